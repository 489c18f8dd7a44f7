using Courtside.Client.Players;

namespace Courtside.Client.Match;

/// <summary>
/// What the ball, its pass flight and the baskets tell the referee: each changes the referee's own fields here, so
/// the court's classes only report what happened.
/// </summary>
public sealed partial class GameController
{
    /// <summary>Play has begun: the jump-ball state is entered or the display starts the match.</summary>
    public void BeginPlay() => IsStart = true;

    /// <summary>No pass is in flight any more; its catcher and passer are forgotten.</summary>
    public void ClearPass()
    {
        isPassing = false;
        Catcher = null;
        Passer = null;
    }

    /// <summary>A pass leaves the owner's hand: he is the passer and the assist candidate, and the ball is free in flight.</summary>
    public void ReleasePass(PlayerBehaviour passer)
    {
        Passer = passer;
        Assistant = passer;
        SetBallOwnerNull(true, false);
        isPassing = true;
    }

    /// <summary>A block or a knock-down sends the ball away: the shot and the pass it was part of are over.</summary>
    public void OnBallKnockedLoose()
    {
        Shooter = null;
        ClearPass();
    }

    /// <summary>The first toss of a jump ball; false when this match's jump ball was already tossed.</summary>
    public bool TryTossJumpBall()
    {
        if (IsJumpBall)
        {
            return false;
        }
        IsJumpBall = true;
        ClearPass();
        return true;
    }

    /// <summary>A hoop animation takes the ball: a rebound may follow and no defender acts on the ball meanwhile.</summary>
    public void OnHoopAnimationStart()
    {
        IsReboundTime = true;
        ballState = EBallState.None;
    }

    /// <summary>A scoring hoop animation lets the ball go through the net.</summary>
    public void OnScoredBallReleased()
    {
        ClearPass();
        ballState = EBallState.None;
    }

    /// <summary>A missing hoop animation lets the ball go off the rim, free to be rebounded.</summary>
    public void OnMissedBallReleased()
    {
        ClearPass();
        ballState = EBallState.CanRebound;
        OpenRebound();
    }

    /// <summary>A new shot sequence starts: the rebound time of the last one is over.</summary>
    public void CloseReboundTime() => IsReboundTime = false;

    /// <summary>A pick-ball situation opens: nobody has been sent for the ball yet.</summary>
    public void ForgetPickBallPlayer() => PickBallPlayer = null;
}
