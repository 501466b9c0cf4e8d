using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vennick.Desktop;

/// <summary>
/// The system's own lock on an open file, on Linux and macOS. The lock belongs to the open file, not to the process,
/// so two handles of one process conflict as two copies do. It needs no more than reading, and neither the file's mode
/// nor the runtime's settings reach it.
/// </summary>
static unsafe partial class SystemLock
{
    const int Exclusive = 2;
    const int WithoutWaiting = 4;
    const int Unlock = 8;
    const int Interrupted = 4;
    const int MayWrite = 2;
    const int MaySearch = 1;
    const int NoSuchFile = 2;
    const int Denied = 13;
    const int NoDevice = 6; // what opening a socket answers

    // Linux's extended status, whose layout is the same on every processor, and the kinds of file in a mode.
    const int OfTheHandle = 0x1000;
    const uint WantsType = 0x1;
    const uint WantsInode = 0x100;
    const int ExtendedStatusBytes = 256;
    const int KindBits = 0xF000;
    const int PlainFile = 0x8000;
    const int FolderKind = 0x4000;

    /// <summary>What the system answers when another open file holds the lock: Linux's, then macOS's.</summary>
    public static bool IsHeldElsewhere(int error) => error is 11 or 35;

    /// <summary>
    /// Opens the file for reading without waiting, whatever it is: a pipe or a device would otherwise hold the open
    /// until something writes to it.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is at the path.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read the file.</exception>
    /// <exception cref="NotPlainFileException">A folder, a pipe, a socket or a device is at the path.</exception>
    /// <exception cref="IOException">The system refused it for another reason.</exception>
    public static SafeFileHandle OpenWithoutWaiting(string path)
    {
        var flags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000; // not blocking, closed on exec
        int descriptor;
        do descriptor = open(path, flags);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            var message = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoSuchFile => new FileNotFoundException(message, path),
                Denied => new UnauthorizedAccessException(message),
                NoDevice => new NotPlainFileException(folder: false),
                _ => new IOException(message, error),
            };
        }
        var file = new SafeFileHandle((IntPtr)descriptor, ownsHandle: true);
        if (Kind(descriptor) is { } kind && kind != PlainFile)
        {
            file.Dispose();
            throw new NotPlainFileException(kind == FolderKind);
        }
        return file;
    }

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

    /// <summary>Lets go of the lock while the file stays open.</summary>
    public static void Release(SafeFileHandle file)
    {
        if (!OperatingSystem.IsWindows())
            flock(Descriptor(file), Unlock);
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

    /// <summary>
    /// Whether two open handles are of one file, or null where the system will not tell. Both are open, so neither
    /// file's number can have passed to another.
    /// </summary>
    public static bool? SameFile(SafeFileHandle one, SafeFileHandle other) =>
        Identity(Descriptor(one)) is { } first && Identity(Descriptor(other)) is { } second ? first == second : null;

    /// <summary>The open file's device and number, or null where the system will not tell.</summary>
    static (ulong Device, ulong Number)? Identity(int descriptor)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var status = stackalloc byte[ExtendedStatusBytes];
        try
        {
            if (OperatingSystem.IsLinux() && statx(descriptor, "", OfTheHandle, WantsInode, status) == 0)
                return (*(ulong*)(status + 136), *(ulong*)(status + 32)); // the device's two numbers, then the file's
            if (fstat(descriptor, status) != 0)
                return null;
            if (OperatingSystem.IsLinux())
                return (*(ulong*)status, *(ulong*)(status + 8));
            return RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? (*(uint*)status, *(uint*)(status + 4))
                : (*(uint*)status, *(ulong*)(status + 8));
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The kind of the open file, from its mode, or null where the system will not tell.</summary>
    static int? Kind(int descriptor)
    {
        var status = stackalloc byte[ExtendedStatusBytes];
        try
        {
            if (OperatingSystem.IsLinux() && statx(descriptor, "", OfTheHandle, WantsType, status) == 0)
                return *(ushort*)(status + 28) & KindBits;
            // Where the extended status is refused, the plain one, whose layout differs by processor.
            if (fstat(descriptor, status) != 0)
                return null;
            var x64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
            var offset = OperatingSystem.IsMacOS() ? (x64 ? 8 : 4) : (x64 ? 24 : 16);
            return *(ushort*)(status + offset) & KindBits;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    // The handle stays open as long as the hold, which owns it.
    static int Descriptor(SafeFileHandle file) => (int)file.DangerousGetHandle();

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int file, int operation);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, byte* status);

    // macOS on Intel keeps its first, narrow layout under this name.
    [LibraryImport("libc")]
    private static partial int fstat(int file, byte* status);
}

/// <summary>A folder, a pipe, a socket or a device stands where a plain file belongs.</summary>
sealed class NotPlainFileException(bool folder) : IOException(folder ? "is a folder" : "is not a plain file")
{
    public bool IsFolder { get; } = folder;
}
