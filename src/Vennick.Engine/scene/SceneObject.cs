namespace Vennick.Engine.Scenes;

/// <summary>
/// A named node that carries components. A tree of them is inert, a template, until it is attached to the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order, bottom first.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive object and all beneath it are neither run nor drawn, and their timed tasks end.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the end of the frame in which <see cref="Destroy"/> was called.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the call of <see cref="Destroy"/> on this very object.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Its place among its siblings. Setting it reorders them.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings })
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal Scene? Scene { get; private set; }

    /// <summary>Counts deactivations, so that a timed task can tell that one happened since it began.</summary>
    internal int Activation { get; private set; }

    /// <summary>Makes an object its last child, keeping the child's local position, and returns the child.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.RefreshActivity();
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Takes the object and all beneath it out of the scene at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        if (Scene is { } scene)
            scene.QueueRemoval(this);
        else
            Remove();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject RootOf(Scene scene) => new("Scene") { Scene = scene, IsActiveInScene = true };

    internal void Remove()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Finish();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Finish()
    {
        IsDestroyed = true;
        if (Scene is { } scene)
        {
            for (var i = 0; i < components.Count; i++)
                components[i].Finish(scene.Application);
        }
        foreach (var child in children.ToArray())
            child.Finish();
    }

    void RefreshActivity()
    {
        if (Parent is null || (Scene == Parent.Scene && IsActiveInScene == ShouldBeActive()))
            return;

        // The whole tree is marked first, so that a creation step finds its relatives already in the scene.
        MarkActivity();
        RefreshComponents();
    }

    bool ShouldBeActive() => Active && !IsDestroyed && Parent is { IsActiveInScene: true };

    void MarkActivity()
    {
        Scene = Parent?.Scene;
        var active = ShouldBeActive();
        if (IsActiveInScene && !active)
            Activation++;
        IsActiveInScene = active;
        foreach (var child in children)
            child.MarkActivity();
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;
        foreach (var child in children.ToArray())
            child.RefreshComponents();
    }
}
