using AudioSystem;
using Economy;
using Gameplay;

/// <summary>The scenery behind the battle and the ambience that goes with it.</summary>
public sealed class BattlegroundManager : Singleton<BattlegroundManager>
{
    const float AmbienceDelay = 0.3f;

    /// <summary>
    /// How long the home screen stays at rest, after a change of scenery, before the memory of far seasons is given
    /// back: the screen has settled, and a battle is at least this far off.
    /// </summary>
    const float GiveBackDelay = 1;

    bool givingBack;

    /// <summary>Null until the first change of scenery.</summary>
    public SceneObject? currBackground { get; private set; }

    static PlayerManager Player => PlayerManager.Instance;

    public void Initialize()
    {
        EventManager.StartListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgrounChangeHandler);

        // A win or a new season changes the enemy some seconds before the field is next seen.
        EventManager.StartListening(Constants.EventKeys.EnemyAgeChangedEvent, PrepareComingFields);
        Run(PrepareFirstField());
    }

    /// <summary>Starts baking the dungeon's scenery, so that entering it does not hold up a frame.</summary>
    public static void PrepareDungeon()
    {
        var dungeon = DungeonManager.Instance;
        Scenery.Dungeon(Player.Timeline).Prepare();
        Scenery.Fort(dungeon.BaseAge, dungeon.Timeline, isEnemy: false).Prepare();
    }

    public void OnBackgrounChangeHandler()
    {
        var sprite = GameManager.Instance.isDungeon
            ? Scenery.Dungeon(Player.Timeline)
            : Scenery.Field(Player.CurrentEnemyAge, Player.Timeline);
        currBackground?.Destroy();
        currBackground = Object.Attach(Background(sprite));
        PrepareComingFields();
        if (!GameManager.Instance.isDungeon && SeasonPictureRelease.LetGoOfFarSeasons() && !givingBack)
        {
            givingBack = true;
            Run(GiveBackMemoryAtRest());
        }

        AudioManager.Instance.Stop(GroupType.LoopingBackground);
        After(AmbienceDelay, () => AudioManager.Instance.PlayEffect(Player.GetAmbienceTrack()));
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgrounChangeHandler);
        EventManager.StopListening(Constants.EventKeys.EnemyAgeChangedEvent, PrepareComingFields);
    }

    static SceneObject Background(Sprite sprite) =>
        Widgets
            .Picture(sprite)
            .Named("Background")
            .Sized(Display.CanvasWidth, Display.TallestCanvas)
            .Scaled(Field.ArtScale)
            .With(new DrawLayer(Bands.Battlefield, Field.BackgroundOrder));

    /// <summary>Bakes the current enemy's scenery, and that of the two to which the home screen's arrows lead.</summary>
    static void PrepareComingFields()
    {
        Scenery.Fort(Player.Age, Player.Timeline, isEnemy: false).Prepare();
        SeasonPictureRelease.Baking(Player.Age, Player.Timeline);
        var last = Math.Min(Player.CurrentEnemyAge + 1, Player.MaxEnemyAge);
        for (var age = Math.Max(Player.CurrentEnemyAge - 1, 0); age <= last; age++)
        {
            Scenery.Field(age, Player.Timeline).Prepare();
            Scenery.Fort(age, Player.Timeline, isEnemy: true).Prepare();
            SeasonPictureRelease.Baking(age, Player.Timeline);
        }
    }

    /// <summary>
    /// The full collection takes a frame some tens of milliseconds, so it waits for the home screen at rest, where no
    /// battle is on show or on its way: Play's own delay then keeps the battle's first frames clear of it.
    /// </summary>
    IEnumerable<Wait> GiveBackMemoryAtRest()
    {
        yield return Wait.Seconds(GiveBackDelay);
        while (!HomeAtRest())
        {
            yield return Wait.Until(HomeAtRest);
            yield return Wait.Seconds(GiveBackDelay);
        }
        givingBack = false;
        SeasonPictureRelease.GiveBackMemory();
    }

    static bool HomeAtRest() =>
        NavigationController.Instance is { IsSettled: true, TopViewController: BattleVC { IsStartingBattle: false } }
        && !GameManager.Instance.IsInProgress;

    static IEnumerable<Wait> PrepareFirstField()
    {
        // The window's scale is known only once a frame has been drawn.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        PrepareComingFields();
    }
}
