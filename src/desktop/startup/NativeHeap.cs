using System.Runtime.InteropServices;

namespace Starvane.Desktop;

/// <summary>The C library's allocator, which holds the pixels of every picture.</summary>
static unsafe class NativeHeap
{
    const int M_TRIM_THRESHOLD = -1;
    const int M_MMAP_THRESHOLD = -3;
    const int M_ARENA_MAX = -8;

    static delegate* unmanaged<nuint, int> trim;

    /// <summary>Left alone, glibc keeps large freed blocks for reuse, apart for each thread that has ever baked a picture.</summary>
    public static void ReturnFreedPictures()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var address)) return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(M_MMAP_THRESHOLD, 1 << 20);
        // Otherwise the buffers that a graphics driver frees in every frame would be handed back and fetched again each time.
        mallopt(M_TRIM_THRESHOLD, 16 << 20);
        mallopt(M_ARENA_MAX, 2);
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimming)) trim = (delegate* unmanaged<nuint, int>)trimming;
    }

    /// <summary>
    /// Hands back every whole free page of the heap. Pictures, textures and a graphics driver's buffers are freed in the middle
    /// of it, where the trim threshold never reaches: some twenty megabytes would otherwise stay with the process for good.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (trim != null) trim(0);
    }
}
