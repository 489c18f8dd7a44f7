/*
 * Decides which state the practice player may enter and sets up the body, markers, sound and clip
 * for it. A request goes from AniState to the table in CanUseState, then to Handle, which works by
 * animator family and starts the clip. currentState does not change there: SetCurrentState stores
 * it once the animator has entered the state, and the table judges later requests by that value.
 * mStateChangable, isCanCatchBall and isUsePass carry locks from one request to the next, and the
 * end events of the clips release them.
 */
using System.Numerics;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Match;
using Courtside.Client.Players;
using static Courtside.Client.Practice.StadiumStates;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Practice;

public sealed partial class StadiumPlayer
{
    private const float RunSpeed = 1f;

    /// <summary>Requests a state; with the check a state the table refuses changes nothing. The state is recorded only when the animator confirms it.</summary>
    public bool AniState(S newState, bool checkUseState = true)
    {
        // Passing false skips the table altogether, so ownership and the locks are then not looked
        // at here.
        if (checkUseState && !CanUseState(newState))
        {
            return false;
        }
        // A forcible state locks out Idle, dribbles, runs and defence until an end event, a Buff
        // or a granted state that is not forcible sets this true again.
        mStateChangable = !AnimatorMgr.Get.IsForciblyStates(newState);
        var item = AnimatorMgr.Get.GetAnimatorState(newState);
        // These resets clear what the last state left behind and must run before Handle, which
        // turns the same things on again where the new state needs them, such as a kinematic body
        // for a shot.
        setKinematic(false);
        // While a pass numbered 5 to 9 is under way, the catch flag is left as it was, so a new
        // state does not open catching by itself.
        if (!isUsePass)
        {
            isCanCatchBall = true;
        }
        DashEffectEnable(false);
        RangeMgr?.Reset();
        Handle(newState, item.AnimatorState, item.StateNo);
        // True means that the request was granted; the animator may not have entered the state
        // yet.
        return true;
    }

    /// <summary>A checked request that turns the player to the point when it is granted.</summary>
    public bool AniState(S newState, Vector3 lookAtPoint)
    {
        if (!AniState(newState, true))
        {
            return false;
        }
        // The turn comes after the grant, so a refused request leaves the facing alone.
        LookAt(lookAtPoint.X, lookAtPoint.Z);
        return true;
    }

    /// <summary>
    /// This goes by the state and not by ownership, so the table asks for both before a shot, pass,
    /// dunk or elbow.
    /// </summary>
    private bool WithBall => IsDribble(currentState) || currentState == S.HoldBall;

    /// <summary>The practice court's permission table; any state it does not name is refused.</summary>
    public bool CanUseState(S state)
    {
        // This is the confirmed state, so a request made before the animator confirms the last one
        // is still judged by the older state.
        var c = currentState;
        var owner = isBallOwner;
        switch (state)
        {
            case S.Alleyoop:
                return c != S.Alleyoop && !owner;
            case S.Block0 or S.Block1 or S.Block2 or S.Block20:
                return !owner && CanMove && (c == S.Idle || IsRun(c) || IsDef(c));
            // A block catch can only grow out of a block that is already running.
            case S.BlockCatch:
                return IsBlock(c);
            case S.CatchFlat or S.CatchParabola or S.CatchFloor or S.Intercept0 or S.Intercept1:
                return CanMove && !owner && !IsAllShoot && !IsInAir;
            // The range cases compare enum values, so a member added or moved between the two ends
            // changes what the case covers.
            case >= S.Dribble0 and <= S.Dribble3:
                // Apart from the common conditions there are three ways in: a free player changing
                // to another dribble, the end of a catch, or a move dodge. The last two do not
                // need CanMove, which is how a catch can flow into Dribble0.
                return !IsInAir && mStateChangable && owner && !IsPick(c) && !IsPass && !IsAllShoot && !IsElbow(c) && !IsFallOrKnockDown(c)
                    && ((CanMove && state != c) || IsCatch(c) || IsMoveDodge(c));
            case >= S.Dunk0 and <= S.Dunk22:
                // The distance includes height, must be strictly below canDunkDis, and without a
                // hoop the dunk is refused.
                return owner && WithBall && ShootPosition is { } hoop && Vector3.Distance(Transform.Position, hoop.Position) < canDunkDis;
            case S.Defence0 or S.Defence1 or S.Run0 or S.Run1 or S.Run2 or S.RunningDefence:
                // The movement code asks for its state on each step; refusing the one already
                // running keeps its clip from starting over.
                return !IsInAir && mStateChangable && state != c && !IsAllShoot && !IsFallOrKnockDown(c) && !IsJump;
            case >= S.Elbow0 and <= S.Elbow21:
                return !IsElbow(c) && !IsInAir && owner && WithBall;
            case >= S.Fall0 and <= S.Fall2 or S.KnockDown0 or S.KnockDown1:
                return !IsFallOrKnockDown(c);
            case S.FakeShoot:
                return owner && (IsDribble(c) || c is S.HoldBall or S.Idle);
            case S.GotSteal:
                return !IsAllShoot && (IsDribble(c) || IsDef(c) || c is S.FakeShoot or S.HoldBall or S.Idle or S.RunningDefence);
            case S.HoldBall:
                // Unlike Idle and the dribbles, holding the ball does not wait for
                // mStateChangable.
                return owner && !IsPass && !IsAllShoot && c != S.GotSteal && !IsInAir;
            case S.Idle:
                // This is why the end events set mStateChangable before they ask for Idle.
                return mStateChangable && !IsInAir;
            case >= S.Layup0 and <= S.Layup3:
            case >= S.Shoot0 and <= S.Shoot7:
            case S.Shoot20:
                return owner && WithBall;
            case S.MoveDodge0 or S.MoveDodge1:
                return state != c && !IsPass && !IsAllShoot && !IsBlock(c) && !IsFallOrKnockDown(c) && !IsInAir;
            case S.Pick0 or S.Pick1 or S.Pick2:
                return CanMove && !owner && (c == S.Idle || IsRun(c) || IsDef(c));
            // Refused even to an owner with the ball; it stands above the pass range because the
            // first matching case decides.
            case S.Pass4:
                return false;
            case >= S.Pass0 and <= S.Pass50:
                return owner && WithBall;
            case >= S.Push0 and <= S.Push21:
            case >= S.Steal0 and <= S.Steal20:
                return !owner && !IsInAir && (IsRun(c) || c is S.RunningDefence or S.Idle || IsDef(c));
            case S.Rebound0 or S.Rebound20:
                return CanMove;
            case S.TipIn:
                // Needs both a rebound in progress and the window that the TipInStart clip event
                // opens.
                return IsRebound(c) && CanUseTipIn;
            case S.JumpBall:
                return CanMove;
            case S.Buff20 or S.Buff21:
                return !IsBuff(c);
            case S.Show1 or S.Show101 or S.Show102 or S.Show103 or S.Show201 or S.Show202 or S.Show1001 or S.Show1003 or S.Ending0 or S.Ending10:
                return !IsShow(c) && !IsFallOrKnockDown(c) && !IsAllShoot && !IsBlock(c) && !IsRebound(c);
            default:
                return false;
        }
    }

    private void Handle(S state, EAnimatorState family, int number)
    {
        var c = animatorControl;
        // Without a ball object the jumps below aim at the world's origin.
        var ball = BallPosition?.Position ?? Vector3.Zero;
        switch (family)
        {
            case EAnimatorState.Block:
                setKinematic(true);
                c?.Play(family, number, 0, ball, Vector3.Zero);
                // AniState has just turned catching on, so each state that must not catch turns it
                // off again here.
                isCanCatchBall = false;
                break;
            case EAnimatorState.Catch:
                c?.SetSpeed(0f);
                Play(family, number);
                break;
            case EAnimatorState.Dribble:
                // Dribble 2 shows the dash effect, and dribble 0 makes the body light.
                if (number == 3)
                {
                    DashEffectEnable(false);
                }
                else if (number == 2)
                {
                    DashEffectEnable(true);
                }
                else if (number == 0)
                {
                    SetMass(LightMass);
                }
                Play(family, number);
                RangeMgr?.Reset();
                isCanCatchBall = false;
                // The first dribble is now used up, so the next clip that ends in animationEnd
                // leaves an owner holding the ball.
                firstDribble = false;
                break;
            case EAnimatorState.Dunk:
                Play(family, number);
                isCanCatchBall = false;
                OnDumkJump?.Invoke(this, false);
                break;
            case EAnimatorState.Elbow:
                // The range mark has to be set here, after the reset in AniState, or it would be
                // wiped at once.
                RangeMgr?.SetRangeGlobal(Attr.ElbowExtraAngle, Attr.ElbowDistance);
                SetMass(LightMass);
                Play(family, number);
                isCanCatchBall = false;
                break;
            case EAnimatorState.Fall:
                c?.Reset(EAnimatorState.Dunk);
                Play(family, number);
                isCanCatchBall = false;
                RangeMgr?.Reset();
                break;
            case EAnimatorState.GotSteal or EAnimatorState.HoldBall:
                Play(family, number);
                isCanCatchBall = false;
                break;
            case EAnimatorState.Idle:
                c?.SetSpeed(0f);
                Play(family, number);
                isCanCatchBall = true;
                isMoving = false;
                break;
            case EAnimatorState.Layup:
                // The table already asks for ownership, so this matters for unchecked requests:
                // without the ball nothing plays, though AniState still returns true.
                if (isBallOwner)
                {
                    // Number 0 is the plain layup; the other numbers count as the special kind.
                    skillKind = number == 0 ? ESkillKind.Layup : LayupSpecialKind;
                    setKinematic(true);
                    Play(family, number);
                    isCanCatchBall = false;
                }
                break;
            case EAnimatorState.Push:
                RangeMgr?.SetRangeGlobal(Attr.PushExtraAngle, Attr.PushDistance);
                c?.InitPushCurve(number);
                Play(family, number);
                AudioMgr.Get.PlaySound(SoundType.SD_Punch);
                break;
            case EAnimatorState.Pick:
                if (number == 2)
                {
                    c?.InitPickCurve(number);
                }
                Play(family, number);
                break;
            case EAnimatorState.Pass:
                isCanCatchBall = false;
                Play(family, number);
                // These passes hold isUsePass until an end event clears it, which keeps AniState
                // from turning catching back on in the meantime.
                if (number is >= 5 and <= 9)
                {
                    isUsePass = true;
                }
                break;
            case EAnimatorState.Rebound:
                setKinematic(true);
                // The rebound gets the ball's position and also the way to it: a ball at (2, 3, 5)
                // and a player at (1, 0, 4) give (1, 3, 1).
                c?.Play(family, number, 0, ball, ball - Transform.Position);
                break;
            case EAnimatorState.Run:
                // This replaces the speed that a walking or sprinting step set just before its
                // request; the next step sets its own again.
                c?.SetSpeed(RunSpeed);
                if (number == 1)
                {
                    DashEffectEnable(true);
                }
                Play(family, number);
                break;
            case EAnimatorState.Shoot:
                if (isBallOwner)
                {
                    // Numbers 1 to 3 have kinds of their own, and every other number, 0 and 20
                    // included, counts as a plain shot.
                    skillKind = number switch
                    {
                        1 => ESkillKind.NearShoot,
                        2 => ESkillKind.UpHand,
                        3 => ESkillKind.DownHand,
                        _ => ESkillKind.Shoot,
                    };
                    setKinematic(true);
                    Play(family, number);
                    isCanCatchBall = false;
                }
                break;
            case EAnimatorState.Steal:
                if (number == 20)
                {
                    c?.InitStealCurve(number);
                }
                RangeMgr?.SetRangeGlobal(Attr.StealExtraAngle, Attr.StealDistance);
                Play(family, number);
                isCanCatchBall = false;
                AudioMgr.Get.PlaySound(SoundType.SD_Steal);
                break;
            case EAnimatorState.Buff:
                if (IsUseActiveSkill && PlayerSkillController?.activeSkillUsed is { } skill)
                {
                    StartSkillCamera(skill);
                }
                Play(family, number);
                // Lifts the lock that AniState may just have set, so a buff does not hold back the
                // states that wait for mStateChangable.
                mStateChangable = true;
                break;
            case EAnimatorState.BlockCatch:
                setKinematic(true);
                Play(family, number);
                isCanCatchBall = false;
                break;
            case EAnimatorState.JumpBall:
                Play(family, number);
                setKinematic(true);
                break;
            // No clip is started for these families, but the resets in AniState have already taken
            // place and the request still counts as granted.
            case EAnimatorState.Defence or EAnimatorState.KnockDown or EAnimatorState.Alleyoop:
                break;
            // Families without a branch of their own need no setup beyond those resets.
            default:
                Play(family, number);
                break;
        }
    }

    private void Play(EAnimatorState family, int number) => animatorControl?.Play(family, number, 0);

    /// <summary>The animator entered a state: it becomes the confirmed one; Idle while owning the ball counts as HoldBall.</summary>
    public void SetCurrentState(S playerState, EAnimatorState animationState)
    {
        if (playerState is S.HoldBall or S.Idle)
        {
            // Coming to rest ends the use of a skill, whether or not an end event has cleared it
            // already.
            PlayerSkillController?.ResetUseSkill();
            if (playerState == S.Idle && isBallOwner)
            {
                // Recorded as HoldBall, the state satisfies WithBall, so an owner standing still
                // can shoot, pass or dunk.
                playerState = S.HoldBall;
            }
        }
        currentState = playerState;
    }

    public void ResetFlag(bool clearMove)
    {
        // Only a player at rest or in a slow dribble is sent back to his resting state; runs,
        // shots and the rest play on.
        if (currentState is S.Dribble0 or S.Dribble1 or S.Idle)
        {
            AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
        }
        RangeMgr?.Reset();
        isMoving = false;
        isSpeedup = false;
        if (clearMove)
        {
            // Without clearMove the waiting orders stay, and the player takes them up again on the
            // next movement step.
            moveQueue.Clear();
        }
    }

    public void LookAt(float lookAtX, float lookAtZ)
    {
        // A blocker keeps the direction he jumped in.
        if (IsBlock(currentState))
        {
            return;
        }
        // The target is put at the player's own height, so he turns without tilting up or down.
        var target = new Vector3(lookAtX, Transform.Position.Y, lookAtZ);
        // A point on the player himself gives no direction to face, so he keeps the one he has.
        if (Vector3.DistanceSquared(target, Transform.Position) > 0f)
        {
            Transform.LookAt(target);
        }
    }
}
