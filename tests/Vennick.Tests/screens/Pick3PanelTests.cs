/*
 * Tests the panel that deals three boon cards on the upgrades tab: what a draw costs, what the
 * cards say and how rerolls work. A test gives the player gold, opens the panel with Draw and
 * picks a boon with Choose, which deals again through Offer until that boon is there. Prices come
 * from the player's own calculation and are compared with the gold left over.
 */
using Ads;
using AgeUpgrades;
using Economy;
using Pick3System;
using static Pick3System.BoonType;

namespace Vennick.Tests.Interface;

using Vennick.Screens;

public class Pick3PanelTests
{
    [Fact]
    public void A_reroll_card_costs_a_draw_and_a_boon_the_gold_no_longer_covers_is_still_granted()
    {
        using var game = Launch();
        var firstPrice = game.Player.CalculateRandomUpgradePrice();
        // The gold covers the first draw and leaves 8, too little for the second price.
        game.Player.AddCurrency(CurrencyType.Type1, firstPrice + FormattedValue.From(8));
        Draw(game);

        Choose(game, ReRoll);
        var secondPrice = Prices.BoonDraw(1, FirstUnitGoldDrop);
        // The reroll card has used up the paid draw: the first price is gone, the next price
        // applies and three new cards lie open.
        Assert.Equal((FormattedValue.From(8), secondPrice), (game.Gold, game.Player.CalculateRandomUpgradePrice()));
        Assert.Equal(3, Panel(game).Cards.Count);
        Assert.Equal(secondPrice.ToString(), PriceOnButton(game));

        Choose(game, Scope);
        // The boon is granted, but neither the gold nor the price moves, as 8 gold cannot pay for
        // it.
        Assert.Equal((FormattedValue.From(8), secondPrice), (game.Gold, game.Player.CalculateRandomUpgradePrice()));
        Assert.Equal((true, 1.5f), Pick3Manager.Instance.Coefficients[Scope]);
        Assert.False(game.CanTap("Boon draw/Boons"));

        game.Tap("Boons/Draw").Run(1);
        Assert.False(game.CanTap("Boon draw/Boons"));
    }

    [Fact]
    public void A_card_tells_the_next_levels_value_and_a_boon_bought_is_charged_and_previewed()
    {
        using var game = Launch();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1_000_000));
        var gold = game.Gold;
        var price = game.Player.CalculateRandomUpgradePrice();
        // With two levels owned the card must describe the third, 2.5, where the first level gives
        // 1.5.
        Pick3Manager.Instance.BoonUpgradeManager.SetUpgradeCount(Scope, 2);
        Draw(game);

        Assert.Equal("Your second unit gains 2.5 range in all.", Offer(game, Scope).DescriptionText.Text);
        Choose(game, RaiseAttack);

        Assert.Equal(gold - price, game.Gold);
        Assert.Contains("x1.25", game.Texts);
    }

    [Fact]
    public void Rerolls_come_with_their_own_advertisements_twice_a_draw()
    {
        using var game = Launch();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(1_000_000));
        Draw(game);
        var first = Panel(game).Cards[0];

        // This rewarded advertisement was not started from the panel, so the cards must stay as
        // they are.
        game.Ads.Announce(AdKind.Rewarded, AdStage.Displayed);
        game.Step(2);
        Assert.False(first.IsDestroyed);

        // The limit is 2, as the texts show; each finished advertisement uses up one reroll.
        for (var reroll = 0; reroll < Pick3Panel.AmountOfReRolls; reroll++)
        {
            game.TapWhenReady("Reroll").Run(0.6f);
            game.Ads.Finish();
            game.Step(2);
        }

        Assert.True(first.IsDestroyed);
        Assert.Contains("Reroll (0/2)", game.Texts);
        Assert.False(game.CanTap("Reroll"));
        // Choosing a card closes the draw, and the next one starts with both rerolls again.
        Choose(game, RaiseAttack);
        Draw(game);
        Assert.Contains("Reroll (2/2)", game.Texts);
    }

    static TestGame Launch() => TestGame.LaunchPastTutorial(p => p.timeline = 1).OpenTab("Upgrades");

    static void Draw(TestGame game) => game.Tap("Boons/Draw").RunUntil(() => game.CanTap("Boon draw/Boons"), 2);

    static void Choose(TestGame game, BoonType type) => game.Tap(Offer(game, type).Object).Step();

    /// <summary>Deals again until the boon is among the cards; every boon turns up within nine deals.</summary>
    static BoonCardMono Offer(TestGame game, BoonType type)
    {
        for (var deal = 0; !Panel(game).Cards.Any(card => card.BoonType == type); deal++)
        {
            // Fails the test if the boon never turns up, instead of looping forever.
            Assert.InRange(deal, 0, 9);
            // Deals directly rather than through the Reroll button.
            Panel(game).Generate();
            game.Step();
        }
        return Card(game, type);
    }

    /// <summary>
    /// Single also fails when two cards carry the same boon.
    /// </summary>
    static BoonCardMono Card(TestGame game, BoonType type) => Panel(game).Cards.Single(card => card.BoonType == type);

    static int FirstUnitGoldDrop => Gameplay.UnitManager.Instance.GetUnitTemplate(0, 0, 1).unitStats.goldDrop;

    static Pick3Panel Panel(TestGame game) => game.Find<AgeUpgradesVC>().pick3Panel;

    /// <summary>
    /// Takes the last label under the button as the price, so it relies on the order of the
    /// button's children.
    /// </summary>
    static string PriceOnButton(TestGame game) => game.Find("Boons/Draw").AllInChildren<Label>().Last().Text;
}
