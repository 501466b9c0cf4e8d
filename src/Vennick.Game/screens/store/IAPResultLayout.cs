/*
 * Builds the hidden dialog that reports how a purchase or restore ended, and binds its picture,
 * label and container to the IAPResultPopup that fills and shows them.
 */
using static Vennick.Screens.Widgets;

namespace Store;

static class IAPResultLayout
{
    public const string RestoredPicture = "Icon/chest";
    public const string FailurePicture = "Toolbar/icon_toolbar_store";

    /// <summary>Above the settings, from which purchases are restored.</summary>
    const float Order = 50;

    public static SceneObject Build()
    {
        var popup = new IAPResultPopup();
        // The popup component sits on the canvas, not on the overlay that it hides, so closing the
        // dialog leaves it listening for the next result.
        return Canvas("Purchase result", Bands.Overlays, Order)
            .With(popup)
            .With(Overlay("Result", popup.Close, Order).With(Card(popup)).Hidden().Bind(out popup.container));
    }

    /// <summary>
    /// With no cross, the OK button and a tap outside the card close it.
    /// </summary>
    static SceneObject Card(IAPResultPopup popup) =>
        Dialog(
            "Shop",
            new Vector2(464, 440),
            close: null,
            Patch(Theme.Parchment, Box.Round).At(Anchor.Top, y: -94).Sized(156),
            Picture().At(Anchor.Top, y: -94).Sized(132).Bind(out popup.picture),
            Text("", Theme.Plain(25), fit: TextFit.Wrap)
                .Across(Anchor.Top, 76, y: -180, margin: 28)
                .Bind(out popup.title),
            Button("OK", Theme.Gold, popup.Close).Pinned(Anchor.Bottom, y: 24).Sized(216, 76)
        );
}
