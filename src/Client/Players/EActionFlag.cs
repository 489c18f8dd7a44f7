namespace Courtside.Client.Players;

/// <summary>Action flags; the names other than None are bool parameters of the player's animator.</summary>
public enum EActionFlag
{
    None = 0,
    IsRun = 1,
    IsDefence = 2,
    IsDribble = 3,
    IsHoldBall = 4,
}
