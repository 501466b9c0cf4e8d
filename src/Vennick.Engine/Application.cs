using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Vennick.Engine;

/// <summary>
/// One run of a game, and the owner of all its state. The engine's static members only read slots of the current
/// application, so a new application is a fresh launch.
/// </summary>
public sealed class Application : IDisposable
{
    static readonly AsyncLocal<Application?> current = new();

    readonly ConcurrentDictionary<Type, object> slots = new();
    readonly ConcurrentQueue<Action> posted = new();
    bool starting;

    /// <summary>Becomes the current application of the calling thread and of the work that it starts.</summary>
    public Application(Host host)
    {
        Host = host;
        Scene = new Scene(this);
        current.Value = this;
    }

    /// <summary>Raised in each fixed step after the components have run, with the step in seconds.</summary>
    public event Action<float>? Simulating;

    /// <summary>Raised each frame after timed tasks and tweens, with the frame's game time in seconds.</summary>
    public event Action<float>? Animating;

    public static Application Current =>
        current.Value ?? throw new InvalidOperationException("No application is running.");

    /// <summary>The current application, or null outside one.</summary>
    internal static Application? Running => current.Value;

    public Host Host { get; }

    public Scene Scene { get; }

    /// <summary>This application's one <typeparamref name="T"/>, made on first use and disposed with it.</summary>
    public T State<T>()
        where T : class, new() => (T)slots.GetOrAdd(typeof(T), static _ => Create<T>());

    /// <summary>Runs the creation steps of the first scene. Unlike later errors, theirs reach the caller.</summary>
    public void Start(SceneObject firstScene)
    {
        starting = true;
        try
        {
            Scene.Add(firstScene);
        }
        finally
        {
            starting = false;
        }
    }

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances everything by one frame. Drawing is the host's next step.</summary>
    public void Frame(float realSeconds)
    {
        var clock = State<Clock.Readings>();
        var tasks = State<TaskRunner>();

        clock.BeginFrame(realSeconds);
        RunPosted();
        while (clock.TakeFixedStep())
        {
            Scene.RunFixedStep();
            Raise(Simulating, Clock.FixedStep);
        }

        Scene.RunFrame();
        tasks.Resume(endOfFrame: false);
        State<TweenRunner>().Advance(clock.Delta, clock.RealDelta);
        Raise(Animating, clock.Delta);
        Scene.RunLateFrame();
        tasks.Resume(endOfFrame: true);
        Scene.RemoveDestroyed();
        Keyboard.EndFrame();
    }

    public void ReportFocus(bool hasFocus) => Scene.Notify(component => component.OnFocusChanged(hasFocus));

    public void ReportPause(bool paused) => Scene.Notify(component => component.OnPauseChanged(paused));

    /// <summary>
    /// Tells every component that the run is ending, in the order in which they were created. Saving is theirs: the
    /// preferences written here on their own could disagree with files that a failed save left as they were.
    /// </summary>
    public void Quit() => Scene.Notify(component => component.OnQuit());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error) when (!starting)
        {
            PlatformLog.Exception(error);
        }
    }

    public void Dispose()
    {
        foreach (var slot in slots.Values.OfType<IDisposable>())
            slot.Dispose();
        slots.Clear();
        if (current.Value == this)
            current.Value = null;
    }

    /// <summary>A failing constructor reports its own error, not one about reflection.</summary>
    static T Create<T>()
        where T : new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException error) when (error.InnerException is { } cause)
        {
            ExceptionDispatchInfo.Throw(cause);
            throw;
        }
    }

    void RunPosted()
    {
        // Whatever these actions post in turn belongs to the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action);
    }

    void Raise(Action<float>? listeners, float seconds)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(seconds, listener);
    }
}
