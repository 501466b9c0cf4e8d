namespace Vennick.Core;

/// <summary>
/// Why the player's progress is not on the disk, in the player's words. It is told once when saves begin to fail, and
/// a save that reaches the disk ends it, so that a later failure is told again. A failure after which no save can
/// reach the disk is told as it comes, since the player has to act on it.
/// </summary>
public static class SaveTrouble
{
    const string NotSaved = "Your progress could not be saved";
    const string Again = "It will be tried again.";
    const string NotSavedSince = "Your progress since the last save could not be saved";
    const string Lost = "If you quit now, it will be lost.";

    // The system's numbers for a full disk, a full quota and a read-only file system, as exceptions carry them.
    const int UnixNoSpace = 28,
        UnixReadOnly = 30,
        LinuxQuota = 122,
        MacQuota = 69;
    const int WindowsDiskFull = 0x70,
        WindowsHandleDiskFull = 0x27,
        WindowsWriteProtect = 0x13;

    /// <summary>The line for the player while the last save has failed; null once a save has reached the disk.</summary>
    public static string? Line => State.Line;

    static Trouble State => Application.Current.State<Trouble>();

    /// <summary>
    /// What a player who quits now loses, and why, while the last save has failed; null once a save has reached the
    /// disk.
    /// </summary>
    public static string? LossOnQuit => State.Line is null ? null : Say(State.Failure, NotSavedSince, Lost);

    /// <summary>Whether a save tried again could yet reach the disk: not once another copy has saved there since.</summary>
    public static bool MayBeTriedAgain => State.Failure is not FolderHeldException { ForGood: true };

    /// <summary>
    /// <see cref="Line"/>, the first time that it is asked for since saves began to fail; null after that, so that
    /// the player is not told again while the failures go on.
    /// </summary>
    public static string? Tell()
    {
        var state = State;
        if (state.Line is null || state.Told)
            return null;
        state.Told = true;
        return state.Line;
    }

    /// <summary>One short line that says that the progress could not be saved, why, and that it will be tried again.</summary>
    public static string Words(Exception? failure) =>
        Say(failure, NotSaved, failure is FolderHeldException { ForGood: true } ? null : Again);

    /// <summary>Follows each save of the whole progress.</summary>
    internal static void Note(bool saved)
    {
        var state = State;
        if (saved)
        {
            (state.Line, state.Failure, state.Told) = (null, null, false);
            return;
        }
        var line = Words(FileSet.LastFailure);
        if (FileSet.LastFailure is FolderHeldException { ForGood: true } && line != state.Line)
            state.Told = false;
        (state.Line, state.Failure) = (line, FileSet.LastFailure);
    }

    static string Say(Exception? failure, string notSaved, string? ending)
    {
        var why = failure switch
        {
            // Written for the player by the host that keeps other copies out.
            FolderHeldException held => $"{notSaved}. {Sentence(held.Message)}",
            _ when Reason(failure) is { } reason => $"{notSaved}: {reason}.",
            _ => $"{notSaved}.",
        };
        return ending is null ? why : $"{why} {ending}";
    }

    static string? Reason(Exception? failure) =>
        failure switch
        {
            UnauthorizedAccessException => "its folder may not be written",
            IOException io when IsDiskFull(io.HResult) => "the disk is full",
            IOException io when IsReadOnly(io.HResult) => "its folder may not be written",
            _ => null,
        };

    // On Windows the system's error is the low half of the result; elsewhere the result is the system's number.
    static bool IsDiskFull(int result) =>
        OperatingSystem.IsWindows()
            ? (result & 0xFFFF) is WindowsDiskFull or WindowsHandleDiskFull
            : result is UnixNoSpace or LinuxQuota or MacQuota;

    static bool IsReadOnly(int result) =>
        OperatingSystem.IsWindows() ? (result & 0xFFFF) is WindowsWriteProtect : result is UnixReadOnly;

    static string Sentence(string text) =>
        text.Trim() is var trimmed && trimmed.EndsWith('.') ? trimmed : trimmed + ".";

    sealed class Trouble
    {
        public string? Line;
        public Exception? Failure;
        public bool Told;
    }
}
