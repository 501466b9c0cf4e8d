namespace CardSystem;

/// <summary>Which of the units' numbers a card raises.</summary>
public enum BoostType
{
    Attack = 0,
    Health = 1,
}
