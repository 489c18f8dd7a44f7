using System.Numerics;
using System.Runtime.Intrinsics;

namespace Courtside.Engine.Physics;

/// <summary>
/// The broad phase for trigger contacts: colliders kept sorted along the axis on which their boxes are spread
/// the widest, so only neighbours along it whose boxes overlap on all three axes, of which one is a trigger and
/// one's object has a component that hears trigger contacts, are paired. The order carries over from step to step, so re-sorting costs little.
/// </summary>
internal sealed class SweepAndPrune
{
    private const int Lanes = 4;

    private Entry[] entries = new Entry[64];
    private int count;

    // The sorted boxes by column, padded by a block, for testing one entry against four later ones at a time.
    private float[] lows = Array.Empty<float>();
    private float[] minX = Array.Empty<float>();
    private float[] minY = Array.Empty<float>();
    private float[] minZ = Array.Empty<float>();
    private float[] maxX = Array.Empty<float>();
    private float[] maxY = Array.Empty<float>();
    private float[] maxZ = Array.Empty<float>();
    private int[] triggers = Array.Empty<int>();
    private int[] heard = Array.Empty<int>();

    /// <summary>
    /// Gives the tracker the pairs in sort order: each entry with the later ones, up to the first whose low end lies
    /// beyond its high end, whose boxes overlap on all three axes, of which one is a trigger and one is heard.
    /// </summary>
    public void FindPairs(List<Collider> colliders, TriggerTracker tracker)
    {
        Refresh(colliders);
        for (var i = 0; i < count; i++)
        {
            ref readonly var first = ref entries[i];
            var high = Vector128.Create(first.High);
            var firstMin = first.Min;
            var firstMax = first.Max;
            var lowX = Vector128.Create(firstMin.X);
            var lowY = Vector128.Create(firstMin.Y);
            var lowZ = Vector128.Create(firstMin.Z);
            var highX = Vector128.Create(firstMax.X);
            var highY = Vector128.Create(firstMax.Y);
            var highZ = Vector128.Create(firstMax.Z);
            var firstTrigger = first.Trigger;
            var firstHeard = first.Heard;
            for (var j = i + 1; j < count; j += Lanes)
            {
                var present = (1u << Math.Min(Lanes, count - j)) - 1u;
                var beyond = ~Vector128.LessThanOrEqual(Load(lows, j), high).ExtractMostSignificantBits() & present;
                // The sweep ends at the first entry that starts beyond this one; no later entry is looked at.
                var reached = beyond == 0 ? present : (1u << BitOperations.TrailingZeroCount(beyond)) - 1u;
                var overlap = Vector128.LessThanOrEqual(lowX, Load(maxX, j)) & Vector128.GreaterThanOrEqual(highX, Load(minX, j))
                    & Vector128.LessThanOrEqual(lowY, Load(maxY, j)) & Vector128.GreaterThanOrEqual(highY, Load(minY, j))
                    & Vector128.LessThanOrEqual(lowZ, Load(maxZ, j)) & Vector128.GreaterThanOrEqual(highZ, Load(minZ, j));
                var hits = overlap.ExtractMostSignificantBits() & reached;
                if (!firstTrigger)
                {
                    hits &= Vector128.LoadUnsafe(ref triggers[j]).ExtractMostSignificantBits();
                }
                if (!firstHeard)
                {
                    hits &= Vector128.LoadUnsafe(ref heard[j]).ExtractMostSignificantBits();
                }
                while (hits != 0)
                {
                    tracker.TestPair(first.Collider, entries[j + BitOperations.TrailingZeroCount(hits)].Collider);
                    hits &= hits - 1u;
                }
                if (beyond != 0)
                {
                    break;
                }
            }
        }
    }

    private static Vector128<float> Load(float[] column, int index) => Vector128.LoadUnsafe(ref column[index]);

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
            // The widest-axis pass above has just built every collider's shape for this step.
            ref readonly var shape = ref e.Collider.BuiltShape;
            e.Min = shape.Min;
            e.Max = shape.Max;
            e.Low = Along(shape.Min, axis);
            e.High = Along(shape.Max, axis);
            e.Trigger = e.Collider.IsTrigger;
            e.Heard = (e.Collider.SceneObject.ComponentHooks & TriggerTracker.Heard) != 0;
        }
        SortByLow();
        FillColumns();
    }

    private void FillColumns()
    {
        if (lows.Length < count + Lanes)
        {
            var size = entries.Length + Lanes;
            lows = new float[size];
            minX = new float[size];
            minY = new float[size];
            minZ = new float[size];
            maxX = new float[size];
            maxY = new float[size];
            maxZ = new float[size];
            triggers = new int[size];
            heard = new int[size];
        }
        for (var i = 0; i < count; i++)
        {
            ref readonly var e = ref entries[i];
            lows[i] = e.Low;
            minX[i] = e.Min.X;
            minY[i] = e.Min.Y;
            minZ[i] = e.Min.Z;
            maxX[i] = e.Max.X;
            maxY[i] = e.Max.Y;
            maxZ[i] = e.Max.Z;
            triggers[i] = e.Trigger ? -1 : 0;
            heard[i] = e.Heard ? -1 : 0;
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

    private struct Entry
    {
        public Collider Collider;
        public Vector3 Min;
        public Vector3 Max;
        public float Low;
        public float High;
        public bool Trigger;
        public bool Heard;
    }
}
