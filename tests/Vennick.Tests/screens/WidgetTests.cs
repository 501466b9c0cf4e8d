/*
 * Holds down an upgrade button on a bare canvas and counts its purchases.
 */
using Economy;
using UI;

namespace Vennick.Tests.Interface;

public sealed class WidgetTests
{
    /// <summary>
    /// At a price of 10, 50 gold stops a long hold at five purchases, although the callback itself
    /// only counts. Without the food flag, a hold buys once.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 0.3f, 1)]
    [InlineData(true, 100, 0.66f, 3)]
    [InlineData(true, 50, 3, 5)]
    [InlineData(false, 100, 3, 1)]
    public void The_charm_upgrade_buys_ever_faster_while_held_and_affordable(
        bool food,
        int gold,
        float held,
        int bought
    )
    {
        using var game = TestGame.Launch();
        game.Player.AddCurrency(CurrencyType.Type1, FormattedValue.From(gold));
        var purchases = 0;
        var buy = UpgradeButton.Build("Offer", () => purchases++, food).Bind(out UpgradeButton button);
        game.App.Scene.Add(Widgets.Canvas("Stall", Bands.System).With(buy));
        button.SetPrice(FormattedValue.From(10), CurrencyType.Type1);

        game.Hold("Offer", held).Run(1);

        Assert.Equal(bought, purchases);
    }
}
