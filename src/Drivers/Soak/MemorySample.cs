using System.Diagnostics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;

namespace Courtside.Drivers.Soak;

/// <summary>
/// The process's memory at one moment: what it holds in RAM, what it owns privately, the managed heap (its objects
/// and what the collector keeps committed for it), the C heap (held and freed but kept) and the pictures on the GPU.
/// </summary>
public readonly record struct MemorySample(
    long WorkingSetBytes,
    long PrivateBytes,
    long GcHeapBytes,
    long GpuBytes = 0,
    long GpuPictures = 0,
    long GcCommittedBytes = 0,
    long NativeInUseBytes = 0,
    long NativeFreeBytes = 0)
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
        var native = NativeHeap.Read();
        return new MemorySample(
            process.WorkingSet64,
            process.PrivateMemorySize64,
            GC.GetTotalMemory(false),
            GpuLedger.Bytes,
            GpuLedger.Count,
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            native.InUse,
            native.Free);
    }

    public static double Megabytes(long bytes) => bytes / BytesPerMegabyte;

    public override string ToString() =>
        $"working set {Megabytes(WorkingSetBytes):0} MB, private {Megabytes(PrivateBytes):0} MB, GC heap {Megabytes(GcHeapBytes):0} MB " +
        $"({Megabytes(GcCommittedBytes):0} MB committed), C heap {Megabytes(NativeInUseBytes):0} MB ({Megabytes(NativeFreeBytes):0} MB free), " +
        $"{GpuPictures} pictures on the GPU ({Megabytes(GpuBytes):0} MB)";
}
