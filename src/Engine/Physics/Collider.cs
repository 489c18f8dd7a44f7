using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Physics;

/// <summary>
/// A volume of an object that touches other volumes. Solid colliders stop rigid bodies; triggers report contacts
/// (<see cref="Component.OnTriggerEnter"/>, stay and exit) without pushing back. The volume follows the object's
/// transform, scale included. An enabled collider of an active object takes part in the physics of its world.
/// </summary>
public abstract partial class Collider : Component
{
    private PhysicsMaterial? material;
    private WorldShape shape;
    private bool shapeValid;
    private int shapeTransformVersion;
    internal int registryIndex = -1;

    /// <summary>Counts the rebuilds of the world shape: while it stays the same, so does the shape.</summary>
    internal int shapeStamp;

    /// <summary>The registered body that moves this collider, resolved at the start of each step.</summary>
    internal Rigidbody? stepBody;

    internal bool inBroadPhase;

    /// <summary>The root whose colliders, as declared, this one does not touch (<see cref="Physics.IgnoreCollisionsWithin"/>); none by default.</summary>
    internal SceneObject? ignoredWithin;

    public bool IsTrigger { get; set; }

    /// <summary>
    /// The layers, one bit each, whose colliders this one does not touch, beside what the world's layer matrix switches
    /// off: two colliders touch only when neither excludes the other's layer. Queries do not look at it.
    /// </summary>
    public int ExcludeLayers { get; set; }

    /// <summary>The surface's bounciness and friction; <see cref="PhysicsMaterial.Default"/> when none was set.</summary>
    public PhysicsMaterial Material
    {
        get => material ?? PhysicsMaterial.Default;
        set => material = value;
    }

    /// <summary>The nearest rigid body on this object or its ancestors, which moves this collider; none for a static one.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var body = BodyOf(t.SceneObject);
                if (body is not null)
                {
                    return body;
                }
            }
            return null;
        }
    }

    /// <summary>
    /// The object's first live rigid body. The shared generic look-up tests each component's type through the runtime's
    /// cast helper; the body's own sealed type is a single compare, and the physics step asks for it of every collider.
    /// </summary>
    private static Rigidbody? BodyOf(SceneObject o)
    {
        foreach (var c in o.components)
        {
            if (c is Rigidbody body && !c.destroyed)
            {
                return body;
            }
        }
        return null;
    }

    /// <summary>The object's layer, 0 to 31.</summary>
    public int Layer => SceneObject.Layer;

    /// <summary>The axis-aligned world box around the volume.</summary>
    public Bounds Bounds => WorldShape.Bounds;

    internal ref readonly WorldShape WorldShape
    {
        get
        {
            var transform = Transform;
            if (!shapeValid || shapeTransformVersion != transform.Version)
            {
                shape = BuildShape(transform.LocalToWorld);
                shapeTransformVersion = transform.Version;
                shapeValid = true;
                shapeStamp++;
            }
            return ref shape;
        }
    }

    /// <summary>The world shape as last built, without looking at the transform; for the step's pair tests, after the broad phase built every shape.</summary>
    internal ref readonly WorldShape BuiltShape => ref shape;

    /// <summary>The point of the volume nearest to a world point; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeDistance.ClosestPoint(WorldShape, point);

    /// <summary>Casts a ray against this collider alone, whatever its layer and trigger flag.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        if (ShapeRaycast.Cast(WorldShape, ray.Origin, ray.Direction, maxDistance, out var distance, out var normal))
        {
            hit = new RaycastHit(ray.GetPoint(distance), normal, distance, this);
            return true;
        }
        hit = default;
        return false;
    }

    private protected abstract WorldShape BuildShape(Matrix4x4 localToWorld);

    /// <summary>Called by the shapes when their size or centre changes.</summary>
    private protected void InvalidateShape() => shapeValid = false;

    protected internal sealed override void OnEnable() => World.GetSystem<PhysicsWorld>().Register(this);

    protected internal sealed override void OnDisable() => World.FindSystem<PhysicsWorld>()?.Unregister(this);

    protected internal override void OnCloned(CloneMap map)
    {
        shapeValid = false;
        registryIndex = -1;
        inBroadPhase = false;
        // The field now names the root's copy when the root was copied along; a root outside the copy is not the copy's.
        if (ignoredWithin is not null && !IsWithin(ignoredWithin))
        {
            ignoredWithin = null;
        }
    }

    /// <summary>Switches this collider's contacts with the others declared under the same root off (the root) or back on (null).</summary>
    internal void IgnoreWithin(SceneObject root, bool ignore)
    {
        if (ignore)
        {
            ignoredWithin = root;
        }
        else if (ReferenceEquals(ignoredWithin, root))
        {
            ignoredWithin = null;
        }
    }

    private bool IsWithin(SceneObject root)
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.SceneObject, root))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The world length of each local axis, from the rows of a local-to-world matrix.</summary>
    private protected static void AxesOf(Matrix4x4 m, out Vector3 x, out Vector3 y, out Vector3 z, out Vector3 scale)
    {
        x = new Vector3(m.M11, m.M12, m.M13);
        y = new Vector3(m.M21, m.M22, m.M23);
        z = new Vector3(m.M31, m.M32, m.M33);
        scale = new Vector3(x.Length(), y.Length(), z.Length());
        x = scale.X > PhysicsConstants.Epsilon ? x / scale.X : Vector3.UnitX;
        y = scale.Y > PhysicsConstants.Epsilon ? y / scale.Y : Vector3.UnitY;
        z = scale.Z > PhysicsConstants.Epsilon ? z / scale.Z : Vector3.UnitZ;
    }
}
