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

    readonly FileStream file;

    FolderHold(FileStream file) => this.file = file;

    /// <summary>Takes the hold, making the folder if it is new. A copy that finds it taken writes nothing there.</summary>
    /// <exception cref="HostException">Another copy of the game holds the folder.</exception>
    public static FolderHold Take(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            // The file is never written: the hold is the system's lock on it, and that ends with the process.
            return new FolderHold(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new HostException("it is already running for this player, and only one copy can play at a time.");
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>Whether another process keeps the file from being opened alone, and not some other failure.</summary>
    static bool IsHeldElsewhere(IOException error) =>
        error.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation or LockViolation;
}
