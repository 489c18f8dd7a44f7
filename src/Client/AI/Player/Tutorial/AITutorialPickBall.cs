using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Runs after a loose ball; once someone holds it, the player's tutorial shooter or feeder takes over.</summary>
public sealed class AITutorialPickBall : TutorialAIState
{
    public const float ChaseInterval = 0.1f;

    private readonly PlayerAI playerAI;
    private readonly PlayerBehaviour mPlayer;
    private TMoveData moveData = new();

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
        if (game.Catcher is null && TimerFires(elapsed, ChaseInterval) && CourtMgr.IsExist)
        {
            moveData.Clear();
            moveData.FollowTarget = CourtMgr.Get.RealBall.Transform;
            mPlayer.SetToAI();
            mPlayer.TargetPos = moveData;
        }
    }
}
