using Vennick.Campaign.Headless;

namespace Vennick.Tests.Support;

// What a player's hands and eyes do. Every tap goes through real hit-testing, as the scripted player's do.
public sealed partial class TestGame
{
    /// <summary>Every text now on an active object.</summary>
    public IEnumerable<string> Texts =>
        App.Scene.Root.AllInChildren<Label>().Where(label => label.Enabled).Select(label => label.Text);

    /// <summary>The first active object of a name, or of a path of names such as "Unit 2/Buy".</summary>
    public SceneObject Find(string name) =>
        Named(name).FirstOrDefault() ?? throw new InvalidOperationException($"Nothing active is named '{name}'.");

    public T Find<T>()
        where T : Component =>
        App.Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active.");

    /// <summary>Whether something of that name is showing, uncovered and not disabled.</summary>
    public bool CanTap(string name) => Named(name).Any(Hands.IsUsable);

    public bool CanTap(SceneObject control) => Hands.IsUsable(control);

    public TestGame Tap(string name) => Tap(Usable(name));

    public TestGame Tap(SceneObject control) => Hold(control, seconds: 0);

    public TestGame Hold(string name, float seconds) => Hold(Usable(name), seconds);

    /// <summary>Waits for a control to become usable, then taps it.</summary>
    public TestGame TapWhenReady(string name, float withinSeconds = 10) =>
        RunUntil(() => CanTap(name), withinSeconds, $"'{name}' to be usable").Tap(name);

    /// <summary>Taps a text field, puts the caret at its end and types, as on a keyboard.</summary>
    public TestGame Type(string field, string text)
    {
        Tap(field);
        Keyboard.Press(Key.End);
        Keyboard.Type(text);
        return Step();
    }

    /// <summary>Taps a world point, whatever is there.</summary>
    public TestGame TapAt(Vector2 point)
    {
        Hands.Tap(point);
        return Step();
    }

    /// <summary>Taps the middle of a link in a text, by its id, through real hit-testing.</summary>
    public TestGame TapLink(string text, string link)
    {
        var label = Find(text).Get<Label>();
        var (run, start) = label.PlacedRuns().First(placed => placed.Run.Markup.Link == link);
        return TapAt(label.Object.ToWorld(start + new Vector2(run.Width / 2, 0)));
    }

    /// <summary>Saves the current frame as a PNG file.</summary>
    public TestGame Photograph(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.Photograph());
        return Step(0);
    }

    public static Vector2 MiddleOf(SceneObject control) => Hands.MiddleOf(control);

    TestGame Hold(SceneObject control, float seconds)
    {
        if (!Hands.IsUsable(control))
            throw new InvalidOperationException(WhyUnusable(control));
        var point = Hands.MiddleOf(control);
        Pointer.Press(point);
        Run(seconds);
        Pointer.Release(point);
        return Step();
    }

    SceneObject Usable(string name) => Named(name).FirstOrDefault(Hands.IsUsable) ?? Find(name);

    IEnumerable<SceneObject> Named(string path) => Hands.Named(App.Scene.Root, path);

    static string WhyUnusable(SceneObject control) =>
        $"{control} is disabled, off screen or covered; the pointer meets {Pointer.TargetAt(Hands.MiddleOf(control))?.Object}.";
}
