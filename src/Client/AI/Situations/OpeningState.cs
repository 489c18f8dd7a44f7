using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>Every player stands still while the display waits for the user to start play.</summary>
public sealed class OpeningState : SituationState
{
    private readonly AIController mController;

    public OpeningState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.Opening;

    public override void Enter(object? extraInfo)
    {
        foreach (var player in GameController.Get.PlayerList)
        {
            player.GetComponent<PlayerAI>()?.ChangeState(EPlayerAIState.None);
        }
        mController.Display.ShowDisplay();
        mController.Display.ShowOpening();
    }
}
