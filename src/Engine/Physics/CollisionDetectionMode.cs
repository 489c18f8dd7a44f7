namespace Courtside.Engine.Physics;

public enum CollisionDetectionMode
{
    /// <summary>The body jumps to its new place each step and is pushed out of what it overlaps there.</summary>
    Discrete,

    /// <summary>The body's path through the step is swept, so a fast body cannot pass through thin colliders.</summary>
    Continuous,
}
