/*
 * Launches the game and checks when its pictures are baked, held and let go of, and when the
 * memory behind them is given back. Three signs are read: whether the bitmap cache holds a sprite,
 * how many bakes it counts as unprepared, and the log entry that reports a giving back. Tests
 * about pictures step and draw the game through Window, while those about memory mostly run it
 * without drawing. Checks lean on elapsed time, so the length of each run before an assertion is
 * part of what is tested. Sprites and counts are taken before the action whose effect is measured.
 */
using Gameplay;
using SkiaSharp;

namespace Vennick.Tests.Art;

using Vennick.Screens;

/// <summary>A battle's pictures are baked before it needs them, so that no frame of it waits for one.</summary>
public sealed class PreparationTests
{
    /// <summary>
    /// Looked up again at each read, so it belongs to the application that is current; a game must
    /// be launched before it is used.
    /// </summary>
    static BitmapCache Bitmaps => Application.Current.State<BitmapCache>();

    [Fact]
    public void A_battle_of_every_rank_with_blows_shots_falls_and_coins_never_waits_for_a_picture()
    {
        // The chained assignment sets both the player's age and the highest enemy to 3, the age
        // that the player's spawns below ask for.
        using var game = TestGame.LaunchPastTutorial(profile => profile.maxEnemyAge = profile.age = 3);
        using var window = new Window(game);

        window.Drawn(1);
        game.Tap("Play").WaitFor(Screens.Game);
        window.Drawn(1);
        // Read only after the battle has drawn for a second, so the comparison at the end covers
        // just the bakes caused by the spawns and what follows them.
        var before = Bitmaps.UnpreparedBakes;
        for (var i = 0; i < 12; i++)
        {
            // The remainder runs 0, 1, 2 and round again, so twelve rounds send each of the three
            // ranks four times on either side.
            UnitManager.Instance.Spawn(i % 3, 3, 0, isEnemy: false);
            UnitManager.Instance.Spawn(i % 3, game.Player.CurrentEnemyAge, 0, isEnemy: true);
            window.Drawn(0.5f);
        }
        // Frames go on after the last pair is sent, so that pictures first needed later in the
        // fight are counted too.
        window.Drawn(4);

        Assert.Equal(before, Bitmaps.UnpreparedBakes);
    }

    [Fact]
    public void Seasons_left_behind_let_go_of_their_field_forts_and_units_and_the_new_battle_still_never_waits()
    {
        using var game = TestGame.LaunchPastTutorial();
        using var window = new Window(game);
        window.Drawn(1);
        // Kept in the order that Pictures builds: the field at index 0, then the two forts, then
        // the first unit's sprites. The assertions below rely on that order.
        var spring = Pictures(age: 0);
        Assert.All(spring, sprite => Assert.True(Bitmaps.Holds(sprite)));

        // Into Summer, and up to its own enemy, as the developer panel goes.
        for (var step = 0; step < 4; step++)
        {
            // Steps 0 and 1 take the player from age 0 to 2, and steps 2 and 3 raise the highest
            // enemy. The home screen is shown again after each, as the new root, so that it takes
            // up the change.
            if (step < 2)
                game.Player.AdvanceAge(false);
            else
                game.Player.AdvanceMaxEnemyAge();
            game.Navigation.ShowScreen(Screens.Battle, animated: true, replaceRoot: true);
            window.Drawn(1);
        }
        // A far field goes with the change of scenery, before the new season's pictures bake; the rest waits until
        // the home screen has rested a second.
        Assert.False(Bitmaps.Holds(spring[0]));
        // The field is skipped because it has just been found gone; the forts and the unit must
        // outlast it until the rest is over.
        Assert.All(spring.Skip(1), sprite => Assert.True(Bitmaps.Holds(sprite)));
        window.Drawn(1);
        Assert.All(spring, sprite => Assert.False(Bitmaps.Holds(sprite)));
        Assert.All(Pictures(age: 2), sprite => Assert.True(Bitmaps.Holds(sprite)));

        game.Tap("Play").WaitFor(Screens.Game);
        window.Drawn(1);
        var before = Bitmaps.UnpreparedBakes;
        for (var i = 0; i < 6; i++)
        {
            // Both sides are sent from age 2, the season whose pictures were just found in the
            // cache.
            UnitManager.Instance.Spawn(i % 3, 2, 0, isEnemy: false);
            UnitManager.Instance.Spawn(i % 3, 2, 0, isEnemy: true);
            window.Drawn(0.5f);
        }
        Assert.Equal(before, Bitmaps.UnpreparedBakes);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void Far_seasons_are_let_go_of_and_the_memory_given_back_on_the_home_screen_and_never_in_a_battle(
        float playAfter
    )
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (4, 4, 4));
        // The launch's own giving back, once the home screen has rested.
        game.Run(2);
        // Noting the screen on top at each entry lets one comparison check both how often memory
        // was given back and where.
        var givenBack = new List<Screens?>();
        // Subscribed only after the two seconds above, so the launch's own entry stays out of the
        // list.
        PlatformLog.Logged += entry =>
        {
            if (entry.Message.Contains(SeasonPictureRelease.GaveBack, StringComparison.Ordinal))
                givenBack.Add(game.TopScreen);
        };

        // Down to Spring's enemy, which puts Autumn out of reach; Play follows within the second, or after it.
        game.Tap("Previous season").Run(0.3f).Tap("Previous season").Run(0.3f).Tap("Previous season");
        // Three taps go from 4 through 3 and 2 to 1, which leaves the pictures of age 4 far enough
        // away to be let go of.
        Assert.Equal(1, game.Player.CurrentEnemyAge);
        // With 0.3 seconds Play cuts the home screen's rest short, and with 1.5 the rest is over
        // first. Either way there must be one entry, made while the home screen is still on top.
        game.Run(playAfter).Tap("Play").WaitFor(Screens.Game);
        Assert.Equal([Screens.Battle], givenBack);

        // A blow of the fort's whole health fells it at once, which ends the battle as a loss.
        game.Run(3).Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
        game.WaitFor(Screens.GameEnd).Run(3).TapWhenReady("Exit").WaitForHome().Run(2);
        // Once more for what the battle left, on the home screen again.
        Assert.Equal([Screens.Battle, Screens.Battle], givenBack);
    }

    /// <summary>
    /// A battle given up before its first coin is taken off the top of the home screen, which shows again as it was,
    /// with no change of scenery to start the giving back: the home screen must see for itself that it is on top again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_battle_the_memory_is_given_back_on_the_home_screen_at_rest_though_no_season_is_let_go_of(
        bool givenUp
    )
    {
        using var game = TestGame.LaunchPastTutorial();
        var givenBack = 0;
        PlatformLog.Logged += entry =>
        {
            if (entry.Message.Contains(SeasonPictureRelease.GaveBack, StringComparison.Ordinal))
                givenBack++;
        };
        game.Run(2);
        // The count so far is the base for the checks below, so they hold however many times the
        // launch itself gave memory back.
        var atLaunch = givenBack;

        game.Tap("Play").WaitFor(Screens.Game);
        // One case quits from the pause menu after half a second, the other loses and leaves
        // through the result screen. Both must end in the same single giving back.
        if (givenUp)
            game.Run(0.5f).Tap("Pause").Tap("Quit").WaitForHome();
        else
        {
            game.Run(3).Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
            game.WaitFor(Screens.GameEnd).Run(3).TapWhenReady("Exit").WaitForHome();
        }
        // Arriving home is not enough: the count may rise only after the screen has rested.
        Assert.Equal(atLaunch, givenBack);
        game.Run(2);

        Assert.Equal(atLaunch + 1, givenBack);
        // A longer stay must add nothing, so a rest gives back once and does not repeat.
        game.Run(5);
        Assert.Equal(atLaunch + 1, givenBack);
    }

    /// <summary>A season's first visit to a tab bakes its pictures there, and buying leaves garbage behind.</summary>
    [Theory]
    [InlineData("Upgrades")]
    [InlineData("Shop")]
    public void After_another_tab_the_memory_is_given_back_once_the_home_screen_rests_and_not_while_it_rests(string tab)
    {
        using var game = TestGame.LaunchPastTutorial();
        var givenBack = new List<Screens?>();
        PlatformLog.Logged += entry =>
        {
            if (entry.Message.Contains(SeasonPictureRelease.GaveBack, StringComparison.Ordinal))
                givenBack.Add(game.TopScreen);
        };
        game.Run(3);
        // Drops what the launch recorded, so that the list speaks only of the visit to the tab.
        givenBack.Clear();

        game.OpenTab(tab).Run(3);
        Assert.Empty(givenBack);
        // Half a second at home is shorter than the rest, so nothing may be given back yet; the
        // two seconds that follow complete it.
        game.OpenTab("Battle").Run(0.5f);
        Assert.Empty(givenBack);
        game.Run(2);
        Assert.Equal([Screens.Battle], givenBack);
        game.Run(5);
        Assert.Equal([Screens.Battle], givenBack);
    }

    /// <summary>
    /// A season's units are some fifty pictures, whose baking would stop the home screen's first frames for its
    /// collections; they wait a moment, or for Play if that comes first.
    /// </summary>
    [Fact]
    public void A_new_seasons_units_bake_after_its_home_screens_first_frames_or_at_once_at_Play()
    {
        using var game = TestGame.LaunchPastTutorial();
        using var window = new Window(game);
        window.Drawn(1);
        var fort = Scenery.Fort(1, 0, isEnemy: false);
        // The flash coat of the three ranks at age 1 stands for the season's units, and is
        // gathered while the player is still at age 0.
        List<Sprite> units =
        [
            .. Enumerable
                .Range(0, 3)
                .SelectMany(rank => UnitManager.Instance.GetUnitTemplate(rank, 1, 0).Figure.SpritesIn(Coat.Flash)),
        ];
        // Assert.All passes on an empty list, so without this the checks on the units below could
        // succeed while proving nothing.
        Assert.NotEmpty(units);

        game.Player.AdvanceAge(false);
        game.Navigation.ShowScreen(Screens.Battle, animated: true, replaceRoot: true);
        window.Drawn(0.1f);
        // After a tenth of a second the fort must be ready and the units must still be waiting,
        // which shows that the two are baked at different times.
        Assert.True(Bitmaps.Holds(fort));
        Assert.All(units, sprite => Assert.False(Bitmaps.Holds(sprite)));

        game.Tap("Play").WaitFor(Screens.Game);
        // Checked before the window draws again, so Play itself must have brought the units in
        // without leaving them to the battle's frames.
        Assert.All(units, sprite => Assert.True(Bitmaps.Holds(sprite)));
        window.Drawn(1);
        var before = Bitmaps.UnpreparedBakes;
        for (var rank = 0; rank < 3; rank++)
        {
            UnitManager.Instance.Spawn(rank, 1, 0, isEnemy: false);
            window.Drawn(0.5f);
        }
        Assert.Equal(before, Bitmaps.UnpreparedBakes);
    }

    /// <summary>The developer panel's jump shows the new home screen in the frame that it is made.</summary>
    [Fact]
    public void The_developer_panel_bakes_the_next_seasons_scenery_while_open_and_lets_it_go_if_it_jumps_no_season()
    {
        // The setting is changed before the game starts, so the Developer button is there to be
        // tapped.
        using var game = TestGame.LaunchPastTutorial(beforeStart: _ =>
            Tables.Set(GameSettings.Current with { DeveloperButtons = true })
        );
        using var window = new Window(game);
        window.Drawn(1);
        // The first three are the field and both forts. The unit's sprites are left out, as they
        // are not part of what the panel prepares here.
        var next = Pictures(age: 1).Take(3).ToList();
        Assert.All(next, sprite => Assert.False(Bitmaps.Holds(sprite)));

        game.Tap("Developer");
        window.Drawn(0.1f);
        Assert.All(next, sprite => Assert.True(Bitmaps.Holds(sprite)));
        game.Tap("Back");
        window.Drawn(0.1f);
        Assert.All(next, sprite => Assert.False(Bitmaps.Holds(sprite)));
        // Letting go of the next season must not take the current one's field with it.
        Assert.True(Bitmaps.Holds(Scenery.Field(0, 0)));

        game.Tap("Developer");
        window.Drawn(0.5f);
        // Counted after the panel has had half a second to bake, so the jump must find the scenery
        // ready and add nothing.
        var before = Bitmaps.UnpreparedBakes;
        game.Tap("Season up").Tap("Back");
        window.Drawn(1);
        Assert.Equal(1, game.Player.Age);
        Assert.All(next, sprite => Assert.True(Bitmaps.Holds(sprite)));
        Assert.Equal(before, Bitmaps.UnpreparedBakes);
    }

    [Fact]
    public void The_new_years_first_field_and_forts_bake_while_the_traveller_walks()
    {
        // The last season with its battle won is the state from which a new year can begin.
        using var game = TestGame.LaunchPastTutorial(p =>
        {
            (p.age, p.currentEnemyAge, p.maxEnemyAge) = (5, 5, 5);
            p.isLastYearBattleWon = true;
        });
        using var window = new Window(game);
        window.Drawn(1);
        // Asked for with timeline 1, since the new year's spring has pictures told apart from
        // those of the year being left.
        List<Sprite> spring = [.. Pictures(age: 0, timeline: 1).Take(3)];
        Assert.All(spring, sprite => Assert.False(Bitmaps.Holds(sprite)));

        game.Navigation.ShowScreen(Screens.YearTransition, animated: true, replaceRoot: true);
        game.WaitFor(Screens.YearTransition);
        window.Drawn(0.1f);

        // The year has not yet been counted as completed, so the pictures must have been chosen
        // for the coming year and not the present one.
        Assert.Equal(0, game.Player.TotalTimeline);
        Assert.All(spring, sprite => Assert.True(Bitmaps.Holds(sprite)));
    }

    [Fact]
    public void The_dungeons_field_bakes_before_its_run_and_is_let_go_of_on_the_home_screen_after_it()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys) = (1, 2));
        using var window = new Window(game);
        var field = Scenery.Dungeon(game.Player.Timeline);
        window.Drawn(1);

        game.OpenTab("Dungeons").Tap("Enter");
        window.Drawn(0.5f);
        // Held while the pop-up is open and before the run is started, so the run's first frame
        // finds it ready.
        Assert.True(Bitmaps.Holds(field));
        game.Tap("Start run").WaitFor(Screens.Game);

        Flows.DungeonFlowTests.KillEveryEnemy(game).Run(3).Tap("Claim").WaitFor(Screens.Dungeon);
        window.Drawn(1);
        // The tab may lead straight into another run, so a second spent there must not drop the
        // field; only the return to the home screen does.
        Assert.True(Bitmaps.Holds(field));
        game.OpenTab("Battle");
        window.Drawn(2);
        Assert.False(Bitmaps.Holds(field));
    }

    [Fact]
    public void The_memory_is_given_back_as_the_dungeons_pop_up_opens_and_as_its_result_is_left_and_not_during_its_run()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys) = (1, 2));
        game.Run(2);
        var givenBack = new List<Screens?>();
        PlatformLog.Logged += entry =>
        {
            if (entry.Message.Contains(SeasonPictureRelease.GaveBack, StringComparison.Ordinal))
                givenBack.Add(game.TopScreen);
        };

        game.OpenTab("Dungeons").Tap("Enter");
        // No time is run after the tap, so the giving back must come with the pop-up's opening and
        // not after a rest.
        Assert.Equal([Screens.Dungeon], givenBack);
        game.Run(0.5f).Tap("Start run").WaitFor(Screens.Game);
        Flows.DungeonFlowTests.KillEveryEnemy(game).Run(3);
        // The same single entry after the last enemy falls shows that nothing was given back
        // between the start of the run and its result.
        Assert.Equal([Screens.Dungeon], givenBack);

        // Once more as its result is left, for the tabs and the next season that may follow with no rest at home.
        game.Tap("Claim").WaitFor(Screens.Dungeon).Run(0.5f);
        Assert.Equal([Screens.Dungeon, Screens.Dungeon], givenBack);
    }

    [Fact]
    public void A_dungeon_run_lets_go_of_the_home_screens_fields_and_they_bake_again_while_its_result_shows()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys) = (1, 2));
        using var window = new Window(game);
        window.Drawn(1);
        // The home screen's field follows the enemy's age and not the player's, so it is looked up
        // by the current enemy.
        var home = Scenery.Field(game.Player.CurrentEnemyAge, game.Player.Timeline);
        Assert.True(Bitmaps.Holds(home));

        game.OpenTab("Dungeons").Tap("Enter");
        window.Drawn(0.5f);
        game.Tap("Start run").WaitFor(Screens.Game);
        window.Drawn(0.5f);
        Assert.False(Bitmaps.Holds(home));

        Flows.DungeonFlowTests.KillEveryEnemy(game);
        window.Drawn(0.1f);
        // A tenth of a second after the last enemy falls the field is back, well before the result
        // is claimed and the tabs are shown again.
        Assert.True(Bitmaps.Holds(home));
    }

    [Fact]
    public void The_titles_pictures_bake_before_its_first_frame_once_the_host_knows_the_windows_size()
    {
        // The size has to be known before the start, as the pictures are baked for the size at
        // which they will be drawn.
        using var game = TestGame.Launch(beforeStart: _ =>
        {
            Display.FitTo(Window.Size);
            Renderer.Expect(Window.Size);
        });
        List<Sprite> title =
        [
            Vennick.Engine.Assets.Art.Sprite(Widgets.BackdropPattern),
            .. LoadingLayout.Pictures.Select(picture => Vennick.Engine.Assets.Art.Sprite(picture.Address)),
        ];
        // No window exists yet and nothing has been drawn, so whatever is held here was baked
        // ahead of the first frame.
        Assert.All(title, sprite => Assert.True(Bitmaps.Holds(sprite)));

        using var window = new Window(game);
        window.Drawn(0.5f);
        Assert.Equal(Screens.Loading, game.Navigation.TopViewController?.screen);
        // Compared with zero and not with an earlier count, because the launch itself is what is
        // being measured.
        Assert.Equal(0, Bitmaps.UnpreparedBakes);
    }

    /// <summary>A season's field, its forts on both sides, and its first unit in the player's colours.</summary>
    static List<Sprite> Pictures(int age, int timeline = 0) =>
        [
            Scenery.Field(age, timeline),
            Scenery.Fort(age, timeline, isEnemy: false),
            Scenery.Fort(age, timeline, isEnemy: true),
            .. UnitManager.Instance.GetUnitTemplate(0, age, timeline).Figure.AllSprites,
        ];

    /// <summary>The game drawn every frame, as in a small window.</summary>
    sealed class Window(TestGame game) : IDisposable
    {
        /// <summary>
        /// Static, so that a test can announce the size before it has a game to make a window for.
        /// </summary>
        public static readonly Vector2 Size = new(288, 512);

        readonly SKSurface surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));

        public void Drawn(float seconds)
        {
            Display.FitTo(Size);
            // A part of a frame counts as a whole one, so any time above zero draws at least once,
            // and zero draws nothing.
            for (var frame = 0; frame < seconds / TestGame.FrameSeconds; frame++)
            {
                // The step comes first, so each picture shows the state just reached and a bake it
                // needs falls within the same frame.
                game.Step();
                Renderer.Draw(surface.Canvas, Size);
            }
        }

        public void Dispose() => surface.Dispose();
    }
}
