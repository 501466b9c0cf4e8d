using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Vennick.Desktop;

/// <summary>Tells the player, once and without a stack trace, why the game has to stop.</summary>
static class FailureNotice
{
    public static void Show(Exception error)
    {
        var cause = error is TypeInitializationException ? error.GetBaseException() : error;
        var message = $"Vennick cannot run: {cause.Message}";
        Console.Error.WriteLine(message);

        // Without a terminal nobody has seen that line. Without a display the box fails, and nothing more can be done.
        if (Console.IsErrorRedirected && cause is not DllNotFoundException)
            ShowBox(message);
    }

    static unsafe void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrapped(message), null);

    /// <summary>Not every system's box breaks long lines, and one that is wider than the screen cannot be read.</summary>
    internal static string Wrapped(string message) => Regex.Replace(message, @"(.{1,80})(?: |$)", "$1\n").TrimEnd();
}
