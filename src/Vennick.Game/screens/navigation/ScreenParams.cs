namespace Vennick.Screens;

/// <summary>Named values that travel with a request to show a screen.</summary>
public sealed class ScreenParams : Dictionary<string, object>
{
    public const string StopMusic = "stopMusic";
    public const string Screen = "screen";

    /// <summary>Tells the home screen to leave the ambience as it is.</summary>
    public static ScreenParams KeepAmbience => new() { [StopMusic] = "false" };

    /// <summary>Tells the upgrades screen to open on its evolution view.</summary>
    public static ScreenParams Evolution => new() { [Screen] = "evolution" };
}
