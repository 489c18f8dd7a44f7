using Courtside.Client.AI;
using Courtside.Client.Data;
using Courtside.Client.Match;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Match;
using Courtside.Engine.Rendering;

namespace Courtside.App.Scenes;

/// <summary>
/// Starts the stage of the state root on a loaded court with the teams the line-up handed over: the referee builds
/// both sides from <see cref="GameData.TeamMembers"/> and <see cref="GameData.EnemyMembers"/> by the stage's line-up
/// rule, a slot whose player definition is unknown playing with its side's fallback definition. The heads-up display
/// steers the controlled player (the AI plays him too while the AI setting is on) and starts play with the jump ball.
/// </summary>
public sealed class TeamCourtStarter : ICourtStarter
{
    /// <summary>Puts the starter in place for the current world.</summary>
    public static void Install() => ScreenServices.Court = new TeamCourtStarter();

    /// <summary>
    /// Sets the loaded court up for the stage: its baskets, ball and camera. A next stage on the court of the last
    /// match finds the camera where that match's end show left it.
    /// </summary>
    public void InitCourtScene(int courtNo) => CourtMgr.Get.InitCourtScene(courtNo);

    public void StageStart()
    {
        var game = GameController.Get;
        // The display is made before the teams, so that the team set-up hands it the controlled player.
        _ = AIController.Get;
        var display = UIGame.Get;
        game.StageStart();
        // This start has no opening show, whose end would bring the players on.
        game.InitIngameAnimator();
        var joysticker = game.Joysticker!;
        if (display is not { } hud)
        {
            if (!game.ResumeSavedMatch())
            {
                game.BeginPlay();
                game.StartGame(true);
            }
            return;
        }
        if (Camera.Main is { } view)
        {
            hud.CameraYaw = view.Transform.EulerAngles.Y;
        }
        UIGame.UIShow(true);
        hud.SetJoystick(joysticker);
        game.ApplyHandPlayedStageRule();
        if (game.ResumeSavedMatch())
        {
            UIInGameMission.Get?.InitView(GameData.StageID, (int)joysticker.Team);
            return;
        }
        hud.UIState(EUISituation.ShowTwo);
        hud.UIState(EUISituation.Opening);
        hud.UIState(EUISituation.Start);
        UIInGameMission.Get?.InitView(GameData.StageID, (int)joysticker.Team);
    }
}
