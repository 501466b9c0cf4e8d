namespace Vennick.Campaign.Headless;

// What a player's eyes and finger do.
public sealed partial class HeadlessGame
{
    /// <summary>Every active object of a name, or of a path of names such as "Send unit 2/Locked".</summary>
    public IEnumerable<SceneObject> Named(string path) => Hands.Named(App.Scene.Root, path);

    /// <summary>Whether something of that name is on show.</summary>
    public bool Sees(string path) => Named(path).Any();

    /// <summary>Whether something of that name is showing, uncovered and not disabled.</summary>
    public bool CanTap(string path) => Named(path).Any(Hands.IsUsable);

    /// <summary>Taps the first usable control of that name, and lets a frame pass.</summary>
    public HeadlessGame Tap(string path) =>
        Tap(
            Named(path).FirstOrDefault(Hands.IsUsable)
                ?? throw new InvalidOperationException($"Nothing named '{path}' can be tapped.")
        );

    public HeadlessGame Tap(SceneObject control)
    {
        Hands.Tap(Hands.MiddleOf(control));
        return Step();
    }

    /// <summary>The texts showing on or beneath the first object of that name.</summary>
    public IEnumerable<string> TextsOf(string path) =>
        Named(path).Take(1).SelectMany(node => node.AllInChildren<Label>()).Where(l => l.Enabled).Select(l => l.Text);
}
