/*
 * Checks that a pull button follows the balance of its own currency, whether its price is set
 * before or after its first frame.
 */
using CardSystem;
using Economy;

namespace Vennick.Tests.Collection;

public sealed class PullButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pull_can_be_pressed_exactly_while_its_own_currency_covers_the_price(bool pricedBeforeItsFirstFrame)
    {
        using var game = TestGame.Launch();
        var pull = PullButtonUI.Build("Pull", "1 Skill", () => { }).Sized(200, 88).Bind(out PullButtonUI button);
        game.App.Scene.Add(Widgets.Canvas("Stall", Bands.System).With(pull));
        // Without this step the price is already there when the button first runs; with it, the
        // button has to take up a later change.
        if (!pricedBeforeItsFirstFrame)
            game.Step();
        (button.Price, button.CurrencyType) = (FormattedValue.From(8), CurrencyType.Type3);
        game.Step();
        Assert.False(game.CanTap("Pull"));

        // A hundred of another currency would cover the price of 8 but must not count. Exactly 8
        // of the right one is enough, and 7 is too few.
        game.Player.AddCurrency(CurrencyType.Type2, FormattedValue.From(100));
        Assert.False(game.CanTap("Pull"));
        game.Player.AddCurrency(CurrencyType.Type3, FormattedValue.From(8));
        Assert.True(game.CanTap("Pull"));
        Assert.Contains("8", game.Texts);

        game.Player.SubtractCurrency(CurrencyType.Type3, FormattedValue.From(1));
        Assert.False(game.CanTap("Pull"));
    }
}
