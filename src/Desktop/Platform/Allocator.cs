using System.Runtime.InteropServices;

namespace Mergerie.Desktop.Platform;

/// <summary>When freed memory is kept for the next frame, and when it goes back to the system.</summary>
internal static unsafe class Allocator
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;

    /// <summary>The main thread's and one for all the others: the renderer's threads draw without asking for memory.</summary>
    private const int Arenas = 2;
    private const int Megabyte = 1 << 20;

    /// <summary>How far the collector's memory may grow past what the last full collection kept before it is collected.</summary>
    private const long GrowthBeforeCollecting = 24 * Megabyte;

    /// <summary>Otherwise the software renderer gives up its memory every frame, and faulting it in doubles the time.</summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } setOption)
            return;

        ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, 256 * Megabyte);

        // A frame asks for small blocks only. The large ones are pictures, and should not be kept once they are done with.
        ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, Megabyte);

        // Each thread would otherwise keep freed memory in an arena of its own, and a software renderer has many threads.
        ((delegate* unmanaged<int, int, int>)setOption)(ArenaLimit, Arenas);
    }

    /// <summary>Gives back the scaffolding that building a scene leaves behind. It takes a few frames' time.</summary>
    public static void ReturnFreedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        ReturnFreedNativeMemory();
    }

    /// <summary>
    /// Collects everything and gives it back, in 25 to 50 ms, once the collector holds much more memory than the last full
    /// collection kept, and says whether it did. The collector itself can wait for twice that growth and more: in a long
    /// stretch of one scene, such as the growth arena held at its mass cap, the meshes that are made again and let go pile up
    /// meanwhile, and the game came to 354 MB and more before it collected.
    /// </summary>
    public static bool CollectIfGrown()
    {
        GCMemoryInfo lastFull = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        if (lastFull.Index == 0 || GC.GetGCMemoryInfo().TotalCommittedBytes - lastFull.HeapSizeBytes <= GrowthBeforeCollecting)
            return false;

        ReturnFreedMemory();
        return true;
    }

    /// <summary>Gives back the C heap's free pages, but not the collector's: a millisecond or two.</summary>
    public static void ReturnFreedNativeMemory()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>A function of the C library; most systems' have neither of ours.</summary>
    private static nint? Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : null;
}
