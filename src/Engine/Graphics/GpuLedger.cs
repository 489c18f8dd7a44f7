using System.Collections.Concurrent;

namespace Courtside.Engine.Graphics;

/// <summary>
/// Counts the pictures held on the GPU and their bytes, so that a long run can tell a screen that leaves its pictures
/// behind from one that gives them back (with a software rasterizer they are the process's own memory). A picture or
/// mesh let go without being disposed (a cache forgets it at a change of scene) hands its GPU copy here from its
/// finalizer; the frame loop gives those back on its own thread, where the graphics context lives.
/// </summary>
public static class GpuLedger
{
    private static readonly ConcurrentQueue<Action> Dropped = new();
    private static long bytes;
    private static long count;

    public static long Bytes => Interlocked.Read(ref bytes);

    public static long Count => Interlocked.Read(ref count);

    /// <summary>Gives back the GPU copies of what was let go since the last call; on the frame loop's thread only.</summary>
    public static void ReleaseDropped()
    {
        while (Dropped.TryDequeue(out var release))
        {
            release();
        }
    }

    internal static void Drop(Action release) => Dropped.Enqueue(release);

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
