using System.Diagnostics;

namespace Vennick.Engine.Platform;

/// <summary>The application's log. It keeps nothing itself: files and consoles listen to it.</summary>
public static class PlatformLog
{
    /// <summary>Raised for every entry, one at a time, on the thread that wrote it.</summary>
    public static event Action<LogEntry> Logged
    {
        add => Hook.Listeners += value;
        remove => Hook.Listeners -= value;
    }

    static ListenerSlot Hook => Application.Current.State<ListenerSlot>();

    public static void Info(string message) => Write(LogLevel.Log, message, withStack: false);

    public static void Warning(string message) => Write(LogLevel.Warning, message, withStack: true);

    public static void Error(string message) => Write(LogLevel.Error, message, withStack: true);

    public static void Exception(Exception error) =>
        Publish(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public static void Write(LogLevel level, string message, bool withStack, SceneObject? context = null) =>
        Publish(new LogEntry(level, message, withStack ? new StackTrace(skipFrames: 1).ToString() : "", context));

    static void Publish(LogEntry entry)
    {
        var hook = Hook;
        lock (hook)
            hook.Listeners?.Invoke(entry);
    }

    sealed class ListenerSlot
    {
        public Action<LogEntry>? Listeners;
    }
}
