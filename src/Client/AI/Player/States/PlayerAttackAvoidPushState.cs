/*
 * Gets a player out of the way of a pushing opponent, then returns control to the sub-state named
 * on entry. Entry needs a ChangeData and picks the step by the pusher's queued moves: none means a
 * step back, one or more a side step. Either way the player's moves are reset before the new point
 * is queued. Later decisions watch only the pusher, so the state ends when he stops pushing,
 * whether or not the step is complete.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Get out of a pushing opponent's way: side-step off a pusher on the move, step back from a standing one.</summary>
public sealed class PlayerAttackAvoidPushState : AIState<EPlayerAttackState>
{
    public const string MoveName = "NewMovePoint";

    private readonly PlayerBehaviour mPlayer;
    private readonly List<TMoveData> mRoute = new();
    private PlayerBehaviour? mAvoidPlayer;
    private EPlayerAttackState mReturnState;

    public PlayerAttackAvoidPushState(PlayerBehaviour player) => mPlayer = player;

    public override EPlayerAttackState ID => EPlayerAttackState.AvoidPush;

    /// <summary>Needs a <see cref="ChangeData"/>.</summary>
    public override void Enter(object? extraInfo)
    {
        var data = (ChangeData)extraInfo!;
        mAvoidPlayer = data.AvoidPlayer;
        mReturnState = data.ReturnState;
        if (mAvoidPlayer.TargetPosNum < 1)
        {
            StepBack();
        }
        else
        {
            SideStep();
        }
    }

    public override void UpdateAI()
    {
        if (mAvoidPlayer is not { IsPush: true })
        {
            Parent?.ChangeState(mReturnState);
        }
    }

    private void SideStep()
    {
        // The pending moves are copied out before ResetMove and queued again behind the side step,
        // so the player takes up his route afterwards.
        mRoute.Clear();
        mRoute.AddRange(mPlayer.GetAllMoveData());
        var right = Vector3.Transform(Vector3.UnitX, mPlayer.Transform.Rotation);
        var x = mPlayer.Transform.Position.X;
        var towardsMiddle = x > PlayerAIConst.SideStepEdgeX ? -1f : 1f;
        // Beyond either edge the step must lead back to the middle, and the sign of right.X tells
        // which way that is: at a large positive X with right.X above zero the step is negative,
        // which lowers X. Between the edges the side is an even draw.
        var step = x > PlayerAIConst.SideStepEdgeX || x < -PlayerAIConst.SideStepEdgeX
            ? (right.X > 0f ? towardsMiddle : -towardsMiddle) * PlayerAIConst.SideStepLength
            : (GameRandom.Value < 0.5f ? 1f : -1f) * PlayerAIConst.SideStepLength;
        mPlayer.ResetMove(true);
        Queue(mPlayer.Transform.Position + (right * step));
        foreach (var move in mRoute)
        {
            mPlayer.TargetPos = move;
        }
    }

    private void StepBack()
    {
        mPlayer.ResetMove(true);
        var facing = Vector3.Transform(Vector3.UnitZ, mPlayer.Transform.Rotation);
        Queue(mPlayer.Transform.Position - (facing * PlayerAIConst.StepBackLength));
    }

    private void Queue(Vector3 point)
    {
        var move = new TMoveData { TacticalName = MoveName };
        move.SetTarget(point.X, point.Z);
        mPlayer.TargetPos = move;
    }

    /// <summary>The pushing opponent and the sub-state to go back to.</summary>
    public sealed record ChangeData(PlayerBehaviour AvoidPlayer, EPlayerAttackState ReturnState);
}
