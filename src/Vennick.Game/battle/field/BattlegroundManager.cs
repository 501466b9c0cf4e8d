using AudioSystem;
using Economy;
using Gameplay;

/// <summary>The scenery behind the battle and the ambience that goes with it.</summary>
public sealed class BattlegroundManager : Singleton<BattlegroundManager>
{
    const float AmbienceDelay = 0.3f;

    /// <summary>How long the home screen rests, after a change of scenery, before far seasons are let go of.</summary>
    const float RestSeconds = 1;

    bool lettingGo;

    /// <summary>
    /// Whether a screen other than the home screen has been on top since the memory was last given back. A battle, a
    /// tab's first showing in a season or a new season bakes pictures, and each leaves garbage of its own and pages of
    /// the C library's heaps that it no longer uses.
    /// </summary>
    bool awaySinceGiveBack;

    /// <summary>Null until the first change of scenery.</summary>
    public SceneObject? currBackground { get; private set; }

    static PlayerManager Player => PlayerManager.Instance;

    public void Initialize()
    {
        EventManager.StartListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgrounChangeHandler);

        // A win or a new season changes the enemy some seconds before the field is next seen.
        EventManager.StartListening(Constants.EventKeys.EnemyAgeChangedEvent, PrepareComingFields);
        EventManager.StartListening(Constants.EventKeys.StartYearTransitionAnimation, PrepareNextYear);
        GameManager.Instance.OnGameStart += NoteAway;
        GameManager.Instance.OnGameEndEvent += PrepareHomeAfterDungeon;
        DungeonManager.Instance.OnDungeonExited += GiveBackAfterDungeon;
        Run(PrepareFirstField());
    }

    /// <summary>
    /// Starts baking the dungeon's scenery, so that entering it does not hold up a frame. A run starts from its tab,
    /// never from the home screen at rest, so the memory that the tabs and the season before left behind is given
    /// back first, as Play does for a battle; the run's pictures would otherwise bake on top of it.
    /// </summary>
    public static void PrepareDungeon()
    {
        SeasonPictureRelease.GiveBackMemory();
        var dungeon = DungeonManager.Instance;
        DungeonField().Prepare();
        Scenery.Fort(dungeon.BaseAge, dungeon.Timeline, isEnemy: false).Prepare();
        SeasonPictureRelease.Baking(dungeon.BaseAge, dungeon.Timeline);
    }

    static Sprite DungeonField()
    {
        SeasonPictureRelease.BakingDungeon(Player.Timeline);
        return Scenery.Dungeon(Player.Timeline);
    }

    public void OnBackgrounChangeHandler()
    {
        var sprite = GameManager.Instance.isDungeon
            ? DungeonField()
            : Scenery.Field(Player.CurrentEnemyAge, Player.Timeline);
        currBackground?.Destroy();
        currBackground = Object.Attach(Background(sprite));
        if (GameManager.Instance.isDungeon)
            SeasonPictureRelease.LetGoOfSeasonFields();
        else
        {
            SeasonPictureRelease.LetGoOfFarFields();
            PrepareComingFields();
        }
        if (!GameManager.Instance.isDungeon && !lettingGo)
        {
            lettingGo = true;
            Run(LetGoOfFarSeasonsAtRest());
        }

        AudioManager.Instance.Stop(GroupType.LoopingBackground);
        After(AmbienceDelay, () => AudioManager.Instance.PlayEffect(Player.GetAmbienceTrack()));
    }

    protected override void OnDestroyed()
    {
        EventManager.StopListening(Constants.EventKeys.BackgroundChangeEvent, OnBackgrounChangeHandler);
        EventManager.StopListening(Constants.EventKeys.EnemyAgeChangedEvent, PrepareComingFields);
        EventManager.StopListening(Constants.EventKeys.StartYearTransitionAnimation, PrepareNextYear);
        GameManager.Instance.OnGameStart -= NoteAway;
        GameManager.Instance.OnGameEndEvent -= PrepareHomeAfterDungeon;
        if (DungeonManager.Instance is { } dungeon)
            dungeon.OnDungeonExited -= GiveBackAfterDungeon;
    }

    void GiveBackAfterDungeon() => Run(LetGoOfDungeon());

    /// <summary>
    /// Lets go of the run's units' pictures and gives back the memory once its result is left for the Dungeons tab,
    /// from which the player may go on to other tabs and the next season without the home screen ever resting. The
    /// dungeon's field is still drawn there, and goes once the home screen rests.
    /// </summary>
    IEnumerable<Wait> LetGoOfDungeon()
    {
        // The run's units and screens go first.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (SeasonPictureRelease.LetGoOfFarSeasons(dungeonShown: true))
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        SeasonPictureRelease.GiveBackMemory();
    }

    /// <summary>The home screen's fields, let go of for the run, bake again while its result is on show.</summary>
    static void PrepareHomeAfterDungeon()
    {
        if (GameManager.Instance.isDungeon)
            PrepareComingFields();
    }

    void NoteAway() => awaySinceGiveBack = true;

    /// <summary>Back on the home screen from elsewhere, the memory is given back once it rests, or at Play.</summary>
    protected override void OnFrame()
    {
        if (NavigationController.Instance.TopViewController is not BattleVC)
            NoteAway();
        else if (awaySinceGiveBack && !lettingGo)
        {
            lettingGo = true;
            Run(LetGoOfFarSeasonsAtRest());
        }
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
        SeasonPictureRelease.Baking(Player.Age, Player.Timeline);
        for (var age = FirstComing; age <= LastComing; age++)
            SeasonPictureRelease.Baking(age, Player.Timeline);
        foreach (var sprite in ComingScenery())
            sprite.Prepare();
    }

    static int FirstComing => Math.Max(Player.CurrentEnemyAge - 1, 0);

    static int LastComing => Math.Min(Player.CurrentEnemyAge + 1, Player.MaxEnemyAge);

    /// <summary>The player's fort, and the fields and enemy forts from the first season in reach to the last.</summary>
    static IEnumerable<Sprite> ComingScenery()
    {
        yield return Scenery.Fort(Player.Age, Player.Timeline, isEnemy: false);
        for (var age = FirstComing; age <= LastComing; age++)
        {
            yield return Scenery.Field(age, Player.Timeline);
            yield return Scenery.Fort(age, Player.Timeline, isEnemy: true);
        }
    }

    /// <summary>
    /// Bakes the scenery of the next year's first season while the traveller walks into it: the year turns only as
    /// its home screen is asked for, whose first frame would otherwise wait for its field.
    /// </summary>
    static void PrepareNextYear()
    {
        var timeline = (Player.TotalTimeline + 1) % PlayerManager.YearVariants;
        Scenery.Field(0, timeline).Prepare();
        Scenery.Fort(0, timeline, isEnemy: false).Prepare();
        Scenery.Fort(0, timeline, isEnemy: true).Prepare();
    }

    /// <summary>The season that the player moves on to next, and its year variant.</summary>
    static (int Age, int Timeline) NextSeason =>
        Player.Age < Constants.Seasons.LastSeasonId
            ? (Player.Age + 1, Player.Timeline)
            : (0, (Player.TotalTimeline + 1) % PlayerManager.YearVariants);

    /// <summary>
    /// Starts baking the next season's field and forts, for a move on to it that shows the home screen in the very
    /// frame that it is made, as the developer panel's does: that frame would otherwise wait for its field.
    /// </summary>
    public static void PrepareNextSeason()
    {
        foreach (var sprite in NextScenery())
            sprite.Prepare();
    }

    /// <summary>
    /// Lets go of what <see cref="PrepareNextSeason"/> baked once the player has not moved on after all, but for the
    /// pictures that the home screen shows or leads to, which stay baked.
    /// </summary>
    public static void LetGoOfNextSeason()
    {
        var kept = ComingScenery().ToHashSet();
        foreach (var sprite in NextScenery().Where(sprite => !kept.Contains(sprite)))
            sprite.Release();
    }

    static IEnumerable<Sprite> NextScenery()
    {
        var (age, timeline) = NextSeason;
        yield return Scenery.Field(age, timeline);
        yield return Scenery.Fort(age, timeline, isEnemy: false);
        yield return Scenery.Fort(age, timeline, isEnemy: true);
    }

    /// <summary>
    /// Lets go of the pictures of far seasons, and gives back the memory that they held or that the screens shown
    /// since the last time have left, on the home screen with no battle on show: once it has rested a moment, or else
    /// when Play is pressed, whose own half second keeps the battle's first frames clear of it. Packing the pages that
    /// are left and the full collection take a frame some tens of milliseconds, which neither a battle's first frames
    /// nor a screen's first showing should wait for.
    /// </summary>
    IEnumerable<Wait> LetGoOfFarSeasonsAtRest()
    {
        var restingSince = Clock.Time;
        while (!PlayPressed() && Clock.Time - restingSince < RestSeconds)
        {
            if (!HomeAtRest())
                restingSince = Clock.Time;
            yield return Wait.NextFrame;
        }
        lettingGo = false;
        if (SeasonPictureRelease.LetGoOfFarSeasons())
        {
            // The pages are packed on the next frame; what that leaves behind goes with the rest.
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }
        else if (!awaySinceGiveBack)
            yield break;
        awaySinceGiveBack = false;
        SeasonPictureRelease.GiveBackMemory();
    }

    static bool PlayPressed() =>
        NavigationController.Instance.TopViewController is BattleVC { IsStartingBattle: true }
        && !GameManager.Instance.IsInProgress;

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
