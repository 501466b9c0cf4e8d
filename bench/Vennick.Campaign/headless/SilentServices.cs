namespace Vennick.Campaign.Headless;

/// <summary>
/// Advertisements that load as the desktop's do, but are closed as soon as they appear, so that none ever pays. (A
/// network with nothing to offer would have the game ask again on every frame.)
/// </summary>
sealed class UnwatchedAdvertising : LocalAdvertising
{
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

    public Task<BrowseResult> Open(string address) => Task.FromResult(new BrowseResult(BrowseOutcome.Opened, address));
}
