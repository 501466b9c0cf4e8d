namespace Vennick.Benchmarks.Headless;

/// <summary>An advertising network with nothing to show, so that no advertisement ever pays.</summary>
sealed class NoAdvertising : LocalAdvertising
{
    public NoAdvertising() => HasInventory = false;

    protected override void Present(AdKind kind) => Close(watched: false);
}

/// <summary>A store whose every checkout the player cancels.</summary>
sealed class NoPurchasing : LocalPurchasing
{
    protected override StoreProduct? Offer(ProductListing listing) => new(listing, "0.99");

    protected override void Present(StoreProduct product) => Close(bought: false);
}

/// <summary>Analytics, a clipboard and a browser that go nowhere.</summary>
sealed class NowhereDesk : IAnalytics, IClipboard, IBrowser
{
    public string Text { get; set; } = "";

    public void Send(string name, IReadOnlyList<AnalyticsParameter> parameters) { }

    public void Open(string address) { }
}
