namespace Vennick.Engine.Platform;

public interface IBrowser
{
    /// <summary>Shows a page outside the game. The task may end on any thread, and never fails.</summary>
    /// <param name="address">A web address, or an HTML file named relative to the data folder.</param>
    Task<BrowseResult> Open(string address);
}

public enum BrowseOutcome
{
    /// <summary>A browser has the page.</summary>
    Opened,

    /// <summary>The page is there, but no browser would take it.</summary>
    NoBrowser,

    /// <summary>The address is neither a web address nor one of the game's pages.</summary>
    NoPage,
}

/// <param name="Page">
/// Where the page is, as a player could give it to a browser by hand: the web address, or the file's full path; empty
/// when there is no page.
/// </param>
/// <param name="Detail">What went wrong, for the log; empty when the page opened.</param>
public sealed record BrowseResult(BrowseOutcome Outcome, string Page = "", string Detail = "")
{
    public bool IsOpened => Outcome == BrowseOutcome.Opened;
}
