using Economy;
using Pick3System;

namespace Gameplay;

/// <summary>
/// The battle: starts it, moves it on at every fixed step, records its one result and clears the field afterwards.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>, ITickable
{
    public delegate void OnTick(float deltaTime);

    /// <summary>Raised before anything of the new battle is set up.</summary>
    public event Action? OnGameStart;

    /// <summary>Raised at the end of every battle step.</summary>
    public event OnTick? OnGameTick;

    public FoodGenerator foodGenerator { get; } = new(0);

    /// <summary>The waves of a normal battle, from its start until its clean-up.</summary>
    public WaveSpawner? WaveSpawner { get; private set; }

    /// <summary>True from the start of a battle until its end, paused or not.</summary>
    public bool IsInProgress { get; private set; }

    /// <summary>Whether a battle is in progress and not held by <see cref="Pause"/>.</summary>
    public bool IsFighting { get; private set; }

    public bool IsPaused => IsInProgress && !IsFighting;

    /// <summary>True from the start of a battle until its clean-up, which happens once.</summary>
    bool hasField;

    public float EnemyHealthBoostFactor { get; private set; } = 1;

    public float EnemyAttackBoostFactor { get; private set; } = 1;

    /// <summary>The forts and the field of each season, by age.</summary>
    public IReadOnlyList<SOAgeData> ageSetUpData => Rules.Seasons;

    /// <summary>The season and year variant of the player's units and fort: the dungeon lends its own.</summary>
    public (int age, int timeline) PlayerArmy =>
        isDungeon ? (DungeonManager.Instance.BaseAge, DungeonManager.Instance.Timeline) : (Player.Age, Player.Timeline);

    static SeasonTable Rules => Tables.Get<SeasonTable>();

    static PlayerManager Player => PlayerManager.Instance;

    static UnitManager Units => UnitManager.Instance;

    /// <summary>The stats of the player's first unit, by which several boons are measured.</summary>
    static SOUnitStats FirstUnit => Units.GetUnitTemplate(0, Player.Age, Player.Timeline).unitStats;

    public void StartGame()
    {
        PlatformLog.Info("START GAME");
        PrepareArmiesDue();
        OnGameStart?.Invoke();

        SetFortHealthBarVisibility(true);
        IsInProgress = hasField = true;
        SetFighting(true);
        Units.coinCollected = FormattedValue.Zero;

        if (isDungeon)
            DungeonManager.Instance.Initialize();
        else
            WaveSpawner = new WaveSpawner();
        StartFoodProduction();

        if (Boon(BoonType.SpawnBarricade).enabled)
            Units.SpawnBarricade();
        SetGameVisibleGameElements();
        WaveSpawner?.ResetTimer();
        SetEnemyStatMultiplier();
        GameEndAnimationManager.Instance.SetForts(myFort, theirFort);
    }

    /// <summary>One battle step. It runs to its end even if something in it ends the battle.</summary>
    public void Tick(float deltaTime)
    {
        Units.Tick(deltaTime);
        if (isDungeon)
            DungeonManager.Instance.Tick(deltaTime);
        else
            WaveSpawner?.Tick(deltaTime);
        foodGenerator.Tick(deltaTime);
        OnGameTick?.Invoke(deltaTime);
    }

    public void Spawn(int rank, int age, int timeline, bool isEnemy) => Units.Spawn(rank, age, timeline, isEnemy);

    /// <summary>Holds the battle while game time goes on: nothing steps and no blow lands.</summary>
    public void Pause() => SetFighting(false);

    /// <summary>Releases a held battle. One that has ended meanwhile stays ended.</summary>
    public void Resume() => SetFighting(IsInProgress);

    public void SetEnemyStatMultiplier() =>
        EnemyHealthBoostFactor = EnemyAttackBoostFactor = MathF.Pow(
            Rules.EnemyTimelineRepeatedMultiplier,
            Player.TimelineRepeatedCount
        );

    protected override void OnFixedStep()
    {
        if (IsFighting)
            Tick(Clock.FixedStep);
    }

    static (bool enabled, float value) Boon(BoonType type) => Pick3Manager.Instance.Coefficients[type];

    void SetFighting(bool fighting) => IsFighting = Units.isRunning = fighting;

    void StartFoodProduction()
    {
        foodGenerator.foodPerSecond = isDungeon ? DungeonManager.FOOD_PRODUCTION : Player.CalculateFoodProduction();
        foodGenerator.Reset();

        var charms = ageSetUpData[Player.Age].playerStartingMeat + CharmsFrom(BoonType.IncreaseStartingMeat);
        if (Boon(BoonType.HeadStart).enabled)
        {
            charms += CharmsFrom(BoonType.HeadStart);
            Pick3Manager.Instance.BoonUpgradeManager.TurnOffTriggerCoefficient(BoonType.HeadStart);
        }
        foodGenerator.amount = charms;

        static int CharmsFrom(BoonType boon) => (int)(FirstUnit.cost * Boon(boon).value);
    }
}
