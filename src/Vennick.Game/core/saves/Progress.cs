namespace Vennick.Core;

/// <summary>
/// The player's progress on the disk: every save slot and the preferences, always written as one set, so that a
/// payment is never kept without the goods that it paid for, whenever the game stops.
/// </summary>
public static class Progress
{
    /// <summary>Raised after each save that has reached the disk.</summary>
    public static event Action? Saved
    {
        add => Listeners.Saved += value;
        remove => Listeners.Saved -= value;
    }

    static Subscribers Listeners => Application.Current.State<Subscribers>();

    /// <summary>Has every slot and the preferences written now, together. Tells whether they reached the disk.</summary>
    public static bool Save()
    {
        var saved = FileSet.Together(() =>
        {
            EventManager.SendEvent(MonoEvents.ApplicationQuit);
            Preferences.Save();
        });
        if (saved)
            Listeners.Saved?.Invoke();
        return saved;
    }

    sealed class Subscribers
    {
        public Action? Saved;
    }
}
