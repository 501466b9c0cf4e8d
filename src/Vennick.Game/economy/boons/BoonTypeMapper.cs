/*
 * Lists the boons under each category, then inverts the lists once into a lookup by boon, which
 * BoonTable.Check compares with the category in each design.
 */
using static Pick3System.BoonCategory;
using static Pick3System.BoonType;

namespace Pick3System;

public static class BoonTypeMapper
{
    /// <summary>
    /// Flattening yields pairs such as (Scope, RangedStallCategory). A boon listed under two
    /// categories would make ToDictionary throw on the duplicate key while the class is
    /// initialised.
    /// </summary>
    public static IReadOnlyDictionary<BoonType, BoonCategory> TypeToCategoryMap { get; } =
        new Dictionary<BoonCategory, BoonType[]>
        {
            [NullCategoryRank1] = [RaiseAttack, RaiseHealth, IncreaseAttackSpeed, GainGold],
            [NullCategoryRank2] = [CriticalChance, RaiseBaseHealth, RaiseStats],
            [NullCategoryRank3] = [ReRoll, LifeSteal, RaiseAllStats, HeadStart],
            [NullCategoryRank4] = [IncreaseMeatProduction, IncreaseStartingMeat],
            [RushCategory] = [AutoSpawn, LowCostLowPower, RefundChance, StrengthInNumbers],
            [RangedStallCategory] = [Scope, SlowingAttack, WalkingWall, MultiShot],
            [MegaCategory] = [SpawnBarricade, IncreaseCostAndStat, LoneWarrior],
        }
            .SelectMany(group => group.Value, (group, type) => (type, group.Key))
            .ToDictionary();
}
