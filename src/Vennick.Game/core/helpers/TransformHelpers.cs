namespace Vennick.Core;

public static class TransformHelpers
{
    public static SceneObject? FirstChild(this SceneObject current) => current.Children.FirstObject();

    /// <summary>Leaves the object without children at once, though they are destroyed only at the end of the frame.</summary>
    public static void DestroyChildren(this SceneObject current)
    {
        foreach (var child in current.Children.ToArray())
        {
            child.Destroy();
            if (child.IsDestroyed)
                continue;

            // It waits out the frame at the scene's root, where it must not wake up or be seen.
            child.Active = false;
            Scene.Current.Add(child);
        }
    }
}

public static class TransformPaths
{
    /// <summary>The names from the topmost object down, such as "/Canvas/Panel/Button".</summary>
    public static string FullPath(this SceneObject current) =>
        current.Parent is { } parent && parent != Scene.Current.Root
            ? $"{parent.FullPath()}/{current.Name}"
            : "/" + current.Name;
}
