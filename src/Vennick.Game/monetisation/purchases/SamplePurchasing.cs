namespace IAP;

/// <summary>What the test store calls each product, and the price that it pretends to ask.</summary>
[DataFile("test-store")]
public sealed record SampleOfferTable(IReadOnlyDictionary<ProductTypeEnum, SampleOffer> Offers);

public sealed record SampleOffer(string Name, string Price);

/// <summary>For a host with no app store: confirms on a sheet of the game's own, which says that nothing is charged.</summary>
public sealed class SamplePurchasing : LocalPurchasing
{
    protected override StoreProduct? Offer(ProductListing listing) =>
        OfferFor(listing.Id) is { } offer ? new StoreProduct(listing, offer.Price) : null;

    protected override void Present(StoreProduct product) =>
        Scene.Current.Add(SampleCheckoutLayout.Build(Products.TypeOf(product.Id)!.Value, OfferFor(product.Id)!, Close));

    static SampleOffer? OfferFor(string id) =>
        Products.TypeOf(id) is { } type ? Tables.Get<SampleOfferTable>().Offers.GetValueOrDefault(type) : null;
}
