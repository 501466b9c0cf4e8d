using Economy;

namespace DailyQuest;

/// <summary>A report of something that a daily quest may be counting.</summary>
public class DailyQuestEventArgs(int increase = 0) : EventArgs
{
    public int increaseAmount { get; } = increase;
}

/// <summary>The player sent out units of one rank.</summary>
public sealed class SpawnQuestEventArgs(int increase, int unitRank) : DailyQuestEventArgs(increase)
{
    public int rank { get; } = unitRank;
}

/// <summary>Enemy units died.</summary>
public sealed class DefeatQuestEventArgs(int increase) : DailyQuestEventArgs(increase);

/// <summary>Whole charms were produced in battle.</summary>
public sealed class MeatQuestEventArgs(int increase) : DailyQuestEventArgs(increase);

/// <summary>The player gained an amount of any currency, not only gold.</summary>
public sealed class GoldQuestEventArgs(FormattedValue value, CurrencyType currency) : DailyQuestEventArgs
{
    public FormattedValue formattedValue { get; } = value;
    public CurrencyType currencyType { get; } = currency;
}
