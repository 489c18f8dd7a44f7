using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>
/// Finds, each step, the pairs of a trigger and another collider that overlap, and reports to every component of
/// both objects when a pair begins to overlap (enter), still overlaps on a later step (stay) or no longer does
/// (exit). A pair also ends when either collider is disabled, becomes solid with the other solid, or leaves with
/// its object; its exit is reported on the next step to the side that is still active. Exits come first, then
/// enters and stays in a stable order. A pair of which neither object has a component with a trigger hook is not
/// followed at all (a quarter of a match's pairs): nothing would hear it, so a receiver added later to one of them
/// hears the contact begin on its next step. A pair whose shapes were apart is remembered while the broad phase keeps
/// giving it, so the same two shapes are not tested again (a fifth of the tests of a match).
/// </summary>
internal sealed class TriggerTracker
{
    /// <summary>The hooks of a component that hears trigger contacts.</summary>
    internal const HookMask Heard = HookMask.TriggerEnter | HookMask.TriggerStay | HookMask.TriggerExit;

    private readonly PhysicsWorld world;
    private readonly SweepAndPrune broadPhase = new();
    private readonly ContactTable pairs = new();
    private readonly List<TriggerEvent> exits = new();
    private readonly List<PairEvent> events = new();
    private readonly List<Component> receivers = new();
    private readonly Action<Component> enterCall;
    private readonly Action<Component> stayCall;
    private readonly Action<Component> exitCall;
    private Collider? other;
    private int stamp;
    private int nextSerial;

    /// <summary>The world's count of component changes when the broad phase read the objects' hooks.</summary>
    private int hooksVersion;

    public TriggerTracker(PhysicsWorld world)
    {
        this.world = world;
        enterCall = c => c.OnTriggerEnter(other!);
        stayCall = c => c.OnTriggerStay(other!);
        exitCall = c => c.OnTriggerExit(other!);
    }

    private enum Kind
    {
        Enter,
        Stay,
        Exit,
    }

    public void Update()
    {
        stamp++;
        exits.Clear();
        events.Clear();
        hooksVersion = world.World.ComponentsVersion;
        broadPhase.FindPairs(world.Colliders, world.Layers, this);
        ExpireContacts();
        Deliver();
    }

    /// <summary>
    /// A pair from the broad phase, of which one is a trigger and one is heard, whose layers touch and which were not
    /// declared apart: touching as the world's rule has it when they also belong to different objects and bodies, read
    /// from the step's entries, given by index.
    /// </summary>
    internal void TestPair(int first, int second)
    {
        ref readonly var a = ref broadPhase[first];
        ref readonly var b = ref broadPhase[second];
        if (a.ObjectId == b.ObjectId || (a.BodyId != 0 && a.BodyId == b.BodyId))
        {
            return;
        }
        var firstIsLower = a.Id <= b.Id;
        ref readonly var lower = ref firstIsLower ? ref a : ref b;
        ref readonly var higher = ref firstIsLower ? ref b : ref a;
        var (lowEntry, highEntry) = firstIsLower ? (first, second) : (second, first);
        var key = ContactTable.Key(lower.Id, higher.Id);
        var index = pairs.IndexOf(key);
        if (index < 0)
        {
            var overlaps = Overlaps(first, second);
            ref var added = ref pairs.Pair(pairs.Add(key, lower.Collider, higher.Collider));
            added.Miss = !overlaps;
            added.Seen(stamp, lower.ShapeStamp, higher.ShapeStamp, firstIsLower);
            if (overlaps)
            {
                added.Serial = nextSerial++;
                events.Add(new PairEvent(lowEntry, highEntry, Kind.Enter));
            }
            return;
        }
        ref var known = ref pairs.Pair(index);
        // The same shapes tested in the same order as on the last test give what they gave then.
        var unchanged = known.Unchanged(lower.ShapeStamp, higher.ShapeStamp, firstIsLower);
        if (!known.Miss)
        {
            if (unchanged || Overlaps(first, second))
            {
                known.Seen(stamp, lower.ShapeStamp, higher.ShapeStamp, firstIsLower);
                events.Add(new PairEvent(lowEntry, highEntry, Kind.Stay));
            }
            return;
        }
        known.Seen(stamp, lower.ShapeStamp, higher.ShapeStamp, firstIsLower);
        if (unchanged || !Overlaps(first, second))
        {
            return;
        }
        known.Miss = false;
        known.Serial = nextSerial++;
        events.Add(new PairEvent(lowEntry, highEntry, Kind.Enter));
    }

    /// <summary>The broad phase has just built every shape of this step, and nothing moves while the pairs are tested.</summary>
    private bool Overlaps(int first, int second) => ShapeDistance.Overlaps(broadPhase.ShapeOf(first), broadPhase.ShapeOf(second));

    /// <summary>Whether a pair with this collider is remembered, as a contact or as a miss.</summary>
    internal bool Follows(Collider c) => pairs.Holds(c);

    /// <summary>Drops the pairs not seen this step and lists the contacts' exits in the order the contacts began.</summary>
    private void ExpireContacts()
    {
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            ref readonly var pair = ref pairs.Pair(i);
            if (pair.Stamp == stamp)
            {
                continue;
            }
            if (!pair.Miss)
            {
                exits.Add(new TriggerEvent(pairs.Low(i), pairs.High(i), pair.Serial));
            }
            pairs.RemoveAt(i);
        }
        SortBySerial(exits);
    }

    /// <summary>Insertion sort: a step has few exits.</summary>
    private static void SortBySerial(List<TriggerEvent> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var e = list[i];
            var j = i - 1;
            while (j >= 0 && list[j].Serial > e.Serial)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = e;
        }
    }

    /// <summary>Exits first, then this step's enters and stays.</summary>
    private void Deliver()
    {
        foreach (var e in exits)
        {
            Deliver(e.A, e.B, Kind.Exit);
        }
        var engineWorld = world.World;
        foreach (var e in events)
        {
            ref readonly var a = ref broadPhase[e.A];
            ref readonly var b = ref broadPhase[e.B];
            // While no component has joined or left an object since the refresh, the entries' hooks are the
            // objects' own, and a pair of which neither side hears the kind has nothing to deliver.
            var hook = e.Kind == Kind.Enter ? HookMask.TriggerEnter : HookMask.TriggerStay;
            if (((a.Hooks | b.Hooks) & hook) == 0 && engineWorld.ComponentsVersion == hooksVersion)
            {
                continue;
            }
            Deliver(a.Collider, b.Collider, e.Kind);
        }
        other = null;
    }

    private void Deliver(Collider a, Collider b, Kind kind)
    {
        var (call, hook) = kind switch
        {
            Kind.Enter => (enterCall, HookMask.TriggerEnter),
            Kind.Stay => (stayCall, HookMask.TriggerStay),
            _ => (exitCall, HookMask.TriggerExit),
        };
        DeliverTo(a, b, call, hook);
        DeliverTo(b, a, call, hook);
    }

    /// <summary>Calls the hook on the target's components that override it; the others would do nothing.</summary>
    private void DeliverTo(Collider target, Collider with, Action<Component> call, HookMask hook)
    {
        var o = target.SceneObject;
        if ((o.ComponentHooks & hook) == 0 || o.IsDestroyed || !o.ActiveInHierarchy)
        {
            return;
        }
        receivers.Clear();
        foreach (var c in o.components)
        {
            if ((c.Hooks & hook) != 0)
            {
                receivers.Add(c);
            }
        }
        foreach (var c in receivers)
        {
            if (c.IsDestroyed)
            {
                continue;
            }
            other = with;
            o.World.RunHook(c, call);
        }
    }

    private readonly record struct TriggerEvent(Collider A, Collider B, int Serial);

    /// <summary>An enter or a stay of this step, by the two colliders' indices in the broad phase's entries.</summary>
    private readonly record struct PairEvent(int A, int B, Kind Kind);
}
