using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.Physics;

/// <summary>
/// Makes an object move under the physics step: gravity, forces, drag, and bounces off solid colliders. A
/// kinematic body is moved only by code (its transform or <see cref="MovePosition"/>) and pushes dynamic bodies
/// without being pushed. The solid colliders of the object and of its descendants without a body of their own
/// move with it.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = PhysicsConstants.DefaultMass;
    private float drag;
    private float angularDrag = PhysicsConstants.DefaultAngularDrag;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private RigidbodyConstraints constraints;
    internal Vector3 pendingAcceleration;
    internal Vector3 stepStartPosition;
    internal bool hasStepStart;
    internal Vector3 kinematicVelocity;
    internal int registryIndex = -1;

    public float Mass
    {
        get => mass;
        set => mass = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A body's mass must be above zero.");
    }

    /// <summary>How fast the body's speed decays by itself, per second.</summary>
    public float Drag
    {
        get => drag;
        set => drag = Math.Max(0f, value);
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = Math.Max(0f, value);
    }

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    public CollisionDetectionMode CollisionDetectionMode { get; set; }

    /// <summary>Metres per second in world axes. A kinematic body keeps the value but does not move by it.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = Constrain(value, RigidbodyConstraints.FreezePositionX);
    }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => angularVelocity = Constrain(value, RigidbodyConstraints.FreezeRotationX);
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            velocity = Constrain(velocity, RigidbodyConstraints.FreezePositionX);
            angularVelocity = Constrain(angularVelocity, RigidbodyConstraints.FreezeRotationX);
        }
    }

    /// <summary>Whether all three rotation axes are frozen.</summary>
    public bool FreezeRotation
    {
        get => (constraints & RigidbodyConstraints.FreezeRotation) == RigidbodyConstraints.FreezeRotation;
        set => Constraints = value ? constraints | RigidbodyConstraints.FreezeRotation : constraints & ~RigidbodyConstraints.FreezeRotation;
    }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    internal float InverseMass => IsKinematic ? 0f : 1f / mass;

    /// <summary>Moves the body's object to a world position; for a kinematic body the move pushes what it meets.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    /// <summary>
    /// Pushes the body in world axes. Forces and accelerations act over the next physics step; impulses and velocity
    /// changes act at once. A kinematic body ignores them.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }
        switch (mode)
        {
            case ForceMode.Force:
                pendingAcceleration += force / mass;
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                Velocity = velocity + (force / mass);
                break;
            case ForceMode.VelocityChange:
                Velocity = velocity + force;
                break;
        }
    }

    /// <summary>Pushes the body along its own local axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Transform.TransformDirection(force), mode);

    protected internal override void OnEnable() => World.GetSystem<PhysicsWorld>().Register(this);

    protected internal override void OnDisable() => World.FindSystem<PhysicsWorld>()?.Unregister(this);

    protected internal override void OnCloned(CloneMap map)
    {
        registryIndex = -1;
        hasStepStart = false;
    }

    /// <summary>Zeroes the frozen components; the three flags of a kind follow the first one's bit.</summary>
    internal Vector3 Constrain(Vector3 v, RigidbodyConstraints firstAxis)
    {
        var bit = (int)firstAxis;
        var c = (int)constraints;
        return new Vector3(
            (c & bit) != 0 ? 0f : v.X,
            (c & (bit << 1)) != 0 ? 0f : v.Y,
            (c & (bit << 2)) != 0 ? 0f : v.Z);
    }
}
