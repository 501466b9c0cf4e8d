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

    /// <summary><see cref="FreeSpinWaiting"/>, or the advertisement spins held. A spin is taken off when it ends.</summary>
    public static int SpinsRemainingCount
    {
        get => AllWheels._spinsAvailable;
        private set => AllWheels._spinsAvailable = Math.Clamp(value, 0, FreeSpinWaiting);
    }

    public bool IsFreeSpinAvailable => SpinsRemainingCount == FreeSpinWaiting && !IsTurning;

    static Shared AllWheels => Application.Current.State<Shared>();

    /// <summary>The daily reset that ends the day of the counter.</summary>
    static DateTime LastDayReset
    {
        get => AllWheels._lastDayReset;
        set => AllWheels._lastDayReset = value;
    }

    void OpenSlot()
    {
        // The home screen that this one replaces lasts until the end of the frame, and its wheel is still listening.
        AllWheels.Keeper?.Retire();
        AllWheels.Keeper = this;

        // The counter is read from the disk once a run. After that the disk is only its copy, which a failed save
        // leaves behind, so a new wheel takes the counter from the last one and never from the file.
        OpenOnce();
        if (DateHelpers.Believable(LastDayReset) > Clock.UtcNow)
            CatchUpOnRefills();
        else
            HandleDayReset();
    }

    static void OpenOnce()
    {
        var shared = AllWheels;
        if (shared.Slot is not null)
            return;

        var slot = shared.Slot = new SaveSystem<FortuneWheelSaves>(SlotName);
        if (slot.SomeSaves is { } saved)
            (SpinsRemainingCount, LastDayReset) = (saved.spinsAvailable, saved.lastDayReset);
        slot.SaveDataRequestedEvent += () =>
            new FortuneWheelSaves { spinsAvailable = SpinsRemainingCount, lastDayReset = LastDayReset };
    }

    /// <summary>Stops listening to everything, and has the progress saved at the start of the next frame.</summary>
    void Retire()
    {
        if (AllWheels.Keeper != this)
            return;
        AllWheels.Keeper = null;

        // A spin saved as spent must find its prize on disk, in the wallets and in the gold that a quest counts.
        _outcome?.Complete();
        _prize?.Complete();
        // This is most often the frame that builds the screen that replaces the home screen, which a whole save
        // would make twice as long.
        if (!AllWheels.SavePosted)
        {
            AllWheels.SavePosted = true;
            Application.Current.Post(SaveAfterRetiring);
        }
        StopFollowingRefills();
        Timers.OnDayReset -= HandleDayReset;
        Advertising.OnInterstitialHiddenEvent -= OnAdWatched;
    }

    static void SaveAfterRetiring()
    {
        AllWheels.SavePosted = false;
        Progress.Save();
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
        LastDayReset = Timers.GetDayReset();
        ShowState();
    }

    /// <summary>What every wheel of a run shares: the counter, its day and its slot, which stays open for the run.</summary>
    sealed class Shared
    {
        public int _spinsAvailable;
        public DateTime _lastDayReset;
        public SaveSystem<FortuneWheelSaves>? Slot;

        /// <summary>The one wheel that listens to the disc, the timers and the advertisements.</summary>
        public FortuneWheel? Keeper;

        /// <summary>Whether a wheel that retired has yet to have the progress saved.</summary>
        public bool SavePosted;
    }
}
