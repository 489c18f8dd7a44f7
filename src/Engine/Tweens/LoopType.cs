namespace Courtside.Engine.Tweens;

/// <summary>What a looping tween does at the end of each loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start value and plays again.</summary>
    Restart,

    /// <summary>Plays forward and backward in turn (ping-pong).</summary>
    Yoyo,

    /// <summary>Each loop starts where the last ended and moves by the same amount again.</summary>
    Incremental,
}
