/*
 * Builds the objects of each kind of shop tile and ties them to the component that runs it. A
 * builder creates the component, binds widgets into its fields and attaches it to the tile; the
 * bindings must be in place by the first frame, when the component uses them. Buttons get no tap
 * action here, because the components subscribe to the click themselves.
 */
using System.Globalization;
using Store.AdsBundle;
using Store.CoinBundle;
using Store.CoinGemBundle;
using Store.GemBundle;
using static Vennick.Screens.Widgets;
using Icons = Vennick.Core.Constants.AssetAddresses.Icon;

namespace Store;

/// <summary>The four kinds of tile. Each comes back ready to be sized.</summary>
static class StoreTileLayout
{
    const float ButtonHeight = 56;

    /// <summary>
    /// The price button and the Owned mark share one spot. The mark starts hidden, and the
    /// component's IsItemBought shows one and hides the other.
    /// </summary>
    public static SceneObject Multiplier(CoinGemBundleConfig config)
    {
        var tile = new CoinGemBundleMono(config);
        return Picture(Art.Sprite(config.BackgroundSprite), ImageFit.Stretch)
            .Named($"{config.ProductType}")
            .Bind(out tile.backgroundImage)
            .With(tile)
            .With(
                Icon(config.IconSprite, 96).At(Anchor.Left, x: 64, y: 2),
                Text(config.CoinDescription, Theme.Outlined(23), Anchor.Left)
                    .Pinned(Anchor.Left, 120, 21)
                    .Sized(268, 32),
                Amount(Icons.gem, $"+{config.GemAmount}", Theme.Outlined(23))
                    .Pinned(Anchor.Left, 120, -16)
                    .Sized(268, 32)
                    .Set<StackLayout>(row => row.Alignment = Anchor.Left),
                PriceButton(tile).Pinned(Anchor.Right, -16, 2).Sized(132, 64),
                Amount("Icon/check", "Owned", Theme.Outlined(23))
                    .Pinned(Anchor.Right, -16, 2)
                    .Sized(132, 64)
                    .Hidden()
                    .Bind(out tile.purchasedLabel)
            );
    }

    public static SceneObject GemPack(GemBundleConfig config)
    {
        var tile = new GemBundleMono(config);
        return Card(config, Theme.Sky, Amount(Icons.gem, $"{config.Amount}"), PriceButton(tile))
            .Named($"{config.ProductType}")
            .With(tile);
    }

    /// <summary>
    /// The caption's picture and word are created empty and bound to the component, so only their
    /// place and size are settled here.
    /// </summary>
    public static SceneObject FreeGems(AdsBundleConfig config)
    {
        var tile = new AdsBundleMono(config);
        var caption = Row(
            4,
            Picture().Sized(28).Bind(out tile.stateIcon),
            Word("", Theme.Outlined(19)).Bind(out tile.adsPriceText)
        );
        var watch = Button("Watch", Theme.Blue, tapped: null, caption.Filling()).Bind(out tile.button);
        return Card(config, Theme.Locked, Amount(Icons.gem, $"{config.Amount}"), watch).Named("Free gems").With(tile);
    }

    /// <summary>
    /// The price is written once, here, while the gold amount stays empty until the component's
    /// first frame fills it.
    /// </summary>
    public static SceneObject GoldForGems(CoinBundleConfig config)
    {
        var tile = new CoinBundleMono(config);
        var price = Amount(Icons.gem, config.Price.ToString(CultureInfo.InvariantCulture), Theme.Outlined(24));
        var exchange = Button("Buy", Theme.Green, tapped: null, price.Filling()).Bind(out tile.button);
        return Card(config, Theme.Parchment, Amount(Icons.coin, "").Bind(out tile.coinAmountText), exchange)
            .Named($"Gold {config.Type}")
            .With(tile);
    }

    /// <summary>
    /// Measured from the bottom, the button spans 10 to 66 and the amount 68 to 100. In a tile 220
    /// tall the wash ends at 220 - 118 = 102, so a shorter tile would make it overlap the amount.
    /// </summary>
    static SceneObject Card(BundleConfigBase config, Color wash, SceneObject amount, SceneObject button) =>
        Panel()
            .With(
                Patch(wash, radius: 12).Across(Anchor.Top, 108, y: -10, margin: 10).With(Icon(config.IconSprite, 104)),
                amount.Across(Anchor.Bottom, 32, y: ButtonHeight + 12),
                button.Across(Anchor.Bottom, ButtonHeight, y: 10, margin: 10)
            );

    /// <summary>
    /// The caption is empty until the component writes the price into the bound label, so the
    /// object is named explicitly.
    /// </summary>
    static SceneObject PriceButton(ProductBundleMono tile) =>
        Button("", Theme.Green, tapped: null, textSize: 24).Named("Buy").Bind(out tile.button).Bind(out tile.priceText);

    /// <summary>
    /// Word grows with its text, so the row also suits an amount filled in later.
    /// </summary>
    static SceneObject Amount(string icon, string text, TextStyle? style = null) =>
        Row(6, Icon(icon, 28), Word(text, style ?? Theme.Plain(23)));
}
