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

        // The season's own enemy waits behind the one before it; beating it pays for the next season.
        WinBattle(game, expected: Screens.Battle);
        WinBattle(game, expected: Screens.AgeUpgrades);
        Evolve(game, free: true);
        Assert.Equal(2, game.Player.Age);

        while (game.Player.Age < Constants.Seasons.LastSeasonId)
            Evolve(game, free: false);

        game.OpenTab("Upgrades").Tap("Evolution view");
        Assert.False(game.CanTap("New year!"));
        game.OpenTab("Battle");
        for (var enemy = 0; enemy < Constants.Seasons.LastSeasonId; enemy++)
            WinBattle(game, expected: Screens.Battle);
        WinBattle(game, expected: Screens.AgeUpgrades);
        Assert.True(game.Player.IsLastYearBattleWon);
        game.Tap("New year!").WaitFor(Screens.YearTransition);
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

        // The year opened the dungeon; a run that ends in any way leads back to a Dungeons tab that takes taps.
        DungeonFlowTests.Enter(game).Tap("Pause dungeon").Tap("End run").WaitFor(Screens.Dungeon, withinSeconds: 5);
        DungeonFlowTests.Enter(game).Battle.myFort.TakeDamage(game.Battle.myFort.maxHealth);
        game.WaitFor(Screens.Dungeon, withinSeconds: 5);
        DungeonFlowTests.KillEveryEnemy(DungeonFlowTests.Enter(game)).Run(3).Tap("Claim");
        game.WaitFor(Screens.Dungeon, withinSeconds: 5);
        Assert.Equal((1, FormattedValue.From(61)), (game.Player.DungeonKeys, game.Player[CurrencyType.Type2]));
        Assert.True(game.Tap("Enter").CanTap("Start run"));
    }

    // The tabs wait out the pause, so only closing the game leaves during it.
    [Theory]
    [InlineData(null, "Unit 2/Unlock")]
    [InlineData("Evolution view", "Evolve")]
    public void What_is_paid_for_arrives_even_if_the_player_closes_the_game_during_the_pause(
        string? view,
        string purchase
    )
    {
        using var game = TestGame.LaunchPastTutorial();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1_000_000));
        game.OpenTab("Upgrades");
        if (view is not null)
            game.Tap(view);
        game.Tap(purchase);

        game.Restart().WaitForHome();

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

    /// <summary>Boons that let a player beat even Winter's own enemy in a few seconds. A new season takes them away.</summary>
    static readonly BoonType[] StrongBoons =
    [
        BoonType.RaiseAllStats,
        BoonType.RaiseAttack,
        BoonType.RaiseHealth,
        BoonType.IncreaseMeatProduction,
        BoonType.IncreaseStartingMeat,
    ];

    /// <summary>Plays a battle from the home screen, sending every unit it can, and leaves the won battle by its exit.</summary>
    static void WinBattle(TestGame game, Screens expected)
    {
        foreach (var boon in StrongBoons)
            game.GiveBoon(boon, level: 5);
        game.Tap("Play").WaitFor(Screens.Game).Run(1);
        for (var seconds = 0f; game.TopScreen == Screens.Game; seconds += 0.5f)
        {
            Assert.True(seconds < 120, "The battle did not end.");
            foreach (var unit in new[] { "Send unit 3", "Send unit 2", "Send unit 1" })
                if (game.CanTap(unit))
                    game.Tap(unit);
            game.Run(0.5f);
        }
        Assert.True(game.WaitFor(Screens.GameEnd).Battle.DidWin);
        // A win that pays for what comes next leads to the evolution view, whose buttons the caller taps.
        game.TapWhenReady("Exit").WaitFor(expected).Run(1);
        Assert.True(expected != Screens.Battle || game.CanTap("Play"));
    }

    /// <summary>Buys or takes the next season on the evolution view, and rides the road of seasons home.</summary>
    static void Evolve(TestGame game, bool free)
    {
        if (!free)
        {
            game.Player.AddCurrency(CurrencyType.Type1, game.Player.CalculateEvolvePrice());
            game.OpenTab("Upgrades").Tap("Evolution view");
        }
        game.Tap(free ? "Evolve for free" : "Evolve");
        game.TapWhenReady("Continue").WaitForHome();
        Assert.True(game.CanTap("Play"));
    }
}
