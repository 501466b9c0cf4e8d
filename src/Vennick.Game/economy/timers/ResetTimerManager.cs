using QVCore.DataUtilities.SaveSystem;

namespace Vennick.Economy;

/// <summary>
/// Named countdowns to UTC times, and the daily reset at midnight UTC. They count real time and survive restarts.
/// A countdown ends by sending its name on the event bus, and stays registered afterwards.
/// </summary>
public sealed class ResetTimerManager : Singleton<ResetTimerManager>
{
    public const string SlotName = "ResetTimerSaves";

    /// <summary>Follows a timer's name in the key that it sends once a second, if it was asked to.</summary>
    public const string NOTIFIER_SUFFIX = "_notifier";

    readonly Dictionary<string, ResetTimerData> _registeredEvents = [];
    SaveSystem<ResetTimerSaves>? _saveSystem;
    DateTime _dayReset;

    /// <summary>Raised at midnight UTC, but not for a midnight that passed while the game was closed.</summary>
    public event Action? OnDayReset;

    public void Initialize()
    {
        _saveSystem = new SaveSystem<ResetTimerSaves>(SlotName);
        foreach (var (name, saved) in _saveSystem.SomeSaves?.resetEvents ?? [])
        {
            // One that ran out while the game was closed stays silent: its owner finds out from its time.
            if (saved.resetTime < Clock.UtcNow)
                _registeredEvents[name] = new ResetTimerData(saved.resetTime, saved.notifyPerSecond);
            else
                StartCountdown(name, saved.resetTime, saved.notifyPerSecond);
        }
        _saveSystem.SaveDataRequestedEvent += CreateSaves;

        // The saved reset stands until the clock passes it, however far the clock was set back since; one that has
        // passed while the game was closed re-arms the manager alone.
        OnDayReset += HandleDayReset;
        if (_saveSystem.SomeSaves is { } saves && DateHelpers.Believable(saves.dayReset) > Clock.UtcNow)
        {
            _dayReset = saves.dayReset;
            Run(AwaitDayReset());
        }
        else
        {
            HandleDayReset();
        }
    }

    /// <summary>Subscribes the listener, and starts the countdown unless one of that name is registered.</summary>
    /// <returns>Whether a countdown was started.</returns>
    public bool RegisterTimerEvent(string name, Action listener, DateTime resetTime)
    {
        TimerEventStartListening(name, listener);
        return TryRegister(name, resetTime, notifyPerSecond: false);
    }

    /// <inheritdoc cref="RegisterTimerEvent"/>
    public bool RegisterNotifyPerSecondTimerEvent(
        string name,
        Action listener,
        Action notifyListener,
        DateTime resetTime
    )
    {
        TimerEventStartListening(name, listener, notifyListener);
        return TryRegister(name, resetTime, notifyPerSecond: true);
    }

    /// <summary>Gives a registered timer a new run; any other name is ignored.</summary>
    public void RestartTimerEvent(string name, DateTime resetTime)
    {
        if (!_registeredEvents.TryGetValue(name, out var timer))
            return;
        timer.CountdownTask?.Stop();
        StartCountdown(name, resetTime, timer.NotifyPerSecond);
    }

    /// <summary>Stops and forgets a timer. Its listeners stay subscribed.</summary>
    public void UnregisterTimerEvent(string name)
    {
        if (_registeredEvents.Remove(name, out var timer))
            timer.CountdownTask?.Stop();
    }

    public void TimerEventStartListening(string name, Action listener, Action? notifyListener = null)
    {
        EventManager.StartListening(name, listener);
        if (notifyListener is not null)
            EventManager.StartListening(name + NOTIFIER_SUFFIX, notifyListener);
    }

    public void TimerEventStopListening(string name, Action listener, Action? notifyListener = null)
    {
        EventManager.StopListening(name, listener);
        if (notifyListener is not null)
            EventManager.StopListening(name + NOTIFIER_SUFFIX, notifyListener);
    }

    /// <summary>Whether the name is registered, running or run out.</summary>
    public bool DoesEventExist(string name) => _registeredEvents.ContainsKey(name);

    /// <summary>When the timer ends or ended; the zero date for a name that is not registered.</summary>
    public DateTime GetResetOfEvent(string name) => _registeredEvents.GetValueOrDefault(name)?.ResetTime ?? default;

    public DateTime GetDayReset() => _dayReset;

    bool TryRegister(string name, DateTime resetTime, bool notifyPerSecond)
    {
        if (DoesEventExist(name))
            return false;
        StartCountdown(name, resetTime, notifyPerSecond);
        return true;
    }

    void StartCountdown(string name, DateTime resetTime, bool notifyPerSecond)
    {
        // Registered before it starts: a time already past sends at once, and a listener may restart the timer.
        var timer = _registeredEvents[name] = new ResetTimerData(resetTime, notifyPerSecond);
        timer.CountdownTask = Run(CountDown(name, timer));
    }

    static IEnumerable<Wait> CountDown(string name, ResetTimerData timer)
    {
        // Believed as a daily reset is: one beyond the horizon counts to it, and keeps its own time.
        while (Clock.UtcNow < DateHelpers.Believable(timer.ResetTime))
        {
            yield return Wait.RealSeconds(1);
            if (timer.NotifyPerSecond)
                EventManager.SendEvent(name + NOTIFIER_SUFFIX);
        }
        EventManager.SendEvent(name);
    }

    void HandleDayReset()
    {
        _dayReset = DateHelpers.NextMidnight;
        Run(AwaitDayReset());
    }

    IEnumerable<Wait> AwaitDayReset()
    {
        // The reset stands until the clock passes it, so a clock set back and put right while the game runs gives
        // nothing.
        while (Clock.UtcNow < DateHelpers.Believable(_dayReset))
            yield return Wait.RealSeconds(1);
        OnDayReset?.Invoke();
    }

    ResetTimerSaves CreateSaves() =>
        new()
        {
            dayReset = _dayReset,
            resetEvents = _registeredEvents.ToDictionary(entry => entry.Key, entry => entry.Value.ToSaveData()),
        };
}
