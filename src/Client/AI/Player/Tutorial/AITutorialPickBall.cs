using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Runs after a loose ball; once someone holds it, the player's tutorial shooter or feeder takes over.</summary>
public sealed class AITutorialPickBall : TutorialAIState
{
    public const float ChaseInterval = 0.1f;

    private readonly PlayerAI playerAI;
    private readonly PlayerBehaviour mPlayer;

    public AITutorialPickBall(PlayerBehaviour player, PlayerAI ai)
    {
        mPlayer = player;
        playerAI = ai;
    }

    public override EPlayerAIState ID => EPlayerAIState.TutorialPickBall;

    protected override void Decide(float elapsed)
    {
        var game = GameController.Get;
        if (game.BallOwner is not null)
        {
            aiTimer = 0f;
            if (playerAI.HaveState(EPlayerAIState.TutorialShoot))
            {
                playerAI.ChangeState(EPlayerAIState.TutorialShoot);
            }
            else if (playerAI.HaveState(EPlayerAIState.TutorialFeedBall))
            {
                playerAI.ChangeState(EPlayerAIState.TutorialFeedBall);
            }
            return;
        }
        // A follow would stop a step short of the ball, out of the catching reach: the run ends on its spot.
        if (game.Catcher is null && TimerFires(elapsed, ChaseInterval))
        {
            mPlayer.SetToAI();
            LooseBallChase.KeepAfter(mPlayer);
        }
    }
}
