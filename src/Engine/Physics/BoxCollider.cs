using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>A box-shaped volume along the object's local axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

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

    /// <summary>The full size along each local axis, before the object's scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = Vector3.Abs(value);
            InvalidateShape();
        }
    }

    private protected override WorldShape BuildShape(Matrix4x4 localToWorld)
    {
        AxesOf(localToWorld, out var x, out var y, out var z, out var scale);
        return WorldShape.Box(Vector3.Transform(center, localToWorld), x, y, z, size * scale * 0.5f);
    }
}
