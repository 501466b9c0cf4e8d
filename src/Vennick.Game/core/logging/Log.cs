using System.Runtime.CompilerServices;

namespace QVCore.Log;

/// <summary>Writes to the platform log under a tag, which is "INFO" when none is given.</summary>
public static class Log
{
    public static void Info(string? msg, LogTag? tag = null, SceneObject? context = null, bool hideStack = true) =>
        Print(msg, tag, context, LogLevel.Log, withStack: !hideStack);

    public static void WarnAlways(string? msg, LogTag? tag = null, SceneObject? context = null) =>
        Print(msg, tag, context, LogLevel.Warning, withStack: true);

    public static void WarnIfFalse(bool condition, string? msg, LogTag? tag = null, SceneObject? context = null)
    {
        if (!condition)
            WarnAlways(msg, tag, context);
    }

    /// <summary>Writes an entry when the condition fails. It never stops the caller.</summary>
    public static void Assert(bool condition, string? msg, LogTag? tag = null, SceneObject? context = null)
    {
        if (!condition)
            Print(msg, tag, context, LogLevel.Assert, withStack: true);
    }

    public static void Error(string? msg, LogTag? tag = null, SceneObject? context = null) =>
        Print(msg, tag, context, LogLevel.Error, withStack: true);

    public static void ToDo(
        string? msg,
        [CallerLineNumber] int lineNumber = 0,
        [CallerMemberName] string caller = ""
    ) => Print($"{msg}  ({caller}, line {lineNumber})", LogTag.ToDo, null, LogLevel.Log, withStack: false);

    static void Print(string? msg, LogTag? tag, SceneObject? context, LogLevel level, bool withStack)
    {
        tag ??= LogTag.Info;
        if (tag.Show)
            PlatformLog.Write(level, TaggedMessage(tag, msg), withStack, context);
    }

    static string TaggedMessage(LogTag tag, string? msg) => $"{tag.Tag}\t {msg}";
}
