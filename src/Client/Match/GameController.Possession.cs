using Courtside.Client.AI;
using Courtside.Client.Data.Account;
using Courtside.Client.Players;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public bool IsPassing
    {
        set
        {
            isPassing = value;
            if (!value)
            {
                Catcher = null;
                Passer = null;
            }
        }
    }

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
        }
        if (newBallOwner.CurrentState != EPlayerState.Alleyoop)
        {
            ballState = IsAttackSituation ? EBallState.CanSteal : EBallState.None;
        }
        if (BallOwner is { } previous)
        {
            previous.IsBallOwner = false;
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

    /// <summary>A pass from the holder to a catcher: refused without holder, to himself, or while a pass or the cool-down runs.</summary>
    public bool TryPass(PlayerBehaviour catcher, bool isInbounds = false, bool isPassUIPress = false, bool movePass = false)
    {
        _ = isInbounds;
        if (BallOwner is not { } owner || catcher == owner || owner.IsDunk || isPassing)
        {
            return false;
        }
        if (!PassCD.IsTimeUp && !isPassUIPress && !movePass)
        {
            return false;
        }
        Catcher = catcher;
        Passer = owner;
        return owner.AniState(EPlayerState.Pass0, true);
    }

    public bool CanUseStealSkill => !(BallOwner is null && !isPassing && Catcher is null && Shooter is null)
        && !(isPassing && Catcher is null && Shooter is null);

    public bool OnStealMoment(PlayerBehaviour player, float dis, float angle)
    {
        if (BallOwner is not { } owner || owner.Team == player.Team)
        {
            return false;
        }
        _ = dis;
        _ = angle;
        return false;
    }

    public void PushCalculate(PlayerBehaviour player, float dis, float angle)
    {
        _ = player;
        _ = dis;
        _ = angle;
    }

    public void PlayerTouchPlayer(PlayerBehaviour player1, PlayerBehaviour player2, int dir)
    {
        _ = player1;
        _ = player2;
        _ = dir;
    }

    public bool DoSkill(PlayerBehaviour player, TSkill skill, bool isAI, bool isRT)
    {
        _ = player;
        _ = skill;
        _ = isAI;
        _ = isRT;
        return false;
    }

    public void InboundsPass(ETeamKind team) => _ = team;
}
