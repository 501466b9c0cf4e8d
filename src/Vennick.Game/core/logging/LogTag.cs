/// <summary>The game's log tags. Showing or hiding one here does so for its whole feature.</summary>
public sealed record LogTag(string Tag, bool Show, string Color) : QVCore.Log.LogTag(Tag, Show)
{
    public static new LogTag Info => new("INFO", true, "silver");
    public static new LogTag ToDo => new("TODO", true, "red");
    public static LogTag Analytics => new("ANALYTICS", false, "white");
    public static LogTag Nav => new("NAV", true, "lightblue");
    public static LogTag LevelSetup => new("LEVEL SETUP", false, "#FF7F50");
    public static LogTag Startup => new("STARTUP", true, "#90EE90");
    public static LogTag DailyQuest => new("QUEST", false, "orange");
    public static LogTag Toolbar => new("TOOLBAR", false, "blue");
    public static LogTag NavBar => new("NAVBAR", false, "yellow");
    public static LogTag IAP => new("IAP", false, "#90EE90");
    public static LogTag Tutorial => new("TUTORIAL", false, "yellow");
    public static LogTag AssetLoader => new("ADDRESSABLES", false, "orange");
    public static LogTag Cache => new("CACHE", false, "yellow");
    public static LogTag DeepLinking => new("DEEP LINKING", false, "green");
}
