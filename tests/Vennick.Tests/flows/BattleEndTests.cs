/*
 * Plays whole battles in a running TestGame, by tapping buttons and moving its time on, and checks
 * that the gold won is shown, doubled and paid once however the battle ends. A typical test enters
 * a battle with Play, fills the wallet or damages a fort, waits for the GameEnd screen and leaves
 * by Exit or Double. UnitManager.Instance.coinCollected is the wallet of the battle, and game.Gold
 * is what the player owns outside it. Some tests restart the game or take its focus away in
 * between, because the gold can then be saved before the player has chosen.
 */
using Ads;
using Economy;
using Gameplay;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class BattleEndTests
{
    [Fact]
    public void A_new_player_fights_doubles_the_gold_and_finds_it_after_a_restart()
    {
        using var game = TestGame.Launch().WaitForHome();

        game.Tap("Play").WaitFor(Screens.Game);
        // At most 400 turns of half a second, so a battle that does not end stops the loop after
        // about 200 seconds of game time.
        for (var tap = 0; tap < 400 && game.TopScreen == Screens.Game; tap++)
        {
            if (game.CanTap("Send unit 1"))
                game.Tap("Send unit 1");
            game.Run(0.5f);
        }
        game.WaitFor(Screens.GameEnd);
        // Read before the doubling, as the amount that the later checks multiply.
        var wallet = UnitManager.Instance.coinCollected;
        Assert.True(wallet > FormattedValue.Zero);

        game.TapWhenReady("Double").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.RunUntil(() => game.TopScreen != Screens.GameEnd && game.TopScreen != Screens.Game);

        Assert.Equal(wallet * 2, game.Gold);
        game.Restart().WaitForHome();
        Assert.Equal(wallet * 2, game.Gold);
        Assert.True(game.CanTap("Play"));
    }

    [Theory]
    [InlineData("win")]
    [InlineData("loss")]
    [InlineData("quit")]
    public void Every_end_shows_its_banner_credits_once_and_leaves_a_home_that_takes_taps(string end)
    {
        // Puts the player at age 2 against enemy age 1. After a plain launch a win leads to the
        // AgeUpgrades screen, as a later test shows, while this one has to end at home.
        using var game = Play(TestGame.LaunchPastTutorial(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (2, 1, 1)));
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(40));

        switch (end)
        {
            case "win":
                game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);
                break;
            case "loss":
                game.Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
                break;
            default:
                game.Tap("Pause").Tap("Quit");
                break;
        }
        game.WaitFor(Screens.GameEnd);
        // Nothing that happens after the end changes it.
        game.Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
        // The damage and this call each try to end the battle again, which would show in the
        // banner, the forts or the gold checked below.
        game.Battle.QuitGame(gainedCoins: true);
        game.Run(3);

        var screen = game.Find<GameEndVC>();
        Assert.Equal((end == "win", end != "win"), (screen.victory.Active, screen.defeat.Active));
        var wallet = UnitManager.Instance.coinCollected;
        // At least 40 rather than exactly 40, because damage to the enemy fort adds gold of its
        // own to the wallet.
        Assert.True(wallet >= FormattedValue.From(40));
        Assert.Equal(wallet.ToString(), screen.coinAmount.Text);
        // A quit shows the defeat banner as well, but the player's fort has not fallen, so the
        // poof belongs to a loss alone.
        Assert.Equal(end == "loss", screen.playerPoof.Active);
        // A fort that fell has an opacity of 0, and after a quit both still stand at 1.
        var opacities = (game.Battle.myFort.Object.Opacity, game.Battle.theirFort.Object.Opacity);
        Assert.Equal(
            end switch
            {
                "win" => (1f, 0f),
                "loss" => (0f, 1f),
                _ => (1f, 1f),
            },
            opacities
        );

        game.Tap("Exit").WaitForHome();
        Assert.Equal(wallet, game.Gold);
        Assert.Empty(UnitManager.Instance.Units);
        Assert.True(Play(game).Battle.IsFighting);
    }

    [Fact]
    public void A_fort_that_falls_during_a_quit_gives_one_result_credited_once()
    {
        using var game = Play(TestGame.LaunchPastTutorial(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (2, 1, 1)));

        // Only 0.2 seconds pass, so the fort falls after the quit has begun, and the win has to
        // take its place as the result.
        game.Tap("Pause").Tap("Quit").Run(0.2f);
        game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);
        game.WaitFor(Screens.GameEnd).Run(3);
        var wallet = UnitManager.Instance.coinCollected;
        game.Tap("Exit").WaitForHome();
        // Cleaning up a second time must not pay the wallet out again.
        game.Battle.CleanupGame();

        Assert.True(game.Battle.DidWin);
        Assert.Equal(wallet, game.Gold);
    }

    [Fact]
    public void A_killing_blow_right_after_another_hit_is_shown_and_paid_in_full()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        var fort = game.Battle.theirFort;
        var fortGold = game.Battle.ageSetUpData[game.Player.CurrentEnemyAge].enemyBaseGold;
        // The exact sum below holds only if the wallet starts empty.
        Assert.Equal(FormattedValue.Zero, UnitManager.Instance.coinCollected);

        fort.TakeDamage(1);
        game.Step();
        fort.TakeDamage(fort.maxHealth);
        game.WaitFor(Screens.GameEnd).Run(3);

        // The first hit pays its share of the fort's gold, rounded up, and the killing blow pays
        // the whole amount although one point of health is already gone.
        var earned = FormattedValue.From(MathF.Ceiling(fortGold / fort.maxHealth) + fortGold);
        Assert.Equal(earned, UnitManager.Instance.coinCollected);
        Assert.Equal(earned.ToString(), game.Find<GameEndVC>().coinAmount.Text);
        game.Tap("Exit").Step(2);
        Assert.Equal(earned, game.Gold);
    }

    [Fact]
    public void A_win_that_makes_the_next_season_free_leads_to_the_evolution()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);

        game.WaitFor(Screens.GameEnd).Run(3).Tap("Exit").Step(2);

        // The log is searched rather than the top screen, so the check holds even if another
        // screen has opened since.
        Assert.Contains(
            game.Log,
            entry => entry.Message.EndsWith("Showing screen: AgeUpgrades", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void However_often_Double_is_tapped_the_gold_doubles_once()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(25));
        game.Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
        game.WaitFor(Screens.GameEnd).Run(3);

        // A skipped advertisement pays nothing, and leaves the request behind it.
        game.TapWhenReady("Double").RunUntil(() => game.Ads.Showing is not null).Ads.Skip();
        game.TapWhenReady("Double").RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
        game.WaitForHome();

        // 25 doubled once is 50; paying for the skipped advertisement as well would give more.
        Assert.Equal(FormattedValue.From(50), game.Gold);
        Assert.StartsWith("Base_Money=50", game.Analytics.Last("Battle_Double_Money"));
    }

    // A save pays the result out before the player has chosen, so the doubling must not read the emptied wallet.
    [Theory]
    [InlineData("as the fort falls", "crash")]
    [InlineData("as the fort falls", "Double")]
    [InlineData("before Double", "Double")]
    [InlineData("before the advertisement has loaded", "Double")]
    [InlineData("during the advertisement", "Double")]
    [InlineData("on the result", "Exit")]
    [InlineData("on the result", "crash")]
    public void A_focus_loss_as_a_battle_ends_neither_loses_its_gold_nor_its_doubling_nor_pays_twice(
        string when,
        string then
    )
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        var adLoadsLate = when == "before the advertisement has loaded";
        if (adLoadsLate)
        {
            // The one that was ready goes unwatched, and no other can load until the result is up.
            game.Ads.HasInventory = false;
            AdsManager.Instance.Controller.ShowRewarded("");
            game.Step().Ads.Skip();
        }
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(24));
        game.Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
        // When the focus goes as the fort falls, there must be no wait for the result first. In
        // the other cases Double can be tapped only if an advertisement was ready.
        if (when != "as the fort falls")
            Assert.Equal(!adLoadsLate, game.WaitFor(Screens.GameEnd).Run(3).CanTap("Double"));

        // In the remaining case the focus goes later, once the advertisement is showing.
        if (when != "during the advertisement")
            game.App.ReportFocus(false);
        if (then == "crash")
        {
            // What was saved at the focus loss is all that a crash leaves, so it has to hold the
            // 24 already.
            Assert.Equal(FormattedValue.From(24), game.Relaunch().WaitForHome().Gold);
            return;
        }
        game.Run(0.5f).App.ReportFocus(true);
        game.Ads.HasInventory = true;
        // The screen has to show the amount won, even with nothing left in the wallet behind it.
        Assert.Equal("24", game.WaitFor(Screens.GameEnd).Run(3).Find<GameEndVC>().coinAmount.Text);
        if (then == "Double")
        {
            game.TapWhenReady("Double").RunUntil(() => game.Ads.Showing is not null);
            if (when == "during the advertisement")
                game.App.ReportFocus(false);
            game.Ads.Finish();
        }
        else
        {
            game.Tap("Exit");
        }
        game.WaitForHome();

        // 48 is the 24 that the save pays and 24 more for the advertisement. Paying the full
        // double on top of the save would give 72.
        var earned = FormattedValue.From(then == "Double" ? 48 : 24);
        Assert.Equal(earned, game.Gold);
        if (then == "Double")
            Assert.StartsWith("Base_Money=48", game.Analytics.Last("Battle_Double_Money"));
        // The restart loads what was saved, which shows that the total reached the disk and that
        // no part of it is paid again.
        Assert.Equal(earned, game.Restart().WaitForHome().Gold);
    }

    [Theory]
    [InlineData("as the fort falls")]
    [InlineData("on the result")]
    public void A_save_during_a_win_leaves_the_fallen_fort_hidden_behind_the_result(string when)
    {
        using var game = Play(TestGame.LaunchPastTutorial(p => (p.age, p.currentEnemyAge, p.maxEnemyAge) = (2, 1, 1)));
        game.Battle.theirFort.TakeDamage(game.Battle.theirFort.maxHealth);
        if (when == "on the result")
            game.WaitFor(Screens.GameEnd).Run(3);

        // Saving pays the result out, but it must not put the battlefield in order for the next
        // battle while the result is still to be seen.
        game.App.ReportFocus(false);
        game.WaitFor(Screens.GameEnd).Run(3);

        Assert.Equal((1f, 0f), (game.Battle.myFort.Object.Opacity, game.Battle.theirFort.Object.Opacity));
        game.Tap("Exit").Step(2);
        // Leaving the result is what makes the fort visible again.
        Assert.Equal(1f, game.Battle.theirFort.Object.Opacity);
    }

    [Fact]
    public void Gold_left_on_the_end_screen_is_kept_when_the_window_closes()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(30));
        // Neither Exit nor Double is tapped, so closing the game has to keep the 30 by itself.
        game.Tap("Pause").Tap("Quit").WaitFor(Screens.GameEnd);

        game.Restart().WaitForHome();

        Assert.Equal(FormattedValue.From(30), game.Gold);
    }

    /// <summary>
    /// Starts a battle from the home screen and lets it run for a second before a test acts on it.
    /// It returns the same game, so that calls can be chained.
    /// </summary>
    static TestGame Play(TestGame game) => game.Tap("Play").WaitFor(Screens.Game).Run(1);
}
