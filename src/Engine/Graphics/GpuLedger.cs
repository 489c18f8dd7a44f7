namespace Courtside.Engine.Graphics;

/// <summary>
/// Counts the pictures held on the GPU and their bytes, so that a long run can tell a screen that leaves its pictures
/// behind from one that gives them back (with a software rasterizer they are the process's own memory).
/// </summary>
public static class GpuLedger
{
    private static long bytes;
    private static long count;

    public static long Bytes => Interlocked.Read(ref bytes);

    public static long Count => Interlocked.Read(ref count);

    internal static void Took(long size)
    {
        Interlocked.Add(ref bytes, size);
        Interlocked.Increment(ref count);
    }

    internal static void Gave(long size)
    {
        Interlocked.Add(ref bytes, -size);
        Interlocked.Decrement(ref count);
    }
}
