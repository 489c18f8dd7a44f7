using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>
/// A pill-shaped volume: a cylinder with round ends along one local axis. The height counts the ends and is never
/// less than the diameter; the radius grows with the larger of the two other scale axes.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleDirection direction = CapsuleDirection.Y;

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

    public float Height
    {
        get => height;
        set
        {
            height = Math.Max(0f, value);
            InvalidateShape();
        }
    }

    public CapsuleDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            InvalidateShape();
        }
    }

    private protected override WorldShape BuildShape(Matrix4x4 localToWorld)
    {
        AxesOf(localToWorld, out var x, out var y, out var z, out var scale);
        var (axis, lengthScale, radiusScale) = direction switch
        {
            CapsuleDirection.X => (x, scale.X, MathF.Max(scale.Y, scale.Z)),
            CapsuleDirection.Z => (z, scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (y, scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        var worldRadius = radius * radiusScale;
        var halfCore = MathF.Max(0f, (height * lengthScale * 0.5f) - worldRadius);
        var middle = Vector3.Transform(center, localToWorld);
        return WorldShape.Capsule(middle - (axis * halfCore), middle + (axis * halfCore), worldRadius);
    }
}
