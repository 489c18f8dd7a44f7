namespace Courtside.Drivers.Soak;

/// <summary>
/// Keeps the peak of the memory samples and says when it passed the limit; the peak is the sample whose process
/// figure was the highest, so its three numbers belong together.
/// </summary>
public sealed class MemoryGate(long limitBytes)
{
    public const long DefaultLimitBytes = 400L * 1024 * 1024;

    public long LimitBytes { get; } = limitBytes;

    public MemorySample Peak { get; private set; }

    public int Samples { get; private set; }

    public bool Exceeded => Peak.ProcessBytes > LimitBytes;

    /// <summary>Takes a sample; true when it is the one that first passes the limit.</summary>
    public bool Add(MemorySample sample)
    {
        var wasExceeded = Exceeded;
        Samples++;
        if (sample.ProcessBytes > Peak.ProcessBytes)
        {
            Peak = sample;
        }
        return !wasExceeded && Exceeded;
    }

    public string Describe() =>
        $"peak {MemorySample.Megabytes(Peak.ProcessBytes):0} MB of {MemorySample.Megabytes(LimitBytes):0} MB allowed ({Peak}) over {Samples} samples";
}
