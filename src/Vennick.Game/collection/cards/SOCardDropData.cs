using CardSystem;

namespace Gameplay;

/// <summary>The card loot box's table: four parallel lists, each with an entry for every level from the first.</summary>
/// <param name="LevelUpRequirement">How many cards must be drawn to leave the level; negative on the last.</param>
/// <param name="CommonDropRate">A fraction of 1, as are the other two rates.</param>
[DataFile("cards/lootbox")]
public sealed record SOCardDropData(
    IReadOnlyList<int> LevelUpRequirement,
    IReadOnlyList<float> CommonDropRate,
    IReadOnlyList<float> RareDropRate,
    IReadOnlyList<float> LegendaryDropRate
) : IChecked
{
    public const int Levels = 10;

    /// <summary>The highest level that the box can reach.</summary>
    public int LastLevel => LevelUpRequirement.TakeWhile(requirement => requirement >= 0).Count() + 1;

    /// <summary>The chances at a level, by <see cref="Rarity"/>.</summary>
    /// <param name="index">The level less one.</param>
    public float[] RatesAt(int index) => [CommonDropRate[index], RareDropRate[index], LegendaryDropRate[index]];

    /// <summary>The rarity that a roll from 0 to 1 gives. Legendary takes what the other two leave.</summary>
    public Rarity RarityOf(float roll, int level)
    {
        var common = CommonDropRate[level - 1];
        if (roll < common)
            return Rarity.Common;
        return roll < common + RareDropRate[level - 1] ? Rarity.Rare : Rarity.Legendary;
    }

    public void Check(DataCheck check)
    {
        var complete = $"must have {Levels} entries";
        check.That(LevelUpRequirement.Count == Levels, "levelUpRequirement", complete);
        check.That(CommonDropRate.Count == Levels, "commonDropRate", complete);
        check.That(RareDropRate.Count == Levels, "rareDropRate", complete);
        check.That(LegendaryDropRate.Count == Levels, "legendaryDropRate", complete);
        check.That(LastLevel <= Levels, "levelUpRequirement", "must be negative on the last level");

        // The roll never reads the legendary rate, so only this keeps the rate on show honest.
        for (var index = 0; index < Levels; index++)
        {
            var rates = RatesAt(index);
            check.That(
                rates.Min() >= 0 && MathF.Abs(rates.Sum() - 1) < 1e-6f,
                $"legendaryDropRate[{index}]",
                "must be what the common and rare rates leave of 1, with none of the three negative"
            );
        }
    }
}
