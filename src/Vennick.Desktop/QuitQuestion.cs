/*
 * Builds a native SDL warning box from UTF-8 copies of its words, waits while it is open, and
 * turns the pressed button's ID back into an UnsavedQuit.Answer. The answers' own numbers serve as
 * the button IDs, so the two must stay distinct. The copies are unmanaged memory, which Ask frees
 * on each way out once they are made.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vennick.Desktop;

/// <summary>The system's box over the window that asks a player whose progress is not saved whether to quit.</summary>
static unsafe class QuitQuestion
{
    const string TryAgain = "Try again";
    const string QuitAnyway = "Quit anyway";

    /// <summary>
    /// Shows the words with the two buttons, or with "Quit anyway" alone, and waits for the player; closing the box
    /// quits anyway.
    /// </summary>
    public static UnsavedQuit.Answer Ask(SDL_Window* window, string words, bool mayTryAgain)
    {
        var title = Utf8(GameWindow.Title);
        var message = Utf8(FailureNotice.Wrapped(words));
        var again = Utf8(TryAgain);
        var quit = Utf8(QuitAnyway);
        try
        {
            // Filled from the front: without "Try again", "Quit anyway" takes index 0 and count
            // ends at 1, so SDL never reads the unset second slot.
            var buttons = stackalloc SDL_MessageBoxButtonData[2];
            var count = 0;
            if (mayTryAgain)
                buttons[count++] = new()
                {
                    flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                    buttonID = (int)UnsavedQuit.Answer.TryAgain,
                    text = again,
                };
            // Escape picks this button in both cases; Return does so only when it stands alone, as
            // otherwise Return belongs to "Try again".
            buttons[count++] = new()
            {
                flags = mayTryAgain
                    ? SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT
                    : SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT
                        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                buttonID = (int)UnsavedQuit.Answer.QuitAnyway,
                text = quit,
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                window = window,
                title = title,
                message = message,
                numbuttons = count,
                buttons = buttons,
            };
            int chosen;
            // On failure chosen holds no answer, so the caller is told that nobody was asked.
            if (!SDL_ShowMessageBox(&box, &chosen))
                return UnsavedQuit.Answer.Unasked;
            // An ID other than TryAgain's, as when no button was pressed, counts as quitting.
            return chosen == (int)UnsavedQuit.Answer.TryAgain
                ? UnsavedQuit.Answer.TryAgain
                : UnsavedQuit.Answer.QuitAnyway;
        }
        finally
        {
            foreach (var text in (nint[])[(nint)title, (nint)message, (nint)again, (nint)quit])
                Marshal.FreeCoTaskMem(text);
        }
    }

    /// <summary>
    /// The caller owns the null-terminated copy and must release it with FreeCoTaskMem.
    /// </summary>
    static byte* Utf8(string text) => (byte*)Marshal.StringToCoTaskMemUTF8(text);
}
