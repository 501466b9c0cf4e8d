namespace Vennick.Engine.Scenes;

/// <summary>One behaviour of a scene object. Subclasses override the steps that they need.</summary>
public abstract class Component
{
    bool created;
    bool running;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component is still created, but gets no frames and is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on an object that is active in the scene.</summary>
    public bool IsRunning => running;

    public bool IsDestroyed => Object is { IsDestroyed: true };

    internal bool HadFirstFrame { get; set; }

    /// <summary>Starts a timed task, which runs at once up to its first wait. On an inactive object it never runs.</summary>
    public TimedTask Run(IEnumerable<Wait> steps) => Application.Current.State<TaskRunner>().Start(this, steps);

    /// <summary>Starts a timed task that calls an action after some seconds of game time.</summary>
    public TimedTask After(float seconds, Action action) => Run(CallAfter(seconds, action));

    public void StopTasks() => Application.Current.State<TaskRunner>().StopAll(this);

    /// <summary>Runs once, when the object is first active in the scene. Its whole template is built by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first fixed or per-frame step.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs each frame after everything has moved, just before drawing.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs at the end of the frame in which the object was destroyed, if it had been created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs whichever of the creation, enabling and disabling steps are now due.</summary>
    internal void Refresh()
    {
        if (Object.Scene is not { } scene)
            return;

        if (!created && Object.IsActiveInScene)
        {
            created = true;
            scene.Register(this);
            scene.Application.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = created && Enabled && Object.IsActiveInScene;
        if (shouldRun == running)
            return;

        running = shouldRun;
        if (running)
        {
            scene.QueueFirstFrame(this);
            scene.Application.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            scene.Application.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void Finish(Application application)
    {
        if (created)
            application.Guard(this, static component => component.OnDestroyed());
    }

    static IEnumerable<Wait> CallAfter(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
