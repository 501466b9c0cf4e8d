using static Pick3System.BoonType;

namespace Pick3System;

/// <summary>The boons that have a last useful level, past which they are no longer offered.</summary>
public static class BoonLocks
{
    const float FullPercentage = 100;

    public static IReadOnlyList<BoonType> Lockable { get; } =
    [CriticalChance, LifeSteal, RefundChance, AutoSpawn, LowCostLowPower];

    public static bool IsAtLastLevel(BoonType type, BoonUpgradeManager levels) =>
        type switch
        {
            CriticalChance or LifeSteal or RefundChance => levels.FinalCoefficients[type].value >= FullPercentage,

            // An interval and a penalty, which shrink with each level.
            AutoSpawn or LowCostLowPower => levels.PreviewNextUpgradeCoefficient(type) <= 0,
            _ => false,
        };
}
