namespace Vennick.Campaign.Headless;

/// <summary>
/// Where a player's finger lands. Controls are found by a path of names, and a tap goes through real hit-testing, so
/// a hidden, covered or disabled control cannot be tapped.
/// </summary>
public static class Hands
{
    /// <summary>Every active object of a name, or of a path of names such as "Send unit 2/Locked".</summary>
    public static IEnumerable<SceneObject> Named(SceneObject root, string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<SceneObject>)[root],
                (found, name) => found.SelectMany(node => node.Tree()).Where(node => node.Name == name)
            );

    /// <summary>Whether a control is in the picture, uncovered and not disabled.</summary>
    public static bool IsUsable(SceneObject control)
    {
        var middle = MiddleOf(control);
        var picture = new Bounds(Display.ToWorld(Vector2.Zero), 2 * Display.ToWorld(Vector2.One));
        return picture.Contains(middle)
            && Pointer.TargetAt(middle) is { } target and not Button { Interactable: false }
            && target.Object.IsWithin(control);
    }

    public static Vector2 MiddleOf(SceneObject control) => control.ToWorld(control.LocalBounds.Centre);

    /// <summary>Presses and lets go at a world point, whatever is there.</summary>
    public static void Tap(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
    }
}
