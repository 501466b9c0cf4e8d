/*
 * Translates SDL key presses into the engine's keys and modifiers for Keyboard.Press, dropping
 * keys that have no counterpart.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace Vennick.Desktop.Input;

/// <summary>Tells the engine of key presses in its own terms.</summary>
static class KeyboardInput
{
    /// <summary>
    /// Command on a Mac reaches the engine as Control, so shortcuts need only one test there.
    /// </summary>
    static SDL_Keymod ShortcutKey => OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Press(in SDL_KeyboardEvent press)
    {
        // A held key repeats only in a text field.
        if (press.repeat && Keyboard.Focus is null)
            return;
        if (ToKey(press.key) is { } key)
            Keyboard.Press(key, ToModifiers(press.mod));
    }

    /// <summary>
    /// Codes up to delete (127) are plain characters: 'a' (97) becomes 'A' (65) and is cast, so
    /// Key's letters must have upper-case ASCII values.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) =>
        code switch
        {
            <= SDLK_DELETE => (Key)char.ToUpperInvariant((char)code),
            SDLK_KP_ENTER => Key.Enter,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            _ => null,
        };

    static KeyModifiers ToModifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & ShortcutKey) != 0 ? KeyModifiers.Control : KeyModifiers.None);
}
