namespace Economy;

/// <summary>The steps of the tutorial, as counted by <see cref="PlayerManager.TutorialProgress"/>.</summary>
public enum TutorialValues
{
    ONE,
    TWO,
    THREE,
    FOUR,
    FIVE,
    SIX,
    SEVEN,
    EIGHT,

    /// <summary>The tutorial is finished.</summary>
    END,
}
