/*
 * Checks the tab bar of a running game: which tabs open, where the tutorial's arrow stands, when
 * badges show and how the bars fit the safe area. Launch starts the game on a chosen record, waits
 * for home and only then registers spies for the other four tabs' screens, so that a tap there
 * tests the bar without their contents. The tests move about with OpenTab and read the buttons
 * through HasBadge and HasArrow.
 */
using Economy;
using Gameplay;
using Vennick.Tests.Collection;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class TabBarTests
{
    static readonly string[] Tabs = ["Dungeons", "Upgrades", "Battle", "Items", "Shop"];

    /// <summary>
    /// Items needs both the tutorial step and its flag: the third row has only the flag, the fourth
    /// only the step, and both keep it closed. Dungeons opens in the row with a timeline of 1.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.SendUnit, false, 0, "Battle")]
    [InlineData(TutorialStep.OpenUpgrades, false, 0, "Upgrades Battle")]
    [InlineData(TutorialStep.OpenEvolution, true, 0, "Upgrades Battle")]
    [InlineData(TutorialStep.OpenItems, false, 0, "Upgrades Battle")]
    [InlineData(TutorialStep.OpenItems, true, 0, "Upgrades Battle Items Shop")]
    [InlineData(TutorialStep.PullCards, true, 1, "Dungeons Upgrades Battle Items Shop")]
    public void Tabs_open_as_the_player_gets_on(int step, bool itemsUnlocked, int years, string open)
    {
        using var game = Launch(p =>
            (p.tutorialProgress, p.itemsTabUnlocked, p.timeline) = (step, itemsUnlocked, years)
        );

        // A locked tab still takes the tap but does not become selected. The query is lazy, so the
        // taps happen in ToArray, in the order of Tabs.
        var reached = Tabs.Where(tab => game.OpenTab(tab).Find($"{tab} tab").Get<ToolbarButton>().IsSelected);

        Assert.Equal(open.Split(' '), reached.ToArray());
    }

    [Theory]
    [InlineData(TutorialStep.OpenUpgrades, "Upgrades")]
    [InlineData(TutorialStep.OpenItems, "Items")]
    public void Following_an_arrow_moves_the_tutorial_on_once(int step, string tab)
    {
        using var game = Launch(p => (p.tutorialProgress, p.itemsTabUnlocked) = (step, true));
        Assert.Equal([tab], Tabs.Where(title => HasArrow(game, title)));

        // The second visit to the tab must not count again: the step rises by one, not two.
        game.OpenTab(tab).OpenTab("Battle").OpenTab(tab);

        Assert.Equal(step + 1, game.Player.TutorialProgress);
        Assert.DoesNotContain(Tabs, title => HasArrow(game, title));
    }

    [Fact]
    public void The_tutorials_gems_are_given_even_to_a_player_who_reaches_Items_without_passing_home()
    {
        // The third game is counted only after home has appeared, and Items is then reached
        // straight from Upgrades.
        using var game = Launch(p => (p.tutorialProgress, p.gamesPlayed) = (TutorialStep.OpenItems, 2));
        game.Player.IncreaseGamesPlayed();

        game.OpenTab("Upgrades").OpenTab("Items").OpenTab("Battle");

        Assert.Equal(FormattedValue.From(1000), game.Player[CurrencyType.Type2]);
    }

    /// <summary>
    /// Either currency alone is enough: 100 gems, or 5 star seeds at the price in SkillsAtFive. One
    /// short of both, 99 and 4, gives no badge.
    /// </summary>
    [Theory]
    [InlineData(99, 4, false)]
    [InlineData(99, 5, true)]
    [InlineData(100, 0, true)]
    public void Items_has_a_badge_while_a_pull_can_be_paid(int gems, int starSeeds, bool badge)
    {
        using var game = TestGame.LaunchPastTutorial(beforeStart: _ => Tables.Set(SkillsAtFive));

        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(gems));
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(starSeeds));

        Assert.Equal(badge, HasBadge(game, "Items"));
        Assert.Equal($"{gems}", game.Find<NavBar>().ResourceRight.m_label.Text);
    }

    [Fact]
    public void Upgrades_has_a_badge_when_gold_buys_something_unless_it_is_locked_or_open()
    {
        using var game = Launch(p => p.tutorialProgress = TutorialStep.SendUnit);
        // Adds the price of the moment to whatever gold is held, so an upgrade is affordable after
        // each call.
        void EarnAnUpgrade() =>
            game.Player.AddCurrency(CurrencyType.Type1, game.Player.CalculateFoodProductionUpgradePrice());

        EarnAnUpgrade();
        Assert.False(HasBadge(game, "Upgrades"));

        game.Player.SkipTutorial();
        Assert.True(HasBadge(game.Restart().WaitForHome(), "Upgrades"));

        SpyScreen.Replace(Screens.AgeUpgrades);
        game.OpenTab("Upgrades");
        EarnAnUpgrade();
        Assert.False(HasBadge(game, "Upgrades"));
    }

    [Fact]
    public void The_bars_keep_their_controls_within_the_safe_area()
    {
        using var game = TestGame.Launch(_ => Display.SafeArea = new Bounds(new(0, 30), new(576, 954))).WaitForHome();

        Assert.Equal(Theme.TopBarHeight + 30, game.Navigation.NavBarHeight);
        Assert.Equal(Theme.TabBarHeight + 30, game.Find<ToolbarController>().Height);
        Assert.True(game.CanTap("Battle tab"));
    }

    /// <summary>Skills at a price of their own, so that a badge that waits for another price shows it.</summary>
    static readonly SkillDatabase SkillsAtFive = SkillFixture.Table with { PullPrice = 5 };

    static TestGame Launch(Action<PlayerData> progress)
    {
        var game = TestGame.LaunchAs(progress).WaitForHome();
        SpyScreen.Replace(Screens.Dungeon, Screens.AgeUpgrades, Screens.PermaUpgrades, Screens.Store);
        return game;
    }

    static bool HasBadge(TestGame game, string tab) => game.Find($"{tab} tab").Get<ToolbarButton>().HasBadge;

    /// <summary>
    /// A tab with no TutorialArrow under it gives null, which counts as no arrow.
    /// </summary>
    static bool HasArrow(TestGame game, string tab) =>
        game.Find($"{tab} tab").FindInChildren<TutorialArrow>()?.IsArrowVisible() == true;
}
