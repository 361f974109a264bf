using System.Runtime.InteropServices;

namespace Zindle.Desktop;

/// <summary>The C library's heap, from which SDL, the graphics driver and the JIT take their working space.</summary>
internal static unsafe class NativeHeap
{
    private const int M_MMAP_THRESHOLD = -3;
    private const int LARGE_BLOCK = 256 * 1024;

    /// <summary>Left alone, glibc keeps the megabytes that decoding a sheet or compiling a shader needed for a moment.</summary>
    public static void GiveLargeBlocksBack()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(M_MMAP_THRESHOLD, LARGE_BLOCK);
        }
    }
}
