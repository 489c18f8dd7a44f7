/*
 * Each decision arrives through the inherited UpdateAI and checks the tutorial display, the ball's
 * owner, the distance and the timer, in that order. A holder under the AI first walks to a spot
 * fixed at construction by his side, then shoots on the timer. A loose ball hands over to
 * TutorialPickBall, which can switch back here.
 */
using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>Holding the ball, the player walks to his side's shooting spot and shoots; a lost ball sends him after it.</summary>
public sealed class AITutorialShoot : TutorialAIState
{
    public const float ShootInterval = 0.2f;
    public const float SpotReach = 1.2f;
    public const float SpotZ = 4f;

    private readonly PlayerAI playerAI;
    private readonly PlayerBehaviour mPlayer;
    private readonly Vector3 originalPosition;
    private TMoveData moveData = new();

    public AITutorialShoot(PlayerBehaviour player, PlayerAI ai)
    {
        mPlayer = player;
        playerAI = ai;
        originalPosition = new Vector3(0f, 0f, player.Team == ETeamKind.Self ? SpotZ : -SpotZ);
    }

    public override EPlayerAIState ID => EPlayerAIState.TutorialShoot;

    public Vector3 OriginalPosition => originalPosition;

    protected override void Decide(float elapsed)
    {
        if (AIController.IsExist && AIController.Get.Display.TutorialVisible)
        {
            // UpdateAI has already moved its decision time on, so time spent under the display
            // never counts towards the shot.
            return;
        }
        var game = GameController.Get;
        if (game.BallOwner == mPlayer)
        {
            var p = mPlayer.Transform.Position;
            var dx = originalPosition.X - p.X;
            var dz = originalPosition.Z - p.Z;
            // With the spot at (0, 4), a holder at z = 6 is 2 away and walks; at z = 5 he is
            // within 1.2 and the timer runs. Outside the AI's hands, distance is ignored.
            if (mPlayer.AIing && MathF.Sqrt((dx * dx) + (dz * dz)) > SpotReach)
            {
                if (!mPlayer.isMoving)
                {
                    moveData.Clear();
                    moveData.SetTarget(originalPosition.X, originalPosition.Z);
                    mPlayer.TargetPos = moveData;
                }
                return;
            }
            if (TimerFires(elapsed, ShootInterval))
            {
                game.DoShoot();
            }
            return;
        }
        if (game.BallOwner is null)
        {
            playerAI.ChangeState(EPlayerAIState.TutorialPickBall);
        }
    }
}
