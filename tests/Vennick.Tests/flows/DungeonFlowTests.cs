/*
 * Follows a dungeon run from the tab through battle and result back to the tab, checking keys,
 * gems and stage at each end. Launch prepares a player on stage 1-1 with two keys, Enter takes the
 * game into battle, and KillEveryEnemy carries it to the result screen. The tests then claim,
 * quit, lose, pause, lose focus or restart at chosen moments. The rule they guard is that a win
 * costs one key and pays its gems once, whatever interrupts it.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class DungeonFlowTests
{
    /// <summary>
    /// Looks the instance up at each use, so it does not hold on to one from before a restart.
    /// </summary>
    static DungeonManager Dungeon => DungeonManager.Instance;

    static FormattedValue Gems => PlayerManager.Instance[CurrencyType.Type2];

    /// <summary>
    /// A win costs one of the two keys, pays 61 gems and opens 1-2; losing or quitting leaves keys,
    /// gems and stage as they were.
    /// </summary>
    [Theory]
    [InlineData("win", 61, 1, "Cookie Wars [1-2]")]
    [InlineData("loss", 0, 2, "Cookie Wars [1-1]")]
    [InlineData("quit", 0, 2, "Cookie Wars [1-1]")]
    public void A_run_ends_on_its_result_and_the_Dungeons_tab_takes_taps_again(
        string end,
        int gems,
        int keys,
        string title
    )
    {
        using var game = Enter(Launch());
        // Listening has to start before the run ends, or the event of a quit would be missed.
        var quits = game.Hear(Constants.EventKeys.EndBattleEvent);
        Assert.Contains("0/11", game.Texts);

        switch (end)
        {
            case "win":
                KillEveryEnemy(game).Run(3).Tap("Claim");
                break;
            case "loss":
                // Damage equal to full health fells the fort in one blow. No tap follows, as a
                // lost run returns to the tab by itself.
                game.Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
                break;
            default:
                game.Tap("Pause dungeon").Tap("End run");
                break;
        }
        game.WaitFor(Screens.Dungeon, withinSeconds: 5);

        Assert.Equal(end == "quit" ? 1 : 0, quits.Count);
        // A loss is neither a win nor a quit, so both flags must be false for it.
        Assert.Equal((end == "win", end == "quit"), (Dungeon.didWin, Dungeon.didQuit));
        Assert.Equal(FormattedValue.From(gems), Gems);
        Assert.Equal(keys, game.Player.DungeonKeys);
        Assert.Contains(title, game.Texts);
        Assert.Contains($"{keys}/2", game.Texts);
        // The battle must drop its dungeon mode and its units, since the same battle object serves
        // other fights.
        Assert.False(game.Battle.isDungeon);
        Assert.Empty(UnitManager.Instance.Units);
        // Opening the pop-up again shows that nothing left from the run still covers the tab.
        Assert.True(game.Tap("Enter").CanTap("Start run"));
    }

    [Fact]
    public void No_blow_lands_and_no_enemy_comes_while_a_run_is_paused()
    {
        using var game = Enter(Launch());
        var fort = game.Battle.myFort;
        // Waits for the first blow, so that the pause interrupts a fight already under way.
        game.RunUntil(() => fort.health < fort.maxHealth, withinSeconds: 60);

        var (health, enemies) = (fort.health, UnitManager.Instance.Units.Count);
        game.Tap("Pause dungeon").Run(10);
        Assert.Equal((health, enemies), (fort.health, UnitManager.Instance.Units.Count));

        // A new blow soon after resuming shows that the pause, and not a lack of attackers, kept
        // the health still.
        game.Tap("Resume").RunUntil(() => fort.health < health, withinSeconds: 5);
    }

    [Fact]
    public void Without_keys_a_run_is_entered_after_an_advertisement_and_a_win_takes_an_advertisement_key()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys, p.dungeonAdsKeys) = (1, 0, 2));
        game.OpenTab("Dungeons").Tap("Enter").RunUntil(() => game.CanTap("Start run"));

        game.Tap("Start run").RunUntil(() => game.Ads.Showing is not null);
        // The battle must not begin while the advertisement is still showing.
        Assert.NotEqual(Screens.Game, game.TopScreen);
        game.Ads.Finish();
        game.WaitFor(Screens.Game).Run(1);
        KillEveryEnemy(game).Run(3).Tap("Claim").WaitFor(Screens.Dungeon);

        // The win takes an advertisement key, 2 to 1, and ordinary keys stay at 0 instead of going
        // below it.
        Assert.Equal((0, 1), (game.Player.DungeonKeys, game.Player.DungeonAdsKeys));
        Assert.Contains("1/2", game.Texts);
    }

    [Fact]
    public void Without_keys_or_an_advertisement_the_run_cannot_be_entered()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys, p.dungeonAdsKeys) = (1, 0, 0));

        game.OpenTab("Dungeons").Tap("Enter").Run(1);

        Assert.False(game.CanTap("Start run"));
    }

    [Fact]
    public void The_arrows_choose_among_the_substages_reached_and_the_reward_follows()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonStage, p.dungeonSubstage) = (1, 3, 2));
        game.OpenTab("Dungeons").Tap("Enter");
        (string, bool, bool) Shown() =>
            (game.Find<DungeonEnterPopup>().difficultyText.Text, game.CanTap("Easier"), game.CanTap("Harder"));

        // 3-2 is the furthest substage reached, so nothing harder is offered. 3-1 is the other
        // end: the arrows do not lead back into stage 2.
        Assert.Equal(("3-2", true, false), Shown());
        Assert.Contains("82", game.Texts);
        game.Tap("Easier");
        Assert.Equal(("3-1", false, true), Shown());
        Assert.Contains("81", game.Texts);
        // Choosing an easier substage leaves the title on the tab at the one reached.
        Assert.Contains("Cookie Wars [3-2]", game.Texts);
    }

    [Fact]
    public void Gems_of_a_win_are_kept_once_when_the_window_closes_before_or_during_the_claim()
    {
        using var game = KillEveryEnemy(Enter(Launch())).Run(3);

        // Restarts 0.2 seconds into the claim, when a payment could be lost or made twice.
        game.Tap("Claim").Run(0.2f).Restart().WaitForHome();
        Assert.Equal(FormattedValue.From(61), Gems);

        // Spends the second key on 1-2, worth 62, and restarts without claiming. The total must be
        // 61 + 62 = 123.
        KillEveryEnemy(Enter(game)).Run(3).Restart().WaitForHome();
        Assert.Equal(FormattedValue.From(61 + 62), Gems);
    }

    // The key is spent at the win, so from then on every save must hold its gems too, and no later step pay again.
    [Theory]
    [InlineData("as the run is won", "crash")]
    [InlineData("as the run is won", "claim")]
    [InlineData("on the result", "crash")]
    [InlineData("on the result", "claim")]
    [InlineData("during the claim", "crash")]
    [InlineData("during the claim", "claim")]
    public void A_focus_loss_at_any_step_of_a_win_saves_its_key_with_its_gems_paid_once(string when, string then)
    {
        using var game = Enter(Launch());
        var fort = game.Battle.myFort;
        // Works like KillEveryEnemy but stops as soon as didWin is set, before the result screen.
        // That moment is the first of the three being tested.
        game.RunUntil(
            () =>
            {
                fort.ResetHealth();
                foreach (var unit in UnitManager.Instance.Units.Where(unit => unit.isEnemy).ToList())
                    unit.TakeDamage(float.MaxValue);
                return Dungeon.didWin;
            },
            withinSeconds: 40
        );
        if (when != "as the run is won")
            game.WaitFor(Screens.DungeonEnd).Run(3);
        if (when == "during the claim")
            game.Tap("Claim").Run(0.2f);

        // The focus loss makes the game save at precisely this step.
        game.App.ReportFocus(false);
        // The crash goes through Relaunch, not the Restart that the closing tests use; the other
        // case regains focus and plays on.
        if (then == "crash")
            game.Relaunch().WaitForHome();
        else
            game.Step().App.ReportFocus(true);
        // During the claim the button has already been tapped, so it is not tapped a second time.
        if (then == "claim" && when != "during the claim")
            game.WaitFor(Screens.DungeonEnd).TapWhenReady("Claim");
        if (then == "claim")
            game.WaitFor(Screens.Dungeon, withinSeconds: 5);

        // All six combinations must end alike: one of two keys left and 61 gems.
        Assert.Equal((1, FormattedValue.From(61)), (game.Player.DungeonKeys, Gems));
    }

    [Fact]
    public void The_keys_come_back_on_the_first_visit_after_midnight()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonKeys, p.dungeonAdsKeys) = (1, 0, 0));
        // Makes a first visit on the starting day and leaves again, because the refill is checked
        // on a visit.
        game.OpenTab("Dungeons").OpenTab("Battle");
        game.Time.Advance(TimeSpan.FromHours(13));
        Assert.Equal(0, game.OpenTab("Dungeons").Player.DungeonKeys);

        // 13 hours were still the same day and the 14th passes midnight, so this relies on the
        // test clock starting between 10:00 and 11:00.
        game.OpenTab("Battle").Time.Advance(TimeSpan.FromHours(1));
        game.OpenTab("Dungeons");

        Assert.Equal((2, 2), (game.Player.DungeonKeys, game.Player.DungeonAdsKeys));
        Assert.Contains("2/2", game.Texts);
    }

    /// <summary>
    /// 2160 / 1080 is exactly 2 and keeps the given 72; 1920 / 1080 is about 1.78 and moves the
    /// card down by 43.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 72)]
    [InlineData(1080, 1920, 115)]
    public void Cards_start_lower_on_screens_less_tall_than_two_to_one(int width, int height, float top) =>
        Assert.Equal(top, DungeonVC.FirstCardTop(72, new Vector2(width, height)));

    [Fact]
    public void The_debug_buttons_are_there_only_for_developers()
    {
        // The block disposes the first game before the second starts, because the tables and
        // managers are static and shared between them.
        using (var player = TestGame.LaunchPastTutorial(p => p.timeline = 1))
            Assert.False(player.OpenTab("Dungeons").CanTap("Advance"));

        using var developer = TestGame.LaunchPastTutorial(p =>
        {
            p.timeline = 1;
            Tables.Set(GameSettings.Current with { DeveloperButtons = true });
        });
        // Moves on to 1-2 without a battle being played.
        developer.OpenTab("Dungeons").Tap("Advance");
        Assert.Contains("Cookie Wars [1-2]", developer.Texts);
    }

    static TestGame Launch() =>
        TestGame.LaunchPastTutorial(p => (p.timeline, p.dungeonStage, p.dungeonSubstage, p.dungeonKeys) = (1, 1, 1, 2));

    internal static TestGame Enter(TestGame game)
    {
        // After a run the game already stands on the dungeon screen, so the tab is opened only
        // from elsewhere.
        if (game.TopScreen != Screens.Dungeon)
            game.OpenTab("Dungeons");
        return game.Tap("Enter").TapWhenReady("Start run").WaitFor(Screens.Game).Run(1);
    }

    /// <summary>Keeps the fort standing and fells each enemy as it comes, until the run is won.</summary>
    internal static TestGame KillEveryEnemy(TestGame game)
    {
        var fort = game.Battle.myFort;
        return game.RunUntil(
            () =>
            {
                fort.ResetHealth();
                // ToList copies the enemies first, since a felled unit may leave Units, and
                // changing a list during its own loop throws.
                foreach (var unit in UnitManager.Instance.Units.Where(unit => unit.isEnemy).ToList())
                    unit.TakeDamage(float.MaxValue);
                // Ends on the result screen, not at the win itself, so callers can go on to
                // "Claim".
                return game.TopScreen == Screens.DungeonEnd;
            },
            withinSeconds: 40
        );
    }
}
