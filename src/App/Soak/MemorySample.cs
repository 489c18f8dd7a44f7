using System.Diagnostics;
using Courtside.Engine.Graphics;

namespace Courtside.App.Soak;

/// <summary>The process's memory at one moment: what it holds in RAM, what it owns privately and the managed heap.</summary>
public readonly record struct MemorySample(long WorkingSetBytes, long PrivateBytes, long GcHeapBytes, long GpuBytes = 0, long GpuPictures = 0)
{
    public const double BytesPerMegabyte = 1024d * 1024d;

    /// <summary>
    /// The figure the gate holds against its limit: the resident set. The private figure counts the address space the
    /// runtime and the graphics driver reserve without touching it, so it says little about what is used.
    /// </summary>
    public long ProcessBytes => WorkingSetBytes;

    public static MemorySample Take()
    {
        using var process = Process.GetCurrentProcess();
        return new MemorySample(process.WorkingSet64, process.PrivateMemorySize64, GC.GetTotalMemory(false), GpuLedger.Bytes, GpuLedger.Count);
    }

    public static double Megabytes(long bytes) => bytes / BytesPerMegabyte;

    public override string ToString() =>
        $"working set {Megabytes(WorkingSetBytes):0} MB, private {Megabytes(PrivateBytes):0} MB, GC heap {Megabytes(GcHeapBytes):0} MB, {GpuPictures} pictures on the GPU ({Megabytes(GpuBytes):0} MB)";
}
