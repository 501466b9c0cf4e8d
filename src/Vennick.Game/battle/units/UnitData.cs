namespace Gameplay;

/// <summary>Turns a unit's base stats, its boosts and the player's boons into the numbers that the battle uses.</summary>
public sealed partial class UnitData
{
    /// <summary>The base speed of a unit whose movement speed is 1.</summary>
    public const float UsualSpeed = 0.3f;

    const float LeastStat = 0.5f;
    const float ReachPerRange = 0.4f;
    const int StatCount = (int)UnitStatType.Cost + 1;

    readonly float[] multiplier_BoostFactor = new float[StatCount];
    readonly float[] skill_multiplier_BoostFactor = new float[StatCount];
    readonly float[] additive_BoostFactor = new float[StatCount];
    int _cost;
    float _speed = UsualSpeed;
    float _attackSpeed = 1;
    float _attackRange = 0.3f;
    float _damage;
    float _maxHealth;
    int _rank;

    /// <summary>The side at loading: an enemy that is won over gains no boons by it.</summary>
    bool _isEnemy;

    public UnitData() => InitBoostDictionary();

    public string Name { get; private set; } = "";

    public int GoldDrop { get; private set; }

    public float SplashDamage { get; private set; }

    public float SplashRadius { get; private set; }

    public float Health
    {
        get;
        set => field = MathF.Max(0, value);
    }

    public float MaxHealth =>
        MathF.Max(LeastStat, Boosted(_maxHealth, UnitStatType.Health) * BoonWalkingWallNumbers().health);

    public float Damage =>
        MathF.Max(
            LeastStat,
            BoonLoneWarriorCalculation()
                + BoonStrengthInNumbersCalculation()
                + BoonMultiShotCalculation() * Boosted(_damage, UnitStatType.Attack) * BoonWalkingWallNumbers().damage
        );

    /// <summary>The pace of the attack animation.</summary>
    public float AttackSpeed => Boosted(_attackSpeed, UnitStatType.AttackSpeed) * Skill(UnitStatType.AttackSpeed);

    /// <summary>Half the world units walked in a second. A strong slow stops a unit, but never turns it back.</summary>
    public float Speed => MathF.Max(0, Boosted(_speed, UnitStatType.MovementSpeed)) * Skill(UnitStatType.MovementSpeed);

    /// <summary>From 0 to 1.</summary>
    public float CriticalChance => MathF.Min(1, Boosted(0, UnitStatType.CriticalChance) / 100);

    public int Cost => (int)MathF.Floor(Boosted(_cost, UnitStatType.Cost));

    /// <summary>Its reach, in world units between aim points.</summary>
    public float AttackRange => (_attackRange + BoonScopeCalculation()) * ReachPerRange + 1;

    /// <summary>Takes every boost away.</summary>
    public void InitBoostDictionary()
    {
        Array.Fill(multiplier_BoostFactor, 1);
        Array.Fill(skill_multiplier_BoostFactor, 1);
        Array.Clear(additive_BoostFactor);
    }

    public void SetSpecificBoostMultiplier(UnitStatType type, float value) => multiplier_BoostFactor[(int)type] = value;

    public float GetSpecificBoostMultiplier(UnitStatType type) => multiplier_BoostFactor[(int)type];

    public void SetSpecificBoostAdditive(UnitStatType type, float value) => additive_BoostFactor[(int)type] = value;

    public float GetSpecificBoostAdditive(UnitStatType type) => additive_BoostFactor[(int)type];

    public void SetSpecificSkillMultiplier(UnitStatType type, float value) =>
        skill_multiplier_BoostFactor[(int)type] = value;

    public void ResetSpecificSkillMultiplier(UnitStatType type) => SetSpecificSkillMultiplier(type, 1);

    /// <summary>Takes over the base stats and fills the health, so set the boosts first.</summary>
    public void Load(SOUnitStats stats, int rank, bool isEnemy)
    {
        (_rank, _isEnemy) = (rank, isEnemy);
        Name = stats.displayName;
        _cost = stats.cost;
        _maxHealth = stats.health;
        Health = MaxHealth;
        _attackSpeed = stats.attackSpeed;
        _attackRange = stats.range;
        _damage = stats.attack;
        GoldDrop = stats.goldDrop;
        _speed = stats.movementSpeed * UsualSpeed;
        SplashDamage = stats.splashDamage;
        SplashRadius = stats.splashDamageRadius;
    }

    float Boosted(float stat, UnitStatType type) =>
        (stat + GetSpecificBoostAdditive(type)) * GetSpecificBoostMultiplier(type);

    float Skill(UnitStatType type) => skill_multiplier_BoostFactor[(int)type];
}
