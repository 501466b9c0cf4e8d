/*
 * Describes one gem pack and checks that its product is consumable, meaning that it has no entry
 * in Products.SaveKeys, and that it grants at least one gem.
 */
using IAP;

namespace Store.GemBundle;

/// <summary>A pack of gems for money.</summary>
public sealed record GemBundleConfig(string IconSprite, ProductTypeEnum ProductType, int Amount)
    : BundleConfigBase(IconSprite)
{
    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(
            Products.KindOf(ProductType) == ProductKind.Consumable,
            "gemPacks.productType",
            "must be a gem pack"
        );
        check.That(Amount > 0, "gemPacks.amount", "must be above 0");
    }
}
