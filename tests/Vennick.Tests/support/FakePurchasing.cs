namespace Vennick.Tests.Support;

/// <summary>A checkout stays open, unseen, until the test ends it. The game hears of that on the next frame.</summary>
public sealed class FakePurchasing : LocalPurchasing
{
    public const string Price = "£1.23";

    public void Pay() => Close(bought: true);

    public void Cancel() => Close(bought: false);

    protected override StoreProduct Offer(ProductListing listing) => new(listing, Price);

    protected override void Present(StoreProduct product) { }
}
