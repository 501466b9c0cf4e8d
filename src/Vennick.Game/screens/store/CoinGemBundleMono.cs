/*
 * Switches a one-time product between its for-sale and owned looks. The first frame reads the
 * receipt; a later purchase reaches the same property through OnBought.
 */
namespace Store.CoinGemBundle;

/// <summary>Sells a gold multiplier once, and from then on shows that the player owns it.</summary>
public sealed class CoinGemBundleMono(CoinGemBundleConfig config) : ProductBundleMono(config.ProductType)
{
    internal Image backgroundImage = null!;
    internal SceneObject purchasedLabel = null!;

    public override ItemType ItemType => ItemType.CoinGemBundle;

    public bool IsItemBought
    {
        get;
        // One assignment moves label, button and background together, so all three must be bound
        // before it runs.
        private set
        {
            purchasedLabel.Active = field = value;
            button.Object.Active = !value;
            backgroundImage.Sprite = Art.Sprite(value ? config.PurchasedBackgroundSprite : config.BackgroundSprite);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A null product counts as not bought.
        IsItemBought = Product is { HasReceipt: true };
    }

    protected override void OnBought()
    {
        IsItemBought = true;
        base.OnBought();
    }
}
