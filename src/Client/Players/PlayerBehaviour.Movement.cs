/*
 * Moves the player over the floor, either by queued orders or by the user's stick. TargetPos fills
 * moveQueue; WalkOrders in the fixed update hands the head order to moveTo, which finds the point
 * with findMovePoint and steps through attackerMove or defenderMove until the point is reached,
 * then removes the order. OnJoystickMove empties that queue, restarts the manual window and steps
 * along the facing instead. Both ways share mMovePower, isSpeedup and MoveSpeed, and both hold a
 * ball owner in the front half through HalfLineZ. Floor points are Vector2 values whose Y is the
 * world z.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Players;

public sealed partial class PlayerBehaviour
{
    private const float SprintSpeedParameter = 1f;
    private const float WalkSpeedParameter = 0.3f;
    private const float GuardSpotShare = 3f;
    private const float HelpOffset = 1.5f;
    private const float GuardImproveDistance = 3f;
    /// <summary>
    /// A player within one unit short of the half line already counts as across. For the Self team
    /// a move from z -0.5 to -2 ends at 0, while one from -3 to -5 is left alone because he has not
    /// yet come over; the other team mirrors this.
    /// </summary>
    private const float HalfLineMargin = 1f;
    private const float StraightAngle = 90f;

    private readonly Queue<TMoveData> moveQueue = new();
    /// <summary>
    /// One list reused by GetAllMoveData for each of its results.
    /// </summary>
    private readonly List<TMoveData> mAllMoveData = [];
    /// <summary>
    /// A stick length, not a speed: above it the player sprints if he has power, at or below it he
    /// walks.
    /// </summary>
    public float MoveMinSpeed = 0.5f;
    private bool isJoystick;
    /// <summary>
    /// Drops when the power of a sprinting owner reaches zero and returns only at full power, so a
    /// little regained power does not restart the sprint of a defender.
    /// </summary>
    private bool canSpeedup = true;
    /// <summary>
    /// The camera yaw less 90 degrees, taken when the stick is first touched and kept for the whole
    /// push.
    /// </summary>
    private float yAxizOffset;
    private Vector3 translate;

    public float mMovePower;
    public float mMaxMovePower;

    /// <summary>The user steers with the stick fixed to the court instead of to the camera.</summary>
    public bool CourtFixedSteering;

    public bool CanSpeedup => canSpeedup;

    public int TargetPosNum => moveQueue.Count;

    public string TargetPosName => moveQueue.Count > 0 ? moveQueue.Peek().TacticalName ?? "" : "";

    /// <summary>The floor point (x, z) of the first queued move order; none without one.</summary>
    public Vector2? NextMovePoint => moveQueue.Count > 0 ? moveQueue.Peek().Target : null;

    /// <summary>
    /// Outside the special action this is the distance of one fixed step, not a speed per second:
    /// with a step of 0.02 s, a SpeedValue of 5 and both scales at 1 it is 0.1, which callers
    /// multiply by the factor of their gait. A slow-down works through Attr.SpeedValue.
    /// </summary>
    public float MoveSpeed => situation == PlayerSituation.SpecialAction
        ? GameConst.SpecialSpeed
        : Engine.Timing.Time.FixedDeltaTime * Attr.SpeedValue * TimeScale * moveScale;

    /// <summary>Queues a move order; a ball owner's target behind the half line is pulled back onto it.</summary>
    public TMoveData TargetPos
    {
        set
        {
            var data = value;
            // The half-line rule comes first, so the queue, the mirrored destination and the match
            // are all given the corrected target.
            if (isBallOwner)
            {
                data.Target = new Vector2(data.Target.X, HalfLineZ(Transform.Position.Z, data.Target.Y));
            }
            if (rtKind == ERTPlayerKind.ServerControl)
            {
                reachServerDest = false;
                serverDestX = data.Target.X;
                serverDestZ = data.Target.Y;
                if (!data.isServer)
                {
                    // The other client drives him: only its targets move him here.
                    return;
                }
            }
            TacticalName = data.TacticalName ?? "";
            moveQueue.Enqueue(data);
            // Only players driven on this client are reported to the match; orders of other kinds
            // stay local.
            if (rtKind is ERTPlayerKind.Myself or ERTPlayerKind.MyAI)
            {
                Match?.OnLiveMove(this, data.Target, data.Speedup);
            }
        }
    }

    /// <summary>A mirrored player's last destination from the other client has been reached (or none is open).</summary>
    public bool ReachServerDest => reachServerDest;

    private bool reachServerDest = true;
    private float serverDestX;
    private float serverDestZ;

    /// <summary>Whether a mirrored player has come within reach of his last destination; while not, he counts as moving.</summary>
    public bool checkReachServerDest()
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Z);
        reachServerDest = Vector2.Distance(here, new Vector2(serverDestX, serverDestZ)) <= MoveCheckValue;
        // FixedUpdate calls this after WalkOrders, so its value of isMoving replaces the one set
        // by the walk of the same step.
        isMoving = !reachServerDest;
        return reachServerDest;
    }

    /// <summary>
    /// Gives the orders from first to last in a shared list that the next call refills; copy it to
    /// keep it.
    /// </summary>
    public List<TMoveData> GetAllMoveData()
    {
        mAllMoveData.Clear();
        mAllMoveData.AddRange(moveQueue);
        return mAllMoveData;
    }

    /// <summary>
    /// Also marks the mirrored destination as reached; otherwise FixedUpdate would go on measuring
    /// the way to a target that was given up.
    /// </summary>
    public void clearMoveData(bool sync = false)
    {
        moveQueue.Clear();
        reachServerDest = true;
    }

    public void ResetMove(bool sync = false)
    {
        DribbleTime = 0f;
        clearMoveData(sync);
    }

    /// <summary>Turns to (x, own height, z), unless a high block or a skill close-up holds the facing.</summary>
    public void LookAt(float lookAtX, float lookAtZ)
    {
        // Every caller that turns the player through here is held in these two states, but SetYaw
        // called directly, as the stick does, is not.
        if (isBlock || isSkillShow)
        {
            return;
        }
        var pos = Transform.Position;
        var dx = lookAtX - pos.X;
        var dz = lookAtZ - pos.Z;
        // A point under the player gives no direction; without this return the angle would come
        // out as 0 and turn him to +z.
        if (dx == 0f && dz == 0f)
        {
            return;
        }
        // With x before z, yaw 0 faces +z and a target straight along +x gives 90 degrees.
        SetYaw(MathF.Atan2(dx, dz) * (180f / MathF.PI));
    }

    /// <summary>The guard spot a third of the way from the defended player at p1 towards its hoop at p2.</summary>
    public Vector2 GetStealPostion(Vector3 p1, Vector3 p2, int index)
    {
        var x = ThirdTowards(p1.X, p2.X);
        var owner = Match?.BallOwner;
        // When the ball owner's own defender stands more than 90 degrees off his facing, he counts
        // as beaten, and this player guards the owner instead of p1. The sideways offset below is
        // then skipped.
        if (owner is { DefPlayer: { } beaten } && owner.Index != Index
            && MathF.Abs(MathUtils.FindAngle(owner.Transform, beaten.Transform.Position)) > StraightAngle)
        {
            p1 = owner.Transform.Position;
            x = ThirdTowards(p1.X, p2.X);
        }
        else if (index != Index)
        {
            // Guarding a player of another index, he stands 1.5 to one side so as to leave room
            // for the regular defender. For a target at C, F goes to the plus side and the others
            // to the minus side; for other targets C takes the plus side.
            x += index == (int)EPlayerPostion.C
                ? (Index == (int)EPlayerPostion.F ? HelpOffset : -HelpOffset)
                : (Index == (int)EPlayerPostion.C ? HelpOffset : -HelpOffset);
        }
        // With the defended player at z 3 and the hoop at z 15 the share is 12 / 3 = 4, which
        // gives a spot at z 7.
        var dz = MathF.Abs(p1.Z - p2.Z) / GuardSpotShare;
        return new Vector2(x, p2.Z > 0f ? p1.Z + dz : p1.Z - dz);
    }

    /// <summary>Walks the head order of the queue one step.</summary>
    public void moveTo(TMoveData data)
    {
        // Expects the head of the queue, since arrival below removes the head whichever order was
        // passed in.
        moveTarget = data.Target;
        // A player who may not move is still let out of HoldBall if the AI drives him and his
        // first dribble is open. Otherwise the order stays queued and is tried again on the next
        // step.
        if (!CanMove && !(AIing && CurrentState == S.HoldBall && firstDribble))
        {
            isMoving = false;
            return;
        }
        var found = findMovePoint(data, out var nextPos);
        var here = new Vector2(Transform.Position.X, Transform.Position.Z);
        // Set as the default first; attackerMove and defenderMove raise it again for a sprint.
        AnimatorControl.SetSpeed(WalkSpeedParameter);
        // A point not found counts as an arrival: findMovePoint answers false when the player
        // already stands well enough.
        if (Vector2.Distance(here, nextPos) <= MoveCheckValue || !found)
        {
            isMoving = false;
            if (moveQueue.Count > 0)
            {
                moveQueue.Dequeue();
            }
            // The turn and the rest state wait for the last order, so a player runs through the
            // points between without stopping.
            if (moveQueue.Count == 0)
            {
                if (IsDefence)
                {
                    FaceDefenderTarget(data, nextPos);
                    AniState(S.Defence0, true);
                }
                else
                {
                    FaceAttackerTarget(data);
                    AniState(isBallOwner ? S.Dribble0 : S.Idle, true);
                }
            }
            // Called after the order has left the queue, so that a callback which queues the next
            // order does not see it removed in place of this one.
            data.MoveFinish?.Invoke(this, data.Speedup);
            return;
        }
        if (IsDefence)
        {
            defenderMove(data, nextPos);
        }
        else
        {
            attackerMove(data, nextPos);
        }
    }

    /// <summary>
    /// Chooses the point by priority: the defended player, then the fixed target if there is nobody
    /// to follow, then the followed object. On false the point is the player's own position.
    /// </summary>
    public bool findMovePoint(TMoveData data, out Vector2 movePoint)
    {
        var here = new Vector2(Transform.Position.X, Transform.Position.Z);
        if (data.DefPlayer is { } d)
        {
            // During auto-follow he runs at his own counterpart directly and not at the guard
            // spot.
            if (d.Index == Index && mAutoFollowEndTime > 0f)
            {
                movePoint = Floor(d.Transform.Position);
                return true;
            }
            var hoop = Match?.GetBasketHoop(d.Team) ?? Vector3.Zero;
            movePoint = GetStealPostion(d.Transform.Position, hoop, d.Index);
            // The spot shifts with every step of the defended player; a new one is worth walking
            // to only if it is more than 3 away, which keeps the defender from twitching.
            if (Vector2.Distance(movePoint, here) > GuardImproveDistance)
            {
                return true;
            }
            movePoint = here;
            return false;
        }
        if (data.FollowTarget is null)
        {
            movePoint = data.Target;
            return true;
        }
        movePoint = Floor(data.FollowTarget.Position);
        if (Vector2.Distance(movePoint, here) > MoveCheckValue)
        {
            return true;
        }
        movePoint = here;
        return false;
    }

    /// <summary>The user's stick moved: turn to it and, when the player may move, step along the facing.</summary>
    public void OnJoystickMove(Vector2 v)
    {
        if (TimeScale <= 0f || !StickSteers)
        {
            return;
        }
        // Holding the ball he may turn on the spot even when the check below does not let him
        // step.
        if (CanMove || CurrentState == S.HoldBall)
        {
            // The 90 degrees added here cancel those taken off in OnJoystickStart: with the camera
            // at 30 the offset is -60, so a stick pushed straight up gives 0 + 90 - 60 = 30, the
            // camera's own direction.
            var yaw = MathF.Atan2(v.X, v.Y) * (180f / MathF.PI) + StraightAngle;
            SetYaw(CourtFixedSteering ? yaw : yaw + yAxizOffset);
        }
        if (!CanMove && !(CurrentState == S.HoldBall && firstDribble))
        {
            return;
        }
        var from = Transform.Position;
        var z0 = from.Z;
        // The stick overrides the queued orders, which would otherwise pull the player back once
        // the AI takes over.
        clearMoveData();
        isMoving = true;
        SetManually(0f);
        var length = v.Length();
        float speed;
        S state;
        if (length > MoveMinSpeed && mMovePower != 0f)
        {
            isSpeedup = true;
            AnimatorControl.SetSpeed(SprintSpeedParameter);
            (speed, state) = isBallOwner ? (GameConst.BallOwnerSpeedup, S.Dribble2)
                : IsDefence ? (GameConst.DefSpeedup, S.Run1) : (GameConst.AttackSpeedup, S.Run1);
        }
        else
        {
            // A full push with empty power leaves isSpeedup as it was, and while it is up
            // StepMovePower gives a ball owner nothing back; he has to ease the stick to recover.
            if (length <= MoveMinSpeed)
            {
                isSpeedup = false;
            }
            AnimatorControl.SetSpeed(WalkSpeedParameter);
            (speed, state) = isBallOwner ? (GameConst.BallOwnerSpeedNormal, S.Dribble1)
                : IsDefence ? (GameConst.DefSpeedNormal, S.Run0) : (GameConst.AttackSpeedNormal, S.Run0);
        }
        translate = new Vector3(0f, 0f, 1f) * MoveSpeed * speed;
        // The step depends on the state from before the AniState call below, so a push made in a
        // state playerTranslate does not accept turns the player without moving him.
        playerTranslate(translate);
        var pos = Transform.Position;
        // Measured from the z before the step, and y is set to 0 to keep him on the floor.
        var z = isBallOwner ? HalfLineZ(z0, pos.Z) : pos.Z;
        Transform.Position = new Vector3(pos.X, 0f, z);
        AniState(state, true);
        Match?.OnLiveJoystickMove(this, from, Transform.Position, isSpeedup);
    }

    /// <summary>The stick moves the player in play and in the test modes only.</summary>
    private bool StickSteers => PlayerSituation.IsGameAttack(situation) || TestMode != 0;

    public void OnJoystickStart(float cameraYaw) => yAxizOffset = cameraYaw - StraightAngle;

    public void OnJoystickMoveEnd()
    {
        if (TimeScale <= 0f || (!CanMove && !(CurrentState == S.HoldBall && firstDribble)))
        {
            return;
        }
        // Elbow0 and HoldBall are kept, so letting go of the stick does not break off an elbow or
        // force a dribble.
        var rest = isBallOwner
            ? CurrentState switch { S.Elbow0 => S.Elbow0, S.HoldBall => S.HoldBall, _ => S.Dribble0 }
            : IsDefence ? S.Defence0 : S.Idle;
        // Only a stick that steered the player takes him from the AI on its release: outside play (the jump ball
        // among others) the stick is ignored, and a release there would keep a tipped ball his to fetch waiting.
        if (CanMove && StickSteers && !(situation is PlayerSituation.GamerPickBall or PlayerSituation.GamerInbounds
                or PlayerSituation.NPCPickBall or PlayerSituation.NPCInbounds))
        {
            SetManually(0f);
            isSpeedup = false;
            isJoystick = false;
            if (rest != CurrentState)
            {
                AniState(rest, true);
            }
        }
        isMoving = false;
    }

    private Vector2 moveTarget;

    /// <summary>
    /// Orders sprint only if they ask for it and some power is left.
    /// </summary>
    private void attackerMove(TMoveData data, Vector2 nextPos)
    {
        LookAt(nextPos.X, nextPos.Y);
        isMoving = true;
        var sprint = data.Speedup && mMovePower > 0f;
        var (speed, state) = isBallOwner
            ? sprint ? (GameConst.BallOwnerSpeedup, S.Dribble2) : (GameConst.BallOwnerSpeedNormal, S.Dribble1)
            : sprint ? (GameConst.AttackSpeedup, S.Run1) : (GameConst.AttackSpeedNormal, S.Run0);
        if (sprint)
        {
            AnimatorControl.SetSpeed(SprintSpeedParameter);
        }
        // The state has to change before the step, because playerTranslate moves only in the run
        // and dribble states.
        AniState(state, true);
        playerTranslate(new Vector3(0f, 0f, 1f) * MoveSpeed * speed);
        isSpeedup = sprint;
    }

    private void defenderMove(TMoveData data, Vector2 nextPos)
    {
        S state;
        if (data.DefPlayer is not null)
        {
            LookAt(nextPos.X, nextPos.Y);
            state = S.RunningDefence;
        }
        else
        {
            LookAt(nextPos.X, nextPos.Y);
            state = S.Run0;
        }
        AniState(state, true);
        isMoving = true;
        // Does not read the order's Speedup: an AI defender sprints whenever power and canSpeedup
        // allow it.
        var sprint = mMovePower > 0f && canSpeedup && !IsGameJoysticker && !IsTee;
        var speed = sprint ? GameConst.DefSpeedup : GameConst.DefSpeedNormal;
        if (sprint)
        {
            AnimatorControl.SetSpeed(SprintSpeedParameter);
        }
        isSpeedup = sprint;
        var pos = Transform.Position;
        var target = new Vector3(nextPos.X, 0f, nextPos.Y);
        var gap = target - pos;
        var step = MoveSpeed * speed;
        // Steps straight to the target instead of using playerTranslate, which does not accept
        // RunningDefence. A gap of 0.05 with a step of 0.1 lands on the target exactly; this also
        // keeps a zero gap from being normalised.
        Transform.Position = gap.Length() <= step ? target : pos + Vector3.Normalize(gap) * step;
    }

    private void FaceDefenderTarget(TMoveData data, Vector2 nextPos)
    {
        if (data.LookTarget is { } look)
        {
            LookAt(look.Position.X, look.Position.Z);
            return;
        }
        // After a point that was not found nextPos is his own position, so LookAt leaves the
        // facing alone.
        LookAt(nextPos.X, nextPos.Y);
    }

    private void FaceAttackerTarget(TMoveData data)
    {
        if (isBallOwner)
        {
            return;
        }
        // Without a look target he watches the ball owner; with neither he keeps his facing.
        var look = data.LookTarget?.Position ?? Match?.BallOwner?.Transform.Position;
        if (look is { } point)
        {
            LookAt(point.X, point.Z);
        }
    }

    /// <summary>Moves along the player's own frame, only on the ground in a run or dribble state.</summary>
    private void playerTranslate(Vector3 v)
    {
        // The range relies on the order of the enum, so a state inserted between Dribble0 and
        // Dribble3 would be able to move too.
        if (IsInAir || CurrentState is not ((>= S.Dribble0 and <= S.Dribble3) or S.Run0 or S.Run1 or S.Run2))
        {
            return;
        }
        Transform.Position += Vector3.Transform(v, Transform.Rotation);
    }

    /// <summary>A ball owner who started on or ahead of his half line stays there.</summary>
    private float HalfLineZ(float fromZ, float toZ) => Team == ETeamKind.Self
        ? fromZ >= -HalfLineMargin && toZ < 0f ? 0f : toZ
        : fromZ <= HalfLineMargin && toZ > 0f ? 0f : toZ;

    /// <summary>
    /// The sign of the start decides the direction, towards zero: with the hoop at 0, a start of 6
    /// gives 4 and a start of -6 gives -4.
    /// </summary>
    private static float ThirdTowards(float from, float hoop)
    {
        var share = MathF.Abs(from - hoop) / GuardSpotShare;
        return from > 0f ? from - share : from + share;
    }

    private static Vector2 Floor(Vector3 p) => new(p.X, p.Z);

    private void SetYaw(float degrees) =>
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
}
