namespace QVCore.Core.Helpers;

/// <summary>The bus keys for what happens to the application itself.</summary>
public static class MonoEvents
{
    public const string ApplicationHasFocus = nameof(ApplicationHasFocus);
    public const string ApplicationLostFocus = nameof(ApplicationLostFocus);
    public const string ApplicationPaused = nameof(ApplicationPaused);
    public const string ApplicationUnPaused = nameof(ApplicationUnPaused);

    /// <summary>Means "save now": it is also sent on every loss of focus, so many times in a run.</summary>
    public const string ApplicationQuit = nameof(ApplicationQuit);
}
