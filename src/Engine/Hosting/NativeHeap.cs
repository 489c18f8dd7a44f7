using System.Runtime.InteropServices;

namespace Courtside.Engine.Hosting;

/// <summary>
/// The C heap's own count (glibc's mallinfo2): the bytes the native libraries hold (the rasterizer, the window, the
/// store) and the bytes freed but not yet given back. Zero where the C library is not glibc.
/// </summary>
public static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;
    private const int TrimThresholdBytes = 1024 * 1024;

    /// <summary>
    /// Fixes glibc's thresholds at their start values. Left to themselves they rise each time a large mapped block is
    /// freed (up to 32 MB): blocks of up to that size then come from the heaps, and twice that stays at each heap's
    /// top, so pictures and the rasterizer's buffers freed after a screen stayed in the working set for good. Fixed,
    /// a large block has its own mapping and is given back as it is freed.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = MallOpt(MmapThresholdOption, MmapThresholdBytes);
            _ = MallOpt(TrimThresholdOption, TrimThresholdBytes);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    public static (long InUse, long Free) Read()
    {
        if (!OperatingSystem.IsLinux())
        {
            return (0, 0);
        }
        try
        {
            var info = MallInfo2();
            return ((long)(info.Uordblks + info.Hblkhd), (long)info.Fordblks);
        }
        catch (EntryPointNotFoundException)
        {
            return (0, 0);
        }
    }

    /// <summary>
    /// Gives the free pages inside every heap back to the system, not only those at a heap's top. Each thread that
    /// allocates has a heap of its own (the rasterizer's fifteen, the runtime's and the store's), and the pages of
    /// blocks they free in the middle of it stay in the working set until this is done.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        try
        {
            _ = TrimHeaps(0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    /// <summary>The bytes of blocks that have mappings of their own.</summary>
    internal static long MappedBytes() => OperatingSystem.IsLinux() ? (long)MallInfo2().Hblkhd : 0;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocCounts MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocCounts
    {
        public nuint Arena;
        public nuint Ordblks;
        public nuint Smblks;
        public nuint Hblks;
        public nuint Hblkhd;
        public nuint Usmblks;
        public nuint Fsmblks;
        public nuint Uordblks;
        public nuint Fordblks;
        public nuint Keepcost;
    }
}
