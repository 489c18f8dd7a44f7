using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;

namespace Courtside.Drivers.Soak;

/// <summary>
/// Where a long run's memory is, logged now and then beside its samples: the names holding the most pictures on the
/// GPU, the objects under each root of the loaded scenes and the managed heap's generations.
/// </summary>
public static class MemoryCensus
{
    private const int PictureNamesListed = 8;

    public static void Log(string driver, World world)
    {
        var largest = GpuLedger.Largest(PictureNamesListed).Select(e => $"'{e.Name}' {e.Count} ({MemorySample.Megabytes(e.Bytes):0.0} MB)");
        Engine.Logging.Log.Message($"{driver}: the most pictures on the GPU by name: {string.Join(", ", largest)}.");
        Engine.Logging.Log.Message($"{driver}: objects by root: {ObjectCensus.Describe(world, PictureNamesListed * 2)}.");
        Engine.Logging.Log.Message($"{driver}: managed heap: {HeapCensus.Describe()}.");
    }
}
