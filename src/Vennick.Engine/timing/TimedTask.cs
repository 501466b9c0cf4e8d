namespace Vennick.Engine.Timing;

/// <summary>An iterator that runs across frames. It ends early if its object is deactivated or destroyed.</summary>
public sealed class TimedTask
{
    readonly IEnumerator<Wait> steps;
    readonly int activation;
    long lastFrame;
    bool ended;

    internal TimedTask(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        activation = owner.Object.Activation;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>How many timed tasks the application holds; for finding leaks.</summary>
    public static int Running => Application.Current.State<TaskRunner>().Count;

    public bool IsRunning => !ended && Owner.Object.IsActiveInScene && Owner.Object.Activation == activation;

    internal Component Owner { get; }

    public void Stop() => ended = true;

    internal void ResumeIfDue(Clock.Readings clock, bool endOfFrame)
    {
        var wait = steps.Current;
        if (!IsRunning || wait.IsEndOfFrame != endOfFrame)
            return;
        if (endOfFrame || (clock.FrameCount > lastFrame && wait.IsOver(clock)))
            Step(clock);
    }

    internal void Step(Clock.Readings clock)
    {
        lastFrame = clock.FrameCount;
        if (!steps.MoveNext())
            ended = true;
    }
}
