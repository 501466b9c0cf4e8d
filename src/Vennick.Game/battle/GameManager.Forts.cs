using Pick3System;

namespace Gameplay;

// The two forts. Both are replaced whenever the scenery changes, so nobody should keep one across battles.
public sealed partial class GameManager
{
    public Fort myFort { get; private set; } = null!;

    public Fort theirFort { get; private set; } = null!;

    /// <summary>True while the field is laid out for a dungeon run.</summary>
    public bool isDungeon { get; private set; }

    Vector2 EnemyFortPosition => isDungeon ? Field.DungeonEntrance : Field.EnemyFort;

    /// <summary>
    /// How long the home screen shows its new scenery before the armies' pictures start baking. A season's units are
    /// some fifty pictures, whose baking on other threads brings on several collections that stop the game's own
    /// thread; the home screen's first frames, which build it and show its field, should not wait for those.
    /// </summary>
    const float ArmiesDelay = 0.25f;

    /// <summary>Whether the armies of the scenery now shown are still to be prepared.</summary>
    bool armiesDue;

    /// <summary>Sets up the forts, which stay hidden until the first change of scenery.</summary>
    public void Initialize()
    {
        BuildForts();
        myFort.Object.Active = theirFort.Object.Active = false;
        EventManager.StartListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgroundChangeHandler);
    }

    /// <summary>Gives both forts their full health for the coming battle.</summary>
    public void SetGameVisibleGameElements()
    {
        var boonHealth = MathF.Truncate(FirstUnit.attack * Boon(BoonType.RaiseBaseHealth).value);
        myFort.maxHealth = MathF.Max(ageSetUpData[Player.Age].playerBaseHealth, boonHealth);
        theirFort.maxHealth = ageSetUpData[Player.CurrentEnemyAge].enemyBaseHealth;
        RefillForts();
    }

    public void SetFortHealthBarVisibility(bool isVisible) =>
        myFort.IsHealthShown = theirFort.IsHealthShown = isVisible;

    /// <summary>Lays the field out for a dungeon run: the enemy's fort goes out of sight.</summary>
    public void LoadDungeon()
    {
        PlatformLog.Info("LoadDungeon");
        isDungeon = true;
        EventManager.SendEvent(Constants.EventKeys.BackgroundChangeEvent);
    }

    public void UnloadDungeon()
    {
        isDungeon = false;
        theirFort.Object.Position = EnemyFortPosition;
    }

    protected override void OnDestroyed() =>
        EventManager.StopListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgroundChangeHandler);

    void OnBackgroundChangeHandler()
    {
        myFort.Object.Destroy();
        theirFort.Object.Destroy();
        BuildForts();
        SetGameVisibleGameElements();
    }

    void BuildForts()
    {
        var (age, timeline) = PlayerArmy;
        myFort = Build(age, timeline, isEnemy: false, Field.PlayerFort);
        theirFort = Build(Player.CurrentEnemyAge, Player.Timeline, isEnemy: true, EnemyFortPosition);
        theirFort.FlipHorizontal();

        // A dungeon's run starts at once; a battle from the home screen prepares them at Play if not before.
        if (isDungeon)
            PrepareArmies(age, timeline);
        else
        {
            armiesDue = true;
            After(ArmiesDelay, PrepareArmiesDue);
        }
    }

    /// <summary>Prepares the armies of the scenery now shown, once, if that is still to be done.</summary>
    void PrepareArmiesDue()
    {
        if (!armiesDue)
            return;
        armiesDue = false;
        var (age, timeline) = PlayerArmy;
        PrepareArmies(age, timeline);
    }

    void PrepareArmies(int age, int timeline)
    {
        Units.PrepareSeason(age, timeline, isEnemy: false);
        Units.PrepareSeason(isDungeon ? age : Player.CurrentEnemyAge, timeline, isEnemy: true, cookie: isDungeon);
        if (isDungeon)
            Units.PrepareSeason(age + 1, timeline, isEnemy: true, cookie: true);
    }

    Fort Build(int age, int timeline, bool isEnemy, Vector2 position)
    {
        var fort = FortLayout.Build(Scenery.Fort(age, timeline, isEnemy), isEnemy);
        fort.Position = position;
        Object.Attach(fort);
        return fort.Get<Fort>();
    }

    void RefillForts()
    {
        myFort.ResetHealth();
        theirFort.ResetHealth();
    }
}
