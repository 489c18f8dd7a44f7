using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>
/// The broad phase for trigger contacts: colliders kept sorted along the axis on which their boxes are spread
/// the widest, so only neighbours along it whose boxes overlap on all three axes, and of which one is a trigger,
/// are paired. The order carries over from step to step, so re-sorting costs little.
/// </summary>
internal sealed class SweepAndPrune
{
    private Entry[] entries = new Entry[64];
    private int[] nextTrigger = new int[65];
    private int count;

    /// <summary>
    /// Reports the pairs in sort order, each first entry with the later ones it overlaps. A solid entry can only
    /// pair with triggers, so it skips straight from trigger to trigger.
    /// </summary>
    public void FindPairs(List<Collider> colliders, Action<Collider, Collider> onPair)
    {
        Refresh(colliders);
        for (var i = 0; i < count; i++)
        {
            ref readonly var first = ref entries[i];
            if (first.Trigger)
            {
                for (var j = i + 1; j < count && entries[j].Low <= first.High; j++)
                {
                    if (Overlap(first, entries[j]))
                    {
                        onPair(first.Collider, entries[j].Collider);
                    }
                }
                continue;
            }
            for (var j = nextTrigger[i + 1]; j < count && entries[j].Low <= first.High; j = nextTrigger[j + 1])
            {
                if (Overlap(first, entries[j]))
                {
                    onPair(first.Collider, entries[j].Collider);
                }
            }
        }
    }

    /// <summary>Drops colliders that left, adds new ones at the end, updates the boxes and re-sorts.</summary>
    private void Refresh(List<Collider> colliders)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = entries[i].Collider;
            if (c.registryIndex >= 0 && c.registryIndex < colliders.Count && ReferenceEquals(colliders[c.registryIndex], c))
            {
                entries[kept++] = entries[i];
            }
            else
            {
                c.inBroadPhase = false;
            }
        }
        Array.Clear(entries, kept, count - kept);
        count = kept;
        if (entries.Length < colliders.Count)
        {
            Array.Resize(ref entries, Math.Max(colliders.Count, entries.Length * 2));
        }
        foreach (var c in colliders)
        {
            if (!c.inBroadPhase)
            {
                c.inBroadPhase = true;
                entries[count++] = new Entry { Collider = c };
            }
        }
        var axis = WidestAxis(colliders);
        for (var i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            ref readonly var shape = ref e.Collider.WorldShape;
            e.Min = shape.Min;
            e.Max = shape.Max;
            e.Low = Along(shape.Min, axis);
            e.High = Along(shape.Max, axis);
            e.Trigger = e.Collider.IsTrigger;
        }
        SortByLow();
        if (nextTrigger.Length < count + 1)
        {
            nextTrigger = new int[entries.Length + 1];
        }
        nextTrigger[count] = count;
        for (var i = count - 1; i >= 0; i--)
        {
            nextTrigger[i] = entries[i].Trigger ? i : nextTrigger[i + 1];
        }
    }

    /// <summary>Insertion sort, ties by instance id, so pairs come in the same order on every run.</summary>
    private void SortByLow()
    {
        for (var i = 1; i < count; i++)
        {
            var e = entries[i];
            var j = i - 1;
            while (j >= 0 && Before(e, entries[j]))
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = e;
        }
    }

    private static bool Before(in Entry a, in Entry b) => a.Low < b.Low || (a.Low == b.Low && a.Collider.InstanceId < b.Collider.InstanceId);

    private static int WidestAxis(List<Collider> colliders)
    {
        var sum = Vector3.Zero;
        var squares = Vector3.Zero;
        foreach (var c in colliders)
        {
            ref readonly var shape = ref c.WorldShape;
            var centre = (shape.Min + shape.Max) * 0.5f;
            sum += centre;
            squares += centre * centre;
        }
        var n = Math.Max(1, colliders.Count);
        var spread = (squares / n) - ((sum / n) * (sum / n));
        return spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
    }

    private static float Along(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };

    private static bool Overlap(in Entry a, in Entry b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    private struct Entry
    {
        public Collider Collider;
        public Vector3 Min;
        public Vector3 Max;
        public float Low;
        public float High;
        public bool Trigger;
    }
}
