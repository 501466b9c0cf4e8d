using static SDL.SDL3;

namespace Vennick.Desktop.Services;

sealed class SystemBrowser(string dataFolder) : IBrowser
{
    public void Open(string address)
    {
        if (PageAddress.Resolve(address, dataFolder) is not { } page)
            PlatformLog.Warning($"'{address}' is neither a web address nor one of the game's pages.");
        else if (!SDL_OpenURL(page.AbsoluteUri))
            PlatformLog.Warning($"No browser would open {page}: {SDL_GetError()}");
    }
}
