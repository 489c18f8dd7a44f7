namespace Courtside.Engine.Physics;

/// <summary>
/// The broad phase: colliders sorted by the low x of their world boxes, so only neighbours along x whose boxes
/// overlap on all three axes are paired.
/// </summary>
internal sealed class SweepAndPrune
{
    private Entry[] entries = new Entry[64];

    public void FindPairs(List<Collider> colliders, Action<Collider, Collider> onPair)
    {
        var count = colliders.Count;
        if (entries.Length < count)
        {
            entries = new Entry[Math.Max(count, entries.Length * 2)];
        }
        for (var i = 0; i < count; i++)
        {
            ref readonly var shape = ref colliders[i].WorldShape;
            entries[i] = new Entry(shape.Min.X, shape.Max.X, i);
        }
        Array.Sort(entries, 0, count);
        for (var i = 0; i < count; i++)
        {
            var first = entries[i];
            var a = colliders[first.Index];
            for (var j = i + 1; j < count && entries[j].MinX <= first.MaxX; j++)
            {
                var b = colliders[entries[j].Index];
                ref readonly var sa = ref a.WorldShape;
                if (b.WorldShape.BoundsOverlap(sa.Min, sa.Max))
                {
                    onPair(a, b);
                }
            }
        }
    }

    /// <summary>Ordered by low x, ties by registration, so the pairs come in the same order on every run.</summary>
    private readonly record struct Entry(float MinX, float MaxX, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other)
        {
            var byX = MinX.CompareTo(other.MinX);
            return byX != 0 ? byX : Index.CompareTo(other.Index);
        }
    }
}
