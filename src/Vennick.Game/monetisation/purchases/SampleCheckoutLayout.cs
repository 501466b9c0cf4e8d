/*
 * Builds the modal sheet on which the test store asks the player to confirm a purchase, drawn in
 * the system band. Buy and Cancel both end in the local function Close, which removes the sheet
 * and then reports the answer through the callback. The picture comes from the store table, while
 * the name and price come from the offer passed in.
 */
using Store;
using static Vennick.Screens.Widgets;

namespace IAP;

static class SampleCheckoutLayout
{
    /// <param name="closed">Called once, with whether the player bought.</param>
    public static SceneObject Build(ProductTypeEnum type, SampleOffer offer, Action<bool> closed)
    {
        var sheet = Canvas("Checkout", Bands.System);
        return sheet.With(
            Overlay("Shade")
                .Set<DrawLayer>(layer => layer.Band = Bands.System)
                .With(
                    Dialog(
                        "Test store",
                        new Vector2(496, 440),
                        close: null,
                        Product(type, offer).Across(Anchor.Top, 144, y: -20, margin: 24),
                        Text("No money is charged.", Theme.Plain(27, Theme.Leaf)).Across(Anchor.Top, 36, y: -180),
                        Text("The price is only for show. The loot is yours.", Theme.Body(18, Theme.Muted))
                            .Across(Anchor.Top, 28, y: -216, margin: 24),
                        Button("Cancel", Theme.Plum, () => Close(false))
                            .Pinned(Anchor.BottomLeft, 24, 24)
                            .Sized(216, 76),
                        Button("Buy", Theme.Green, () => Close(true)).Pinned(Anchor.BottomRight, -24, 24).Sized(216, 76)
                    )
                )
        );

        void Close(bool bought)
        {
            // A second tap, on either button, can arrive once the sheet is already doomed.
            // Returning here keeps the callback to one answer for each sheet.
            if (sheet.IsDoomed)
                return;
            // The sheet is doomed before the callback runs, so a Close reached from inside the
            // callback does nothing.
            sheet.Destroy();
            closed(bought);
        }
    }

    static SceneObject Product(ProductTypeEnum type, SampleOffer offer) =>
        Patch(Theme.Parchment, Theme.Corner)
            .With(
                Icon(Tables.Get<StoreTable>().ConfigOf(type).IconSprite, 124).Pinned(Anchor.Left, x: 14),
                Text(offer.Name, Theme.Plain(28), Anchor.Left).Filling(left: 156, top: 28, right: 16, bottom: 74),
                Text(offer.Price, Theme.Plain(26, Theme.Muted), Anchor.Left)
                    .Filling(left: 156, top: 74, right: 16, bottom: 30)
            );
}
