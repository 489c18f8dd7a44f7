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
    private readonly List<TriggerContact> contacts = new();
    private readonly List<TriggerContact> misses = new();
    private readonly Stack<TriggerContact> spare = new();
    private readonly List<TriggerEvent> exits = new();
    private readonly List<TriggerEvent> events = new();
    private readonly List<Component> receivers = new();
    private readonly Action<Component> enterCall;
    private readonly Action<Component> stayCall;
    private readonly Action<Component> exitCall;
    private Collider? other;
    private int stamp;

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
        broadPhase.FindPairs(world.Colliders, this);
        ExpireContacts();
        Deliver();
    }

    /// <summary>A pair from the broad phase, of which one is a trigger and one is heard.</summary>
    internal void TestPair(Collider a, Collider b)
    {
        if (!world.CanTouch(a, b))
        {
            return;
        }
        // The broad phase has just built every shape of this step, and nothing moves while the pairs are tested.
        ref readonly var shapeA = ref a.BuiltShape;
        ref readonly var shapeB = ref b.BuiltShape;
        var firstIsLower = a.InstanceId <= b.InstanceId;
        var (low, high) = firstIsLower ? (a, b) : (b, a);
        var known = Find(low, high);
        // The same shapes tested in the same order as on the last test give what they gave then.
        var unchanged = known is not null && known.Unchanged(firstIsLower);
        if (known is { Miss: false })
        {
            if (unchanged || ShapeDistance.Overlaps(shapeA, shapeB))
            {
                known.Seen(stamp, firstIsLower);
                events.Add(new TriggerEvent(low, high, Kind.Stay));
            }
            return;
        }
        if (unchanged || !ShapeDistance.Overlaps(shapeA, shapeB))
        {
            var miss = known ?? Remember(low, high, misses);
            miss.Miss = true;
            miss.Seen(stamp, firstIsLower);
            return;
        }
        var added = known ?? Remember(low, high, contacts);
        if (known is not null)
        {
            misses.Remove(known);
            contacts.Add(known);
        }
        added.Miss = false;
        added.Seen(stamp, firstIsLower);
        events.Add(new TriggerEvent(low, high, Kind.Enter));
    }

    private TriggerContact Remember(Collider low, Collider high, List<TriggerContact> list)
    {
        var pair = spare.Count > 0 ? spare.Pop() : new TriggerContact();
        pair.A = low;
        pair.B = high;
        list.Add(pair);
        (low.lowerContacts ??= new ContactList()).Add(pair);
        return pair;
    }

    private static TriggerContact? Find(Collider low, Collider high) => low.lowerContacts?.Find(high);

    /// <summary>Drops the pairs not seen this step, keeping the order of the others, and lists the contacts' exits.</summary>
    private void ExpireContacts()
    {
        Expire(contacts, true);
        Expire(misses, false);
    }

    private void Expire(List<TriggerContact> list, bool exit)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var pair = list[i];
            if (pair.Stamp == stamp)
            {
                list[kept++] = pair;
                continue;
            }
            if (exit)
            {
                exits.Add(new TriggerEvent(pair.A, pair.B, Kind.Exit));
            }
            pair.A.lowerContacts!.Remove(pair);
            pair.A = null!;
            pair.B = null!;
            spare.Push(pair);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Exits first, then this step's enters and stays.</summary>
    private void Deliver()
    {
        Deliver(exits);
        Deliver(events);
        other = null;
    }

    private void Deliver(List<TriggerEvent> list)
    {
        foreach (var e in list)
        {
            var (call, hook) = e.Kind switch
            {
                Kind.Enter => (enterCall, HookMask.TriggerEnter),
                Kind.Stay => (stayCall, HookMask.TriggerStay),
                _ => (exitCall, HookMask.TriggerExit),
            };
            DeliverTo(e.A, e.B, call, hook);
            DeliverTo(e.B, e.A, call, hook);
        }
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

    private readonly record struct TriggerEvent(Collider A, Collider B, Kind Kind);
}
