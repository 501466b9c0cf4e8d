/*
 * Steps iterators across frames: Start runs the first step at once, Resume runs the later ones
 * that are due, and both go through Attempt, so a task that throws is stopped and logged while the
 * others go on.
 */
namespace Vennick.Engine.Timing;

/// <summary>Resumes the application's timed tasks in the order in which they were started.</summary>
sealed class TaskRunner
{
    readonly List<TimedTask> tasks = [];
    readonly Clock.Readings clock = Application.Current.State<Clock.Readings>();

    public int Count => tasks.Count;

    public TimedTask Start(Component owner, IEnumerable<Wait> steps)
    {
        var task = new TimedTask(owner, steps);
        if (!task.IsRunning)
            return task;

        // Listed before its first step, so that a StopAll called from within that step finds it.
        tasks.Add(task);
        Attempt(task, (task, clock), static start => start.task.Step(start.clock));
        return task;
    }

    public void StopAll(Component owner)
    {
        foreach (var task in tasks)
        {
            if (task.Owner == owner)
                task.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed beforehand: a task started during this pass has already taken its
        // first step and waits for the next Resume.
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            var turn = (task: tasks[i], clock, endOfFrame);
            Attempt(turn.task, turn, static turn => turn.task.ResumeIfDue(turn.clock, turn.endOfFrame));
        }
        tasks.RemoveAll(static task => !task.IsRunning);
    }

    static void Attempt<T>(TimedTask task, T argument, Action<T> step)
    {
        try
        {
            step(argument);
        }
        catch (Exception error)
        {
            task.Stop();
            PlatformLog.Exception(error);
        }
    }
}
