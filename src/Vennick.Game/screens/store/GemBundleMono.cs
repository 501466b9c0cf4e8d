namespace Store.GemBundle;

/// <summary>Sells a pack of gems, as often as the player likes.</summary>
public sealed class GemBundleMono(GemBundleConfig config) : ProductBundleMono(config.ProductType)
{
    public override ItemType ItemType => ItemType.GemBundle;
}
