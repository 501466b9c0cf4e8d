namespace Vennick.Engine.Platform;

public enum LogLevel
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}

/// <param name="Stack">Empty when the entry was written without one.</param>
/// <param name="Context">The object that the entry is about, if any.</param>
public sealed record LogEntry(LogLevel Level, string Message, string Stack = "", SceneObject? Context = null);
