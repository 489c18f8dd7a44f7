using System.Numerics;

namespace Courtside.Client.Foundation.Scene;

/// <summary>What the timer manager freezes and releases: the players of the match and the court's ball.</summary>
public interface ITimerCourt
{
    /// <summary>Pauses every player (animator crawling, body kinematic) or lets them all go on.</summary>
    void PausePlayers(bool pause);

    bool HasBallOwner { get; }

    /// <summary>A missed shot's rebound window is open.</summary>
    bool IsReboundTime { get; }

    Vector3 BallVelocity { get; set; }

    /// <summary>The ball falls under gravity; without it the ball hangs where it is.</summary>
    bool BallGravity { get; set; }

    /// <summary>Pauses or resumes the tweens that move the ball.</summary>
    void PauseBallTweens(bool pause);
}
