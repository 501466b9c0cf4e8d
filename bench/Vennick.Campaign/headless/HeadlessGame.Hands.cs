namespace Vennick.Campaign.Headless;

// What a player's eyes and finger do. A tap goes through real hit-testing, so a hidden, covered or disabled control
// cannot be tapped.
public sealed partial class HeadlessGame
{
    /// <summary>Every active object of a name, or of a path of names such as "Send unit 2/Locked".</summary>
    public IEnumerable<SceneObject> Named(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<SceneObject>)[App.Scene.Root],
                (found, name) => found.SelectMany(node => node.Tree()).Where(node => node.Name == name)
            );

    /// <summary>Whether something of that name is on show.</summary>
    public bool Sees(string path) => Named(path).Any();

    /// <summary>Whether something of that name is showing, uncovered and not disabled.</summary>
    public bool CanTap(string path) => Named(path).Any(IsUsable);

    /// <summary>Taps the first usable control of that name, and lets a frame pass.</summary>
    public HeadlessGame Tap(string path) =>
        Tap(
            Named(path).FirstOrDefault(IsUsable)
                ?? throw new InvalidOperationException($"Nothing named '{path}' can be tapped.")
        );

    public HeadlessGame Tap(SceneObject control)
    {
        var point = MiddleOf(control);
        Pointer.Press(point);
        Pointer.Release(point);
        return Step();
    }

    /// <summary>The texts showing on or beneath the first object of that name.</summary>
    public IEnumerable<string> TextsOf(string path) =>
        Named(path).Take(1).SelectMany(node => node.AllInChildren<Label>()).Where(l => l.Enabled).Select(l => l.Text);

    public static bool IsUsable(SceneObject control)
    {
        var middle = MiddleOf(control);
        var picture = new Bounds(Display.ToWorld(Vector2.Zero), 2 * Display.ToWorld(Vector2.One));
        return picture.Contains(middle)
            && Pointer.TargetAt(middle) is { } target and not Button { Interactable: false }
            && target.Object.IsWithin(control);
    }

    static Vector2 MiddleOf(SceneObject control) => control.ToWorld(control.LocalBounds.Centre);
}
