/*
 * Feeds made-up samples to a MemoryGate and checks its answers, its peak and its count. Only the
 * resident set is held against the 400 MB limit; private memory and heap are carried along.
 */
using Courtside.Drivers.Soak;

namespace Courtside.Drivers.Tests.Soak;

public class MemoryGateTests
{
    private const long Megabyte = 1024 * 1024;

    private static MemorySample Sample(long workingSetMb, long privateMb = 600, long heapMb = 60) =>
        new(workingSetMb * Megabyte, privateMb * Megabyte, heapMb * Megabyte);

    [Fact]
    public void The_gate_keeps_the_highest_sample_and_opens_once_when_the_resident_set_passes_the_limit()
    {
        var gate = new MemoryGate(MemoryGate.DefaultLimitBytes);

        Assert.False(gate.Add(Sample(330)));
        Assert.False(gate.Add(Sample(362, heapMb: 71)));
        Assert.False(gate.Add(Sample(350)));
        Assert.False(gate.Exceeded);
        // Add answers true only for the sample that crosses the limit: 401 MB is past 400, while
        // 450 MB after it raises the peak but answers false. Exceeded stays true.
        Assert.True(gate.Add(Sample(401)));
        Assert.False(gate.Add(Sample(450)));

        Assert.True(gate.Exceeded);
        Assert.Equal(450 * Megabyte, gate.Peak.WorkingSetBytes);
        Assert.Equal(5, gate.Samples);
        Assert.Contains("peak 450 MB of 400 MB", gate.Describe());
    }

    [Fact]
    public void Address_space_the_runtime_reserves_does_not_count_against_the_limit()
    {
        var gate = new MemoryGate(MemoryGate.DefaultLimitBytes);

        // Private memory of 630 MB is well over the limit, but the resident 360 MB is under it, so
        // the gate stays shut.
        Assert.False(gate.Add(Sample(360, privateMb: 630)));
        Assert.False(gate.Exceeded);
        Assert.Equal(MemoryGate.DefaultLimitBytes, 400 * Megabyte);
    }
}
