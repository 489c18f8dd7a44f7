namespace Courtside.Engine.Physics;

/// <summary>
/// How a collider's surface answers contacts. Of two touching surfaces the larger bounciness counts and the
/// frictions are averaged.
/// </summary>
public sealed class PhysicsMaterial
{
    public static readonly PhysicsMaterial Default = new();

    private float bounciness;
    private float friction = PhysicsConstants.DefaultFriction;

    public PhysicsMaterial()
    {
    }

    public PhysicsMaterial(float bounciness, float friction)
    {
        Bounciness = bounciness;
        Friction = friction;
    }

    /// <summary>The share of the approach speed kept after a bounce, 0 to 1.</summary>
    public float Bounciness
    {
        get => bounciness;
        set => bounciness = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The Coulomb friction coefficient, 0 or more.</summary>
    public float Friction
    {
        get => friction;
        set => friction = Math.Max(0f, value);
    }

    internal static float CombineBounciness(PhysicsMaterial a, PhysicsMaterial b) => Math.Max(a.bounciness, b.bounciness);

    internal static float CombineFriction(PhysicsMaterial a, PhysicsMaterial b) => (a.friction + b.friction) * 0.5f;
}
