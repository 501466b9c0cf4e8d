namespace Gameplay;

/// <summary>The stats that can be boosted.</summary>
public enum UnitStatType
{
    Attack = 0,
    Health = 1,
    AttackSpeed = 2,
    CriticalChance = 3,
    LifeSteal = 4,
    MovementSpeed = 5,
    Cost = 6,
}
