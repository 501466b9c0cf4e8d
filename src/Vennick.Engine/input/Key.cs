namespace Vennick.Engine.Input;

/// <summary>A key of the keyboard. Letters and digits have the value of their capital character.</summary>
public enum Key
{
    Backspace = '\b',
    Tab = '\t',
    Enter = '\r',
    Escape = 27,
    Space = ' ',
    D0 = '0',
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    A = 'A',
    C = 'C',
    H = 'H',
    V = 'V',
    X = 'X',
    BackQuote = '`',
    Delete = 127,
    Left = 256,
    Right,
    Up,
    Down,
    Home,
    End,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The shortcut key of the system: Control, or Command.</summary>
    Control = 2,
}
