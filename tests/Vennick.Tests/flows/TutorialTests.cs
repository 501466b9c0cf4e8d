using Economy;
using Gameplay;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>A new player follows the arrows from the first battle to the first claimed quest.</summary>
public class TutorialTests
{
    /// <summary>A first quest that two units complete.</summary>
    static readonly SOQuestVariableData Goals = new(
        [2, 8, 15],
        [6, 12, 18],
        [3, 6, 10],
        [10, 20, 35],
        [15, 30, 50],
        [15, 30, 45],
        [8, 15, 25]
    );

    /// <summary>
    /// The player does what the arrow in view shows, and plays a battle when none is in view. Every step after the
    /// first is taken by tapping what an arrow points at, and closing the game at any step changes none of that.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(TutorialStep.Play)]
    [InlineData(TutorialStep.SendUnit)]
    [InlineData(TutorialStep.OpenUpgrades)]
    [InlineData(TutorialStep.BuyProduction)]
    [InlineData(TutorialStep.OpenEvolution)]
    [InlineData(TutorialStep.OpenItems)]
    [InlineData(TutorialStep.PullCards)]
    [InlineData(TutorialStep.ClaimQuest)]
    public void A_new_player_follows_every_arrow_to_the_end_of_the_tutorial(int? restartAt)
    {
        using var game = TestGame.Launch(_ => Tables.Set(Goals)).WaitForHome();
        var byArrow = new List<int>();
        var restarted = false;

        for (var action = 0; !game.Player.IsTutorialFinished(); action++)
        {
            Assert.True(action < 30, $"The tutorial stalled at step {game.Player.TutorialProgress}.");
            var step = game.Player.TutorialProgress;
            if (step == restartAt && !restarted)
            {
                restarted = true;
                game.Restart().WaitForHome();
            }

            if (FollowArrow(game))
            {
                if (game.Player.TutorialProgress != step)
                    byArrow.Add(step);
            }
            else if (game.TopScreen == Screens.Battle)
            {
                Assert.False(game.CanTap("Daily quest") && step < TutorialStep.OpenItems);
                game.Tap("Play");
                PlayToTheEnd(game, byArrow);
            }
            else
            {
                CloseReveal(game);
                game.OpenTab("Battle").WaitForHome();
            }
        }

        Assert.Equal(Enumerable.Range(TutorialStep.SendUnit, TutorialStep.ClaimQuest), byArrow);
        Assert.Empty(ArrowsInView(game));
        Assert.True(game.Player.GemsGifted);
        Assert.True(game.Run(1.1f).CanTap("FortuneWheelButton"));
        Assert.Contains("Daily 2/5", game.Texts);
    }

    [Fact]
    public void The_gift_still_pays_for_the_ten_card_pull_of_a_player_who_reaches_for_one_card()
    {
        using var game = TestGame
            .LaunchAs(p => (p.tutorialProgress, p.gamesPlayed, p.itemsTabUnlocked) = (TutorialStep.OpenItems, 3, true))
            .WaitForHome();
        game.OpenTab("Items");

        Assert.False(game.CanTap("Pull 1 card"));
        Assert.Equal("Pull 10 cards", Assert.Single(ArrowsInView(game)).Name);
        game.Tap("Pull 10 cards").Run(3);

        Assert.Equal(TutorialStep.ClaimQuest, game.Player.TutorialProgress);
        CloseReveal(game);
        Assert.False(game.CanTap("Pull 1 card"));
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(50));
        Assert.True(game.CanTap("Pull 1 card"));
    }

    /// <summary>
    /// Whatever a new player spends on the way, the card step waits only for a pull they can pay, its arrow points at
    /// that pull, and no pull that they can pay is held back except the one card while ten are within reach. A route
    /// taps each control for as long as it can: tabs once, the Shop's gold until it is refused.
    /// </summary>
    [Theory]
    [InlineData("Shop tab", "Gold Type2/Buy")]
    [InlineData("Shop tab", "Gold Type1/Buy", "Gold Type2/Buy")]
    [InlineData("Items tab", "Shop tab", "Gold Type1/Buy", "Gold Type2/Buy")]
    public void A_player_who_spends_the_gift_elsewhere_can_still_finish_the_card_step(params string[] route)
    {
        using var game = LaunchAtTheItemsStep(_ => { });
        foreach (var control in route)
            if (control.EndsWith(" tab", StringComparison.Ordinal))
                game.TapWhenReady(control).Step(2);
            else
                for (var taps = 0; taps < 30 && game.CanTap(control); taps++)
                {
                    game.Tap(control).Run(1);
                    CloseReveal(game);
                }

        game.OpenTab("Battle").WaitForHome();
        for (var arrow = 0; game.Player.TutorialProgress <= TutorialStep.PullCards; arrow++)
        {
            Assert.True(arrow < 3, $"The tutorial stalled at step {game.Player.TutorialProgress}.");
            if (game.Player.TutorialProgress == TutorialStep.PullCards && game.TopScreen == Screens.PermaUpgrades)
                AssertOnlyTheOneCardWaits(game);
            Assert.True(FollowArrow(game), $"No arrow shows the way on from step {game.Player.TutorialProgress}.");
        }
    }

    /// <summary>
    /// A player saved at the card step with the gems that they had left. One who cannot pay for a single card is not
    /// held there for days: the cards screen lets them on to the next step.
    /// </summary>
    [Theory]
    [InlineData(1000, "Pull 10 cards")]
    [InlineData(1100, "Pull 10 cards")]
    [InlineData(700, "Pull 1 card")]
    [InlineData(100, "Pull 1 card")]
    [InlineData(50, null)]
    public void The_card_step_is_finished_by_the_pull_the_player_can_pay(int gems, string? pull)
    {
        using var game = LaunchAtTheItemsStep(profile =>
        {
            (profile.tutorialProgress, profile.gemsGifted) = (TutorialStep.PullCards, true);
            profile.currencyDictionary[CurrencyType.Type2] = FormattedValue.From(gems);
        });
        game.OpenTab("Items");

        if (pull is not null)
        {
            AssertOnlyTheOneCardWaits(game);
            Assert.Equal(pull, Assert.Single(ArrowsInView(game)).Name);
            game.Tap(pull).Run(1);
        }

        Assert.Equal(TutorialStep.ClaimQuest, game.Player.TutorialProgress);
        Assert.Empty(ArrowsInView(game));
    }

    /// <summary>Gems that come or go while the cards screen is open move the arrow and the hold as opening it would.</summary>
    [Fact]
    public void The_card_step_follows_the_gems_that_change_while_the_cards_screen_is_open()
    {
        using var game = LaunchAtTheItemsStep(profile =>
        {
            (profile.tutorialProgress, profile.gemsGifted) = (TutorialStep.PullCards, true);
            profile.currencyDictionary[CurrencyType.Type2] = FormattedValue.From(700);
        });
        game.OpenTab("Items");

        foreach (var (gems, pull) in new[] { (300, "Pull 10 cards"), (-300, "Pull 1 card"), (300, "Pull 10 cards") })
        {
            if (gems > 0)
                game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(gems));
            else
                game.Player.SubtractCurrency(CurrencyType.Type2, FormattedValue.From(-gems));
            game.Step();
            AssertOnlyTheOneCardWaits(game);
            Assert.Equal(pull, Assert.Single(ArrowsInView(game)).Name);
        }
        game.Tap("Pull 10 cards").Run(1);
        Assert.Equal(TutorialStep.ClaimQuest, game.Player.TutorialProgress);
        Assert.Empty(ArrowsInView(game));
    }

    static TestGame LaunchAtTheItemsStep(Action<PlayerData> more) =>
        TestGame
            .LaunchAs(profile =>
            {
                (profile.tutorialProgress, profile.gamesPlayed) = (TutorialStep.OpenItems, 3);
                profile.itemsTabUnlocked = true;
                more(profile);
            })
            .WaitForHome();

    /// <summary>The one-card pull is held back exactly while the ten-card pull can be paid.</summary>
    static void AssertOnlyTheOneCardWaits(TestGame game)
    {
        var gems = game.Player[CurrencyType.Type2];
        var ten = gems >= FormattedValue.From(950);
        Assert.Equal(
            (gems >= FormattedValue.From(100) && !ten, ten),
            (game.CanTap("Pull 1 card"), game.CanTap("Pull 10 cards"))
        );
    }

    /// <summary>Taps the control that the one arrow in view points at, if there is one.</summary>
    static bool FollowArrow(TestGame game)
    {
        var arrows = ArrowsInView(game);
        Assert.True(arrows.Count <= 1, $"Several arrows point at once: {string.Join(", ", arrows)}");
        if (arrows is not [var control])
            return false;
        Assert.True(game.CanTap(control), $"The arrow points at {control}, which cannot be tapped.");
        game.Tap(control).Run(1);
        return true;
    }

    /// <summary>The controls that an arrow now shows, each under the arrow that points at it.</summary>
    static List<SceneObject> ArrowsInView(TestGame game) =>
        [
            .. game
                .App.Scene.Root.AllInChildren<TutorialArrow>()
                .Where(arrow => arrow.IsArrowVisible() && arrow.Object.IsActiveInScene)
                .Select(arrow => arrow.Object.Parent!),
        ];

    /// <summary>Follows the battle's arrow, sends every unit it can until a fort falls, and leaves by the exit.</summary>
    static void PlayToTheEnd(TestGame game, List<int> byArrow)
    {
        // The battle's bar slides in before its buttons can be pressed.
        game.WaitFor(Screens.Game).Run(1);
        for (var seconds = 0f; game.TopScreen == Screens.Game; seconds += 0.5f)
        {
            Assert.True(seconds < 200, "The battle did not end.");
            var step = game.Player.TutorialProgress;
            if (FollowArrow(game) && game.Player.TutorialProgress != step)
                byArrow.Add(step);
            foreach (var unit in new[] { "Send unit 1", "Send unit 2", "Send unit 3" })
                if (game.CanTap(unit))
                    game.Tap(unit);
            game.Run(0.5f);
        }
        game.WaitFor(Screens.GameEnd).TapWhenReady("Exit").WaitForHome();
    }

    static void CloseReveal(TestGame game)
    {
        while (game.CanTap("Pulled cards"))
            game.Tap("Pulled cards").Run(1);
    }
}
