/*
 * Drives an attacker to the shoot point and ends the break with a shot or a return to the general
 * sub-state. Entry resets the player's flags and queues a sprint. Each decision then tests in
 * order for a holder at buzzer time, for a skill that fired, and for a break that still stands,
 * which for a holder means that the team query finds the opponents far enough behind him.
 */
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Every defender is well behind: sprint to the basket and shoot within 6 m.</summary>
public sealed class PlayerAttackFastBreakState : AIState<EPlayerAttackState>
{
    private readonly PlayerAI mPlayerAI;
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mAttackAction;

    public PlayerAttackFastBreakState(PlayerAI playerAI, PlayerBehaviour player, ISkillFiringAction attackAction)
    {
        mPlayerAI = playerAI;
        mPlayer = player;
        mAttackAction = attackAction;
    }

    public override EPlayerAttackState ID => EPlayerAttackState.FastBreak;

    public override void Enter(object? extraInfo)
    {
        mPlayer.ResetFlag(true);
        RefreshTarget();
    }

    public override void UpdateAI()
    {
        if (!mPlayer.AIing)
        {
            return;
        }
        var game = GameController.Get;
        if (game.BallOwner == mPlayer && AIMatch.IsBuzzerTime)
        {
            Parent?.ChangeState(EPlayerAttackState.BuzzerBeater);
            return;
        }
        if (mAttackAction.Do())
        {
            return;
        }
        var team = mPlayerAI.Team;
        if (game.BallOwner != mPlayer || (team is not null && team.IsAllOpponentsBehindMe(mPlayer.Transform.Position)))
        {
            RefreshTarget();
            if (AICourt.FloorDistance(mPlayer.Transform.Position, ShootPoint) <= PlayerAIConst.FastBreakShootDistance)
            {
                game.DoShoot();
                Parent?.ChangeState(EPlayerAttackState.General);
            }
            return;
        }
        Parent?.ChangeState(EPlayerAttackState.General);
    }

    /// <summary>
    /// The court's point for the player's own side is the fallback for an AI without a team.
    /// </summary>
    private System.Numerics.Vector3 ShootPoint => mPlayerAI.Team?.GetShootPoint() ?? AICourt.ShootPoint(mPlayer.Team);

    private void RefreshTarget()
    {
        // A sprint is queued only when no move is pending, so repeated decisions do not pile up
        // copies of the same target.
        if (mPlayer.TargetPosNum > 0)
        {
            return;
        }
        var move = new TMoveData { Speedup = true };
        var point = ShootPoint;
        move.SetTarget(point.X, point.Z);
        mPlayer.TargetPos = move;
    }
}
