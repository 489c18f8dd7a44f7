namespace Courtside.Drivers.Soak;

/// <summary>
/// Where the managed heap's committed memory is, after the last young and the last full collection: each generation's
/// size and the free space inside it, and how many collections of each generation have run. A committed share that
/// climbs over the same live objects shows here as the generation whose free space grows.
/// </summary>
public static class HeapCensus
{
    private static readonly string[] GenerationNames = ["gen0", "gen1", "gen2", "large", "pinned"];

    public static string Describe()
    {
        var counts = string.Join("/", Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount));
        return $"collections {counts}; after the last young one {Generations(GC.GetGCMemoryInfo(GCKind.Ephemeral))}; " +
            $"after the last full one {Generations(GC.GetGCMemoryInfo(GCKind.FullBlocking))}; " +
            $"after the last background one {Generations(GC.GetGCMemoryInfo(GCKind.Background))}";
    }

    private static string Generations(GCMemoryInfo info)
    {
        if (info.Index == 0)
        {
            return "none";
        }
        var generations = info.GenerationInfo;
        var parts = new List<string>();
        for (var g = 0; g < Math.Min(generations.Length, GenerationNames.Length); g++)
        {
            parts.Add($"{GenerationNames[g]} {MemorySample.Megabytes(generations[g].SizeAfterBytes):0.0} ({MemorySample.Megabytes(generations[g].FragmentationAfterBytes):0.0} free)");
        }
        return $"#{info.Index} gen{info.Generation}{(info.Compacted ? " compacted" : string.Empty)}, " +
            $"{MemorySample.Megabytes(info.TotalCommittedBytes):0} MB committed: {string.Join(", ", parts)}";
    }
}
