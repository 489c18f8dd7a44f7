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
    private static readonly ConcurrentDictionary<string, (long Count, long Bytes)> ByName = new(StringComparer.Ordinal);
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

    /// <summary>The names that hold the most bytes on the GPU, with their pictures and bytes, the largest first.</summary>
    public static IReadOnlyList<(string Name, long Count, long Bytes)> Largest(int names) =>
        ByName.Where(e => e.Value.Count > 0).Select(e => (e.Key, e.Value.Count, e.Value.Bytes))
            .OrderByDescending(e => e.Bytes).ThenBy(e => e.Key, StringComparer.Ordinal).Take(names).ToList();

    internal static void Drop(Action release) => Dropped.Enqueue(release);

    internal static void Took(string name, long size)
    {
        Interlocked.Add(ref bytes, size);
        Interlocked.Increment(ref count);
        ByName.AddOrUpdate(name, (1, size), (_, held) => (held.Count + 1, held.Bytes + size));
    }

    internal static void Gave(string name, long size)
    {
        Interlocked.Add(ref bytes, -size);
        Interlocked.Decrement(ref count);
        ByName.AddOrUpdate(name, (0, 0), (_, held) => (held.Count - 1, held.Bytes - size));
    }
}
