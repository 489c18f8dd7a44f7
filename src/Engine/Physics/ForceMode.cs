namespace Courtside.Engine.Physics;

/// <summary>How <see cref="Rigidbody.AddForce(System.Numerics.Vector3, ForceMode)"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>Newtons over the next step: the mass slows the change.</summary>
    Force,

    /// <summary>Metres per second squared over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A kick in newton-seconds, divided by the mass, at once.</summary>
    Impulse,

    /// <summary>A change of velocity in metres per second, at once.</summary>
    VelocityChange,
}
