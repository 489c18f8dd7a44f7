/*
 * Creates HeadlessHost instances, each of which makes its own world the current one, and reads
 * WorldLocal values in them. The factories count their calls or ask for the value again, which
 * shows when a value is made and which one is kept.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Hosting;
using Xunit;

namespace Courtside.Client.Tests.Foundation;

/// <summary>A per-world value: made once in each world on first use, apart from every other world's.</summary>
public sealed class WorldLocalTests
{
    [Fact]
    public void Each_world_makes_its_own_value_once_and_keeps_it()
    {
        var made = 0;
        var local = new WorldLocal<List<int>>(() =>
        {
            made++;
            return new List<int>();
        });
        var first = new HeadlessHost();
        // ValueOrNull only looks; it must not run the factory.
        Assert.Null(local.ValueOrNull);
        local.Value.Add(1);
        Assert.Same(local.Value, local.ValueOrNull);
        var second = new HeadlessHost();
        Assert.Empty(local.Value);
        first.World.MakeCurrent();
        Assert.Equal([1], local.Value);
        Assert.Equal(2, made);
        GC.KeepAlive(second);
    }

    [Fact]
    public void A_value_made_while_its_own_making_asked_for_it_stays_the_one()
    {
        _ = new HeadlessHost();
        WorldLocal<object>? local = null;
        object? inner = null;
        var depth = 0;
        local = new WorldLocal<object>(() =>
        {
            // Only the first call asks for the value again. The nested call finishes first and its
            // object is stored, so the outer call's own object must be dropped.
            if (depth++ == 0)
            {
                inner = local!.Value;
            }
            return new object();
        });
        var outer = local.Value;
        Assert.Same(inner, outer);
        Assert.Same(outer, local.Value);
    }

    [Fact]
    public void Values_of_separate_locals_never_share_a_slot()
    {
        _ = new HeadlessHost();
        // All forty hold the same type, so slots must belong to the instance and not to the type.
        var names = Enumerable.Range(0, 40).Select(i => new WorldLocal<string>(() => "value " + i)).ToList();
        Assert.Equal(Enumerable.Range(0, 40).Select(i => "value " + i), names.Select(n => n.Value));
    }
}
