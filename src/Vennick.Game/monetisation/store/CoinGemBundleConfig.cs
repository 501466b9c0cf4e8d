/*
 * Describes one permanent gold multiplier of the Shop and checks its data.
 */
using IAP;

namespace Store.CoinGemBundle;

/// <summary>A lasting multiplier of the gold that enemies drop, with some gems thrown in. It is bought once.</summary>
public sealed record CoinGemBundleConfig(
    string IconSprite,
    ProductTypeEnum ProductType,
    string BackgroundSprite,
    string PurchasedBackgroundSprite,
    string CoinDescription,
    int GemAmount,
    int GoldBoostFactor
) : BundleConfigBase(IconSprite)
{
    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Drawing(BackgroundSprite, "multipliers.backgroundSprite");
        check.Drawing(PurchasedBackgroundSprite, "multipliers.purchasedBackgroundSprite");
        // A product is permanent when it has an entry in Products.SaveKeys, so a new multiplier
        // needs a save key there before it passes.
        check.That(
            Products.KindOf(ProductType) == ProductKind.Permanent,
            "multipliers.productType",
            "must be a multiplier"
        );
        check.That(GemAmount >= 0, "multipliers.gemAmount", "must not be negative");
        // A factor of 1 would leave the gold unchanged, so 2 is the lowest that passes.
        check.That(GoldBoostFactor > 1, "multipliers.goldBoostFactor", "must be above 1");
    }
}
