/*
 * Checks that goods owed through PendingDelivery reach the player once and are saved, whatever
 * interrupts the half-second wait before Complete is called.
 */
using Economy;

namespace Vennick.Tests.Core;

public sealed class PendingDeliveryTests
{
    [Theory]
    [InlineData("nothing")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("focus lost")]
    [InlineData("quit")]
    public void What_was_paid_for_arrives_exactly_once_and_is_saved(string duringTheWait)
    {
        using var game = TestGame.Launch();
        var shop = game.Add(new Shop());
        var goods = FormattedValue.From(7);
        var delivery = PendingDelivery.Owe(shop, () => game.Player.AddCurrency(CurrencyType.Type1, goods));
        shop.After(0.5f, delivery.Complete);
        // Stops 0.2 s into the 0.5 s wait, so each interruption strikes while the goods are still
        // owed.
        game.Run(0.2f);
        Assert.Equal(FormattedValue.Zero, game.Gold);

        if (duringTheWait == "hidden")
            shop.Object.Active = false;
        if (duringTheWait == "destroyed")
            shop.Object.Destroy();
        if (duringTheWait == "focus lost")
            game.App.ReportFocus(false);
        if (duringTheWait != "quit")
            Assert.Equal(goods, game.Run(1).Gold);

        // For "quit" this restart is itself the interruption. For the others it proves the 7 was
        // saved and not paid out again.
        Assert.Equal(goods, game.Restart().Gold);
    }

    sealed class Shop : Component;
}
