using DailyQuest;
using Economy;
using Vennick.Engine.Physics;

namespace Gameplay;

/// <summary>Owns everything that moves on the battlefield, and the gold that the battle has earned.</summary>
public sealed partial class UnitManager : Singleton<UnitManager>, ITickable
{
    /// <summary>Above the draw order of anything that is sorted by height.</summary>
    const float OverTheFight = 100;

    /// <summary>More units than this make a crowd.</summary>
    const int Crowd = 14;

    internal readonly SceneObject effectsParent = Layer("Effects", OverTheFight + 1);
    readonly SceneObject AOEsParent = Layer("Areas", OverTheFight);
    readonly SceneObject unitsParent = new("Units");
    readonly SceneObject projectilesParent = new("Projectiles");
    readonly SceneObject coinDropsParent = new("Coins");
    readonly PhysicsWorld physics = new();
    bool isFrozen;

    /// <summary>Raised for each of the player's units, before it is made.</summary>
    public event EventHandler<SpawnQuestEventArgs>? UnitSpawned;

    /// <summary>Raised once for each unit that fell on the enemy's side.</summary>
    public event EventHandler<DefeatQuestEventArgs>? EnemyDefeated;

    /// <summary>Raised for every addition to the wallet.</summary>
    public event EventHandler<GoldQuestEventArgs>? OnCoinCollected;

    /// <summary>While it is clear nothing steps, nobody is pushed and no blow lands.</summary>
    public bool isRunning
    {
        get;
        set
        {
            physics.Enabled = field = value;
            Freeze(!value);
        }
    } = true;

    /// <summary>Every unit of the battle, living or dying, in spawn order.</summary>
    public List<Unit> Units { get; } = [];

    public List<Projectile> Projectiles { get; } = [];

    public List<AOE> AOEs { get; } = [];

    public List<CoinDrop> coinDrops { get; } = [];

    /// <summary>The world point to which coins fly.</summary>
    public Vector2 coinDropTarget { get; set; }

    /// <summary>The battle's wallet.</summary>
    public FormattedValue coinCollected { get; set; } = FormattedValue.Zero;

    public void AddCoinToInGameWallet(FormattedValue amount)
    {
        coinCollected += amount;
        OnCoinCollected?.Invoke(this, new GoldQuestEventArgs(amount, CurrencyType.Type1));
    }

    public void Tick(float deltaTime)
    {
        if (!isRunning)
            return;

        Advance(deltaTime);
        CountTheDead();
        Remove(Units, static unit => unit.isReadyForRemoval);
        Remove(Projectiles, static projectile => projectile.isReadyForRemoval);
        Remove(AOEs, static area => area.isReadyForRemoval);
        Remove(coinDrops, static coin => coin.isReadyForRemoval);
        YSort();
    }

    /// <summary>Puts whatever has moved back in order. Forts never move, and coins fly over everything.</summary>
    public void YSort()
    {
        foreach (var unit in Units)
            unit.YSort.Sort();
        foreach (var projectile in Projectiles)
            projectile.ySort.Sort();
    }

    /// <summary>Takes everything off the field.</summary>
    public void Clear()
    {
        Remove(Units, static _ => true);
        Remove(Projectiles, static _ => true);
        Remove(AOEs, static _ => true);
        Remove(coinDrops, static _ => true);
        foreach (var effect in effectsParent.Children)
            effect.Destroy();
    }

    protected override void OnCreated() =>
        Object.With(physics).With(unitsParent, projectilesParent, AOEsParent, coinDropsParent, effectsParent);

    protected override void OnFrame()
    {
        if (isFrozen && !GameManager.Instance.IsInProgress)
            StandDown();
    }

    static SceneObject Layer(string name, float order) =>
        new SceneObject(name).With(new DrawLayer(Bands.Battlefield, order));

    static void Remove<T>(List<T> things, Predicate<T> isDone)
        where T : Component
    {
        foreach (var thing in things)
        {
            if (isDone(thing))
                thing.Object.Destroy();
        }
        things.RemoveAll(isDone);
    }

    void Advance(float deltaTime)
    {
        foreach (var unit in Units)
        {
            if (!unit.isAlive)
                continue;
            unit.AIUpdate(deltaTime);
            unit.ShowBar(inCrowd: Units.Count > Crowd);
        }
        foreach (var projectile in Projectiles)
        {
            if (projectile.inTransit)
                projectile.ProjectileUpdate(deltaTime);
        }
        foreach (var area in AOEs)
            area.AOEUpdate(deltaTime);
        foreach (var coin in coinDrops)
        {
            if (!coin.isReadyForRemoval)
                coin.CoinUpdate(deltaTime);
        }
    }

    void CountTheDead()
    {
        foreach (var unit in Units)
        {
            if (unit.isAlive || unit.isCountedDead)
                continue;
            if (unit.isEnemy)
                EnemyDefeated?.Invoke(this, new DefeatQuestEventArgs(1));
            if (unit.IsEnemyOrigin && GameManager.Instance.isDungeon)
                DungeonManager.Instance.IncrementDead();
            unit.isCountedDead = true;
        }
    }

    /// <summary>Holds every swing where it is, so that a pause neither lands a blow nor costs one.</summary>
    void Freeze(bool frozen)
    {
        isFrozen = frozen;
        foreach (var unit in Units)
            unit.Animator.Enabled = !frozen;
    }

    /// <summary>Once the battle is over the survivors stand at ease, and nothing is left hanging in the air.</summary>
    void StandDown()
    {
        Freeze(false);
        foreach (var unit in Units)
            unit.UnitController.Rest();
        foreach (var projectile in Projectiles)
            projectile.DespawnProjectile();
        Remove(AOEs, static _ => true);
    }
}
