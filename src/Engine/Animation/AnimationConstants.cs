namespace Courtside.Engine.Animation;

public static class AnimationConstants
{
    /// <summary>The length in seconds of a state without a clip, and the floor of any clip's length.</summary>
    public const float EmptyStateLength = 1f;

    public const float MinimumClipLength = 1f / 60f;

    /// <summary>A looping clip fires the events of at most this many laps in one update, however long the step.</summary>
    public const int MaxEventLapsPerUpdate = 4;

    /// <summary>Below this cross-fade weight a blend is a plain copy of the source pose.</summary>
    public const float BlendEpsilon = 1e-4f;

    /// <summary>Plays and cross-fades with this normalised time keep the state's time when it is already playing.</summary>
    public const float KeepTime = float.NegativeInfinity;
}
