/*
 * Roles are dealt afresh on every decision, one side after the other, so the picker can change as
 * players and ball move. Nothing is remembered between decisions.
 */
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The ball is loose in play: on every decision each side sends its nearest player for it, the rest watch it.</summary>
public sealed class GamingPickBallState : SituationState
{
    private readonly AIController mController;

    public GamingPickBallState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.GamingPickBall;

    public override void UpdateAI()
    {
        updatePlayerState(mController.GetTeam(ETeamKind.Self));
        updatePlayerState(mController.GetTeam(ETeamKind.Npc));
    }

    private static void updatePlayerState(Team team)
    {
        var joysticker = GameController.Get.Joysticker;
        // A joystick player outside the AI's hands is passed as the one to leave out of the
        // search, though the loop below still sets him to watch the ball.
        var excluded = joysticker is null || joysticker.AIing ? null : joysticker.GetComponent<PlayerAI>();
        var picker = team.FindNearBallPlayer(excluded);
        picker?.ChangeState(EPlayerAIState.PickBall);
        // With no picker found, the whole side gets LookBall.
        foreach (var player in team.Players)
        {
            if (player != picker)
            {
                player.ChangeState(EPlayerAIState.LookBall);
            }
        }
    }
}
