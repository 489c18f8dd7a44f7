using Courtside.Client.Match;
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

    /// <summary>
    /// Chases again once the last run is over or the ball has gone from where it led. A jump ball flies off to where
    /// its receiver stood while he runs to the spot it was tossed from; should that run not end (the jumpers stand
    /// round it), he would never turn after the ball, and the jump ball would wait for him for good.
    /// </summary>
    public override void UpdateAI()
    {
        if (!mPlayer.AIing || mAttackAction.Do() || mDefAction.Do())
        {
            return;
        }
        LooseBallChase.KeepAfter(mPlayer);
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
