namespace Vennick.Screens;

/// <summary>Named values that travel with a request to show a screen.</summary>
public sealed class ScreenParams : Dictionary<string, object>
{
    public const string StopMusic = "stopMusic";
    public const string Screen = "screen";
    public const string Scenery = "scenery";

    /// <summary>Tells the home screen to leave the ambience as it is.</summary>
    public static ScreenParams KeepAmbience => new() { [StopMusic] = "false" };

    /// <summary>
    /// Tells the home screen that the scenery has just been changed for it, so that it does not rebuild the field and
    /// the forts, and let pictures go, a second time.
    /// </summary>
    public static ScreenParams SceneryChanged => new() { [Scenery] = "changed" };

    /// <summary>These values and those of the others, which win where both name one.</summary>
    public ScreenParams And(ScreenParams others)
    {
        foreach (var (name, value) in others)
            this[name] = value;
        return this;
    }

    /// <summary>Tells the upgrades screen to open on its evolution view.</summary>
    public static ScreenParams Evolution => new() { [Screen] = "evolution" };
}
