namespace Courtside.Client.Match;

/// <summary>The decided outcome of a shot in flight.</summary>
public enum EBasketSituation
{
    Score = 0,
    Swish = 1,
    NoScore = 2,
    AirBall = 3,
}
