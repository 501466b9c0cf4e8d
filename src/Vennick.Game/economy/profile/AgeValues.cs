namespace Economy;

/// <summary>The seasons by position in the year, as counted by <see cref="PlayerManager.Age"/>.</summary>
public enum AgeValues
{
    ONE,
    TWO,
    THREE,
    FOUR,
    FIVE,
    SIX,
}
