using Economy;
using QVCore.DataUtilities.SaveSystem;

namespace Vennick.Monetisation;

public sealed partial class FortuneWheel
{
    public const string SlotName = "FortuneWheelSaves";
    public const int MAX_HELD_SPINS = 5;
    public const int HOURS_BETWEEN_SPINS = 2;

    /// <summary>The counter while the day's free spin waits, with all the others behind it.</summary>
    public const int FreeSpinWaiting = MAX_HELD_SPINS + 1;

    const string RefillTimer = Constants.EventKeys.AdSpinCdDoneEvent;

    SaveSystem<FortuneWheelSaves>? _saveSystem;
    DateTime _lastDayReset;

    /// <summary><see cref="FreeSpinWaiting"/>, or the advertisement spins held. A spin is taken off when it ends.</summary>
    public static int SpinsRemainingCount
    {
        get => AllWheels._spinsAvailable;
        private set => AllWheels._spinsAvailable = Math.Clamp(value, 0, FreeSpinWaiting);
    }

    public bool IsFreeSpinAvailable => SpinsRemainingCount == FreeSpinWaiting && !IsTurning;

    static Shared AllWheels => Application.Current.State<Shared>();

    void OpenSlot()
    {
        // The home screen that this one replaces lasts until the end of the frame, and its wheel has yet to save.
        AllWheels.Keeper?.Retire();
        // What this wheel reads must be what the last one counted.
        SaveRetired();
        AllWheels.Keeper = this;

        _saveSystem = new SaveSystem<FortuneWheelSaves>(SlotName);
        if (_saveSystem.SomeSaves is { } saved && DateHelpers.Believable(saved.lastDayReset) > Clock.UtcNow)
        {
            var spins = Math.Clamp(saved.spinsAvailable, 0, FreeSpinWaiting);
            (SpinsRemainingCount, _lastDayReset) = (spins, saved.lastDayReset);
            CatchUpOnRefills();
        }
        else
        {
            HandleDayReset();
        }
        _saveSystem.SaveDataRequestedEvent += () =>
            new FortuneWheelSaves { spinsAvailable = SpinsRemainingCount, lastDayReset = _lastDayReset };
    }

    /// <summary>Stops listening to everything, and has its slot saved for the last time at the start of the next frame.</summary>
    void Retire()
    {
        if (AllWheels.Keeper != this)
            return;
        AllWheels.Keeper = null;

        // A spin saved as spent must find its prize on disk, in the wallets and in the gold that a quest counts.
        _outcome?.Complete();
        _prize?.Complete();
        // This is most often the frame that builds the screen that replaces the home screen, which a whole save
        // would make twice as long; until the next frame, any other save writes the slot as well.
        AllWheels.Retired = _saveSystem;
        Application.Current.Post(SaveRetired);
        StopFollowingRefills();
        Timers.OnDayReset -= HandleDayReset;
        Advertising.OnInterstitialHiddenEvent -= OnAdWatched;
    }

    /// <summary>Saves the progress with the slot of the wheel that retired last, if it is still open, and closes it.</summary>
    static void SaveRetired()
    {
        if (AllWheels.Retired is not { } slot)
            return;
        AllWheels.Retired = null;
        Progress.Save();
        slot.Dispose();
    }

    /// <summary>Counts the refills that came due while there was no wheel to hear them.</summary>
    void CatchUpOnRefills()
    {
        if (SpinsRemainingCount >= MAX_HELD_SPINS || !Timers.DoesEventExist(RefillTimer))
            return;

        // A refill still to come keeps its time, however far the clock was set back: it comes when the clock passes
        // it, or with the free spin at the day's end.
        var due = Timers.GetResetOfEvent(RefillTimer);
        var next = DateHelpers.Believable(due);
        if (next > Clock.UtcNow)
        {
            StopFollowingRefills();
            Timers.RegisterNotifyPerSecondTimerEvent(RefillTimer, HandleAdCd, HandleCdChanged, due);
            return;
        }
        for (; next <= Clock.UtcNow && SpinsRemainingCount < MAX_HELD_SPINS; next = AfterAWait(next))
            SpinsRemainingCount++;
        if (SpinsRemainingCount < MAX_HELD_SPINS)
            ArmRefill(next);
    }

    static DateTime AfterAWait(DateTime moment) => DateHelpers.Later(moment, TimeSpan.FromHours(HOURS_BETWEEN_SPINS));

    void SpendSpin()
    {
        SpinsRemainingCount--;
        if (SpinsRemainingCount == MAX_HELD_SPINS - 1)
            ArmRefill(AfterAWait(Clock.UtcNow));
        ShowState();
    }

    void ArmRefill(DateTime due)
    {
        StopFollowingRefills();
        if (!Timers.RegisterNotifyPerSecondTimerEvent(RefillTimer, HandleAdCd, HandleCdChanged, due))
            Timers.RestartTimerEvent(RefillTimer, due);
    }

    void StopFollowingRefills() => Timers.TimerEventStopListening(RefillTimer, HandleAdCd, HandleCdChanged);

    void HandleAdCd()
    {
        if (SpinsRemainingCount < MAX_HELD_SPINS)
            SpinsRemainingCount++;
        if (SpinsRemainingCount < MAX_HELD_SPINS)
            ArmRefill(AfterAWait(Clock.UtcNow));
        ShowState();
    }

    void HandleDayReset()
    {
        // A spin under way belongs to the day that is ending, and must not use up the new free one.
        _outcome?.Complete();

        SpinsRemainingCount = FreeSpinWaiting;
        StopFollowingRefills();
        Timers.UnregisterTimerEvent(RefillTimer);
        _lastDayReset = Timers.GetDayReset();
        ShowState();
    }

    sealed class Shared
    {
        public int _spinsAvailable;

        /// <summary>The one wheel that may write the slot.</summary>
        public FortuneWheel? Keeper;

        /// <summary>The slot of a wheel that has retired, until its last save.</summary>
        public SaveSystem<FortuneWheelSaves>? Retired;
    }
}
