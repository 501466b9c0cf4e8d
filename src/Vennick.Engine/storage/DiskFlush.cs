using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vennick.Engine.Storage;

/// <summary>
/// Waits until the disk holds a file's bytes, or a folder's entries: which names it holds, after files were made,
/// moved or deleted in it. A file flushed to the disk is not yet found after a power cut until its folder is flushed
/// too. Each flush asks the system directly and checks its answer, since the runtime's own flush keeps quiet when the
/// disk refuses.
/// </summary>
static partial class DiskFlush
{
    // The system's numbers for a flush that the file system does not offer at all.
    const int LinuxInvalid = 22,
        LinuxNotSupported = 95,
        MacInvalid = 22,
        MacNotSupported = 45,
        MacOperationNotSupported = 102;

    /// <summary>Told of each flush before it is asked for; a number other than 0 is taken as the system's refusal.</summary>
    internal static Func<string, int>? BeforeEachFlush
    {
        get => Application.Running?.State<Faults>().BeforeEachFlush;
        set => Application.Current.State<Faults>().BeforeEachFlush = value;
    }

    /// <summary>Waits until the disk holds what was written to the open file.</summary>
    /// <exception cref="IOException">The disk did not take it; the result is the system's error, as the runtime's.</exception>
    public static void File(SafeFileHandle file, string path)
    {
        if (Injected(path) is not 0 and var injected)
            throw Refused(path, injected);
        if (OperatingSystem.IsWindows())
        {
            if (!FlushFileBuffers(file))
                throw Refused(path, Marshal.GetLastPInvokeError());
        }
        else if (Sync(file) != 0)
            throw Refused(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Waits until the disk holds the folder's entries. Does nothing on Windows, whose file systems keep a name with
    /// its file, nor where the file system has no such flush.
    /// </summary>
    /// <exception cref="IOException">The folder could not be opened, or the disk did not take its entries.</exception>
    public static void Folder(string folder)
    {
        if (Injected(folder) is not 0 and var injected)
            throw Refused(folder, injected);
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(folder, FolderFlags);
        if (descriptor < 0)
            throw Refused(folder, Marshal.GetLastPInvokeError());
        var flushed = SyncDescriptor(descriptor) == 0;
        var error = flushed ? 0 : Marshal.GetLastPInvokeError();
        _ = CloseDescriptor(descriptor);
        // A file system without folder flushes keeps nothing more for a power cut by being asked; a read-only one
        // refuses the save itself.
        if (!flushed && !IsNotOffered(error))
            throw Refused(folder, error);
    }

    static int Injected(string path) => BeforeEachFlush?.Invoke(path) ?? 0;

    static IOException Refused(string path, int error) =>
        new(
            $"{path} could not be flushed to the disk: {Marshal.GetPInvokeErrorMessage(error)}",
            OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | (error & 0xFFFF) : error
        );

    static bool IsNotOffered(int error) =>
        OperatingSystem.IsMacOS()
            ? error is MacInvalid or MacNotSupported or MacOperationNotSupported
            : error is LinuxInvalid or LinuxNotSupported;

    // Read only, a folder, and never handed to a program that this one starts.
    static int FolderFlags =>
        OperatingSystem.IsMacOS() ? 0x100000 | 0x1000000
        : RuntimeInformation.OSArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x4000 | 0x80000
        : 0x10000 | 0x80000;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeFileHandle file);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncDescriptor(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int CloseDescriptor(int descriptor);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);

    sealed class Faults
    {
        public Func<string, int>? BeforeEachFlush;
    }
}
