using System.Runtime.InteropServices;

namespace Courtside.Engine.Hosting;

/// <summary>
/// The C heap's own count (glibc's mallinfo2): the bytes the native libraries hold (the rasterizer, the window, the
/// store) and the bytes freed but not yet given back. Zero where the C library is not glibc.
/// </summary>
public static partial class NativeHeap
{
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
