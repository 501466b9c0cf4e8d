using Economy;
using Pick3System;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class LongGameTests
{
    [Fact]
    public void A_year_runs_from_Early_Spring_through_bought_and_won_seasons_into_the_next_with_a_boon()
    {
        using var game = TestGame.LaunchPastTutorial();

        Evolve(game, free: false);
        Assert.Equal((1, FormattedValue.Zero), (game.Player.Age, game.Gold));

        // What a won battle against the season's own enemy leaves behind.
        game.Player.SetEvolutionFree();
        Evolve(game, free: true);
        Assert.Equal(2, game.Player.Age);

        while (game.Player.Age < Constants.Seasons.LastSeasonId)
            Evolve(game, free: false);

        game.OpenTab("Upgrades").Tap("Evolution view");
        Assert.False(game.CanTap("New year!"));
        game.Player.MarkLastBattleWon();
        game.OpenTab("Battle")
            .OpenTab("Upgrades")
            .Tap("Evolution view")
            .Tap("New year!")
            .WaitFor(Screens.YearTransition);
        game.Run(1);
        Assert.False(game.CanTap("Continue"));
        game.RunUntil(() => game.CanTap("Continue"), 5);
        Assert.Contains("Year 2", game.Texts);
        game.Tap("Continue").WaitForHome();
        Assert.Equal((1, 0), (game.Player.TotalTimeline, game.Player.Age));
        Assert.True(game.CanTap("Play"));

        game.Player.AddCurrency(CurrencyType.Type1, game.Player.CalculateRandomUpgradePrice());
        game.OpenTab("Upgrades").Tap("Boons/Draw").RunUntil(() => game.CanTap("Boon draw/Boons"), 2);
        var card = game.Find<AgeUpgrades.BoonCardMono>();
        var boon = card.BoonType;
        game.Tap(card.Object).Run(0.5f);
        if (boon != BoonType.ReRoll)
            Assert.True(Pick3Manager.Instance.BoonUpgradeManager.FinalCoefficients[boon].enabled);
        Assert.Equal(FormattedValue.Zero, game.Gold);
        Assert.True(game.CanTap("Evolution view"));
    }

    [Theory]
    [InlineData(null, "Unit 2/Unlock", false)]
    [InlineData("Evolution view", "Evolve", false)]
    [InlineData("Evolution view", "Evolve", true)]
    public void What_is_paid_for_arrives_even_if_the_player_leaves_during_the_pause(
        string? view,
        string purchase,
        bool quits
    )
    {
        using var game = TestGame.LaunchPastTutorial();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1_000_000));
        game.OpenTab("Upgrades");
        if (view is not null)
            game.Tap(view);
        game.Tap(purchase);

        if (quits)
            game.Restart().WaitForHome();
        else
            game.OpenTab("Battle");

        Assert.True(purchase == "Evolve" ? game.Player.Age == 1 : game.Player.IsUnitUnlocked(1));
    }

    [Fact]
    public void The_new_year_is_kept_by_a_player_who_closes_the_game_at_its_continue_button()
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.isLastYearBattleWon) = (5, true));
        game.OpenTab("Upgrades").Tap("Evolution view").Tap("New year!").WaitFor(Screens.YearTransition);
        game.RunUntil(() => game.CanTap("Continue"), 5);

        game.Restart().WaitForHome();

        Assert.Equal((1, 0, false), (game.Player.TotalTimeline, game.Player.Age, game.Player.IsLastYearBattleWon));
    }

    /// <summary>Buys or takes the next season on the evolution view, and rides the road of seasons home.</summary>
    static void Evolve(TestGame game, bool free)
    {
        if (!free)
            game.Player.AddCurrency(CurrencyType.Type1, game.Player.CalculateEvolvePrice());
        game.OpenTab("Upgrades").Tap("Evolution view").Tap(free ? "Evolve for free" : "Evolve");
        game.TapWhenReady("Continue").WaitForHome();
        Assert.True(game.CanTap("Play"));
    }
}
