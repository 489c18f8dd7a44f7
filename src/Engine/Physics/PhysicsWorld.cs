using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>
/// The physics of one engine world: the enabled colliders and rigid bodies of its active objects, the layer
/// collision matrix and gravity. Each physics step, after the components' fixed updates, it moves the dynamic
/// bodies, bounces them off solid colliders and reports the trigger contacts that began, went on or ended.
/// <see cref="Physics"/> is the static front door to the current world's instance.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem
{
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly LayerCollisionMatrix layers = new();
    private readonly BodySolver solver;
    private readonly TriggerTracker triggers;

    public PhysicsWorld()
    {
        solver = new BodySolver(this);
        triggers = new TriggerTracker(this);
    }

    public Vector3 Gravity { get; set; } = PhysicsConstants.DefaultGravity;

    /// <summary>Approach speeds below this do not bounce, in metres per second.</summary>
    public float BounceThreshold { get; set; } = PhysicsConstants.DefaultBounceThreshold;

    /// <summary>Whether queries that do not say otherwise see triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public int ColliderCount => colliders.Count;

    public int BodyCount => bodies.Count;

    internal List<Collider> Colliders => colliders;

    internal List<Rigidbody> Bodies => bodies;

    internal LayerCollisionMatrix Layers => layers;

    /// <summary>Grows whenever a collider or a body joins or leaves.</summary>
    internal int RegistryVersion { get; private set; }

    /// <summary>Switches contacts between two layers off (true) or back on (false), triggers included.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => layers.Ignore(layerA, layerB, ignore);

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => layers.IsIgnored(layerA, layerB);

    protected internal override void FixedStep() => Simulate(World.Clock.FixedDeltaTime);

    /// <summary>Moves the bodies by one step of the given length and reports the trigger contacts.</summary>
    internal void Simulate(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }
        solver.Step(deltaTime);
        triggers.Update();
    }

    /// <summary>Whether the trigger contacts remember a pair with this collider, as a contact or as a miss.</summary>
    internal bool FollowsPairsOf(Collider c) => triggers.Follows(c);

    internal void Register(Collider c)
    {
        if (c.registryIndex >= 0)
        {
            return;
        }
        c.registryIndex = colliders.Count;
        colliders.Add(c);
        RegistryVersion++;
    }

    internal void Unregister(Collider c)
    {
        var index = c.registryIndex;
        if (index < 0 || index >= colliders.Count || !ReferenceEquals(colliders[index], c))
        {
            return;
        }
        var last = colliders[^1];
        colliders[index] = last;
        last.registryIndex = index;
        colliders.RemoveAt(colliders.Count - 1);
        c.registryIndex = -1;
        RegistryVersion++;
    }

    internal void Register(Rigidbody body)
    {
        if (body.registryIndex >= 0)
        {
            return;
        }
        body.registryIndex = bodies.Count;
        body.hasStepStart = false;
        bodies.Add(body);
        RegistryVersion++;
    }

    internal void Unregister(Rigidbody body)
    {
        var index = body.registryIndex;
        if (index < 0 || index >= bodies.Count || !ReferenceEquals(bodies[index], body))
        {
            return;
        }
        var last = bodies[^1];
        bodies[index] = last;
        last.registryIndex = index;
        bodies.RemoveAt(bodies.Count - 1);
        body.registryIndex = -1;
        RegistryVersion++;
    }

    /// <summary>
    /// Whether two colliders may touch: their layers collide and neither excludes the other's, they belong to different
    /// objects and bodies, and they were not declared apart under one root.
    /// </summary>
    internal bool CanTouch(Collider a, Collider b)
    {
        var (layerA, layerB) = (a.Layer, b.Layer);
        if (!layers.Collides(layerA, layerB) || ((a.ExcludeLayers >> layerB) & 1) != 0 || ((b.ExcludeLayers >> layerA) & 1) != 0
            || ReferenceEquals(a.SceneObject, b.SceneObject))
        {
            return false;
        }
        if (a.ignoredWithin is not null && ReferenceEquals(a.ignoredWithin, b.ignoredWithin))
        {
            return false;
        }
        return a.stepBody is null || !ReferenceEquals(a.stepBody, b.stepBody);
    }
}
