using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The local side fetches the ball to throw it in; the referee sends the picker.</summary>
public sealed class GamerPickBallState : SituationState
{
    private const int WallToOpen = 1;

    private readonly AIController mController;

    public GamerPickBallState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.GamerPickBall;

    public override void Enter(object? extraInfo) =>
        PickBallSetUp.Enter(mController, ETeamKind.Self, WallToOpen, ECameraSituation.Self);
}
