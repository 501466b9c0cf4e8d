namespace Vennick.Desktop.Services;

/// <summary>
/// Keeps the platform log in the player's folder while this copy may write there, and shows its warnings and errors
/// in the terminal.
/// </summary>
sealed class GameLog(string playerFolder, TimeProvider time, Func<bool> mayWrite) : IDisposable
{
    const int MaxBytes = 1024 * 1024;

    readonly Journal journal = new(Path.Combine(playerFolder, "game.log"), MaxBytes, time, mayWrite);
    string? lastProblem;

    public void Write(LogEntry entry)
    {
        Keep(entry.Level, $"{entry.Message}\n{entry.Stack}");

        // A fault that strikes in every frame would otherwise flood the terminal.
        if (entry.Level == LogLevel.Log || entry.Message == lastProblem)
            return;
        lastProblem = entry.Message;
        Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
    }

    /// <summary>Keeps the whole story of an error that ends the run, of which the player is told only the gist.</summary>
    public void WriteFatal(Exception error) => Keep(LogLevel.Exception, error.ToString());

    public void Dispose() => journal.Dispose();

    void Keep(LogLevel level, string text) =>
        journal.Append($"{time.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {level, -9} {text.TrimEnd()}");
}
