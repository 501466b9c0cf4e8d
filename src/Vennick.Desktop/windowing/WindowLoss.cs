namespace Vennick.Desktop.Windowing;

/// <summary>How the window can be taken from the game by something outside it.</summary>
enum WindowLoss
{
    None,

    /// <summary>Another program destroyed the window, without asking it to close.</summary>
    Destroyed,

    /// <summary>The connection to the display broke: its server ended, or the session went away.</summary>
    DisplayGone,
}
