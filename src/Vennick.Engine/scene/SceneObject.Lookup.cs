namespace Vennick.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its first component of a type, or null.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Its first component of a type, which must exist.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on it or on an ancestor, or null.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type on it or beneath it, depth first, or null.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>The object itself and then all beneath it, depth first.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active)
                    waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>Whether it is the given object or lies beneath it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
