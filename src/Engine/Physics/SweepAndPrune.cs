using System.Numerics;
using System.Runtime.Intrinsics;
using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>
/// The broad phase for trigger contacts: colliders kept sorted along the axis on which their boxes are spread
/// the widest, so only neighbours along it whose boxes overlap on all three axes, of which one is a trigger and
/// one's object has a component that hears trigger contacts, are paired. The order carries over from step to step, so re-sorting costs little.
/// Each collider sweeps only the later ones it could pair with: a trigger that is heard all of them, a trigger
/// the heard ones, a heard solid the triggers, any other the heard triggers (some half of a match's colliders are
/// solid bones that nothing hears, which need a heard trigger).
/// </summary>
internal sealed class SweepAndPrune
{
    private const int Lanes = 4;

    private Entry[] entries = new Entry[64];
    private int count;

    /// <summary>Each entry's shape as the collider last built it, beside the others for the pair tests; copied when the shape count changes.</summary>
    private WorldShape[] shapes = new WorldShape[64];

    /// <summary>The entries' indices in sort order; the entries themselves stay where they are while their colliders stay.</summary>
    private int[] order = new int[64];

    /// <summary>Where each kept entry moves when the ones that left are dropped.</summary>
    private int[] moved = new int[64];

    private readonly SweepColumns all = new();
    private readonly SweepColumns heard = new();
    private readonly SweepColumns triggers = new();
    private readonly SweepColumns heardTriggers = new();

    /// <summary>
    /// Gives the tracker the pairs in sort order: each entry with the later ones, up to the first whose low end lies
    /// beyond its high end, whose boxes overlap on all three axes, of which one is a trigger and one is heard, whose
    /// layers touch and which were not declared apart.
    /// </summary>
    public void FindPairs(List<Collider> colliders, LayerCollisionMatrix layers, TriggerTracker tracker)
    {
        Refresh(colliders, layers);
        for (var i = 0; i < count; i++)
        {
            ref readonly var first = ref entries[order[i]];
            var partners = first.Trigger
                ? first.Heard ? all : heard
                : first.Heard ? triggers : heardTriggers;
            var high = Vector128.Create(first.High);
            var firstMin = first.Min;
            var firstMax = first.Max;
            var lowX = Vector128.Create(firstMin.X);
            var lowY = Vector128.Create(firstMin.Y);
            var lowZ = Vector128.Create(firstMin.Z);
            var highX = Vector128.Create(firstMax.X);
            var highY = Vector128.Create(firstMax.Y);
            var highZ = Vector128.Create(firstMax.Z);
            var layerBit = Vector128.Create(first.LayerBit);
            var touched = Vector128.Create(first.TouchedLayers);
            var within = Vector128.Create(first.IgnoredWithinId);
            var n = partners.Count;
            for (var j = partners.After[i]; j < n; j += Lanes)
            {
                var present = (1u << Math.Min(Lanes, n - j)) - 1u;
                var beyond = ~Vector128.LessThanOrEqual(Load(partners.Lows, j), high).ExtractMostSignificantBits() & present;
                // The sweep ends at the first entry that starts beyond this one; no later entry is looked at.
                var reached = beyond == 0 ? present : (1u << BitOperations.TrailingZeroCount(beyond)) - 1u;
                var overlap = Vector128.LessThanOrEqual(lowX, Load(partners.MaxX, j)) & Vector128.GreaterThanOrEqual(highX, Load(partners.MinX, j))
                    & Vector128.LessThanOrEqual(lowY, Load(partners.MaxY, j)) & Vector128.GreaterThanOrEqual(highY, Load(partners.MinY, j))
                    & Vector128.LessThanOrEqual(lowZ, Load(partners.MaxZ, j)) & Vector128.GreaterThanOrEqual(highZ, Load(partners.MinZ, j));
                var hits = overlap.ExtractMostSignificantBits() & reached;
                if (hits != 0)
                {
                    hits &= MayTouch(partners, j, layerBit, touched, within);
                }
                while (hits != 0)
                {
                    tracker.TestPair(order[i], partners.Entries[j + BitOperations.TrailingZeroCount(hits)]);
                    hits &= hits - 1u;
                }
                if (beyond != 0)
                {
                    break;
                }
            }
        }
    }

    /// <summary>
    /// The lanes of a block whose layers and the first entry's touch both ways and that were not declared apart with it
    /// under one root: the rules of the pair that need no more than the entries' numbers, settled before a pair is given.
    /// </summary>
    private static uint MayTouch(SweepColumns partners, int j, Vector128<uint> layerBit, Vector128<uint> touched, Vector128<int> within)
    {
        var meet = ~Vector128.Equals(touched & Load(partners.LayerBits, j), Vector128<uint>.Zero)
            & ~Vector128.Equals(layerBit & Load(partners.TouchedLayers, j), Vector128<uint>.Zero);
        var theirs = Load(partners.IgnoredWithin, j);
        var apart = Vector128.Equals(within, theirs) & ~Vector128.Equals(theirs, Vector128<int>.Zero);
        return (meet & ~apart.AsUInt32()).ExtractMostSignificantBits();
    }

    /// <summary>The entry at an index, as this step's refresh left it.</summary>
    public ref readonly Entry this[int index] => ref entries[index];

    /// <summary>The shape of the entry at an index, as this step's refresh left it.</summary>
    public ref readonly WorldShape ShapeOf(int index) => ref shapes[index];

    private static Vector128<T> Load<T>(T[] column, int index) => Vector128.LoadUnsafe(ref column[index]);

    /// <summary>Drops colliders that left, adds new ones at the end, updates the boxes and re-sorts.</summary>
    private void Refresh(List<Collider> colliders, LayerCollisionMatrix layers)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var c = entries[i].Collider;
            if (c.registryIndex >= 0 && c.registryIndex < colliders.Count && ReferenceEquals(colliders[c.registryIndex], c))
            {
                moved[i] = kept;
                // An entry holds references: copying one costs a write barrier each.
                if (kept != i)
                {
                    entries[kept] = entries[i];
                    shapes[kept] = shapes[i];
                }
                kept++;
            }
            else
            {
                moved[i] = -1;
                c.inBroadPhase = false;
            }
        }
        if (kept < count)
        {
            var ordered = 0;
            for (var i = 0; i < count; i++)
            {
                var to = moved[order[i]];
                if (to >= 0)
                {
                    order[ordered++] = to;
                }
            }
        }
        Array.Clear(entries, kept, count - kept);
        count = kept;
        if (entries.Length < colliders.Count)
        {
            var size = Math.Max(colliders.Count, entries.Length * 2);
            Array.Resize(ref entries, size);
            Array.Resize(ref shapes, size);
            Array.Resize(ref order, size);
            Array.Resize(ref moved, size);
        }
        foreach (var c in colliders)
        {
            if (!c.inBroadPhase)
            {
                c.inBroadPhase = true;
                order[count] = count;
                entries[count++] = new Entry { Collider = c };
            }
        }
        var axis = WidestAxis(colliders);
        for (var i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            // The widest-axis pass above has just built every collider's shape for this step.
            var c = e.Collider;
            ref readonly var shape = ref c.BuiltShape;
            // A new entry's count of 0 is below any built shape's.
            if (e.ShapeStamp != c.shapeStamp)
            {
                shapes[i] = shape;
                e.ShapeStamp = c.shapeStamp;
            }
            e.Min = shape.Min;
            e.Max = shape.Max;
            e.Low = Along(shape.Min, axis);
            e.High = Along(shape.Max, axis);
            var o = c.SceneObject;
            e.Trigger = c.IsTrigger;
            e.Hooks = o.ComponentHooks & TriggerTracker.Heard;
            e.Heard = e.Hooks != 0;
            e.ObjectId = o.InstanceId;
            e.BodyId = c.stepBody?.InstanceId ?? 0;
            e.IgnoredWithinId = c.ignoredWithin?.InstanceId ?? 0;
            e.Id = c.InstanceId;
            var layer = o.Layer;
            e.LayerBit = 1u << layer;
            e.TouchedLayers = layers.Row(layer) & ~(uint)c.ExcludeLayers;
        }
        SortByLow();
        FillColumns();
    }

    private void FillColumns()
    {
        all.Begin(entries.Length);
        heard.Begin(entries.Length);
        triggers.Begin(entries.Length);
        heardTriggers.Begin(entries.Length);
        for (var rank = 0; rank < count; rank++)
        {
            var index = order[rank];
            ref readonly var e = ref entries[index];
            all.Add(e, index);
            if (e.Heard)
            {
                heard.Add(e, index);
            }
            if (e.Trigger)
            {
                triggers.Add(e, index);
                if (e.Heard)
                {
                    heardTriggers.Add(e, index);
                }
            }
            all.Passed(rank);
            heard.Passed(rank);
            triggers.Passed(rank);
            heardTriggers.Passed(rank);
        }
    }

    /// <summary>Insertion sort of the indices, ties by instance id, so pairs come in the same order on every run.</summary>
    private void SortByLow()
    {
        for (var i = 1; i < count; i++)
        {
            var index = order[i];
            ref readonly var e = ref entries[index];
            var j = i - 1;
            while (j >= 0 && Before(e, entries[order[j]]))
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = index;
        }
    }

    private static bool Before(in Entry a, in Entry b) => a.Low < b.Low || (a.Low == b.Low && a.Id < b.Id);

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

    /// <summary>
    /// A collider as this step's pairs need it, read once per step: its shape's box, and what decides whether it may
    /// touch another (the step's values of the collider's object, body, declared root, layer and shape count), side by
    /// side. The object and the body are kept by instance id, which a step writes without a write barrier.
    /// </summary>
    internal struct Entry
    {
        public Collider Collider;
        public int ObjectId;

        /// <summary>The instance id of the registered body that moves the collider; 0 for none.</summary>
        public int BodyId;

        /// <summary>The instance id of the root under which the collider does not touch the others declared there; 0 for none.</summary>
        public int IgnoredWithinId;
        public int Id;
        public int ShapeStamp;
        public uint LayerBit;

        /// <summary>The layers that touch this collider's layer and that the collider does not exclude, one bit each.</summary>
        public uint TouchedLayers;
        public Vector3 Min;
        public Vector3 Max;
        public float Low;
        public float High;
        public bool Trigger;
        public bool Heard;

        /// <summary>The trigger hooks that the object's components override, as of the refresh.</summary>
        public HookMask Hooks;
    }
}
