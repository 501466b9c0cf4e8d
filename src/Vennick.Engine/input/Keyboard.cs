namespace Vennick.Engine.Input;

/// <summary>Something that takes the whole keyboard while it has the focus.</summary>
public interface IKeyboardTarget
{
    void KeyPressed(Key key, KeyModifiers modifiers);

    void TextTyped(string text);

    /// <summary>Called when another target, or none, takes the focus.</summary>
    void FocusLost() { }
}

/// <summary>The keys of the current frame. The host reports them; a focused target hides them from all others.</summary>
public static class Keyboard
{
    public static IKeyboardTarget? Focus
    {
        get => Keys.Focus;
        set
        {
            var previous = Keys.Focus;
            Keys.Focus = value;
            if (previous is not null && !ReferenceEquals(previous, value))
                Application.Current.Guard(previous.FocusLost);
        }
    }

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed => Keys.Typed;

    static Buffer Keys => Application.Current.State<Buffer>();

    public static bool WasPressed(Key key) => WasPressed(key, KeyModifiers.None);

    /// <summary>Whether the key was pressed while at least these modifiers were held.</summary>
    /// <remarks>Several objects ask on every frame, so it allocates nothing.</remarks>
    public static bool WasPressed(Key key, KeyModifiers held)
    {
        foreach (var press in Keys.Pressed)
        {
            if (press.Key == key && (press.Modifiers & held) == held)
                return true;
        }
        return false;
    }

    public static void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (Focus is { } target)
            Application.Current.Guard(() => target.KeyPressed(key, modifiers));
        else
            Keys.Pressed.Add((key, modifiers));
    }

    public static void Type(string text)
    {
        if (Focus is { } target)
            Application.Current.Guard(text, target.TextTyped);
        else
            Keys.Typed += text;
    }

    internal static void EndFrame()
    {
        Keys.Pressed.Clear();
        Keys.Typed = "";
    }

    sealed class Buffer
    {
        public readonly List<(Key Key, KeyModifiers Modifiers)> Pressed = [];
        public string Typed = "";
        public IKeyboardTarget? Focus;
    }
}
