namespace Courtside.Engine.Tweens;

public enum RotateMode
{
    /// <summary>Turns along the shortest way to the end rotation.</summary>
    Fast,

    /// <summary>Moves the Euler angles themselves, so (0, 720, 0) spins twice.</summary>
    FastBeyond360,
}
