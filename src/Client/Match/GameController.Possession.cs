using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public int BallOwnerIndex => BallOwner?.PlayerIndex ?? -1;

    /// <summary>Gives the ball to a player; none, or the end of the match, frees it instead and answers false.</summary>
    public bool SetBall(PlayerBehaviour? newBallOwner, bool sync = false)
    {
        isPassing = false;
        Catcher = null;
        Passer = null;
        if (newBallOwner is null || Situation == EGameSituation.End)
        {
            SetBallOwnerNull(sync, true);
            return false;
        }
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.isBallOffensive = false;
            CourtMgr.Get.RealBall.HideBallSFX();
            // A ball taken in flight ends its flight: the pass or lob tween must not carry it out of the new hand.
            Engine.Tweens.Tween.Kill(CourtMgr.Get.RealBall.Transform);
            if (CourtMgr.Get.RealBall.Trigger is { } trigger)
            {
                trigger.IsAutoRotate = false;
                trigger.Parabolamove = false;
            }
        }
        if (newBallOwner.CurrentState != EPlayerState.Alleyoop)
        {
            ballState = IsAttackSituation ? EBallState.CanSteal : EBallState.None;
        }
        if (BallOwner is { } previous)
        {
            previous.IsBallOwner = false;
        }
        if (IsReboundOpen)
        {
            IsReboundOpen = false;
            RecordOf(newBallOwner).Rebound++;
        }
        changeSituationForSetBall(newBallOwner);
        BallOwner = newBallOwner;
        newBallOwner.IsBallOwner = true;
        newBallOwner.AniState(EPlayerState.Dribble0, true);
        Shooter = null;
        if (CourtMgr.IsExist)
        {
            CourtMgr.Get.RealBall.SetBallState(EPlayerState.Dribble0, newBallOwner);
            if (CourtMgr.Get.BasketHoop[CourtMgr.Get.SideIndex((int)newBallOwner.Team)] is { } hoop)
            {
                newBallOwner.LookAt(hoop.Position.X, hoop.Position.Z);
            }
        }
        TutorialBallGiven(newBallOwner);
        return true;
    }

    /// <summary>Frees the ball; a loose ball during an attack becomes the pick-ball situation, the shot clock running on.</summary>
    public void SetBallOwnerNull(bool sync, bool changeToPickBall)
    {
        _ = sync;
        if (BallOwner is { } owner)
        {
            owner.IsBallOwner = false;
            BallOwner = null;
            if (CourtMgr.IsExist)
            {
                CourtMgr.Get.RealBall.SetBallOwnerNull();
            }
        }
        if (changeToPickBall && Situation is EGameSituation.GamerAttack or EGameSituation.NPCAttack)
        {
            ChangeSituation(EGameSituation.GamingPickBall);
            AIController.Get.ChangeState(EGameSituation.GamingPickBall);
        }
    }
}
