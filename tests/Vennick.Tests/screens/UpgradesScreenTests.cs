/*
 * Drives the upgrades screen of a running game and compares its texts, frames and buttons with the
 * player's record. Each test launches a player at a chosen point, opens the screen by its tab or
 * by a direct jump, changes the player or the boons, and reads the result from AgeUpgradesVC.
 * Grant writes boon values straight into Pick3Manager's coefficients, so the tests that use it
 * then send the update event to have the open frames drawn anew. Frames and UnitManagerTemplate
 * look things up at each call, and so follow the state of that moment.
 */
using AgeUpgrades;
using Economy;
using Pick3System;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class UpgradesScreenTests
{
    /// <summary>
    /// Timeline counts from zero while the texts count from one: a timeline of 3 is shown as Year
    /// 4, and its last season offers Year 5. Season 5 has none after it in the year, so Winter
    /// stands on both sides and Evolve cannot be tapped.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "Summer Autumn", "Or win Summer")]
    [InlineData(5, 0, "Winter Winter", "Advance to Year 2!")]
    [InlineData(5, 3, "Winter Winter", "Advance to Year 5!")]
    public void The_battles_exit_can_open_the_evolution_view_on_the_coming_season(
        int age,
        int years,
        string seasons,
        string offer
    )
    {
        using var game = TestGame.LaunchPastTutorial(p => (p.age, p.timeline) = (age, years));
        game.Navigation.JumpToScreen(Screens.AgeUpgrades, ScreenParams.Evolution);
        game.WaitFor(Screens.AgeUpgrades).Run(1);

        var vc = game.Find<AgeUpgradesVC>();
        Assert.Equal(seasons, $"{vc.currentSeasonText.Text} {vc.nextSeasonText.Text}");
        Assert.Contains(offer, game.Texts);
        Assert.Equal(age < 5, game.CanTap("Evolve"));
        Assert.Equal("Evolution", game.Find<NavBar>().Title);
        Assert.Contains($"Year {years + 1}", game.Texts);
    }

    [Theory]
    [InlineData(0, "Unlocks in Year 2", false)]
    [InlineData(1, "What will it be?", true)]
    public void Boons_are_sold_from_the_second_year(int years, string promise, bool onSale)
    {
        using var game = TestGame.LaunchPastTutorial(p => p.timeline = years);
        // With gold in hand, a Draw button that stays closed in the first year is closed by the
        // year and not by the price.
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1000));
        game.OpenTab("Upgrades");

        Assert.Contains(promise, game.Texts);
        Assert.Equal(onSale, game.CanTap("Boons/Draw"));
    }

    /// <summary>
    /// A WalkingWall value of 100 doubles health, a LowCostLowPower value of 20 leaves 0.8 of both
    /// stats, and a MultiShot value of 3 leaves the second unit, rank 1, a quarter of its attack.
    /// </summary>
    [Theory]
    [InlineData(BoonType.WalkingWall, 100, 0, 2, 1)]
    [InlineData(BoonType.LowCostLowPower, 20, 0, 0.8f, 0.8f)]
    [InlineData(BoonType.MultiShot, 3, 1, 1, 0.25f)]
    public void The_unit_frames_preview_the_seasons_boons(
        BoonType boon,
        float value,
        int rank,
        float health,
        float attack
    )
    {
        using var game = TestGame.LaunchPastTutorial(p => p.unlockedUnit2 = true);
        game.OpenTab("Upgrades");
        Grant(boon, value);

        // The frames were drawn before the grant, so they must be told to work out their stats
        // again.
        EventManager.SendEvent(Constants.EventKeys.UpdatePick3BoostsUIEvent);

        var frame = Frames(game)[rank];
        var stats = frame.Unit.unitStats;
        Assert.Equal((stats.health * health, stats.attack * attack), (frame.UpgradedHealth, frame.UpgradedAttack));
        Assert.Equal(Stats.Rounded(stats.health * health), frame.lifeStat.Text);
    }

    [Fact]
    public void The_third_unit_carries_the_first_ones_stats_and_the_info_shows_the_players_factors()
    {
        using var game = TestGame.LaunchPastTutorial(p => p.unlockedUnit3 = true);
        game.OpenTab("Upgrades");
        game.Player.SetBoostFactor(healthBoost: 0.5f, attackBoost: 0);
        Grant(BoonType.IncreaseCostAndStat, 2);
        EventManager.SendEvent(Constants.EventKeys.UpdatePick3BoostsUIEvent);

        game.Tap("Unit 3/Info");

        var (first, third) = (Frames(game)[0].Unit.unitStats, Frames(game)[2].Unit.unitStats);
        // The boon adds twice the first unit's health before the player's factor of 1 + 0.5
        // applies. With 10 for the third unit and 4 for the first, that is (10 + 8) * 1.5 = 27,
        // shown as x2.7 of the third unit's own 10.
        var health = (third.health + 2 * first.health) * 1.5f;
        var info = game.Find<UnitInfoPopup>();
        Assert.Equal(
            $"{Stats.Rounded(health)}<color=#BFB5DA>(x{Stats.Rounded(health / third.health)})</color>",
            info.YourUnitInfo.HealthText.Text
        );
        // The enemy's side keeps the bare attack at a factor of 1, whatever boon the player holds.
        Assert.Equal($"{third.attack}<color=#BFB5DA>(x1)</color>", info.EnemyUnitInfo.AttackText.Text);
        Assert.Equal("Unit_Info_Tapped", game.Analytics.Names.Last());

        game.Tap("Unit info/Dialog/Close");
        Assert.True(game.CanTap("Evolution view"));
    }

    /// <summary>
    /// Decimals shrink as the number grows, with two at most. 0.125 is exactly halfway and must go
    /// away from zero to 0.13; rounding to even would give 0.12.
    /// </summary>
    [Theory]
    [InlineData(1234.567f, "1235")]
    [InlineData(123.456f, "123.5")]
    [InlineData(12.3456f, "12.35")]
    [InlineData(0.125f, "0.13")]
    [InlineData(-2.5f, "-2.5")]
    [InlineData(0, "0")]
    public void Stats_keep_about_four_digits(float stat, string shown) => Assert.Equal(shown, Stats.Rounded(stat));

    /// <summary>
    /// The sum is made in floats, where 1.08 and 0.1 have no exact form, so the text must hide any
    /// stray digits.
    /// </summary>
    [Theory]
    [InlineData(1.25f, 0, "1.25")]
    [InlineData(1.08f, 0.1f, "1.18")]
    [InlineData(1, 0, "1")]
    public void Factors_read_as_the_player_would_write_them(float cards, float boons, string shown) =>
        Assert.Equal(shown, GeneralInfoPopup.Factor(cards + boons));

    [Fact]
    public void The_tutorial_points_at_charm_production_and_then_at_the_evolution_view()
    {
        using var game = TestGame.LaunchAs(p => p.tutorialProgress = TutorialStep.BuyProduction).WaitForHome();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(100));
        game.OpenTab("Upgrades");
        var vc = game.Find<AgeUpgradesVC>();
        Assert.True(vc.FoodProductionUpgrade.IsArrowVisible());

        game.Tap("Charm production/Buy");
        Assert.Equal(TutorialStep.OpenEvolution, game.Player.TutorialProgress);
        Assert.True(vc.evolutionScreenButton.IsArrowVisible());

        // The first visit to the evolution view moves the tutorial on; the return and second visit
        // must leave it at OpenItems.
        game.Tap("Evolution view").Tap("Upgrades view").Tap("Evolution view");
        Assert.Equal(TutorialStep.OpenItems, game.Player.TutorialProgress);
        Assert.False(vc.evolutionScreenButton.IsArrowVisible());
    }

    [Fact]
    public void A_season_advance_that_ends_the_year_shows_the_new_year_and_its_army()
    {
        using var game = TestGame.LaunchPastTutorial(p => p.age = Constants.Seasons.LastSeasonId);
        game.OpenTab("Upgrades");

        game.Player.AdvanceAge(isBought: false);
        game.Run(0.5f);

        var vc = game.Find<AgeUpgradesVC>();
        Assert.Contains("A new year!", game.Texts);
        // The expected name is read after the advance, so it belongs to the new year's first
        // season.
        Assert.Equal(UnitManagerTemplate(0).unitStats.displayName, Frames(game)[0].name.Text);
        Assert.All(vc.scrollIcons.Skip(1), icon => Assert.Equal(0, icon.leftBar.Value));
        game.Tap("New year/Dialog/Contents/Continue");
        // Either button will do, as both lie on the screen that the popup covered.
        Assert.True(game.CanTap("Boons/Draw") || game.CanTap("Evolution view"));
    }

    static Gameplay.UnitTemplate UnitManagerTemplate(int rank) =>
        Gameplay.UnitManager.Instance.GetUnitTemplate(
            rank,
            PlayerManager.Instance.Age,
            PlayerManager.Instance.Timeline
        );

    static UnitUnlockFrame[] Frames(TestGame game)
    {
        var vc = game.Find<AgeUpgradesVC>();
        return [vc.unit1UnlockFrame, vc.unit2UnlockFrame, vc.unit3UnlockFrame];
    }

    /// <summary>Sets a boon's value outright, whatever the designer's levels give.</summary>
    static void Grant(BoonType boon, float value) =>
        ((IDictionary<BoonType, (bool, float)>)Pick3Manager.Instance.Coefficients)[boon] = (true, value);
}
