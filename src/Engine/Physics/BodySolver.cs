/*
 * Advances registered bodies by one step in fixed phases: match colliders to bodies, update
 * velocities, move, push overlaps apart, then record positions. Both the sweep and the push-out
 * pass their contacts to Respond, which changes the velocities of the dynamic bodies involved.
 * Kinematic bodies are neither moved nor pushed here, but their measured velocity affects whatever
 * they touch. The phases share each collider's stepBody and one scratch list of the current body's
 * solids, so their order matters.
 */
using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>
/// Moves the dynamic bodies of a physics world through one step: velocity from gravity, forces and drag, then
/// the move (swept for continuous bodies), then pushing overlapping solids apart. Every contact answers with an
/// impulse that bounces by the combined bounciness and rubs by the combined friction.
/// </summary>
internal sealed class BodySolver
{
    private readonly PhysicsWorld world;
    private readonly List<Collider> ownSolids = new();
    /// <summary>
    /// The versions at which stepBody was last resolved; -1 in each place makes the first step
    /// resolve.
    /// </summary>
    private (int Hierarchy, int Components, int Registry) resolvedAt = (-1, -1, -1);

    public BodySolver(PhysicsWorld world) => this.world = world;

    public void Step(float dt)
    {
        var colliders = world.Colliders;
        var bodies = world.Bodies;
        ResolveBodies(colliders);
        // All velocities are prepared before anything moves, because a contact during one body's
        // move reads, and may change, the velocity of another.
        foreach (var body in bodies)
        {
            PrepareVelocity(body, dt);
        }
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
            {
                Move(body, dt);
            }
        }
        // Repeated because pushing a body out of one solid can press it into another.
        for (var i = 0; i < PhysicsConstants.PushOutIterations; i++)
        {
            foreach (var body in bodies)
            {
                if (!body.IsKinematic)
                {
                    PushOut(body);
                }
            }
        }
        // Recorded after the last push-out, so the next step's difference for a kinematic body
        // covers just what moved it in between.
        foreach (var body in bodies)
        {
            body.stepStartPosition = body.Position;
            body.hasStepStart = true;
        }
    }

    /// <summary>
    /// Finds the body that moves each collider: the nearest one on its object or above, when registered. The answer
    /// changes only with the hierarchy, the objects' components or the registered colliders and bodies.
    /// </summary>
    private void ResolveBodies(List<Collider> colliders)
    {
        var engine = world.World;
        var now = (engine.HierarchyVersion, engine.ComponentsVersion, world.RegistryVersion);
        if (now == resolvedAt)
        {
            return;
        }
        resolvedAt = now;
        foreach (var c in colliders)
        {
            var body = c.AttachedRigidbody;
            // An attached but unregistered body counts as none, so its collider acts as static.
            c.stepBody = body is { registryIndex: >= 0 } ? body : null;
        }
    }

    private void PrepareVelocity(Rigidbody body, float dt)
    {
        if (body.IsKinematic)
        {
            // A kinematic body's velocity is measured from its displacement since the last step:
            // 0.1 units in 0.02 s gives 5 units per second. Without a recorded start it is zero,
            // so a first placement isn't taken for motion.
            body.kinematicVelocity = body.hasStepStart ? (body.Position - body.stepStartPosition) / dt : Vector3.Zero;
            body.pendingAcceleration = Vector3.Zero;
            return;
        }
        var v = body.Velocity;
        if (body.UseGravity)
        {
            v += world.Gravity * dt;
        }
        v += body.pendingAcceleration * dt;
        body.pendingAcceleration = Vector3.Zero;
        if (body.Drag > 0f)
        {
            // Dividing, rather than subtracting a share, means that even a large drag can't
            // reverse the velocity: drag 100 over 0.02 s divides it by 3.
            v /= 1f + (body.Drag * dt);
        }
        body.Velocity = v;
        if (body.AngularDrag > 0f)
        {
            body.AngularVelocity /= 1f + (body.AngularDrag * dt);
        }
    }

    /// <summary>
    /// Refills the shared list, so it must run for a body before that body's sweep or push-out
    /// reads it. Triggers are left out, since they block nothing.
    /// </summary>
    private void CollectOwnSolids(Rigidbody body)
    {
        ownSolids.Clear();
        foreach (var c in world.Colliders)
        {
            if (!c.IsTrigger && ReferenceEquals(c.stepBody, body))
            {
                ownSolids.Add(c);
            }
        }
    }

    private void Move(Rigidbody body, float dt)
    {
        CollectOwnSolids(body);
        var transform = body.Transform;
        if (body.CollisionDetectionMode == CollisionDetectionMode.Continuous && ownSolids.Count > 0)
        {
            Sweep(body, dt);
        }
        else
        {
            var step = body.Velocity * dt;
            if (step != Vector3.Zero)
            {
                transform.Position += step;
            }
        }
        var spin = body.AngularVelocity;
        var rate = spin.Length();
        if (rate > PhysicsConstants.Epsilon)
        {
            // The spin is multiplied on the left, so it turns about world axes after the current
            // rotation.
            transform.Rotation = Quaternion.CreateFromAxisAngle(spin / rate, rate * dt) * transform.Rotation;
        }
    }

    /// <summary>Moves along the velocity, stopping at each solid on the way, bouncing and going on with the rest of the step.</summary>
    private void Sweep(Rigidbody body, float dt)
    {
        var transform = body.Transform;
        var remaining = dt;
        // Each pass starts from the velocity the last contact left, so the direction can change.
        // The pass limit stops a body caught between solids from looping on; whatever time is left
        // then is dropped.
        for (var hit = 0; hit <= PhysicsConstants.MaxSweepHitsPerStep; hit++)
        {
            var step = body.Velocity * remaining;
            var length = step.Length();
            if (length < PhysicsConstants.Epsilon)
            {
                return;
            }
            var direction = step / length;
            if (!FindFirstHit(body, direction, length, out var travelled, out var normal, out var own, out var other))
            {
                transform.Position += step;
                return;
            }
            transform.Position += direction * travelled;
            Respond(body, own!, other!, normal);
            // Keeps the unused share of the time: a hit 0.5 along a path of 2 leaves 75 percent
            // for the next pass.
            remaining *= 1f - (travelled / length);
        }
    }

    /// <summary>
    /// Tests each own solid against each candidate and keeps the smallest distance; on a tie the
    /// first pair found stays. When it returns false, travelled is infinite and both colliders are
    /// null.
    /// </summary>
    private bool FindFirstHit(Rigidbody body, Vector3 direction, float length, out float travelled, out Vector3 normal, out Collider? own, out Collider? other)
    {
        travelled = float.PositiveInfinity;
        normal = Vector3.Zero;
        own = null;
        other = null;
        var path = direction * length;
        foreach (var mine in ownSolids)
        {
            ref readonly var shape = ref mine.WorldShape;
            // The box is stretched to cover both ends of the path, so the cheap overlap test can't
            // discard something met midway.
            var min = Vector3.Min(shape.Min, shape.Min + path);
            var max = Vector3.Max(shape.Max, shape.Max + path);
            foreach (var c in world.Colliders)
            {
                if (c.IsTrigger || ReferenceEquals(c.stepBody, body) || !c.WorldShape.BoundsOverlap(min, max) || !world.CanTouch(mine, c))
                {
                    continue;
                }
                if (ShapeDistance.Sweep(shape, direction, length, c.WorldShape, true, out var distance, out var n) && distance < travelled)
                {
                    travelled = distance;
                    normal = n;
                    own = mine;
                    other = c;
                }
            }
        }
        return own is not null;
    }

    private void PushOut(Rigidbody body)
    {
        CollectOwnSolids(body);
        foreach (var mine in ownSolids)
        {
            foreach (var c in world.Colliders)
            {
                if (c.IsTrigger || ReferenceEquals(c.stepBody, body))
                {
                    continue;
                }
                var otherBody = c.stepBody;
                var otherDynamic = otherBody is { IsKinematic: false };
                // A pair of dynamic bodies is handled once per pass, by the one with the lower
                // registry index. Kinematic bodies get no push-out of their own, so they aren't
                // skipped.
                if (otherDynamic && otherBody!.registryIndex < body.registryIndex)
                {
                    continue;
                }
                // Fetched again for each candidate, because an earlier push may have moved the
                // body and the shape rebuilds when its transform's version changes.
                ref readonly var shape = ref mine.WorldShape;
                if (!c.WorldShape.BoundsOverlap(shape.Min, shape.Max) || !world.CanTouch(mine, c))
                {
                    continue;
                }
                var gap = ShapeDistance.Between(shape, c.WorldShape, out var normal);
                if (gap >= 0f)
                {
                    continue;
                }
                var inverseA = body.InverseMass;
                var inverseB = otherDynamic ? otherBody!.InverseMass : 0f;
                // Shares the correction by inverse mass: with 1 and 3, this body takes a quarter
                // and the other three quarters, while a static or kinematic one takes nothing.
                // Half the contact skin is added so that the pair ends slightly apart.
                var correction = normal * (-gap + (PhysicsConstants.ContactSkin * 0.5f)) / (inverseA + inverseB);
                body.Position += body.Constrain(correction * inverseA, RigidbodyConstraints.FreezePositionX);
                if (otherDynamic)
                {
                    otherBody!.Position -= otherBody.Constrain(correction * inverseB, RigidbodyConstraints.FreezePositionX);
                }
                Respond(body, mine, c, normal);
            }
        }
    }

    /// <summary>The contact impulse between a body and what it touches, along the normal pointing toward the body.</summary>
    private void Respond(Rigidbody body, Collider own, Collider other, Vector3 normal)
    {
        var otherBody = other.stepBody;
        var otherDynamic = otherBody is { IsKinematic: false };
        var otherVelocity = otherBody is null ? Vector3.Zero : otherDynamic ? otherBody.Velocity : otherBody.kinematicVelocity;
        var relative = body.Velocity - otherVelocity;
        var approach = Vector3.Dot(relative, normal);
        // Bodies already separating get no impulse, so repeated push-out passes don't bounce the
        // same contact again.
        if (approach >= 0f)
        {
            return;
        }
        var inverseA = body.InverseMass;
        var inverseB = otherDynamic ? otherBody!.InverseMass : 0f;
        // Slow contacts don't bounce, which lets a body come to rest instead of hopping under
        // gravity.
        var bounce = -approach > world.BounceThreshold ? PhysicsMaterial.CombineBounciness(own.Material, other.Material) : 0f;
        // Approaching at -4 with bounce 0.5 and inverse masses 1 and 0 gives a push of 6, turning
        // -4 into +2 along the normal.
        var push = -(1f + bounce) * approach / (inverseA + inverseB);
        var impulse = normal * push;
        var slide = relative - (normal * approach);
        var slideSpeed = slide.Length();
        if (slideSpeed > PhysicsConstants.Epsilon)
        {
            var friction = PhysicsMaterial.CombineFriction(own.Material, other.Material);
            // The second term is the impulse that would just stop the sliding; capping there keeps
            // friction from reversing it. With friction 0.4, push 6 and the same masses, a slide
            // of 2 is stopped by 2, not 2.4.
            var rub = MathF.Min(friction * push, slideSpeed / (inverseA + inverseB));
            impulse -= slide / slideSpeed * rub;
        }
        body.Velocity += impulse * inverseA;
        if (otherDynamic)
        {
            otherBody!.Velocity -= impulse * inverseB;
        }
    }
}
