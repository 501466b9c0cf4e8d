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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
