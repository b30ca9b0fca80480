using System.Runtime.InteropServices;

namespace Mirevo.Desktop;

/// <summary>
/// How the C library's allocator, which holds the pixels of Skia, SQLite and, with software OpenGL, the textures, gives
/// memory back. Left to itself, glibc raises the size from which a block gets pages of its own every time that such a
/// block is freed, up to 32 MB: once a large picture has gone, the next ones are carved out of the heap, whose pages
/// stay with the process after they are freed.
/// </summary>
static unsafe class NativeHeap
{
    // The rasteriser of software OpenGL takes and frees blocks of 64 KB by the dozen on every frame: these stay in the
    // heap, and anything larger gets pages of its own, which go back when it is freed.
    const int OwnPagesFrom = 128 << 10;

    // The top of the heap is given back beyond this, well above what one frame takes and frees.
    const int KeptTop = 8 << 20;

    // The allocator's names for the two settings.
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;

    /// <summary>Fixes both sizes, where the C library is glibc; any other keeps its own ways.</summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        Require(setOption(MmapThreshold, OwnPagesFrom), "the size from which blocks get pages of their own");
        Require(setOption(TrimThreshold, KeptTop), "how much of the heap's free top it keeps");
    }

    static void Require(int succeeded, string setting)
    {
        if (succeeded == 0)
            throw new InvalidOperationException($"The C library refused to set {setting}.");
    }
}
