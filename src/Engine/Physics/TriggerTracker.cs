using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>
/// Finds, each step, the pairs of a trigger and another collider that overlap, and reports to every component of
/// both objects when a pair begins to overlap (enter), still overlaps on a later step (stay) or no longer does
/// (exit). A pair also ends when either collider is disabled, becomes solid with the other solid, or leaves with
/// its object; its exit is reported on the next step to the side that is still active. Exits come first, then
/// enters and stays in a stable order.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PhysicsWorld world;
    private readonly SweepAndPrune broadPhase = new();
    private readonly List<Contact> contacts = new();
    private readonly Dictionary<long, int> contactIndex = new();
    private readonly List<TriggerEvent> exits = new();
    private readonly List<TriggerEvent> events = new();
    private readonly List<Component> receivers = new();
    private readonly Action<Component> enterCall;
    private readonly Action<Component> stayCall;
    private readonly Action<Component> exitCall;
    private readonly Action<Collider, Collider> testPair;
    private Collider? other;
    private int stamp;

    public TriggerTracker(PhysicsWorld world)
    {
        this.world = world;
        enterCall = c => c.OnTriggerEnter(other!);
        stayCall = c => c.OnTriggerStay(other!);
        exitCall = c => c.OnTriggerExit(other!);
        testPair = TestPair;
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
        broadPhase.FindPairs(world.Colliders, testPair);
        ExpireContacts();
        Deliver();
    }

    private void TestPair(Collider a, Collider b)
    {
        if ((!a.IsTrigger && !b.IsTrigger) || !world.CanTouch(a, b))
        {
            return;
        }
        if (!ShapeDistance.Overlaps(a.WorldShape, b.WorldShape))
        {
            return;
        }
        if (a.InstanceId > b.InstanceId)
        {
            (a, b) = (b, a);
        }
        var key = ((long)a.InstanceId << 32) | (uint)b.InstanceId;
        if (contactIndex.TryGetValue(key, out var index))
        {
            contacts[index] = contacts[index] with { Stamp = stamp };
            events.Add(new TriggerEvent(a, b, Kind.Stay));
            return;
        }
        contactIndex[key] = contacts.Count;
        contacts.Add(new Contact(a, b, key, stamp));
        events.Add(new TriggerEvent(a, b, Kind.Enter));
    }

    /// <summary>Drops the pairs not seen this step, keeping the order of the others, and lists their exits.</summary>
    private void ExpireContacts()
    {
        var kept = 0;
        for (var i = 0; i < contacts.Count; i++)
        {
            var contact = contacts[i];
            if (contact.Stamp == stamp)
            {
                if (kept != i)
                {
                    contacts[kept] = contact;
                    contactIndex[contact.Key] = kept;
                }
                kept++;
                continue;
            }
            contactIndex.Remove(contact.Key);
            exits.Add(new TriggerEvent(contact.A, contact.B, Kind.Exit));
        }
        contacts.RemoveRange(kept, contacts.Count - kept);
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

    private readonly record struct Contact(Collider A, Collider B, long Key, int Stamp);

    private readonly record struct TriggerEvent(Collider A, Collider B, Kind Kind);
}
