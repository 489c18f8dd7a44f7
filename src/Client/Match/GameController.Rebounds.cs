using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Logging;
using Courtside.Engine.Tweens;
using Time = Courtside.Engine.Timing.Time;

namespace Courtside.Client.Match;

public sealed partial class GameController
{
    public const float TipInDistance = 6f;
    public const float ReboundTopHeight = 3f;
    public const float CatchHighHeight = 1.7f;
    public const float InterceptLockSeconds = 2f;
    public const float ReboundAnger = 10f;

    /// <summary>Until this game time no pass can be intercepted; 0 when no lock runs.</summary>
    public float passingStealBallTime;

    /// <summary>A missed shot that nobody has gained yet: whoever gains it next, by any touch, makes the rebound.</summary>
    public bool IsReboundOpen { get; private set; }

    /// <summary>The rim or the air let a missed shot go.</summary>
    public void OpenRebound() => IsReboundOpen = true;

    public bool IsTipin => PlayerList.Exists(p => p.CurrentState == EPlayerState.TipIn);

    public bool IsPickBall => PlayerList.Exists(p => p.IsPickBall);

    public bool IsIntercept => PlayerList.Exists(p => p.CurrentState is EPlayerState.Intercept0 or EPlayerState.Intercept1);

    private static Engine.Core.Transform? BallTransform => CourtMgr.IsExist ? CourtMgr.Get.RealBall.Transform : null;

    /// <summary>A ball contact by list index, as the jump-ball hand volumes name their players.</summary>
    public void BallTouchPlayer(int index, int dir, bool isEnter)
    {
        if (index < 0 || index >= PlayerList.Count)
        {
            Log.Warning(string.Format("Index({0}) out of range.", index));
            return;
        }
        BallTouchPlayer(PlayerList[index], dir, isEnter);
    }

    /// <summary>
    /// The free ball touched a body volume of the player: a rebound through the hands, a rebound try over the head,
    /// or a catch or pick-up through the catching volumes.
    /// </summary>
    public void BallTouchPlayer(PlayerBehaviour player, int dir, bool isEnter)
    {
        if (Situation == EGameSituation.None || HasBallOwner || dir == BallTouch.Steal || !player.isCanCatchBall)
        {
            return;
        }
        if (Catcher is not null)
        {
            if (Situation is EGameSituation.GamerPickBall or EGameSituation.NPCPickBall)
            {
                ClearPass();
            }
            else if (Situation == EGameSituation.SpecialAction && player != Catcher)
            {
                return;
            }
        }
        else if (Situation == EGameSituation.SpecialAction)
        {
            return;
        }
        switch (dir)
        {
            case BallTouch.Hands:
                HandsTouch(player, isEnter);
                break;
            case BallTouch.Top:
                TopTouch(player, isEnter);
                break;
            default:
                CatchTouch(player, isEnter);
                break;
        }
    }

    private void HandsTouch(PlayerBehaviour player, bool isEnter)
    {
        if (!isEnter || Situation == EGameSituation.JumpBall || player.IsBallOwner || !player.IsRebound || IsTipin)
        {
            return;
        }
        if (!(IsAttackSituation || TestMode is EGameTest.Block or EGameTest.Rebound))
        {
            return;
        }
        // A ball caught in a rebound jump is a rebound whatever let it go.
        IsReboundOpen = true;
        if (!SetBall(player, true))
        {
            IsReboundOpen = false;
            return;
        }
        player.SetAnger(GameConst.AddAnger_Rebound, player.SceneObject);
        if (!inTipinDistance(player))
        {
            return;
        }
        PassCD.StartAgain();
        if (player != Joysticker && player.Attr.TipInRate > Roll())
        {
            DoShoot();
        }
        else if (SameTeam(player, Joysticker))
        {
            OnDoubleClickMoment(player, EPlayerState.Rebound0);
        }
    }

    private void TopTouch(PlayerBehaviour player, bool isEnter)
    {
        if ((isEnter && Situation == EGameSituation.JumpBall) || (!isEnter && TestMode != EGameTest.Rebound))
        {
            return;
        }
        if (BallTransform is not { } ball || ball.Position.Y < ReboundTopHeight || !IsAttackSituation)
        {
            return;
        }
        if (TestMode == EGameTest.Rebound || (ballState == EBallState.CanRebound && player.Attr.ReboundRate > Roll()))
        {
            Rebound(player);
        }
    }

    /// <summary>
    /// A shot on its way to the hoop, on the hoop's path or through the net belongs to no one: only a miss let go
    /// by the rim may be caught before it lands.
    /// </summary>
    private bool ShotOutOfReach => Shooter is not null && ballState != EBallState.CanRebound;

    private void CatchTouch(PlayerBehaviour player, bool isEnter)
    {
        if (player.IsRebound || !(player.IsCatcher || player.CanMove) || IsPickBall || ShotOutOfReach)
        {
            return;
        }
        var entitled = Situation switch
        {
            EGameSituation.NPCPickBall or EGameSituation.NPCInbounds => player.Team == ETeamKind.Npc,
            EGameSituation.GamerPickBall or EGameSituation.GamerInbounds => player.Team == ETeamKind.Self,
            _ => true,
        };
        if (!entitled || BallTransform is not { } ball)
        {
            return;
        }
        if (player == PickBallPlayer)
        {
            player.AniState(ball.Position.Y > CatchHighHeight ? EPlayerState.CatchFlat : EPlayerState.Pick0, ball.Position);
        }
        else if (!isPassing || isEnter)
        {
            SetBall(player, true);
        }
    }

    /// <summary>A player within tip-in reach of the basket he attacks.</summary>
    public bool inTipinDistance(PlayerBehaviour player) => DistanceToShootPoint(player) is >= 0f and <= TipInDistance;

    /// <summary>
    /// The interception test of a pass in flight, asked before every entering touch: a defender on the ground reaching
    /// the ball with his hands or an intercepting volume takes it when the passer's protection loses the roll.
    /// </summary>
    public bool PassingStealBall(PlayerBehaviour player, int dir)
    {
        var ballKind = CourtMgr.IsExist ? CourtMgr.Get.RealBall.State : EPlayerState.Idle;
        if (!player.IsDefence || !(player.isMoving || player.IsRun || player.IsDef || player.IsIdle) || !player.IsInGround
            || !IsAttackSituation || Passer is not { } passer || Catcher is not { } catcher || IsInterceptLocked
            || player == catcher || player.Team == catcher.Team
            || ballKind is not (EPlayerState.Pass0 or EPlayerState.Pass1 or EPlayerState.Pass2 or EPlayerState.Pass3)
            || dir is not (BallTouch.Hands or BallTouch.Steal or BallTouch.Intercept))
        {
            return false;
        }
        var r = Roll();
        passingStealBallTime = Time.GameTime + InterceptLockSeconds;
        if (HasBallOwner || passer.Attr.PassRate >= r || player.IsPush)
        {
            return false;
        }
        var ballPosition = BallTransform!.Position;
        switch (dir)
        {
            case BallTouch.Hands:
                if (!player.AniState(EPlayerState.Intercept1, ballPosition))
                {
                    return false;
                }
                break;
            case BallTouch.Steal:
                player.AniState(EPlayerState.Intercept1, ballPosition);
                return false;
            default:
                player.AniState(EPlayerState.Intercept0, true);
                break;
        }
        Tween.Kill(BallTransform!);
        ShowWord(EShowWordType.Turnover, (int)passer.Team, passer.SceneObject);
        passer.SetAnger(GameConst.DelAnger_Tov);
        RecordOf(passer).BeIntercept++;
        SetBall(player, true);
        RecordOf(player).Intercept++;
        return true;
    }

    private bool IsInterceptLocked => passingStealBallTime != 0f && Time.GameTime < passingStealBallTime;

    /// <summary>The ball touched the floor: a shot is over, a free ball is idle and may be stolen again.</summary>
    public void BallOnFloor()
    {
        if (!HasBallOwner && CourtMgr.IsExist)
        {
            var court = CourtMgr.Get;
            court.ResetBasketEntra();
            court.isBallOffensive = false;
            Shooter = null;
            court.RealBall.SetBallState(EPlayerState.Idle);
        }
        ballState = IsAttackSituation ? EBallState.CanSteal : EBallState.None;
        if (Situation is EGameSituation.GamerPickBall or EGameSituation.NPCPickBall && PickBallPlayer is { } picker)
        {
            if (!(picker.IsIdle || picker.IsRun || picker.IsPickBall))
            {
                picker.AniState(EPlayerState.Idle, true);
            }
            PickBallPlayer = null;
        }
    }

    /// <summary>The player's rebound jump towards the ball.</summary>
    public bool Rebound(PlayerBehaviour player) =>
        DoPassiveSkill(player, ESkillSituation.Rebound0, BallTransform?.Position ?? player.Transform.Position);

    /// <summary>The free ball entered a defender's range; a player with the second pick-up skill dives for it.</summary>
    public void DefRangeTouchBall(PlayerBehaviour player)
    {
        if (!HasBallOwner && Shooter is null && Catcher is null && IsAttackSituation && BallTransform is { } ball)
        {
            DoPassiveSkill(player, ESkillSituation.Pick0, ball.Position);
        }
    }

    /// <summary>The list index of the player of a side at a court place, -1 when none.</summary>
    public int GetPlayerIndex(int team, int index)
    {
        for (var i = 0; i < PlayerList.Count; i++)
        {
            if ((int)PlayerList[i].Team == team && PlayerList[i].Index == index)
            {
                return i;
            }
        }
        return -1;
    }
}
