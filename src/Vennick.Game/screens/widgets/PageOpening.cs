namespace Vennick.Screens;

/// <summary>Hands a page to the system's browser, and tells the player in a line of text when none shows it.</summary>
public static class PageOpening
{
    /// <summary>
    /// A timed task for the component whose link was tapped. The notice is emptied at once, and says what went wrong
    /// if no browser shows the page; the failure is logged too.
    /// </summary>
    public static IEnumerable<Wait> Open(string address, Label? notice)
    {
        notice?.Text = "";
        var opening = Application.Current.Host.Browser.Open(address);
        yield return Wait.Until(() => opening.IsCompleted);

        var result = opening.IsCompletedSuccessfully
            ? opening.Result
            : new BrowseResult(BrowseOutcome.NoBrowser, Detail: opening.Exception?.GetBaseException().Message ?? "");
        if (result.IsOpened)
            yield break;
        Log.WarnAlways($"The page '{address}' was not shown: {result.Detail}");
        notice?.Text = Notice(result);
    }

    /// <summary>One short line; a page of the game's own is given by its path, so that the player can open it.</summary>
    static string Notice(BrowseResult result) =>
        result switch
        {
            { Outcome: BrowseOutcome.NoPage } => "This page is missing from the game's files.",
            { Page: "" } => "No browser could be opened.",
            _ => $"No browser could be opened. The page is at {result.Page}",
        };
}
