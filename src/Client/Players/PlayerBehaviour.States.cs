/*
 * Turns a requested player state into an animation and the physics, ball and scoring changes that
 * go with it. AniState refuses or accepts a request, puts mass, kinematic mode and catch
 * permission back to a baseline, then looks up the state's animation family and number and hands
 * them to RunFamily. RunFamily plays the family directly or through a handler, which overrides the
 * baseline where that family differs, so the baseline must come first. ResetFlag brings a player
 * back to dribbling or idling through AniState, and AniState calls ResetFlag in turn when a
 * postponed reset is waiting.
 */
using System.Numerics;
using Courtside.Engine.Logging;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    /// <summary>The skill steal, the one steal that lunges along its curve.</summary>
    private const int SkillStealNo = 20;

    /// <summary>
    /// Requests a state. With <paramref name="checkUseState"/> the transition rules decide; without, they are skipped,
    /// except that a shot, lay-up or fake shot without the ball is always refused: its handler would not play and the
    /// player would stay closed to every later request.
    /// </summary>
    public bool AniState(EPlayerState newState, bool checkUseState = true)
    {
        if (checkUseState && !CanUseState(newState))
        {
            return false;
        }
        if (!isBallOwner && NeedsBall(newState))
        {
            return false;
        }
        // The refusals above leave the player untouched; from here on the request writes state.
        todoState = newState;
        Match?.OnLiveState(this, newState);
        // Rewritten by each request that gets this far, so a later request that is no shot clears
        // a pending one.
        isShotPending = IsShotRequest(newState);
        var table = AnimatorMgr.Get;
        mStateChangable = !table.IsForciblyStates(newState);
        var item = table.GetAnimatorState(newState);
        // Undoes what the previous state left on the body. A dunk, for instance, turns kinematic
        // mode on and the Run case never turns it off, so a run after a dunk relies on this reset.
        SetMass(RequestMass);
        setKinematic(false);
        // While isUsePass is set, catching is not reopened here. Families that don't write
        // isCanCatchBall themselves, such as Push and Run, then keep the earlier value.
        if (!isUsePass)
        {
            isCanCatchBall = true;
        }
        if (IsDebugAnimation)
        {
            Log.Warning($"{SceneObject.Name}, CurrentState:{CurrentState}, NewState:{newState}, StateChangable:{mStateChangable}");
        }
        // False means the family has no case in RunFamily. The pending state, mass and flags above
        // have already been written by then, unlike with the two early refusals.
        if (!RunFamily(item.AnimatorState, item.StateNo))
        {
            return false;
        }
        if (IsSkillCameraFamily(item.AnimatorState))
        {
            if (item.AnimatorState == EAnimatorState.Buff)
            {
                global::Courtside.Client.Match.SkillEffectManager.Get.OnShowEffect(this, false);
            }
            StartSkillCamera();
        }
        // Picks up a reset that ResetFlag postponed. The test reads CurrentState, not the state
        // just requested.
        if (CurrentState == EPlayerState.Idle && NeedResetFlag)
        {
            ResetFlag(true);
        }
        return true;
    }

    /// <summary>The guarded request; when accepted the player turns to the point.</summary>
    public bool AniState(EPlayerState newState, Vector3 lookAtPoint)
    {
        if (!AniState(newState, true))
        {
            return false;
        }
        // Turning comes after acceptance, so a refused request leaves the facing alone. Only X and
        // Z are passed on; the height of the point plays no part.
        LookAt(lookAtPoint.X, lookAtPoint.Z);
        return true;
    }

    private static bool NeedsBall(EPlayerState state) =>
        state is EPlayerState.FakeShoot || IsShootState(state) || IsLayupState(state);

    /// <summary>Returns the player to a neutral state, or marks the reset for the next request while he is busy.</summary>
    public void ResetFlag(bool clearMove)
    {
        // Compares by enum order: in situations that rank below JumpBall the call does nothing and
        // does not mark a reset for later either.
        if (situation < PlayerSituation.JumpBall)
        {
            return;
        }
        // Only these three states can be reset at once. The mark keeps no record of clearMove: the
        // postponed call from AniState passes true whatever was asked for here.
        if (CurrentState is not (EPlayerState.Dribble0 or EPlayerState.Dribble1 or EPlayerState.Idle))
        {
            NeedResetFlag = true;
            return;
        }
        // Must be cleared before the request below. AniState ends by testing this flag, and with
        // CurrentState at Idle it would call back into this method again and again.
        NeedResetFlag = false;
        // The result is ignored, so the flags below are cleared even when the transition rules
        // refuse the request.
        AniState(isBallOwner ? EPlayerState.Dribble0 : EPlayerState.Idle, true);
        if (clearMove)
        {
            clearMoveData();
        }
        NeedShooting = false;
        isBlock = false;
        isJoystick = false;
        isMoving = false;
        isSpeedup = false;
        canSpeedup = true;
    }

    /// <summary>
    /// Runs after AniState has set the baseline, so a case states only its differences. Curves and
    /// speeds are set before Play, and false comes back only for a family without a case.
    /// </summary>
    private bool RunFamily(EAnimatorState family, int stateNo)
    {
        switch (family)
        {
            case EAnimatorState.Block:
                BlockStateHandle(stateNo);
                break;
            case EAnimatorState.Catch:
                AnimatorControl.SetSpeed(0f);
                Play(family, stateNo);
                break;
            case EAnimatorState.Defence:
                if (stateNo == 0)
                {
                    SetMass(DunkMass);
                    AnimatorControl.SetSpeed(0f);
                }
                else
                {
                    AnimatorControl.SetSpeed(1f);
                }
                Play(family, stateNo);
                break;
            case EAnimatorState.Dribble:
                DribbleStateHandle(stateNo);
                break;
            case EAnimatorState.Dunk:
                DunkStateHandle(stateNo);
                break;
            case EAnimatorState.Elbow:
                SetMass(DunkMass);
                Play(family, stateNo);
                isCanCatchBall = false;
                GameRecord.ElbowLaunch++;
                Match?.ShowBallSFX(Attr.PunishTime);
                break;
            case EAnimatorState.Fall:
                fallStateHandle(stateNo);
                break;
            case EAnimatorState.FakeShoot:
                SetMass(DunkMass);
                Play(family, stateNo);
                isFakeShoot = true;
                isCanCatchBall = false;
                GameRecord.Fake++;
                break;
            case EAnimatorState.GotSteal:
                Play(family, stateNo);
                isCanCatchBall = false;
                break;
            case EAnimatorState.HoldBall:
                SetMass(DunkMass);
                Play(family, stateNo);
                isCanCatchBall = false;
                break;
            case EAnimatorState.Idle:
                SetMass(DunkMass);
                AnimatorControl.SetSpeed(0f);
                Play(family, stateNo);
                isCanCatchBall = true;
                isMoving = false;
                break;
            case EAnimatorState.MoveDodge:
                Play(family, stateNo);
                OnUICantUse?.Invoke(this);
                // Starting a dodge drops one queued move; the count is checked because dequeuing
                // from an empty queue throws.
                if (moveQueue.Count > 0)
                {
                    moveQueue.Dequeue();
                }
                break;
            case EAnimatorState.Push:
                AnimatorControl.InitPushCurve(stateNo);
                Play(family, stateNo);
                GameRecord.PushLaunch++;
                break;
            case EAnimatorState.Pick:
                if (stateNo == 2)
                {
                    AnimatorControl.InitPickCurve(stateNo);
                    GameRecord.SaveBallLaunch++;
                }
                Play(family, stateNo);
                break;
            case EAnimatorState.Pass:
                isCanCatchBall = false;
                Play(family, stateNo);
                // Passes 5 to 9 keep catching closed beyond this state. After pass 5, a Push
                // request finds isUsePass set and leaves isCanCatchBall false; after pass 4, with
                // the flag not set before, the same request opens it again.
                if (stateNo is >= 5 and <= 9)
                {
                    isUsePass = true;
                }
                SetMass(DunkMass);
                GameRecord.Pass++;
                break;
            case EAnimatorState.Rebound:
                if (stateNo == 20)
                {
                    GameRecord.Rebound++;
                }
                setKinematic(true);
                // Without a match the target is the player's own position, which makes the offset
                // passed to Play zero. With the ball at (3, 0, 4) and the player at (1, 0, 1) the
                // offset is (2, 0, 3).
                skillMoveTarget = Match?.BallPosition ?? Transform.Position;
                AnimatorControl.Play(family, stateNo, (int)Team, skillMoveTarget, skillMoveTarget - Transform.Position);
                GameRecord.ReboundLaunch++;
                break;
            case EAnimatorState.Run:
                // Under joystick control the animation speed is left as it stands.
                if (!isJoystick)
                {
                    AnimatorControl.SetSpeed(1f);
                }
                PlayerSkillController.ResetUseSkill();
                Play(family, stateNo);
                break;
            case EAnimatorState.Shoot:
                ShootStateHandle(stateNo);
                break;
            case EAnimatorState.Steal:
                if (stateNo == SkillStealNo)
                {
                    AnimatorControl.InitStealCurve(stateNo);
                }
                SetMass(DunkMass);
                Play(family, stateNo);
                isCanCatchBall = false;
                GameRecord.StealLaunch++;
                break;
            case EAnimatorState.BlockCatch:
                setKinematic(true);
                Play(family, stateNo);
                IsPerfectBlockCatch = false;
                isCanCatchBall = false;
                break;
            case EAnimatorState.JumpBall:
                Play(family, stateNo);
                setKinematic(true);
                break;
            case EAnimatorState.Layup:
                LayupStateHandle(stateNo);
                break;
            case EAnimatorState.KnockDown:
                KnockDownStateHandle(stateNo);
                break;
            case EAnimatorState.Alleyoop:
                setKinematic(true);
                // Borrows the Dunk animation under the same number but skips DunkStateHandle: the
                // ball state and CanDunkBlock stay as they are, and catching is open even while
                // isUsePass is set.
                AnimatorControl.Play(EAnimatorState.Dunk, stateNo, (int)Team);
                isCanCatchBall = true;
                OnDunkJump?.Invoke(this);
                break;
            case EAnimatorState.Intercept or EAnimatorState.Buff or EAnimatorState.End or EAnimatorState.Show
                or EAnimatorState.TipIn:
                Play(family, stateNo);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// Block and Rebound call the animator directly instead, since they also pass a target
    /// position.
    /// </summary>
    private void Play(EAnimatorState family, int stateNo) => AnimatorControl.Play(family, stateNo, (int)Team);

    /// <summary>
    /// Number 0 counts only as a launch, 20 also counts as a block and may become a dunk block, and
    /// 21 sets isBlock without counting as a block.
    /// </summary>
    private void BlockStateHandle(int stateNo)
    {
        if (stateNo == 20)
        {
            GameRecord.Block++;
            // DunkStateHandle raises CanDunkBlock on the match. The answer has to be known before
            // Play, which takes isDunkBlock as an argument.
            if (Match is { CanDunkBlock: true })
            {
                isDunkBlock = true;
            }
        }
        skillMoveTarget = Match?.BallPosition ?? Transform.Position;
        setKinematic(true);
        AnimatorControl.Play(EAnimatorState.Block, stateNo, (int)Team, isDunkBlock, skillMoveTarget);
        isCanCatchBall = false;
        if (stateNo >= 20)
        {
            isBlock = true;
        }
        GameRecord.BlockLaunch++;
    }

    private void DribbleStateHandle(int stateNo)
    {
        if (stateNo == 0)
        {
            SetMass(DunkMass);
        }
        Play(EAnimatorState.Dribble, stateNo);
        // The ball gets Dribble0 for every dribble number; only the player's animation varies.
        Match?.SetBallState(EPlayerState.Dribble0, this);
        firstDribble = false;
        isCanCatchBall = false;
    }

    private void DunkStateHandle(int stateNo)
    {
        setKinematic(true);
        Play(EAnimatorState.Dunk, stateNo);
        isCanCatchBall = false;
        Match?.SetBallState(EPlayerState.Dunk0, this);
        if (Match is not null)
        {
            Match.CanDunkBlock = true;
        }
        OnDunkJump?.Invoke(this);
    }

    /// <summary>
    /// The Dunk animation is reset before Fall plays, whatever the current state, and OnFallStart
    /// is raised last, so its listeners see catching closed and the three calculate flags cleared.
    /// </summary>
    private void fallStateHandle(int stateNo)
    {
        AnimatorControl.Reset(EAnimatorState.Dunk);
        Play(EAnimatorState.Fall, stateNo);
        isCanCatchBall = false;
        IsElbowCalculate = false;
        IsStealCalculate = false;
        IsPushCalculate = false;
        OnFallStart?.Invoke(this);
    }

    private void KnockDownStateHandle(int stateNo)
    {
        // A ball owner loses the ball before the animation plays, and the ball state is then set
        // with no player attached.
        if (isBallOwner)
        {
            Match?.TakeBall();
            Match?.SetBallState(EPlayerState.KnockDown0, null);
        }
        if (IsDunkState(CurrentState))
        {
            AnimatorControl.Reset(EAnimatorState.Dunk);
        }
        Play(EAnimatorState.KnockDown, stateNo);
        isCanCatchBall = false;
    }

    private void ShootStateHandle(int stateNo)
    {
        // Numbers outside 0 to 7 keep the kind of the previous shot or lay-up: 3 gives DownHand, 6
        // gives Shoot, 8 changes nothing.
        skillKind = stateNo switch
        {
            0 => PlayerSkillKind.Shoot,
            1 => PlayerSkillKind.NearShoot,
            2 => PlayerSkillKind.UpHand,
            3 => PlayerSkillKind.DownHand,
            >= 4 and <= 7 => PlayerSkillKind.Shoot,
            _ => skillKind,
        };
        Match?.SetBallState(EPlayerState.Shoot0, this);
        setKinematic(true);
        Play(EAnimatorState.Shoot, stateNo);
        isCanCatchBall = false;
    }

    /// <summary>
    /// Unlike a shot or a dunk, a lay-up sets no ball state here.
    /// </summary>
    private void LayupStateHandle(int stateNo)
    {
        skillKind = stateNo == 0 ? PlayerSkillKind.Layup : PlayerSkillKind.LayupSpecial;
        setKinematic(true);
        Play(EAnimatorState.Layup, stateNo);
        isCanCatchBall = false;
    }
}
