using Courtside.Engine.Animation;

namespace Courtside.Client.Match;

/// <summary>A lob's height in metres over the seconds since release, with the lob's duration.</summary>
public sealed class TBallCurve
{
    public string Name = "Curve_Name";
    public float LifeTime = 1f;
    public AnimationCurve aniCurve = new();
}
