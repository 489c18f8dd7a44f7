/*
 * Checks that MemoryTrim.SweepInBackground starts a background collection and that this frees an
 * object already in the oldest generation.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using Courtside.Engine.Hosting;

namespace Courtside.Engine.Tests.Hosting;

public class MemoryTrimTests
{
    private static readonly TimeSpan Bound = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_background_sweep_frees_what_died_in_the_oldest_generation_by_a_background_collection()
    {
        Assert.NotEqual(GCLatencyMode.Batch, GCSettings.LatencyMode);
        var dead = PromotedThenDropped();
        // Taken before the sweep, so that only a background collection finishing later can raise
        // the index.
        var backgroundBefore = GC.GetGCMemoryInfo(GCKind.Background).Index;

        MemoryTrim.SweepInBackground("a test");

        Assert.True(SpinWait.SpinUntil(() => GC.GetGCMemoryInfo(GCKind.Background).Index > backgroundBefore, Bound));
        Assert.True(SpinWait.SpinUntil(() => !dead.IsAlive, Bound));
    }

    /// <summary>
    /// Without inlining, the array's only strong reference ends with this method's frame; inlined,
    /// it could stay alive in the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PromotedThenDropped()
    {
        var kept = new byte[64 * 1024];
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(kept));
        return new WeakReference(kept);
    }
}
