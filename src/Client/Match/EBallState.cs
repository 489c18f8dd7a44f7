namespace Courtside.Client.Match;

/// <summary>What may happen to the ball now.</summary>
public enum EBallState
{
    CanSteal = 0,
    CanBlock = 1,
    CanRebound = 2,
    CanDunkBlock = 3,
    None = 4,
}
