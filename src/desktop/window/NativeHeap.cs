using System.Runtime.InteropServices;

namespace Calvorn.Desktop;

/// <summary>The C library's heap, in which Skia and the graphics driver keep their pixels.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    private static readonly delegate* unmanaged<nuint, int> s_Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// Once it has seen a large block freed, the GNU allocator puts such blocks among the small ones, where every picture
    /// that was decoded leaves a hole for good. This has it give them back to the system. Other allocators do so unasked.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(MapThreshold, 128 << 10);

        // What a driver frees after one frame it asks for again in the next.
        setOption(TrimThreshold, 32 << 20);
    }

    /// <summary>Gives back the free pages between the blocks in use, which that allocator also keeps.</summary>
    public static void Trim()
    {
        if (s_Trim is not null)
            s_Trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
