/*
 * Entry offers the skip, and only the skip message is acted on here; CameraMovementState withdraws
 * the offer when it is entered.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The court's opening show runs; the user may skip it.</summary>
public sealed class PresentationState : SituationState
{
    private readonly AIController mController;

    public PresentationState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.Presentation;

    public override void Enter(object? extraInfo) => mController.Display.ShowGameSkip(true);

    public override void HandleMessage(Telegram<EGameMsg> msg)
    {
        if (msg.Msg != EGameMsg.UISkipClickOnGaming)
        {
            return;
        }
        // The referee's situation and this state machine are separate, so both must be moved to
        // keep them in step.
        GameController.Get.ChangeSituation(EGameSituation.CameraMovement);
        Parent?.ChangeState(EGameSituation.CameraMovement);
    }
}
