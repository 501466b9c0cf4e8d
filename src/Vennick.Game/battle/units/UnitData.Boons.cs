using Economy;
using Pick3System;
using static System.FormattableString;

namespace Gameplay;

// The terms are worked out at every reading, so those that count units follow the battlefield as it changes.
public sealed partial class UnitData
{
    float loggedScope;
    float loggedStrength;

    public (float health, float damage) BoonWalkingWallNumbers() =>
        BoonOfRank(0, BoonType.WalkingWall) is { } percent
            ? (percent / 100 + 1, MathF.Pow(2, (percent - 100) / -15))
            : (1, 1);

    /// <summary>The share of the damage that each shot carries.</summary>
    public float BoonMultiShotCalculation() =>
        BoonOfRank(1, BoonType.MultiShot) is { } shots ? MathF.Pow(2, 1 - shots) : 1;

    public float BoonScopeCalculation() =>
        BoonOfRank(1, BoonType.Scope) is { } range ? Traced("Scope: ", range, ref loggedScope) : 0;

    public float BoonStrengthInNumbersCalculation() =>
        BoonOfRank(0, BoonType.StrengthInNumbers) is { } each
            ? Traced("StrengthInNumber: ", CountPlayerUnits(livingOnly: false) * each, ref loggedStrength)
            : 0;

    public float BoonLoneWarriorCalculation() =>
        BoonOfRank(2, BoonType.LoneWarrior) is { } fury && CountPlayerUnits(livingOnly: true) == 1 ? fury / 100 : 0;

    /// <summary>Adds the boons that a player's unit is born with to the boosts. Call it before <see cref="Load"/>.</summary>
    public void ApplySpawnBoons(int rank)
    {
        if (Boon(BoonType.IncreaseAttackSpeed) is { } haste)
            SetSpecificBoostMultiplier(UnitStatType.AttackSpeed, haste + 1);
        if (rank == 0 && Boon(BoonType.LowCostLowPower) is { } percent)
            Weaken(MathF.Max(0, percent / 100));
        if (rank == 2 && Boon(BoonType.IncreaseCostAndStat) is { } times)
            AddFirstUnits(times);
        if (Boon(BoonType.CriticalChance) is { } chance)
            SetSpecificBoostAdditive(UnitStatType.CriticalChance, chance);
    }

    /// <summary>A boon's value, or null while it is not enabled.</summary>
    internal static float? Boon(BoonType type) =>
        Pick3Manager.Instance.Coefficients[type] is (true, var value) ? value : null;

    static int CountPlayerUnits(bool livingOnly)
    {
        var count = 0;
        foreach (var unit in UnitManager.Instance.Units)
        {
            if (!unit.isEnemy && (unit.isAlive || !livingOnly))
                count++;
        }
        return count;
    }

    // Reach is read at every step of every unit, so only a change is worth a line in the log.
    static float Traced(string label, float value, ref float logged)
    {
        if (value != logged)
            PlatformLog.Info(Invariant($"{label}{logged = value}"));
        return value;
    }

    float? BoonOfRank(int rank, BoonType type) => !_isEnemy && _rank == rank ? Boon(type) : null;

    void Weaken(float share)
    {
        multiplier_BoostFactor[(int)UnitStatType.Health] *= 1 - share;
        multiplier_BoostFactor[(int)UnitStatType.Attack] *= 1 - share;
    }

    void AddFirstUnits(float times)
    {
        var player = PlayerManager.Instance;
        var first = UnitManager.Instance.GetUnitTemplate(0, player.Age, player.Timeline).unitStats;
        SetSpecificBoostAdditive(UnitStatType.Health, times * first.health);
        SetSpecificBoostAdditive(UnitStatType.Attack, times * first.attack);
        PlatformLog.Info(Invariant($"IncreaseCost: {times * first.health} {times * first.attack}"));
    }
}
