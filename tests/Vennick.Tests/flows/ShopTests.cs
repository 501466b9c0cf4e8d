/*
 * Buys from the shop as a player would and compares the balance with the amounts in the stock
 * table. A tap on a tile opens a checkout or an advertisement, which the test then ends through
 * Till or Ads before it reads Gems. The helpers Buy and WatchAll tap tiles, so the shop must be
 * open before they are called. The tests about free gems rest on the game's clock, which starts
 * about 14 hours before midnight.
 */
using Economy;
using Store;
using Store.CoinBundle;

namespace Vennick.Tests.Flows;

using Vennick.Screens;

public class ShopTests
{
    static StoreTable Stock => Tables.Get<StoreTable>();

    /// <summary>
    /// Asks the current player manager at each read, so the value also holds after a restart.
    /// </summary>
    static FormattedValue Gems => PlayerManager.Instance[CurrencyType.Type2];

    [Fact]
    public void A_gem_pack_pays_each_time_it_is_bought_and_not_when_cancelled()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        Assert.Contains(FakePurchasing.Price, game.Texts);

        Buy(game, "PileOfGems");
        game.Tap("PileOfGems/Buy").Till.Cancel();
        // A cancelled checkout ends in a dialog too, which has to be closed before the next tile
        // can be tapped.
        game.TapWhenReady("OK");
        Buy(game, "PileOfGems");

        // The exact sum holds because the profile starts without gems and the cancelled checkout
        // between the two purchases adds none.
        Assert.Equal(FormattedValue.From(2 * Stock.GemPacks[1].Amount), Gems);
        // Product ids count from one and the table from zero, so GemPacks[1] is sold as bundle 2.
        Assert.Equal($"ID={Constants.App.bundleId}.coin.bundle.2", game.Analytics.Last("IAP_Purchase"));
    }

    [Fact]
    public void Both_multipliers_multiply_and_stay_owned_after_a_restart()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");

        Buy(game, "CoinDoubler");
        Assert.Equal((false, true), (game.CanTap("CoinDoubler/Buy"), game.CanTap("CoinTripler/Buy")));
        Buy(game, "CoinTripler");
        game.Restart().WaitForHome().OpenTab("Shop");

        // Two times three; adding the boosts instead would give 5.
        Assert.Equal(6, game.Player.GoldBoostFactor);
        Assert.Equal(FormattedValue.From(Stock.Multipliers.Sum(config => config.GemAmount)), Gems);
        Assert.Equal(2, game.Texts.Count(text => text == "Owned"));
    }

    [Fact]
    public void Without_a_store_prices_are_dashes_and_taps_buy_nothing()
    {
        // The store is made unreachable before the game starts, so prices are missing from the
        // first look.
        using var game = TestGame.Launch(game => game.Till.IsReachable = false).WaitForHome();
        game.Navigation.JumpToScreen(Screens.Store);

        game.TapWhenReady("HandfulOfGems/Buy").Step();

        Assert.Equal(5, game.Texts.Count(text => text == "--"));
        Assert.Null(game.Till.AtCheckout);
    }

    /// <summary>
    /// Both Type1 rows expect half of secondUnlock: 100 gives 50, and 20,000,002 gives 10,000,001.
    /// </summary>
    [Theory]
    [InlineData(CoinBundleType.Type1, 100, 0, 50)]
    [InlineData(CoinBundleType.Type2, 100, 5, 455)]
    [InlineData(CoinBundleType.Type1, 20_000_002, 0, 10_000_001)]
    public void Gold_for_gems_follows_the_players_progress(
        CoinBundleType type,
        int secondUnlock,
        int foodUpgrades,
        int gold
    ) =>
        Assert.Equal(
            FormattedValue.From(gold),
            new CoinBundleConfig("", type, 1).AmountFor(secondUnlock, 4, foodUpgrades)
        );

    [Fact]
    public void Gold_can_be_bought_exactly_while_the_gems_last()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        var (offer, before) = (Stock.GoldForGems[0], game.Gold);
        Assert.False(game.CanTap("Gold Type1/Buy"));

        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(offer.Price));
        game.Tap("Gold Type1/Buy");

        Assert.Equal((before + offer.Amount, FormattedValue.Zero), (game.Gold, Gems));
        Assert.False(game.CanTap("Gold Type1/Buy"));
    }

    /// <summary>Until the tutorial's card pull is made, gold costs no gems that the ten cards still need.</summary>
    [Theory]
    [InlineData(TutorialStep.PullCards, 949, false)]
    [InlineData(TutorialStep.PullCards, 950, true)]
    [InlineData(TutorialStep.ClaimQuest, 0, true)]
    public void Gold_for_gems_leaves_the_gems_of_the_tutorials_card_pull(int step, int spare, bool buys)
    {
        using var game = TestGame
            .LaunchAs(profile => (profile.tutorialProgress, profile.gamesPlayed, profile.gemsGifted) = (step, 3, true))
            .WaitForHome();
        // After the purchase exactly the spare gems would be left: 949 is one too few for the ten
        // cards and blocks the button, 950 is just enough.
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(Stock.GoldForGems[0].Price + spare));
        game.Navigation.JumpToScreen(Screens.Store);
        game.Run(1);

        Assert.Equal(buys, game.CanTap("Gold Type1/Buy"));
        if (buys)
            Assert.Equal(FormattedValue.From(spare), game.Tap("Gold Type1/Buy").Player[CurrencyType.Type2]);
    }

    [Fact]
    public void Free_gems_run_out_and_come_back_at_midnight()
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        // A skipped advertisement must use up no view, so the tile still offers all three.
        game.Tap("Watch").Ads.Skip();
        Assert.Contains("Free! (3/3)", game.Step(3).Texts);

        WatchAll(game);
        Assert.Equal(FormattedValue.From(3 * Stock.FreeGems.Amount), Gems);
        Assert.Contains("13h 59m", game.Texts);
        Assert.False(game.CanTap("Watch"));

        game.Time.Advance(TimeSpan.FromHours(14));
        // The tile looks at the clock once a minute, so the refill may take that long to show.
        game.RunUntil(() => game.Texts.Contains("Free! (3/3)"), withinSeconds: 61);
    }

    [Fact]
    public void A_clock_set_back_over_midnight_and_right_again_gives_no_views_back()
    {
        using var game = TestGame.LaunchPastTutorial();
        // Goes to about twenty seconds past midnight, so that moving the clock back two minutes
        // later lands on the day before.
        game.Time.Advance(TimeSpan.FromHours(14) + TimeSpan.FromSeconds(20));
        WatchAll(game.OpenTab("Shop"));

        // The tile looks again a minute after the last view, here while the clock is back before midnight.
        game.Run(55).Time.Move(TimeSpan.FromMinutes(-2));
        game.Run(10).Time.PutRight();
        game.Run(61);
        Assert.DoesNotContain("Free! (3/3)", game.Texts);

        Assert.False(game.Restart().WaitForHome().OpenTab("Shop").CanTap("Watch"));
    }

    /// <summary>
    /// From about ten in the morning, one hour stays within the day and fifteen pass midnight.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(15, true)]
    public void The_first_days_views_come_back_after_a_restart_only_on_a_new_day(int hoursAway, bool back)
    {
        using var game = TestGame.LaunchPastTutorial().OpenTab("Shop");
        WatchAll(game);

        game.Restart(TimeSpan.FromHours(hoursAway)).WaitForHome();

        Assert.Equal(back, HasBadge(game));
        Assert.Equal(back, game.OpenTab("Shop").CanTap("Watch"));
    }

    [Fact]
    public void The_badge_shows_outside_the_shop_while_views_remain_and_returns_at_the_refill()
    {
        using var game = TestGame.LaunchPastTutorial();
        Assert.True(HasBadge(game));
        Assert.False(HasBadge(game.OpenTab("Shop")));
        Assert.True(HasBadge(game.OpenTab("Battle")));

        WatchAll(game.OpenTab("Shop"));
        Assert.False(HasBadge(game.OpenTab("Battle")));

        game.Time.Advance(TimeSpan.FromHours(14));
        Assert.True(HasBadge(game.Run(1.1f)));
    }

    static bool HasBadge(TestGame game) => game.Find("Shop tab").Get<ToolbarButton>().HasBadge;

    static void Buy(TestGame game, string tile)
    {
        game.Tap($"{tile}/Buy").Till.Pay();
        game.TapWhenReady("OK");
    }

    static void WatchAll(TestGame game)
    {
        // For the free gems, Price holds the number of views in a day and not a cost.
        for (var i = 0; i < Stock.FreeGems.Price; i++)
        {
            game.Tap("Watch").Ads.Finish();
            // Leaves frames for the reward to arrive and the tile to offer the next view.
            game.Step(3);
        }
    }
}
