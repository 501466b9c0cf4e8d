using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vennick.Desktop;

/// <summary>
/// The system's own lock on an open file, and the file's identity, on Linux and macOS. The lock belongs to the open
/// file, not to the process, so two handles of one process conflict as two copies do. It needs no more than reading,
/// and neither the file's mode nor the runtime's settings reach it.
/// </summary>
static unsafe partial class SystemLock
{
    const int Exclusive = 2;
    const int WithoutWaiting = 4;
    const int Interrupted = 4;
    const int MayWrite = 2;
    const int MaySearch = 1;

    // Linux's extended status, whose layout is the same on every processor.
    const int CurrentFolder = -100;
    const int OfTheHandle = 0x1000;
    const uint WantsInode = 0x100;
    const int ExtendedStatusBytes = 256;

    static readonly (ulong, ulong) Unknown = (0, 0);

    /// <summary>What the system answers when another open file holds the lock: Linux's, then macOS's.</summary>
    public static bool IsHeldElsewhere(int error) => error is 11 or 35;

    /// <summary>
    /// Takes the lock and answers 0, or answers the system's error number: one that <see cref="IsHeldElsewhere"/>
    /// knows, or another.
    /// </summary>
    public static int TryTake(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return 0; // opened unshared, the file is held already
        while (flock(Descriptor(file), Exclusive | WithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error != Interrupted)
                return error;
        }
        return 0;
    }

    /// <summary>Whether this user may make and replace files in the folder. False when it is missing.</summary>
    public static bool MayChange(string folder)
    {
        if (!OperatingSystem.IsWindows())
            return Directory.Exists(folder) && access(folder, MayWrite | MaySearch) == 0;
        try
        {
            // Removed by the system when closed, whatever ends the process.
            using var probe = new FileStream(
                Path.Combine(folder, "running.probe"),
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                1,
                FileOptions.DeleteOnClose
            );
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Whether the path still names the open file, and not a new one made after it was deleted.</summary>
    public static bool StillNames(SafeFileHandle file, string path) => Identity(path) == Identity(file);

    /// <summary>
    /// The file's device and inode, or null when nothing is at the path. Where the system cannot tell, as on Windows,
    /// every file has the same identity; there a file held unshared cannot be deleted.
    /// </summary>
    public static (ulong Device, ulong Inode)? Identity(string path)
    {
        var status = stackalloc byte[ExtendedStatusBytes];
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                var found = OperatingSystem.IsLinux()
                    ? statx(CurrentFolder, path, 0, WantsInode, status)
                    : MacPathStatus(path, status);
                if (found == 0)
                    return Read(status);
            }
            catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException) { }
        }
        return File.Exists(path) || Directory.Exists(path) ? Unknown : null;
    }

    /// <summary>The identity of the open file, as <see cref="Identity(string)"/> gives it for its path.</summary>
    public static (ulong Device, ulong Inode) Identity(SafeFileHandle file)
    {
        var status = stackalloc byte[ExtendedStatusBytes];
        if (OperatingSystem.IsWindows())
            return Unknown;
        try
        {
            var found = OperatingSystem.IsLinux()
                ? statx(Descriptor(file), "", OfTheHandle, WantsInode, status)
                : MacFileStatus(Descriptor(file), status);
            return found == 0 ? Read(status) : Unknown;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return Unknown;
        }
    }

    static (ulong Device, ulong Inode) Read(byte* status) =>
        OperatingSystem.IsLinux()
            ? (*(ulong*)(status + 136), *(ulong*)(status + 32)) // the device's two numbers, then the inode
            : (*(uint*)status, *(ulong*)(status + 8));

    // macOS on Intel keeps its first, narrow layout under the plain names.
    static int MacFileStatus(int file, byte* status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? fstat64(file, status) : fstat(file, status);

    static int MacPathStatus(string path, byte* status) =>
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? stat64(path, status) : stat(path, status);

    // The handle stays open as long as the hold, which owns it.
    static int Descriptor(SafeFileHandle file) => (int)file.DangerousGetHandle();

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int file, int operation);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("libc")]
    private static partial int fstat(int file, byte* status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
    private static partial int fstat64(int file, byte* status);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, byte* status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat64(string path, byte* status);
}
