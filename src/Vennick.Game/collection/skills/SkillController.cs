namespace Skills;

/// <summary>An unlocked skill: its progression, and its effect in battle with the timer that ends it.</summary>
public interface ISkillController
{
    /// <summary>Raised every frame while the effect runs, with the share of its time that is left.</summary>
    event Action<float, SkillType>? OnTimerUpdatedEvent;

    /// <summary>Raised once when the timer has run out; the effect has already ended.</summary>
    event Action? OnTimerEndEvent;

    SkillType Type { get; }
    ISkillInfoReadOnly InfoReadOnly { get; }

    /// <summary>Puts the effect on the units now on the field, and starts its timer unless that is running already.</summary>
    void Use();

    /// <summary>Works out the duration and the additional parameter for the current level.</summary>
    void UpdateInfo();

    /// <summary>Spends the draws that the next level costs. The caller checks that there are enough.</summary>
    void Upgrade();

    /// <summary>Ends the effect at once, without raising either event.</summary>
    void Stop();

    void Unlock();
    void AddExp();
}

/// <summary>What the three skills share. Each adds its effect on the units by <see cref="Apply"/>.</summary>
public abstract class SkillController : ISkillController
{
    readonly SkillInfoReadOnly info;
    TimedTask? _currentTimer;

    protected SkillController(SkillInfoReadOnly info)
    {
        this.info = info;
        OnTimerEndEvent += Stop;
    }

    public event Action<float, SkillType>? OnTimerUpdatedEvent;

    public event Action? OnTimerEndEvent;

    public abstract SkillType Type { get; }

    public ISkillInfoReadOnly InfoReadOnly => info;

    public bool IsRunning => _currentTimer is not null;

    /// <summary>Starts the timer, unless it runs already, and puts the effect on the units now on the field.</summary>
    public virtual void Use()
    {
        if (!IsRunning)
            StartTimer();
        Apply(on: true);
    }

    public virtual void Stop()
    {
        _currentTimer?.Stop();
        _currentTimer = null;
        Apply(on: false);
    }

    public void UpdateInfo()
    {
        info.Duration = info.BaseValue[0] + info.ScaleValue[0] * info.Level;
        if (info.AdditionalParameter is not null)
            info.AdditionalParameter = MathF.Floor(info.BaseValue[1] + info.ScaleValue[1] * info.Level);
    }

    /// <summary>Listeners of the level hear it before the new duration is worked out.</summary>
    public virtual void Upgrade()
    {
        info.Exp -= info.LevelUpExp;
        info.Level++;
        UpdateInfo();
    }

    public void Unlock() => info.Level = 0;

    public void AddExp() => info.Exp++;

    /// <summary>Puts the effect on or takes it off again.</summary>
    protected abstract void Apply(bool on);

    void StartTimer() => _currentTimer = SkillManager.Instance.Run(Countdown(info.Duration));

    // The first step runs inside Use, before anyone has had a chance to listen.
    IEnumerable<Wait> Countdown(float length)
    {
        for (var elapsed = 0f; length >= elapsed; elapsed += Clock.Delta)
        {
            OnTimerUpdatedEvent?.Invoke((length - elapsed) / length, Type);
            yield return Wait.NextFrame;
        }

        OnTimerUpdatedEvent?.Invoke(0, Type);
        _currentTimer = null;
        OnTimerEndEvent?.Invoke();
    }
}
