using Microsoft.Win32.SafeHandles;

namespace Vennick.Desktop;

/// <summary>
/// Keeps a second copy of the game off the player's folder while this one runs, so that neither writes over the
/// other's saves. The hold is the system's lock on <c>running.lock</c>, opened only for reading, so no file mode
/// defeats it. The system lets go of it when the process ends, however it ends, so a crash never bars the next launch.
/// </summary>
sealed class FolderHold : IFolderGuard, IDisposable
{
    const string FileName = "running.lock";
    const string AnotherCopy = "Another copy of the game is playing on these saves.";
    const string AnotherCopyPlayed =
        "Another copy of the game has played on these saves since, so this one saves no more: start it again.";

    readonly string folder;
    readonly string path;
    readonly Lock gate = new();
    SafeFileHandle? file;

    // The hold file that this copy last held or, if it never held one, found at launch; null for none.
    (ulong Device, ulong Inode)? known;

    FolderHold(string folder) => (this.folder, path) = (folder, Path.Combine(folder, FileName));

    /// <summary>
    /// Why the folder could not be held at launch, because it may not be written, or null. Nothing can be saved
    /// there then, and <see cref="Claim"/> takes the hold before the first save that could be.
    /// </summary>
    public string? Failure { get; private set; }

    /// <summary>Takes the hold, making the folder if it is new. A copy that finds it taken writes nothing there.</summary>
    /// <exception cref="HostException">
    /// Another copy of the game holds the folder, or the folder may be written but the hold cannot be taken there.
    /// </exception>
    public static FolderHold Take(string folder)
    {
        var hold = new FolderHold(folder);
        var failure = hold.TryTake(anyFile: true);
        if (failure is null)
            return hold;
        if (failure is FolderHeldException)
            throw new HostException("it is already running for this player, and only one copy can play at a time.");
        if (SystemLock.MayChange(folder))
            throw new HostException(
                $"the player's folder cannot be held while the game runs, because {hold.path} "
                    + $"{hold.Describe(failure)}. Delete or repair that file, then start the game again."
            );
        hold.Failure = $"{hold.path} {hold.Describe(failure)}";
        hold.known = SystemLock.Identity(hold.path);
        return hold;
    }

    /// <summary>
    /// Takes the hold again wherever this copy lost it or never had it: its file was deleted, or the folder may now
    /// be written. A hold file that another copy made meanwhile is never taken, even once that copy has ended: its
    /// saves are newer than this copy's.
    /// </summary>
    /// <exception cref="FolderHeldException">Another copy holds the folder, or has held it, by now.</exception>
    /// <exception cref="IOException">The hold cannot be taken for another reason; nothing may be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, as this user may not make or read the file.</exception>
    public void Claim()
    {
        lock (gate)
        {
            if (file is not null && SystemLock.StillNames(file, path))
                return;
            // The system's own error, such as a read-only disk, tells the player best why nothing was saved.
            if (TryTake(anyFile: false) is { } failure)
                throw failure;
        }
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }

    /// <summary>
    /// Holds the file now at the path, and lets go of any earlier one. Answers why not, or null.
    /// </summary>
    /// <param name="anyFile">Whether to take whatever file is there, or only one made now or already known.</param>
    Exception? TryTake(bool anyFile)
    {
        var found = SystemLock.Identity(path);
        if (!anyFile && found is not null && found != known)
            return new FolderHeldException(AnotherCopyPlayed, forGood: true);

        SafeFileHandle taken;
        try
        {
            Directory.CreateDirectory(folder);
            // Unshared, the runtime takes the same lock itself, or the sharing lock on Windows, unless told not to.
            // Only a file that this copy makes is opened for writing too, since the system allows nothing less.
            taken =
                anyFile || found is not null
                    ? File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None)
                    : File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (SystemLock.IsHeldElsewhere(error.HResult) || IsSharingViolation(error))
        {
            return new FolderHeldException(AnotherCopy);
        }
        catch (IOException) when (!anyFile && found is null && SystemLock.Identity(path) is not null)
        {
            return new FolderHeldException(AnotherCopyPlayed, forGood: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }

        var refused = SystemLock.TryTake(taken);
        if (refused != 0)
        {
            taken.Dispose();
            return SystemLock.IsHeldElsewhere(refused)
                ? new FolderHeldException(AnotherCopy)
                : new IOException(System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(refused));
        }
        file?.Dispose();
        file = taken;
        known = SystemLock.Identity(taken);
        return null;
    }

    /// <summary>What is wrong with the hold file, to follow its path in a sentence.</summary>
    string Describe(Exception failure) =>
        Directory.Exists(path) ? "is a folder"
        : !File.Exists(path) ? $"cannot be made ({failure.Message})"
        : failure is UnauthorizedAccessException ? "may not be read by this user"
        : $"cannot be held ({failure.Message})";

    static bool IsSharingViolation(IOException error) =>
        error.HResult is unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
