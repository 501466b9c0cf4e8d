/*
 * Holds the Shop's records and finds the one that belongs to a product sold for money, by joining
 * gem packs and multipliers into one list.
 */
using IAP;
using Store.AdsBundle;
using Store.CoinBundle;
using Store.CoinGemBundle;
using Store.GemBundle;

namespace Store;

/// <summary>Everything in the Shop, in the order of its tiles. Purchases grant from the same records.</summary>
[DataFile("store")]
public sealed record StoreTable(
    IReadOnlyList<CoinGemBundleConfig> Multipliers,
    IReadOnlyList<GemBundleConfig> GemPacks,
    AdsBundleConfig FreeGems,
    IReadOnlyList<CoinBundleConfig> GoldForGems
) : IChecked
{
    IEnumerable<IAPData> IapData =>
        [
            .. GemPacks.Select(pack => new IAPData(pack.ProductType, pack)),
            .. Multipliers.Select(multiplier => new IAPData(multiplier.ProductType, multiplier)),
        ];

    /// <summary>
    /// Single throws when a product is missing or listed twice, so this lookup depends on the rule
    /// that Check enforces.
    /// </summary>
    public BundleConfigBase ConfigOf(ProductTypeEnum type) => IapData.Single(entry => entry.Type == type).Config;

    public void Check(DataCheck check)
    {
        // Sorting makes the order of tiles irrelevant. Five entries with HandfulOfGems twice and
        // no PileOfGems fail, as does a missing product.
        check.That(
            IapData.Select(entry => entry.Type).Order().SequenceEqual(Products.All),
            "productType",
            "every product must be listed once"
        );
        foreach (var config in (BundleConfigBase[])[.. Multipliers, .. GemPacks, FreeGems, .. GoldForGems])
            config.Check(check);
    }
}
