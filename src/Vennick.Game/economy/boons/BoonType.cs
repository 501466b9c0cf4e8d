namespace Pick3System;

/// <summary>Every boon that a draw can offer. Saved by number, so add new ones at the end.</summary>
public enum BoonType
{
    RaiseAttack = 0,
    RaiseHealth = 1,
    IncreaseAttackSpeed = 2,
    GainGold = 3,
    CriticalChance = 4,
    RaiseBaseHealth = 5,
    RaiseStats = 6,
    ReRoll = 7,
    LifeSteal = 8,
    RaiseAllStats = 9,
    HeadStart = 10,
    IncreaseMeatProduction = 11,
    IncreaseStartingMeat = 12,
    AutoSpawn = 13,
    LowCostLowPower = 14,
    RefundChance = 15,
    StrengthInNumbers = 16,
    Scope = 17,
    SlowingAttack = 18,
    WalkingWall = 19,
    MultiShot = 20,
    SpawnBarricade = 21,
    IncreaseCostAndStat = 22,
    LoneWarrior = 23,
}
