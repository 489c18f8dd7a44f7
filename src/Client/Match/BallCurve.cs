using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.Match;

/// <summary>The lob height curves of the ball: one per passer's body type, and a short one for near catchers.</summary>
public sealed class BallCurve : Component
{
    public const float GuardLife = 0.9f;
    public const float ShortLife = 0.6f;
    public const float CenterLife = 1.1f;
    public const float ForwardLife = 1f;
    public const float ReleaseHeight = 1.8f;
    public const float CatchHeight = 1.3f;
    public const float ShortPeak = 3f;
    public const float LongPeak = 4.5f;

    public TBallCurve Ball_Guard = Lob("Ball_Guard", GuardLife, LongPeak);
    public TBallCurve ShortBall = Lob("ShortBall", ShortLife, ShortPeak);
    public TBallCurve Ball_Center = Lob("Ball_Center", CenterLife, LongPeak);
    public TBallCurve Ball_Forward = Lob("Ball_Forward", ForwardLife, LongPeak);

    /// <summary>A lob from the release height over a peak halfway, ending at the catcher's hands at its life time.</summary>
    private static TBallCurve Lob(string name, float life, float peak) => new()
    {
        Name = name,
        LifeTime = life,
        aniCurve = AnimationCurve.Linear((0f, ReleaseHeight), (life * 0.5f, peak), (life, CatchHeight)),
    };
}
