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

    /// <summary>Whether a save is gathering its files now, so that a slot that writes joins it.</summary>
    public static bool IsSaving => Listeners.Saving;

    static Subscribers Listeners => Application.Current.State<Subscribers>();

    /// <summary>
    /// Has every slot and the preferences written now, together. Tells whether they reached the disk. Asked while a
    /// save is gathering, it leaves everything to that one and answers false, since that one has yet to reach the
    /// disk; <see cref="Saved"/> tells when it has.
    /// </summary>
    public static bool Save()
    {
        var listeners = Listeners;
        if (listeners.Saving)
            return false;

        bool saved;
        (listeners.Saving, listeners.Slots) = (true, 0);
        try
        {
            saved = FileSet.Together(() =>
            {
                EventManager.SendEvent(MonoEvents.ApplicationQuit);
                Preferences.Save();
            });
        }
        finally
        {
            listeners.Saving = false;
        }
        SaveTrouble.Note(saved);
        if (!saved)
            return false;
        if (listeners.Slots > 0)
            PlatformLog.Info("Data has been saved");
        listeners.Saved?.Invoke();
        return true;
    }

    /// <summary>Told by each slot that hands its record to the save being gathered.</summary>
    internal static void CountSlot() => Listeners.Slots++;

    sealed class Subscribers
    {
        public Action? Saved;
        public bool Saving;
        public int Slots;
    }
}
