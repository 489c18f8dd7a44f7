using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The show is over: the players appear on their start spots and the camera moves to the jump ball.</summary>
public sealed class CameraMovementState : SituationState
{
    private readonly AIController mController;

    public CameraMovementState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.CameraMovement;

    public override void Enter(object? extraInfo)
    {
        var display = mController.Display;
        GameController.Get.InitIngameAnimator();
        GameController.Get.SetBornPositions();
        display.ShowGameSkip(false);
        CourtMgr.Get.ShowEnd(false);
        display.ShowDisplay();
        display.ShowStartView();
    }
}
