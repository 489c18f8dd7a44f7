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

    private void ChaseBall()
    {
        if (AICourt.Ball is { } ball)
        {
            mPlayer.TargetPos = new TMoveData { FollowTarget = ball };
        }
    }
}
