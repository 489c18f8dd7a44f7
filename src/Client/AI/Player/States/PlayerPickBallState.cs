using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Run after the loose ball.</summary>
public sealed class PlayerPickBallState : AIState<EPlayerAIState>
{
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mAttackAction;
    private readonly ISkillFiringAction mDefAction;

    public PlayerPickBallState(PlayerBehaviour player, ISkillFiringAction attackAction, ISkillFiringAction defAction)
    {
        mPlayer = player;
        mAttackAction = attackAction;
        mDefAction = defAction;
    }

    public override EPlayerAIState ID => EPlayerAIState.PickBall;

    public override void Enter(object? extraInfo)
    {
        if (mPlayer.AIing)
        {
            mPlayer.ResetMove(true);
            ChaseBall();
        }
    }

    public override void UpdateAI()
    {
        if (mPlayer.AIing && !mAttackAction.Do() && !mDefAction.Do() && mPlayer.TargetPosNum == 0)
        {
            ChaseBall();
        }
    }

    /// <summary>Runs onto the ball's spot: stopping at a follow distance would leave the ball out of the player's reach.</summary>
    private void ChaseBall()
    {
        if (AICourt.Ball is { } ball)
        {
            mPlayer.TargetPos = LooseBallChase.RunOnto(mPlayer, ball, false, string.Empty);
        }
    }
}
