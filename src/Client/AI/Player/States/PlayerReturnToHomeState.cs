/*
 * Runs a player to the home spot of his side and position and then changes the player's machine to
 * the state passed on entry. A player already there changes at once. Otherwise arrival is noticed
 * either by the distance check on a decision or by the finish callback of the move, whichever
 * comes first. The callback also puts him in a defence stance and turns him to the hoop.
 */
using System.Numerics;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Run to the side's home spot in front of its basket, then change to the state given on entry.</summary>
public sealed class PlayerReturnToHomeState : AIState<EPlayerAIState>
{
    public const string MoveName = "Program Home Position.";

    /// <summary>
    /// Built once and shared by the instances; looking up a side or position that has no entry
    /// throws.
    /// </summary>
    private static readonly Dictionary<ETeamKind, Dictionary<EPlayerPostion, Vector2>> HomePositions = new()
    {
        [ETeamKind.Npc] = AIConst.HomePositions(ETeamKind.Npc),
        [ETeamKind.Self] = AIConst.HomePositions(ETeamKind.Self),
    };

    private readonly PlayerAI mPlayerAI;
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mDefSkillAction;
    private readonly Action<PlayerBehaviour, bool> mOnArrive;
    private Vector2 homePos;
    private EPlayerAIState mFinishNextState;

    public PlayerReturnToHomeState(PlayerAI playerAI, PlayerBehaviour player, ISkillFiringAction defSkillAction)
    {
        mPlayerAI = playerAI;
        mPlayer = player;
        mDefSkillAction = defSkillAction;
        mOnArrive = OnArrive;
    }

    public override EPlayerAIState ID => EPlayerAIState.ReturnToHome;

    public Vector2 GetHomePosition() => HomePositions[mPlayer.Team][(EPlayerPostion)mPlayer.Postion];

    /// <summary>Needs the boxed state to change to on arrival.</summary>
    public override void Enter(object? extraInfo)
    {
        // Unboxing throws on null or on another type, so the caller must pass an EPlayerAIState.
        mFinishNextState = (EPlayerAIState)extraInfo!;
        // Must be set before IsAtHome is read, which measures against it.
        homePos = GetHomePosition();
        if (IsAtHome)
        {
            mPlayer.ResetMove(true);
            mPlayerAI.ChangeState(mFinishNextState);
            return;
        }
        RunHome();
    }

    public override void UpdateAI()
    {
        if (!mPlayer.AIing || mDefSkillAction.Do())
        {
            return;
        }
        // A player standing still has no run under way, for instance because AI control was off on
        // entry and RunHome queued nothing, so the run is started again.
        if (!mPlayer.isMoving)
        {
            RunHome();
        }
        if (IsAtHome)
        {
            mPlayerAI.ChangeState(mFinishNextState);
        }
    }

    /// <summary>
    /// Measured on the floor: homePos.Y holds a court Z, and height is left out.
    /// </summary>
    private bool IsAtHome =>
        Vector2.Distance(new Vector2(mPlayer.Transform.Position.X, mPlayer.Transform.Position.Z), homePos)
        <= PlayerAIConst.HomeArriveDistance;

    private void RunHome()
    {
        if (!mPlayer.AIing)
        {
            return;
        }
        // A dunking player is put back to Idle first, so that he does not start the run in the
        // dunk pose.
        if (mPlayer.IsDunk)
        {
            mPlayer.AniState(EPlayerState.Idle, false);
        }
        if (mPlayer.rtKind == ERTPlayerKind.Myself)
        {
            mPlayer.SetCurrentState(EPlayerState.Idle, EAnimatorState.Idle);
        }
        mPlayer.ResetFlag(true);
        var move = new TMoveData { Speedup = true, TacticalName = MoveName, MoveFinish = mOnArrive };
        move.SetTarget(homePos.X, homePos.Y);
        mPlayer.TargetPos = move;
    }

    /// <summary>The run home is over; a run left queued from an earlier stay ends nothing once the player is in another state.</summary>
    private void OnArrive(PlayerBehaviour player, bool speedup)
    {
        if (mPlayerAI.CurrentState != this)
        {
            return;
        }
        mPlayer.AniState(EPlayerState.Defence0, true);
        if (AICourt.BasketHoop(mPlayer.Team) is { } hoop)
        {
            mPlayer.LookAt(hoop.Position.X, hoop.Position.Z);
        }
        mPlayerAI.ChangeState(mFinishNextState);
    }
}
