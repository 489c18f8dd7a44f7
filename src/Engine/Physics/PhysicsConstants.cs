using System.Numerics;

namespace Courtside.Engine.Physics;

/// <summary>Tuning values of the physics step and its queries.</summary>
public static class PhysicsConstants
{
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>Approach speeds below this (metres per second) do not bounce, so resting bodies settle.</summary>
    public const float DefaultBounceThreshold = 2f;

    /// <summary>The gap a swept body keeps from what it hits, in metres.</summary>
    public const float ContactSkin = 0.002f;

    public const float DefaultMass = 1f;
    public const float DefaultAngularDrag = 0.05f;
    public const float DefaultFriction = 0.6f;

    /// <summary>How often one body may hit something and go on moving within a single step.</summary>
    internal const int MaxSweepHitsPerStep = 4;

    internal const int MaxAdvanceIterations = 48;
    internal const int PushOutIterations = 2;
    internal const int SegmentSearchIterations = 24;
    internal const float Epsilon = 1e-6f;

    /// <summary>A gap, in metres, far larger than the rounding of the distance sums, so shapes this far apart are apart by any of them.</summary>
    internal const float SureSeparation = 1e-3f;

    /// <summary>How far from unit length and from square a box's axes may be for the shortcuts that assume both.</summary>
    internal const float SquareTolerance = 1e-6f;
    internal const float InfiniteDistance = float.PositiveInfinity;

    public const int LayerCount = 32;
}
