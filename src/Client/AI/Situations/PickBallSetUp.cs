using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The set-up of a pick-ball situation: the picker's wall opens, the ball is freed and anybody may catch it.</summary>
internal static class PickBallSetUp
{
    public static void Enter(AIController controller, ETeamKind side, int openWall, ECameraSituation camera)
    {
        var game = GameController.Get;
        if (CourtMgr.Get.Walls[openWall] is { } wall)
        {
            wall.SetActive(false);
        }
        controller.Display.ChangeControl((game.Joysticker?.Team ?? ETeamKind.Self) == side);
        MatchCamera.Follow(camera, true);
        game.ForgetPickBallPlayer();
        foreach (var player in game.PlayerList)
        {
            player.isCanCatchBall = true;
        }
        game.SetBall(null, false);
    }
}
