namespace QVCore.Log;

/// <param name="Tag">The name printed in front of a message.</param>
/// <param name="Show">Whether messages under the tag are written at all.</param>
public record LogTag(string Tag, bool Show)
{
    public static LogTag Info => new("INFO", true);

    public static LogTag ToDo => new("TODO", true);
}
