using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Vennick.Desktop.Services;

/// <summary>
/// The system's browser. On Linux the game runs the desktop's opener itself, for its exit code is the only word on
/// whether a browser took the page.
/// </summary>
/// <param name="linuxOpener">The program that hands a page to the desktop's browser on Linux.</param>
sealed class SystemBrowser(string dataFolder, string linuxOpener = "xdg-open") : IBrowser
{
    public async Task<BrowseResult> Open(string address)
    {
        if (PageAddress.Resolve(address, dataFolder) is not { } page)
            return new BrowseResult(
                BrowseOutcome.NoPage,
                Detail: $"'{address}' is neither a web address nor one of the game's pages."
            );

        var where = page.IsFile ? page.LocalPath : page.AbsoluteUri;
        var failure =
            OperatingSystem.IsLinux() ? await RunOpener(page.AbsoluteUri).ConfigureAwait(false)
            : SDL_OpenURL(page.AbsoluteUri) ? null
            : SDL_GetError();
        return failure is null
            ? new BrowseResult(BrowseOutcome.Opened, where)
            : new BrowseResult(BrowseOutcome.NoBrowser, where, $"No browser would open {where}: {failure}");
    }

    /// <returns>Why no browser took the page, or null when one did.</returns>
    async Task<string?> RunOpener(string page)
    {
        try
        {
            using var opener = Process.Start(new ProcessStartInfo(linuxOpener, [page]) { UseShellExecute = false });
            if (opener is null)
                return $"{linuxOpener} did not start";
            await opener.WaitForExitAsync().ConfigureAwait(false);
            return opener.ExitCode == 0 ? null : $"{linuxOpener} ended with code {opener.ExitCode}";
        }
        catch (Win32Exception error)
        {
            return $"{linuxOpener} could not be run: {error.Message}";
        }
    }
}
