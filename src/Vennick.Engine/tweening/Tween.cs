namespace Vennick.Engine.Tweening;

/// <summary>
/// A change over time. It starts by itself on the next advance of the frame, unless it is put into a sequence or
/// made manual, and it ends with the object that owns it. <see cref="Tweens"/> makes and configures them.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    int lap;

    private protected Tween(SceneObject? owner, Ease ease)
    {
        Owner = owner;
        Ease = ease;
        Application.Current.State<TweenRunner>().Add(this);
    }

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds from its start to its end, with the delay and all loops.</summary>
    public float TotalDuration => Loops == Forever ? float.PositiveInfinity : Delay + Duration * Loops;

    public float Elapsed { get; private set; }

    /// <summary>False once it has finished or been stopped.</summary>
    public bool IsPlaying => !IsStopped && !IsFinished;

    internal SceneObject? Owner { get; }
    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool BackAndForth { get; set; }
    internal bool InRealTime { get; set; }
    internal Action? Completed { get; set; }
    internal bool IsFinished { get; private set; }

    /// <summary>Whether a sequence or the game moves it on, and not the frame.</summary>
    internal bool IsDriven { get; set; }

    bool IsStopped
    {
        get => field || Owner is { IsDestroyed: true };
        set;
    }

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Jumps to its end and runs the callbacks on the way. An endless one just stops.</summary>
    public void Complete()
    {
        if (Loops == Forever)
            Stop();
        else if (IsPlaying)
            Seek(TotalDuration);
    }

    public void Advance(float seconds)
    {
        if (IsPlaying)
            Seek(Elapsed + seconds);
    }

    internal void Seek(float time)
    {
        if (IsStopped)
            return;

        var wasFinished = IsFinished;
        Elapsed = MathF.Min(time, TotalDuration);
        IsFinished = time >= TotalDuration;
        if (time >= Delay)
            ShowPassAt(Elapsed - Delay);
        if (IsFinished && !wasFinished && !IsStopped)
            Completed?.Invoke();
    }

    /// <summary>Shows the state at some eased progress through one pass.</summary>
    private protected abstract void Show(float progress);

    void ShowPassAt(float time)
    {
        var atEnd = IsFinished || Duration <= 0;
        var newLap = atEnd ? Math.Max(Loops - 1, 0) : (int)(time / Duration);
        if (newLap > lap)
            ShowLap(lap, 1);
        lap = newLap;
        ShowLap(lap, atEnd ? 1 : time / Duration - lap);
    }

    void ShowLap(int number, float fraction) =>
        Show(Ease.At(BackAndForth && number % 2 == 1 ? 1 - fraction : fraction));
}
