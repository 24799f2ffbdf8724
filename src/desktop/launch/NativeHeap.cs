using System.Runtime.InteropServices;

namespace Calvorn.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// Once it has seen a large block freed, the GNU allocator puts such blocks among the small ones, where every picture
    /// that was decoded leaves a hole for good. This has it give them back to the system. Other allocators do so unasked.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 128 << 10);

        // What a driver frees after one frame it asks for again in the next.
        setOption(TrimThreshold, 32 << 20);
    }
}
