using System.Runtime.InteropServices;

namespace Vennick.Desktop;

/// <summary>
/// The C library's heap, which holds the pixels of pictures and, on a software renderer, the textures too.
/// </summary>
static partial class NativeHeap
{
    /// <summary>glibc's setting for the size from which a block has pages of its own.</summary>
    const int MmapThreshold = -3;

    /// <summary>glibc's setting for how many heaps threads may share out between them.</summary>
    const int ArenaMax = -8;

    /// <summary>The game thread and the threads that bake pictures: more heaps would only hold more free memory.</summary>
    const int Arenas = 2;

    const int LargeBlockBytes = 1 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more pages of its own, returned to the system as soon as it is freed.
    /// By default glibc raises that size after the first such block is freed, and later blocks of pixels land in
    /// the shared heap, where the memory that they leave stays with the process. The threads also share two heaps
    /// rather than one for each processor, each keeping its own free memory.
    /// </summary>
    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlockBytes);
            mallopt(ArenaMax, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc decides for itself.
        }
    }

    /// <summary>Hands the free pages of every heap back to the system: some milliseconds, so only at a quiet moment.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own counsel.
        }
    }

    /// <summary>
    /// Bytes that the C library's heaps hold from the system, blocks with pages of their own included, and of them the
    /// bytes in use; zeros where glibc does not say.
    /// </summary>
    public static (long Held, long InUse) Measure()
    {
        if (!OperatingSystem.IsLinux())
            return (0, 0);
        try
        {
            var info = mallinfo2();
            return ((long)(info.Arena + info.Mapped), (long)(info.InUse + info.Mapped));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    /// <summary>glibc's <c>struct mallinfo2</c>, of which only some fields are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct HeapInfo
    {
        public readonly nuint Arena;
        readonly nuint ordblks;
        readonly nuint smblks;
        readonly nuint hblks;
        public readonly nuint Mapped;
        readonly nuint usmblks;
        readonly nuint fsmblks;
        public readonly nuint InUse;
        readonly nuint fordblks;
        readonly nuint keepcost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo mallinfo2();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
