using Microsoft.Win32.SafeHandles;

namespace Vennick.Desktop;

/// <summary>
/// Keeps a second copy of the game off the player's folder while this one runs. The hold is the system's lock on
/// <c>running.lock</c>, opened only for reading, so no file mode defeats it. The system lets go of it when the process
/// ends, however it ends, so a crash never bars the next launch. Which copy saved last is for the saves to tell: the
/// hold only keeps two from running at once.
/// </summary>
sealed class FolderHold : IFolderGuard, IDisposable
{
    const string FileName = "running.lock";
    const string AnotherCopy = "Another copy of the game is playing on these saves.";

    readonly string folder;
    readonly string path;
    readonly Lock gate = new();
    SafeFileHandle? file;

    // Why this copy writes nothing more in the folder, once another copy has saved there since.
    FolderHeldException? overtaken;

    FolderHold(string folder) => (this.folder, path) = (folder, Path.Combine(folder, FileName));

    /// <summary>
    /// Why the folder could not be held at launch, because it may not be written, or null. Nothing can be saved
    /// there then, and <see cref="Claim"/> takes the hold before the first save that could be.
    /// </summary>
    public string? Failure { get; private set; }

    /// <summary>Takes the hold, making the folder if it is new. A copy that finds it taken writes nothing there.</summary>
    /// <exception cref="HostException">
    /// Another copy of the game holds the folder, something other than a plain file is in the hold file's place, or
    /// the folder may be written but the hold cannot be taken there.
    /// </exception>
    public static FolderHold Take(string folder)
    {
        var hold = new FolderHold(folder);
        var failure = hold.TryTake(make: true);
        if (failure is null)
            return hold;
        if (failure is FolderHeldException)
            throw new HostException("it is already running for this player, and only one copy can play at a time.");
        if (failure is NotPlainFileException { IsFolder: false })
            throw new HostException($"{hold.path} is not a plain file. Delete it, then start the game again.");
        if (SystemLock.MayChange(folder))
            throw new HostException(
                $"the player's folder cannot be held while the game runs, because {hold.path} "
                    + $"{hold.Describe(failure)}. Delete or repair that file, then start the game again."
            );
        hold.Failure = $"{hold.path} {hold.Describe(failure)}";
        return hold;
    }

    /// <summary>
    /// Makes sure that this copy holds the file now at the path, making the folder and the file where they went
    /// away: a copy whose hold file was deleted or replaced takes whatever file stands there now.
    /// </summary>
    /// <exception cref="FolderHeldException">Another running copy holds the folder.</exception>
    /// <exception cref="IOException">The hold cannot be taken for another reason; nothing may be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, as this user may not make or read the file.</exception>
    public void Claim()
    {
        lock (gate)
        {
            // The system's own error, such as a read-only disk, tells the player best why nothing was saved.
            if ((overtaken ?? TryTake(make: true)) is { } failure)
                throw failure;
        }
    }

    /// <summary>
    /// Whether this copy holds the folder now, taking the hold file that stands there if no other copy holds it.
    /// Makes nothing, so that a copy that asks only to write its logs never brings back a folder that was deleted.
    /// </summary>
    public bool Holds()
    {
        lock (gate)
            return overtaken is null && TryTake(make: false) is null;
    }

    /// <summary>Lets go of the folder for good, so that a copy started now may play there.</summary>
    public void GiveUp(FolderHeldException why)
    {
        lock (gate)
        {
            overtaken = why;
            file?.Dispose();
            file = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
            file?.Dispose();
    }

    /// <summary>Holds the file now at the path, and lets go of any earlier one. Answers why not, or null.</summary>
    /// <param name="make">Whether to make the folder and the file where they are missing.</param>
    Exception? TryTake(bool make)
    {
        // Held unshared there, the file cannot be deleted or replaced, and a second handle would conflict with it.
        if (OperatingSystem.IsWindows() && file is not null)
            return null;

        SafeFileHandle taken;
        try
        {
            if (make)
                Make();
            // Unshared, the runtime takes the sharing lock on Windows, where the system's own lock is not asked.
            taken = OperatingSystem.IsWindows()
                ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None)
                : SystemLock.OpenWithoutWaiting(path);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            return new FolderHeldException(AnotherCopy);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }

        var refused = SystemLock.TryTake(taken);
        if (refused != 0 && SystemLock.IsHeldElsewhere(refused) && file is not null)
        {
            // The path may name this copy's own file, whose lock a second handle on it meets as another copy's.
            switch (SystemLock.SameFile(file, taken))
            {
                case true:
                    taken.Dispose();
                    return null;
                case null:
                    // Where the system cannot tell, the lock is let go of for a moment and asked for again.
                    SystemLock.Release(file);
                    refused = SystemLock.TryTake(taken);
                    break;
            }
        }
        if (refused != 0)
        {
            taken.Dispose();
            if (SystemLock.IsHeldElsewhere(refused))
            {
                // What this copy held is no longer the folder's hold file, since another copy holds that.
                file?.Dispose();
                file = null;
                return new FolderHeldException(AnotherCopy);
            }
            return new IOException(System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(refused));
        }
        file?.Dispose();
        file = taken;
        return null;
    }

    /// <summary>Makes the folder and an empty hold file where they are missing.</summary>
    void Make()
    {
        Directory.CreateDirectory(folder);
        if (Path.Exists(path))
            return;
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
        }
        catch (IOException) when (Path.Exists(path))
        {
            // Another copy made it meanwhile; whoever takes its lock first holds the folder.
        }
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
