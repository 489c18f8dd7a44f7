/*
 * Moves the practice player across the floor and keeps his sprint stamina. The hero is driven by
 * the joystick methods, which turn him and call Step; the others work through moveQueue, where
 * coulateMove hands the front order to moveTo until it is reached. Both paths pick a state by ball
 * ownership and sprint, request it through AniState and record the sprint in isSpeedup.
 * calculateSpeedUp reads that flag to drain or refill mMovePower, which in turn decides whether
 * the next step may sprint.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Players;
using Courtside.Engine.Timing;
using static Courtside.Client.Practice.StadiumStates;
using S = Courtside.Client.Players.EPlayerState;

namespace Courtside.Client.Practice;

public sealed partial class StadiumPlayer
{
    public const float CameraYawOffset = 90f;
    public const float WalkAnimation = 0.3f;
    public const float SprintAnimation = 1f;
    public const float OwnerWalk = 6.5f;
    public const float OwnerSprint = 9.5f;
    public const float Walk = 8f;
    public const float Sprint = 11f;
    public const float StaminaTick = 0.14f;
    public const float StaminaDrain = 3.6f;
    public const float StaminaGain = 3f;

    /// <summary>
    /// The camera's yaw is read once per touch, so a camera that turns during the drag does not
    /// bend the player's path.
    /// </summary>
    public void OnJoystickStart() => yAxizOffset = (CameraPosition?.EulerAngles.Y ?? 0f) - CameraYawOffset;

    /// <summary>The stick turns the hero and moves him; he sprints only with the stick past half way and stamina left.</summary>
    public void OnJoystickMove(Vector2 v)
    {
        // A player holding the ball may turn on the spot even when he cannot move; the second
        // check then stops him from stepping.
        if (CanMove || currentState == S.HoldBall)
        {
            // Stick up is 0 degrees and right is 90. The two offsets of 90 cancel, so with the
            // camera at yaw 30 at the start of the touch, stick up faces 30. With GameMove on, the
            // camera is ignored and stick up faces 90.
            var yaw = (MathF.Atan2(v.X, v.Y) * MathUtils.Rad2Deg) + CameraYawOffset + (GameData.Setting.GameMove ? 0f : yAxizOffset);
            Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        }
        if (!CanMove)
        {
            return;
        }
        isMoving = true;
        animationSpeed = v.Length();
        var sprint = animationSpeed > MoveMinSpeed && mMovePower > 0f;
        Step(sprint);
    }

    public void OnJoystickMoveEnd()
    {
        isMoving = false;
        isSpeedup = false;
        // Letting go of the stick must not cut an elbow short; its own end event picks the next
        // state.
        if (isBallOwner && currentState == S.Elbow0)
        {
            return;
        }
        // An owner who holds the ball keeps holding it and does not fall back into a dribble.
        var target = isBallOwner ? (currentState == S.HoldBall ? S.HoldBall : S.Dribble0) : S.Idle;
        if (target != currentState)
        {
            AniState(target, true);
        }
    }

    /// <summary>One step along the player's facing, walking or sprinting, with the state that goes with it.</summary>
    private void Step(bool sprint)
    {
        isSpeedup = sprint;
        animatorControl?.SetSpeed(sprint ? SprintAnimation : WalkAnimation);
        var factor = isBallOwner ? (sprint ? OwnerSprint : OwnerWalk) : (sprint ? Sprint : Walk);
        var state = isBallOwner ? (sprint ? S.Dribble2 : S.Dribble1) : (sprint ? S.Run1 : S.Run0);
        Transform.Position += Transform.Forward * (MoveSpeed * factor);
        AniState(state, true);
    }

    public TMoveData TargetPos
    {
        // Assigning adds an order behind those already waiting; it does not replace them.
        set => moveQueue.Enqueue(value);
    }

    /// <summary>The practice AI's move orders, one physics step at a time; the hero is moved by the stick instead.</summary>
    private void coulateMove()
    {
        // The anger display listener is what marks the hero here.
        if (OnUIAnger is not null)
        {
            return;
        }
        if (moveQueue.Count == 0)
        {
            isMoving = false;
            RestDribbleOrIdle();
            return;
        }
        // The order is only peeked at, because it takes many steps; moveTo removes it on arrival.
        moveTo(moveQueue.Peek());
    }

    private void RestDribbleOrIdle()
    {
        if (isBallOwner)
        {
            AniState(S.Dribble0, true);
        }
        else if (currentState != S.Idle)
        {
            AniState(S.Idle, true);
        }
    }

    private void moveTo(TMoveData order)
    {
        if (!CanMove)
        {
            isMoving = false;
            return;
        }
        // Distances are measured on the floor, so the Y of these vectors is the world's Z and
        // height plays no part.
        var own = new Vector2(Transform.Position.X, Transform.Position.Z);
        var reached = false;
        Vector2 point;
        if (order.FollowTarget is { } follow)
        {
            // The followed position is read again each step, so the order chases a moving target
            // and ends once it is within MoveCheckValue.
            point = new Vector2(follow.Position.X, follow.Position.Z);
            if (Vector2.Distance(point, own) <= MoveCheckValue)
            {
                point = own;
                reached = true;
            }
        }
        else
        {
            point = order.Target;
        }
        animatorControl?.SetSpeed(WalkAnimation);
        if (reached || Vector2.Distance(own, point) <= MoveCheckValue)
        {
            isMoving = false;
            moveQueue.Dequeue();
            // Only the last order brings the player to rest and turns him to his look target;
            // between orders he runs on without a stop.
            if (moveQueue.Count == 0)
            {
                RestDribbleOrIdle();
                if (!isBallOwner && order.LookTarget is { } look)
                {
                    LookAt(look.Position.X, look.Position.Z);
                }
                RestDribbleOrIdle();
            }
            return;
        }
        LookAt(point.X, point.Y);
        isMoving = true;
        var sprint = order.Speedup && mMovePower > 0f;
        var factor = isBallOwner ? (sprint ? OwnerSprint : OwnerWalk) : (sprint ? Sprint : Walk);
        var state = isBallOwner ? (sprint ? S.Dribble2 : S.Dribble1) : (sprint ? S.Run1 : S.Run0);
        if (sprint)
        {
            animatorControl?.SetSpeed(SprintAnimation);
        }
        AniState(state, true);
        // currentState changes only when the animator confirms it, so a player whose run was
        // refused or has not begun turns to the point but does not slide.
        if (!IsInAir && (IsDribble(currentState) || IsRun(currentState)))
        {
            Transform.Position += Transform.Forward * (Time.FixedDeltaTime * Attr.SpeedValue * factor);
        }
        isSpeedup = sprint;
    }

    /// <summary>Sprint stamina: every 0.14 s of game time a sprint drains it, anything else refills it; never below 0 or above the maximum.</summary>
    private void calculateSpeedUp()
    {
        if (Time.GameTime < mMovePowerTime)
        {
            return;
        }
        // Each tick costs 3.6 or returns 3, about 26 and 21 a second, so a sprint drains faster
        // than rest refills.
        mMovePowerTime = Time.GameTime + StaminaTick;
        if (isSpeedup)
        {
            // A sprinter who has fallen neither loses nor regains stamina while the sprint flag
            // stays set.
            if (mMovePower > 0f && !IsFallOrKnockDown(currentState))
            {
                // The last tick may cost less than 3.6: from 2 the stamina goes to 0, and then
                // neither movement path grants a sprint.
                mMovePower = MathF.Max(mMovePower - StaminaDrain, 0f);
                speedBarColor();
            }
        }
        else if (mMovePower <= mMaxMovePower)
        {
            mMovePower = MathF.Min(mMovePower + StaminaGain, mMaxMovePower);
            speedBarColor();
        }
    }
}
