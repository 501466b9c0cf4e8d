namespace Vennick.Desktop;

/// <summary>
/// Keeps a second copy of the game off the player's folder while this one runs, so that neither writes over the
/// other's saves. The system lets go of the hold when the process ends, however it ends, so a crash never bars the
/// next launch.
/// </summary>
sealed class FolderHold : IDisposable
{
    const string FileName = "running.lock";

    // What the system answers when another process holds the file: Linux, macOS, and Windows' two.
    const int WouldBlockOnLinux = 11;
    const int WouldBlockOnMac = 35;
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    readonly FileStream? file;

    FolderHold(FileStream? file, string? failure) => (this.file, Failure) = (file, failure);

    /// <summary>
    /// Why the folder could not be held, for instance because it may not be written, or null. The game then plays on
    /// as it would have without the hold, and saves what the folder lets it.
    /// </summary>
    public string? Failure { get; }

    /// <summary>Takes the hold, making the folder if it is new. A copy that finds it taken writes nothing there.</summary>
    /// <exception cref="HostException">Another copy of the game holds the folder.</exception>
    public static FolderHold Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // The file is never written: the hold is the system's lock on it, and that ends with the process.
            var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new FolderHold(file, failure: null);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new HostException("it is already running for this player, and only one copy can play at a time.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new FolderHold(file: null, error.Message);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>Whether another process keeps the file from being opened alone, and not some other failure.</summary>
    static bool IsHeldElsewhere(IOException error) =>
        error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation or LockViolation;
}
