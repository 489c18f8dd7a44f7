/*
 * Decides which animation state a player may enter next and answers what he is doing now. The
 * small properties read his state, height, situation and match and change nothing themselves.
 * CanUseState combines them: it first refuses ball moves while an accepted shot waits for the
 * animator, then applies the rule for the requested state. Families of states are tested as ranges
 * of EPlayerState, so the numeric order of that enum is part of the rules, and a member placed
 * between two endpoints joins that family.
 */
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    /// <summary>
    /// Compared with Transform.Position.Y, unlike the limits of IsInAir and IsJump, which are
    /// compared with LocalHeight.
    /// </summary>
    private const float Pass4Height = 0.301f;

    public bool IsIdle => CurrentState == S.Idle;

    public bool IsDef => CurrentState is S.Defence0 or S.Defence1;

    public bool IsRun => CurrentState is S.Run0 or S.Run1 or S.Run2;

    public bool IsDribble => CurrentState is >= S.Dribble0 and <= S.Dribble3;

    public bool IsHoldBall => CurrentState == S.HoldBall;

    /// <summary>
    /// The dribble rule in CanUseState reads the same flag: a player in HoldBall whose firstDribble
    /// is false cannot start to dribble.
    /// </summary>
    public bool CanMoveFirstDribble => CurrentState == S.HoldBall && firstDribble;

    public bool IsCatcher => CurrentState == S.CatchFlat;

    public bool IsPass => StateChecker.PassStates.Contains(CurrentState);

    /// <summary>
    /// Asks the set kept by StateChecker, while requests are judged by the enum range in
    /// IsShootState. A new shot state has to be known to both.
    /// </summary>
    public bool IsShooting => StateChecker.ShootStates.Contains(CurrentState);

    public bool IsShow => StateChecker.ShowStates.Contains(CurrentState);

    public bool IsLayup => IsLayupState(CurrentState);

    public bool IsDunk => IsDunkState(CurrentState);

    /// <summary>The state last requested is a dunk, which the animator may not have entered yet.</summary>
    public bool IsDunkRequest => IsDunkState(todoState);

    /// <summary>
    /// CanUseState uses this to keep a player in a shot, dunk or lay-up from starting another one,
    /// running, catching or making an ordinary pass.
    /// </summary>
    public bool IsAllShoot => IsShooting || IsDunk || IsLayup;

    public bool IsBlock => IsBlockState(CurrentState);

    public bool IsRebound => CurrentState is S.Rebound0 or S.Rebound20 or S.ReboundCatch;

    public bool IsSteal => CurrentState is >= S.Steal0 and <= S.Steal20;

    public bool IsPush => CurrentState is >= S.Push0 and <= S.Push21;

    public bool IsElbow => CurrentState is >= S.Elbow0 and <= S.Elbow21;

    public bool IsFall => IsFallState(CurrentState);

    public bool IsPickBall => IsPickState(CurrentState);

    /// <summary>A movable state, the animator runs and nobody's skill close-up is on.</summary>
    public bool CanMove =>
        CurrentState is (>= S.Dribble0 and <= S.Dribble3) or S.Idle or S.Run0 or S.Run1 or S.Run2 or S.Defence0 or S.Defence1
        && AnimatorControl.Speed > 0f
        && !GamePlayers.Exists(p => p.isSkillShow) && !isSkillShow;

    /// <summary>
    /// A height equal to InAirHeight already counts as in the air, whereas IsJump needs more than
    /// JumpHeight.
    /// </summary>
    public bool IsInAir => LocalHeight >= InAirHeight;

    public bool IsInGround => !IsInAir;

    public bool IsJump => LocalHeight > JumpHeight;

    public bool IsTee => PlayerSituation.IsTee(situation);

    /// <summary>
    /// Rests on the numeric order of the situations: those below JumpBall count, JumpBall itself
    /// does not.
    /// </summary>
    public bool IsShowSituation => situation < PlayerSituation.JumpBall;

    /// <summary>
    /// False without a match and for the owner of the ball. Otherwise a side defends during the
    /// other side's situation: Npc during IsPlayerSituation, Self during IsNPCSituation.
    /// </summary>
    public bool IsDefence =>
        !isBallOwner && Match is { } match
        && ((match.IsPlayerSituation && Team == ETeamKind.Npc) || (match.IsNPCSituation && Team == ETeamKind.Self));

    /// <summary>
    /// The centre line belongs to both halves: at Z = 0 a player of either side is in his front
    /// court, at Z = 3 only one of Self is.
    /// </summary>
    public bool InFrontCourt => Team == ETeamKind.Self ? Transform.Position.Z >= 0f : Transform.Position.Z <= 0f;

    private static bool IsDunkState(S s) => s is >= S.Dunk0 and <= S.Dunk22;

    private static bool IsLayupState(S s) => s is >= S.Layup0 and <= S.Layup3;

    private static bool IsShootState(S s) => s is (>= S.Shoot0 and <= S.Shoot7) or S.Shoot20;

    private static bool IsBlockState(S s) => s is >= S.Block0 and <= S.Block20;

    private static bool IsFallState(S s) => s is (>= S.Fall0 and <= S.Fall2) or S.KnockDown0 or S.KnockDown1;

    private static bool IsPickState(S s) => s is >= S.Pick0 and <= S.Pick2;

    private static bool IsBallHandling(S s) => s is (>= S.Dribble0 and <= S.Dribble3) or S.HoldBall;

    private static bool IsFreeMovement(S s) =>
        s is S.Idle or S.Run0 or S.Run1 or S.Run2 or S.RunningDefence or S.Defence0 or S.Defence1;

    /// <summary>
    /// The pick-up and inbounds situations of both sides, in which CanUseState refuses catches and
    /// interceptions.
    /// </summary>
    private bool IsCatchSituationRefused =>
        situation is PlayerSituation.GamerPickBall or PlayerSituation.GamerInbounds or PlayerSituation.NPCPickBall
            or PlayerSituation.NPCInbounds;

    /// <summary>
    /// A shot, lay-up or dunk was accepted and the animator has not entered it yet. The rules read the confirmed state,
    /// so without this a second ball request in that moment (an elbow, a pass, another shot) would also be accepted and
    /// play after the take-off, leaving the player with the ball on the floor while the referee counts him as the shooter.
    /// </summary>
    public bool IsShotPending => isShotPending;

    private static bool IsShotRequest(S s) => IsShootState(s) || IsLayupState(s) || IsDunkState(s);

    /// <summary>
    /// The requests a pending shot holds back. Falls are not among them, so a shooter can still be
    /// knocked down before his take-off.
    /// </summary>
    private static bool IsBallRequest(S s) =>
        IsBallHandling(s) || IsShootState(s) || IsLayupState(s) || IsDunkState(s) || IsElbowState(s)
        || s is (>= S.Pass0 and <= S.Pass9) or S.Pass50 or S.FakeShoot;

    /// <summary>The transition rules alone: whether <paramref name="state"/> may start now.</summary>
    public bool CanUseState(S state)
    {
        var cur = CurrentState;
        if (IsShotPending && IsBallRequest(state))
        {
            return false;
        }
        switch (state)
        {
            case S.Alleyoop:
                if (cur == S.Alleyoop || isBallOwner || GamePlayers.Exists(p => p.isSkillShow))
                {
                    return false;
                }
                // The team's number is added to GamerAttack to get the situation in which that
                // team attacks, so both numberings must keep the same order. Test mode 10 drops
                // only this condition; the refusals above still apply.
                return TestMode == AlleyoopTestMode || situation == (int)Team + PlayerSituation.GamerAttack;
            case >= S.Block0 and <= S.Block20:
                if (IsTee || IsBlockState(cur) || !CanMove || isBallOwner)
                {
                    return false;
                }
                return IsFreeMovement(cur) || IsDunkState(cur);
            case S.BlockCatch:
                return IsBlockState(cur);
            case S.CatchFlat or S.CatchParabola or S.CatchFloor or S.Intercept0 or S.Intercept1:
                // A dribble state passes CanMove, so ownership of the ball has to be tested
                // separately.
                return CanMove && !isBallOwner && !IsAllShoot && !IsInAir && !IsCatchSituationRefused;
            case >= S.Dribble0 and <= S.Dribble3:
                if (IsInAir || !mStateChangable || !isBallOwner || IsPickState(cur) || IsPass || IsAllShoot
                    || IsElbowState(cur) || IsFallState(cur))
                {
                    return false;
                }
                // Three ways in: a player who cannot move but still has his first dribble, a
                // movable one changing to a different dribble, or one coming out of a catch or
                // dodge. From HoldBall, CanMove is false, so firstDribble decides; from Dribble0,
                // a movable player may go to Dribble1 but not restart Dribble0.
                return (!CanMove && firstDribble) || (CanMove && state != cur)
                    || cur is S.CatchFlat or S.CatchParabola or S.CatchFloor or S.MoveDodge0 or S.MoveDodge1;
            case >= S.Dunk0 and <= S.Dunk22:
                if (!isBallOwner || cur is S.Intercept0 or S.Intercept1 or S.MoveDodge0 or S.MoveDodge1 || IsPickState(cur)
                    || IsAllShoot)
                {
                    return false;
                }
                // Without a match there is no basket to measure to, so the dunk is refused. A
                // distance of exactly canDunkDis is already too far.
                return IsBallHandling(cur) && Match is { } court
                    && Vector3Distance(court.GetShootPoint(Team)) < canDunkDis;
            case S.Defence0 or S.Defence1 or S.Run0 or S.Run1 or S.Run2 or S.RunningDefence:
                // The comparison with the current state keeps a run or defence from restarting
                // itself, and a fallen player cannot run until his state has changed.
                return !IsInAir && mStateChangable && state != cur && !IsAllShoot && !IsFallState(cur);
            case >= S.Elbow0 and <= S.Elbow21:
                if (IsTee || IsElbowState(cur) || IsInAir || !isBallOwner)
                {
                    return false;
                }
                return IsBallHandling(cur);
            case (>= S.Fall0 and <= S.Fall2) or S.KnockDown0 or S.KnockDown1:
                // Neither being in the air nor shooting protects a player, which lets a block
                // knock down a dunker. One who is already down is not felled again.
                return !IsTee && !IsFallState(cur);
            case S.FakeShoot:
                // Unlike a real shot, the feint may also start from Idle.
                return isBallOwner && (IsBallHandling(cur) || cur == S.Idle);
            case S.GotSteal:
                if (IsTee || IsAllShoot)
                {
                    return false;
                }
                return IsBallHandling(cur) || cur is S.Defence0 or S.Defence1 or S.FakeShoot or S.Idle or S.RunningDefence;
            case S.HoldBall:
                return isBallOwner && !IsPass && !IsAllShoot && cur != S.GotSteal && !IsInAir;
            case S.Idle:
                return mStateChangable && !IsInAir;
            case >= S.Layup0 and <= S.Layup3:
                if (!isBallOwner || cur is S.Intercept0 or S.Intercept1 or S.MoveDodge0 or S.MoveDodge1 || IsPickState(cur)
                    || IsAllShoot)
                {
                    return false;
                }
                // Follows the dunk's rule without its match and distance tests, so the position on
                // the court does not matter here.
                return IsBallHandling(cur);
            case S.MoveDodge0 or S.MoveDodge1:
                return state != cur && !IsPass && !IsAllShoot && !IsBlockState(cur) && !IsFallState(cur) && !IsInAir;
            case >= S.Pick0 and <= S.Pick2:
                return CanMove && !isBallOwner
                    && cur is S.Idle or S.Run0 or S.Run1 or S.Run2 or S.RunningDefence or S.Defence0 or S.Defence1;
            case S.Pass4:
                // The pass out of a shot: it needs a shooting state, the air-pass moment and no
                // shooter recorded by the match yet. It has its own case because the general pass
                // rule below refuses anyone who is shooting.
                if (!isBallOwner || IsDunkState(cur) || IsLayupState(cur) || cur == S.Alleyoop || !IsShooting
                    || Match?.Shooter is not null || !mIsPassAirMoment || IsPass)
                {
                    return false;
                }
                return Transform.Position.Y > Pass4Height;
            case (>= S.Pass0 and <= S.Pass9) or S.Pass50:
                if (IsShow || IsDunkState(cur) || cur == S.Alleyoop || !isBallOwner || IsPass || IsPickState(cur) || IsAllShoot)
                {
                    return false;
                }
                return IsBallHandling(cur);
            case (>= S.Push0 and <= S.Push21) or (>= S.Steal0 and <= S.Steal20):
                if (IsTee || isBallOwner || IsSteal || IsInAir)
                {
                    return false;
                }
                return cur is S.Idle or S.Defence0 or S.Defence1 or S.Run0 or S.Run1 or S.Run2 or S.RunningDefence;
            case S.Rebound0 or S.Rebound20:
                return CanMove && !IsRebound;
            case (>= S.Shoot0 and <= S.Shoot7) or S.Shoot20:
                if (!isBallOwner || IsPickState(cur) || IsBlockState(cur)
                    || cur is S.MoveDodge0 or S.MoveDodge1 or S.Intercept0 or S.Intercept1 || IsAllShoot)
                {
                    return false;
                }
                return IsBallHandling(cur);
            case S.TipIn:
                // A tip-in continues a rebound already being played; ownership of the ball is not
                // asked.
                return IsRebound && CanUseTipIn;
            case S.JumpBall:
                return CanMove && cur != S.JumpBall;
            case S.Buff20 or S.Buff21:
                // Only a running buff refuses another, so a buff may start in the air, after a
                // fall or without the ball.
                return cur is not (S.Buff20 or S.Buff21);
            case S.Show1 or S.Show101 or S.Show102 or S.Show103 or S.Show201 or S.Show202 or S.Show1001 or S.Show1003
                or S.Ending0 or S.Ending10:
                if (IsShow || IsFallState(cur) || IsAllShoot)
                {
                    return false;
                }
                return !IsBlockState(cur) && !IsRebound;
            default:
                // A state that no case matches is refused, so a new member of EPlayerState needs a
                // rule or a place in a range before this method can allow it.
                return false;
        }
    }

    private const int AlleyoopTestMode = 10;

    private static bool IsElbowState(S s) => s is >= S.Elbow0 and <= S.Elbow21;

    /// <summary>
    /// Height counts here, unlike the floor distance used for pushes: an offset of (3, 3, 4) gives
    /// about 5.83, not 5.
    /// </summary>
    private float Vector3Distance(System.Numerics.Vector3 point) => System.Numerics.Vector3.Distance(point, Transform.Position);
}
