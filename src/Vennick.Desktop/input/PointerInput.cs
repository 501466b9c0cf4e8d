using SDL;
using static SDL.SDL_EventType;

namespace Vennick.Desktop.Input;

/// <summary>
/// Makes the mouse the engine's pointer. On a touch screen SDL reports the first finger as the mouse, so fingers are
/// only counted here.
/// </summary>
sealed class PointerInput(GameWindow window)
{
    static readonly Vector2 FarOutside = new(-100);

    readonly HashSet<SDL_FingerID> fingers = [];
    bool pressed;

    public void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(Display.ToWorld(window.ToPicture(message.motion.x, message.motion.y)));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !pressed:
                Pointer.Move(Display.ToWorld(FarOutside));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToPicture(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(window.ToPicture(message.button.x, message.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(message.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                fingers.Add(message.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(message.tfinger.fingerID);
                break;
        }
        Pointer.TouchCount = Math.Max(fingers.Count, pressed ? 1 : 0);
    }

    /// <summary>Lets go without a tap, for when the release may never be reported.</summary>
    public void Cancel()
    {
        pressed = false;
        fingers.Clear();
        Pointer.TouchCount = 0;
        Pointer.Cancel();
    }

    void Press(Vector2 fraction)
    {
        // Controls wait beside the picture to slide in, and the letterbox must not reach them.
        if (fraction is not { X: >= 0 and <= 1, Y: >= 0 and <= 1 })
            return;
        pressed = true;
        Pointer.Press(Display.ToWorld(fraction));
    }

    void Release(Vector2 fraction)
    {
        if (!pressed)
            return;
        pressed = false;
        Pointer.Release(Display.ToWorld(fraction));
    }
}
