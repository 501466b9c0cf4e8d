namespace Vennick.Tests.Support;

/// <summary>A clipboard and a browser that only remember what they were given.</summary>
public sealed class FakeDesk : IClipboard, IBrowser
{
    public string Text { get; set; } = "";

    public List<string> OpenedPages { get; } = [];

    /// <summary>What the browser answers to every page from now on, in place of showing it; null to show them.</summary>
    public BrowseResult? Failure { get; set; }

    public Task<BrowseResult> Open(string address)
    {
        OpenedPages.Add(address);
        return Task.FromResult(Failure ?? new BrowseResult(BrowseOutcome.Opened, address));
    }
}
