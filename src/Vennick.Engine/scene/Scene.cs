/*
 * Drives every component attached to the live tree through its steps. A component's Refresh
 * registers it on creation, which offers it to three step lists, and queues it for its first frame
 * when it starts running. Each fixed, frame or late pass first drains that queue, then calls its
 * own step on the listed components that are running. Destroyed objects only wait in a list until
 * RemoveDestroyed detaches them and purges their components from the lists.
 */
using System.Reflection;

namespace Vennick.Engine.Scenes;

/// <summary>The tree of live objects, and the lists by which their components get their steps.</summary>
public sealed class Scene
{
    readonly List<Component> all = [];
    readonly List<Component> awaitingFirstFrame = [];
    readonly List<SceneObject> doomed = [];
    readonly StepList fixedSteps = new(nameof(Component.OnFixedStep), static c => c.OnFixedStep());
    readonly StepList frames = new(nameof(Component.OnFrame), static c => c.OnFrame());
    readonly StepList lateFrames = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());

    internal Scene(Application application)
    {
        Application = application;
        Root = SceneObject.RootOf(this);
    }

    public static Scene Current => Application.Current.Scene;

    public SceneObject Root { get; }

    internal Application Application { get; }

    /// <summary>Brings a built template to life at the top of the tree.</summary>
    public SceneObject Add(SceneObject template) => Root.Attach(template);

    /// <summary>The first component of a type on an active object. Its creation step has run on return.</summary>
    public T? Find<T>()
        where T : Component
    {
        var found = Root.FindInChildren<T>();
        // Attaching marks a whole tree active before refreshing its components, so a creation step
        // can find a relative whose own creation has not run yet.
        found?.Refresh();
        return found;
    }

    internal void Register(Component component)
    {
        all.Add(component);
        fixedSteps.Offer(component);
        frames.Offer(component);
        lateFrames.Offer(component);
    }

    internal void QueueFirstFrame(Component component)
    {
        // One that is disabled and enabled again before its first frame is queued twice;
        // RunFirstFrames skips the second entry.
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Add(component);
    }

    internal void QueueRemoval(SceneObject sceneObject) => doomed.Add(sceneObject);

    internal void RunFixedStep() => Run(fixedSteps);

    internal void RunFrame() => Run(frames);

    internal void RunLateFrame() => Run(lateFrames);

    internal void Notify(Action<Component> notification)
    {
        // The copy lets a notification create components, which Register adds to the list, without
        // breaking the loop.
        foreach (var component in all.ToArray())
        {
            if (component.Object.IsActiveInScene)
                Application.Guard(component, notification);
        }
    }

    internal void RemoveDestroyed()
    {
        if (doomed.Count == 0)
            return;

        // A destroy step may doom more objects; they go in this frame too.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Remove();
        doomed.Clear();

        // Removal marks the whole subtree destroyed, so components of descendants are dropped here
        // too.
        all.RemoveAll(static component => component.IsDestroyed);
        fixedSteps.DropDestroyed();
        frames.DropDestroyed();
        lateFrames.DropDestroyed();
    }

    void Run(StepList steps)
    {
        RunFirstFrames();
        steps.Run(Application);
    }

    void RunFirstFrames()
    {
        // Counting by index takes in components that a first frame sets running, within this same
        // pass.
        for (var i = 0; i < awaitingFirstFrame.Count; i++)
        {
            var component = awaitingFirstFrame[i];
            // One that has stopped running loses its place here, and Refresh queues it again when
            // it next runs.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            Application.Guard(component, static component => component.OnFirstFrame());
        }
        awaitingFirstFrame.Clear();
    }

    /// <summary>The components that override one step. Most override none, and so cost nothing per frame.</summary>
    sealed class StepList(string method, Action<Component> step)
    {
        readonly List<Component> components = [];
        readonly Dictionary<Type, bool> overriders = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overriders.TryGetValue(type, out var overrides))
            {
                // The lookup returns the most derived version, so a declaring type of Component
                // means that nothing overrides the step. The answer is cached per type.
                var declared = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, []);
                overriders[type] = overrides = declared?.DeclaringType != typeof(Component);
            }
            if (overrides)
                components.Add(component);
        }

        public void Run(Application application)
        {
            for (var i = 0; i < components.Count; i++)
            {
                // A component created during this loop is appended and reached, but waits for the
                // next pass because its first frame has not run.
                if (components[i] is { IsRunning: true, HadFirstFrame: true } component)
                    application.Guard(component, step);
            }
        }

        public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);
    }
}
