namespace Vennick.Engine.Scenes;

/// <summary>Builds a fresh tree of objects that is not yet in the scene.</summary>
public delegate SceneObject Template();

/// <summary>Steps that let a template be written as one expression. Each returns the object it was given.</summary>
public static class Building
{
    public static SceneObject With(this SceneObject target, Component component)
    {
        target.Add(component);
        return target;
    }

    /// <summary>Attaches children, bottom first.</summary>
    public static SceneObject With(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            target.Attach(child);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.Active = false;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float scale)
    {
        target.Scale = new Vector2(scale);
        return target;
    }

    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.Rotation = degrees;
        return target;
    }

    /// <summary>Stores the object in a field of the behaviour that controls it.</summary>
    public static SceneObject Bind(this SceneObject target, out SceneObject field) => field = target;

    /// <summary>Stores the first component of the field's type on the object or beneath it.</summary>
    public static SceneObject Bind<T>(this SceneObject target, out T field)
        where T : Component
    {
        field = target.FindInChildren<T>(includeInactive: true) ?? target.Get<T>();
        return target;
    }

    /// <summary>Adjusts the first component of a type on the object or beneath it.</summary>
    public static SceneObject Set<T>(this SceneObject target, Action<T> adjust)
        where T : Component
    {
        target.Bind(out T component);
        adjust(component);
        return target;
    }
}
