/*
 * Stops the player and turns him to the ball on entry, then offers each decision to the attack
 * skill and, if that did not fire, to the defence skill. The look is given on entry only and is
 * not renewed by later decisions.
 */
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Stand and watch the loose ball.</summary>
public sealed class PlayerLookBallState : AIState<EPlayerAIState>
{
    private readonly PlayerBehaviour mPlayer;
    private readonly ISkillFiringAction mAttackAction;
    private readonly ISkillFiringAction mDefAction;

    public PlayerLookBallState(PlayerBehaviour player, ISkillFiringAction attackAction, ISkillFiringAction defAction)
    {
        mPlayer = player;
        mAttackAction = attackAction;
        mDefAction = defAction;
    }

    public override EPlayerAIState ID => EPlayerAIState.LookBall;

    public override void Enter(object? extraInfo)
    {
        if (!mPlayer.AIing)
        {
            return;
        }
        mPlayer.ResetMove(true);
        // Without a ball the player is stopped but not turned.
        if (AICourt.Ball is { } ball)
        {
            mPlayer.LookAt(ball.Position.X, ball.Position.Z);
        }
    }

    public override void UpdateAI()
    {
        if (mPlayer.AIing && !mAttackAction.Do())
        {
            mDefAction.Do();
        }
    }
}
