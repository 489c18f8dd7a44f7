namespace Courtside.Engine.Physics;

/// <summary>Which pairs of layers touch each other; every pair does until switched off.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] rows = new uint[PhysicsConstants.LayerCount];

    public LayerCollisionMatrix() => Array.Fill(rows, uint.MaxValue);

    public void Ignore(int a, int b, bool ignore)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        if (ignore)
        {
            rows[a] &= ~(1u << b);
            rows[b] &= ~(1u << a);
        }
        else
        {
            rows[a] |= 1u << b;
            rows[b] |= 1u << a;
        }
    }

    public bool IsIgnored(int a, int b)
    {
        Check(a, nameof(a));
        Check(b, nameof(b));
        return !Collides(a, b);
    }

    public bool Collides(int a, int b) => (rows[a] & (1u << b)) != 0;

    /// <summary>The layers that touch the given one, one bit each.</summary>
    public uint Row(int layer) => rows[layer];

    private static void Check(int layer, string name)
    {
        if (layer is < 0 or >= PhysicsConstants.LayerCount)
        {
            throw new ArgumentOutOfRangeException(name, layer, "Layers run from 0 to 31.");
        }
    }
}
