/*
 * Checks that a page of the game is handed to the desktop's opener and that the result reports
 * what became of it. Each test writes a small shell script as the opener, or leaves it out, and
 * passes it to a SystemBrowser rooted in a temporary folder with one real page. The result's
 * outcome, page and detail are then compared with what the script did.
 */
using Vennick.Desktop.Services;

namespace Vennick.Tests.Desktop;

/// <summary>The desktop's opener stands in for a browser: its exit code says whether one took the page.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SystemBrowserTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("browser-").FullName;

    public SystemBrowserTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "pages"));
        File.WriteAllText(Path.Combine(root, "pages", "privacy.html"), "<p>What the game keeps.</p>");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    string Page => Path.Combine(root, "pages", "privacy.html");

    [Theory]
    [InlineData("exit 0", BrowseOutcome.Opened, "")]
    [InlineData("exit 3", BrowseOutcome.NoBrowser, "ended with code 3")]
    [InlineData(null, BrowseOutcome.NoBrowser, "could not be run")]
    public async Task A_page_of_the_game_opens_only_when_the_opener_says_so(
        string? opener,
        BrowseOutcome outcome,
        string detail
    )
    {
        var result = await new SystemBrowser(root, Opener(opener)).Open("pages/privacy.html");

        // The page's full path is reported even when no browser opened it, so a caller can still
        // tell the player where it is.
        Assert.Equal((outcome, Page), (result.Outcome, result.Page));
        Assert.Contains(detail, result.Detail, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("pages/missing.html")]
    [InlineData("pages/../../elsewhere.html")]
    [InlineData("file:///bin/sh")]
    public async Task An_address_that_is_no_page_of_the_game_is_never_handed_on(string address)
    {
        // The opener's only act is to make this file, so its absence afterwards shows that the
        // opener was not run.
        var handedOn = Path.Combine(root, "handed-on");
        var result = await new SystemBrowser(root, Opener($"touch '{handedOn}'")).Open(address);

        Assert.Equal((BrowseOutcome.NoPage, ""), (result.Outcome, result.Page));
        Assert.False(File.Exists(handedOn));
    }

    /// <summary>A program that runs the script, or one that is not there.</summary>
    string Opener(string? script)
    {
        var path = Path.Combine(root, "opener");
        // The path is returned without a file behind it, which gives the case of an opener that
        // could not be run.
        if (script is null)
            return path;
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        // Without the execute right the script could not be started, and every case would look
        // like a missing opener.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return path;
    }
}
