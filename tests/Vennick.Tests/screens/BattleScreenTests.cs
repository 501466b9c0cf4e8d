/*
 * Plays battles through the real screens: starting from home, pausing, quitting, winning and
 * watching an advertisement for charms. Tests tap controls by name, let game time run and then
 * read the battle, the player and the texts on screen. Most go through Play, which needs the home
 * screen and returns with a battle one second old. UnitManager.Instance is reached as a singleton,
 * so it has to be used while the test's game is alive.
 */
using Economy;
using Gameplay;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class BattleScreenTests
{
    const string FoodAd = "Watch for charms";

    [Fact]
    public void A_new_player_plays_follows_the_arrow_and_cannot_leave_by_a_tab()
    {
        using var game = TestGame.Launch().WaitForHome();

        game.Tap("Play");
        // The step moves on with the tap itself, before the game screen has arrived, and Play is
        // closed at once against a second tap.
        Assert.Equal(TutorialStep.SendUnit, game.Player.TutorialProgress);
        Assert.False(game.CanTap("Play"));

        game.WaitFor(Screens.Game);
        Assert.False(game.CanTap("Battle tab"));

        game.TapWhenReady("Send unit 1", withinSeconds: 60);
        Assert.Equal(TutorialStep.OpenUpgrades, game.Player.TutorialProgress);
        Assert.False(game.CanTap(FoodAd));
    }

    [Fact]
    public void The_arrows_choose_among_the_enemies_opened_so_far_and_the_title_follows()
    {
        // With maxEnemyAge 2 the enemies 0, 1 and 2 are open, so two taps on Next reach the last
        // one and close that arrow.
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.maxEnemyAge) = (3, 2));
        (string, bool, bool) Shown() =>
            (game.Find<NavBar>().Title, game.CanTap("Previous season"), game.CanTap("Next season"));

        Assert.Equal(("Early Spring", false, true), Shown());
        game.Tap("Next season").Tap("Next season");
        Assert.Equal(("Summer", true, false), Shown());
        game.Tap("Previous season");
        Assert.Equal(("Spring", true, true), Shown());
    }

    [Fact]
    public void The_pause_menu_stops_time_and_gives_back_the_pace_that_it_found()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        // A pace other than 1 shows whether Resume restores the old value or merely sets the
        // normal one.
        Clock.Scale = 2;

        // The timer is read after the tap on Pause, so the three seconds run next must add nothing
        // to it.
        var time = game.Tap("Pause").Battle.WaveSpawner!.Timer;
        Assert.Equal(time, game.Run(3).Battle.WaveSpawner!.Timer);
        Assert.False(game.CanTap(FoodAd));

        game.Tap("Resume");
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void A_quit_with_no_gold_goes_straight_home_where_Play_works_again()
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        var heard = game.Hear(Constants.EventKeys.EndBattleEvent);

        game.Tap("Pause").Tap("Quit").WaitForHome();

        Assert.Single(heard);
        Assert.Equal(FormattedValue.Zero, game.Gold);
        // A second battle must really start, which shows that the quit left nothing behind that
        // blocks Play.
        Assert.True(Play(game).Battle.IsFighting);
    }

    /// <summary>
    /// The row with no gold needs the win: a quit with neither goes straight home without a result.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(7, true)]
    [InlineData(0, true)]
    public void A_quit_that_has_gold_or_is_overtaken_by_a_win_gives_one_result(int gold, bool winsMeanwhile)
    {
        using var game = Play(TestGame.LaunchPastTutorial());
        var results = SpyScreen.Replace(Screens.GameEnd);
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(gold));
        Assert.Equal($"{gold}", game.Find<CoinCollectedPanel>().m_coinCollectedText.Text);

        game.Tap("Pause").Tap("Quit");
        // The win comes after the tap on Quit but before any more time runs, and it takes
        // precedence: DidWin is then true and DidQuit false.
        if (winsMeanwhile)
            game.Battle.PlayerWon();
        game.Run(1);

        Assert.Equal(["GameEnd WillAppear True", "GameEnd DidAppear True"], results);
        Assert.Equal((winsMeanwhile, !winsMeanwhile), (game.Battle.DidWin, game.Battle.DidQuit));
        Assert.DoesNotContain("Paused", game.Texts);
    }

    [Fact]
    public void The_developers_back_button_clears_the_field_and_keeps_the_gold()
    {
        using var game = Play(
            TestGame.Launch(_ => Tables.Set(GameSettings.Current with { DeveloperButtons = true })).WaitForHome()
        );
        game.TapWhenReady("Send unit 1", withinSeconds: 60);
        UnitManager.Instance.AddCoinToInGameWallet(FormattedValue.From(7));

        game.Tap("Back").WaitForHome();

        Assert.Empty(UnitManager.Instance.Units);
        // The 7 gold lay in the battle's wallet, so leaving by Back has to pay it into the
        // player's own.
        Assert.Equal(FormattedValue.From(7), game.Gold);
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void An_advertisement_pays_charms_once_a_battle_and_three_times_a_day()
    {
        using var game = TestGame.LaunchPastTutorial();
        for (var battle = 0; battle < 3; battle++)
        {
            var charms = Play(game).Battle.foodGenerator.amount;
            game.Tap(FoodAd).RunUntil(() => game.Ads.Showing is not null).Ads.Finish();
            game.Run(0.5f);

            Assert.Equal(charms + 4, game.Battle.foodGenerator.amount);
            Assert.False(game.CanTap(FoodAd));
            // Restarting between battles shows that the day's count outlives the session.
            game.Restart().WaitForHome();
        }

        Assert.False(Play(game).CanTap(FoodAd));

        // Held, so that the battle outlasts the wait.
        game.Battle.Pause();
        // The fourth battle is still open, so the offer has to return to a screen already showing,
        // within 61 seconds of the jump.
        game.Time.Advance(TimeSpan.FromHours(14));
        game.RunUntil(() => game.CanTap(FoodAd), withinSeconds: 61);
    }

    static TestGame Play(TestGame game) => game.Tap("Play").WaitFor(Screens.Game).Run(1);
}
