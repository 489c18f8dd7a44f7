namespace Courtside.Engine.Animation;

/// <summary>How a curve answers for times before its first key or after its last.</summary>
public enum WrapMode
{
    /// <summary>The value of the nearest end key.</summary>
    Clamp,

    /// <summary>The curve repeats from its first key.</summary>
    Loop,

    /// <summary>The curve runs forward, then backward, and so on.</summary>
    PingPong,
}
