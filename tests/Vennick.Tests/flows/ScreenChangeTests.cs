using AgeUpgrades;
using Economy;
using Vennick.Campaign.Headless;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

/// <summary>
/// Taps that land while the screens are about to change: a tenth of a second before the pause of a confirm button
/// ends, just before the frame in which it ends and asks for the next screen, in the frame before that screen
/// arrives, or twice between two frames.
/// </summary>
public class ScreenChangeTests
{
    const float ConfirmSeconds = 0.5f;
    const float ClaimSeconds = 1;
    const string InThePause = "in the pause";
    const string AsThePauseEnds = "as the pause ends";
    const string AFrameLater = "a frame later";

    [Theory]
    [InlineData("Play", InThePause)]
    [InlineData("Play", AsThePauseEnds)]
    [InlineData("Play", AFrameLater)]
    [InlineData("Start run", InThePause)]
    [InlineData("Start run", AsThePauseEnds)]
    [InlineData("Start run", AFrameLater)]
    public void A_tab_tapped_while_a_battle_opens_leaves_the_battle_on_the_screen_that_started_it(
        string start,
        string moment
    )
    {
        using var game = TestGame.LaunchPastTutorial(p =>
            (p.timeline, p.dungeonStage, p.dungeonSubstage, p.dungeonKeys) = (1, 1, 1, 2)
        );
        var origin = Screens.Battle;
        if (start == "Start run")
        {
            game.OpenTab("Dungeons").Tap("Enter").RunUntil(() => game.CanTap("Start run"));
            origin = Screens.Dungeon;
        }

        TapDuring(game, start, moment, "Upgrades tab").Run(1);

        Assert.Equal(Screens.Game, game.TopScreen);
        Assert.True(game.Battle.IsFighting);
        Assert.Equal(1, game.Navigation.NumScreensAbove(origin));
        Assert.False(game.Navigation.StackContainsScreen(Screens.AgeUpgrades));
    }

    [Theory]
    [InlineData("Evolve", InThePause)]
    [InlineData("Evolve", AsThePauseEnds)]
    [InlineData("Pull 1 card", InThePause)]
    [InlineData("Pull 1 card", AsThePauseEnds)]
    [InlineData("Daily quest", InThePause)]
    public void A_tab_tapped_in_the_pause_of_a_confirm_waits_for_what_the_confirm_shows(string confirm, string moment)
    {
        using var game = TestGame.LaunchPastTutorial(p => p.dailyQuestsUnlocked = true);
        var (screen, tab, seconds) = confirm switch
        {
            "Evolve" => (Screens.AgeUpgrades, "Items tab", ConfirmSeconds),
            "Pull 1 card" => (Screens.PermaUpgrades, "Shop tab", ConfirmSeconds),
            _ => (Screens.Battle, "Shop tab", ClaimSeconds),
        };
        if (screen == Screens.AgeUpgrades)
        {
            game.Player.AddCurrency(CurrencyType.Type1, game.Player.CalculateEvolvePrice());
            game.OpenTab("Upgrades").Tap("Evolution view");
        }
        else if (screen == Screens.PermaUpgrades)
        {
            game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(100));
            game.OpenTab("Items");
        }
        else
        {
            game.FinishQuest().Step();
        }

        TapDuring(game, confirm, moment, tab, seconds).Run(0.5f);

        Assert.Equal(screen, game.TopScreen);
        if (screen == Screens.AgeUpgrades)
        {
            Assert.True(game.Find<AgeUpgradesVC>().ageEvolutionScroll.Active);
            game.TapWhenReady("Continue").WaitForHome();
            Assert.Equal("Items", game.OpenTab("Items").Find<NavBar>().Title);
        }
        else if (screen == Screens.PermaUpgrades)
        {
            Assert.Single(game.Find("Pulled grid").Children);
        }
        else
        {
            Assert.Equal(1, game.Quests.CompletedQuestCount);
        }
    }

    [Fact]
    public void Play_tapped_again_while_the_battle_arrives_starts_no_second_battle()
    {
        using var game = TestGame.LaunchPastTutorial();

        TapDuring(game, "Play", AFrameLater, "Play").Run(1.5f);

        Assert.Equal(1, game.Navigation.NumScreensAbove(Screens.Battle));
    }

    [Fact]
    public void Two_taps_on_the_way_into_the_new_year_before_its_screen_arrives_start_one_walk()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.isLastYearBattleWon) = (5, true));
        game.OpenTab("Upgrades").Tap("Evolution view");
        var walks = game.Hear(Constants.EventKeys.StartYearTransitionAnimation);

        var button = TestGame.MiddleOf(game.Find("New year!"));
        Hands.Tap(button);
        game.TapAt(button).WaitFor(Screens.YearTransition).Run(1);

        Assert.Single(walks);
    }

    /// <summary>
    /// Taps a confirm button, and then, at a moment of its pause, whatever lies where a control was when the button
    /// was tapped.
    /// </summary>
    static TestGame TapDuring(
        TestGame game,
        string confirm,
        string moment,
        string control,
        float seconds = ConfirmSeconds
    )
    {
        var place = TestGame.MiddleOf(game.Find(control));
        var end = Clock.Time + seconds - (moment == InThePause ? 0.1 : 0);
        game.Tap(confirm);

        // The pause is over in the first frame that reaches its end, and what it asks for arrives in the next.
        while (Clock.Time + TestGame.FrameSeconds < end)
            game.Step();
        if (moment == AFrameLater)
            game.Step();
        return game.TapAt(place);
    }
}
