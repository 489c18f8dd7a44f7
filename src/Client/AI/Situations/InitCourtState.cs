using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The court is set: before play has started, the match moves on to its opening at once.</summary>
public sealed class InitCourtState : SituationState
{
    private readonly AIController mController;

    public InitCourtState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.InitCourt;

    public override void Enter(object? extraInfo)
    {
        var game = GameController.Get;
        if (game.IsStart)
        {
            return;
        }
        mController.Display.ShowStartView();
        game.ChangeSituation(EGameSituation.Opening);
        Parent?.ChangeState(EGameSituation.Opening);
    }
}
