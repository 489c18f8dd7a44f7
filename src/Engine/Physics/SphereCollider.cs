using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>A ball-shaped volume; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    /// <summary>The centre in the object's local axes.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            InvalidateShape();
        }
    }

    public float Radius
    {
        get => radius;
        set
        {
            radius = Math.Max(0f, value);
            InvalidateShape();
        }
    }

    private protected override WorldShape BuildShape(Matrix4x4 localToWorld)
    {
        AxesOf(localToWorld, out _, out _, out _, out var scale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Sphere(Vector3.Transform(center, localToWorld), radius * largest);
    }
}
