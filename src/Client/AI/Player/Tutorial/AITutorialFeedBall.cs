using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// Whenever another player holds the ball in an attack, the holder is asked to pass it to the target. A ball left on
/// the floor (a miss, a block) is the feeder's to fetch when he was set to pick up loose balls as well.
/// </summary>
public sealed class AITutorialFeedBall : TutorialAIState
{
    public const float PassInterval = 0.1f;

    private readonly PlayerBehaviour mPlayer;
    private readonly PlayerBehaviour mTarget;

    public AITutorialFeedBall(PlayerBehaviour player, PlayerBehaviour target)
    {
        mPlayer = player;
        mTarget = target;
    }

    public override EPlayerAIState ID => EPlayerAIState.TutorialFeedBall;

    public PlayerBehaviour Player => mPlayer;

    protected override void Decide(float elapsed)
    {
        var game = GameController.Get;
        if (LooseBallChase.IsLoose && mPlayer.GetComponent<PlayerAI>() is { } ai && ai.HaveState(EPlayerAIState.TutorialPickBall))
        {
            aiTimer = 0f;
            ai.ChangeState(EPlayerAIState.TutorialPickBall, ai);
            return;
        }
        if (game.BallOwner is { } owner && owner != mTarget && owner.situation is PlayerSituation.GamerAttack or PlayerSituation.NPCAttack)
        {
            if (TimerFires(elapsed, PassInterval))
            {
                game.TryPass(mTarget);
            }
            return;
        }
        aiTimer = 0f;
    }
}
