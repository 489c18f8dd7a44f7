using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Whenever another player holds the ball in an attack, the holder is asked to pass it to the target.</summary>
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
