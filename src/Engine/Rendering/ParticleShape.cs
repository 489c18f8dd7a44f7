namespace Courtside.Engine.Rendering;

/// <summary>Where new particles start and which way they fly.</summary>
public enum ParticleShapeKind
{
    /// <summary>From the emitter's position in any direction.</summary>
    Point,

    /// <summary>From inside a sphere of the shape radius, outward.</summary>
    Sphere,

    /// <summary>From a disc of the shape radius, along the emitter's forward (+z) within the cone angle.</summary>
    Cone,
}
