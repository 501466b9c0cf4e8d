using System.Runtime.InteropServices;

namespace Vennick.Engine.Storage;

/// <summary>
/// Puts a folder's own entries on the disk: which names it holds, after files were made, moved or deleted in it. A
/// file flushed to the disk is not yet found after a power cut until its folder is flushed too.
/// </summary>
static partial class FolderFlush
{
    const int ReadOnly = 0;

    /// <summary>
    /// Waits until the disk holds the folder's entries. Does nothing on Windows, whose file systems keep a name with
    /// its file, nor where the file system refuses: the flush only makes a power cut kinder, and a save never fails
    /// for it.
    /// </summary>
    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var descriptor = Open(folder, ReadOnly);
            if (descriptor < 0)
                return;
            Sync(descriptor);
            Close(descriptor);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the C library's calls has no such flush to ask for.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
