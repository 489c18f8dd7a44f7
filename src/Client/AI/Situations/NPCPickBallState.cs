using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI.Situations;

/// <summary>The other side fetches the ball to throw it in; the referee sends the picker.</summary>
public sealed class NPCPickBallState : SituationState
{
    private const int WallToOpen = 0;

    private readonly AIController mController;

    public NPCPickBallState(AIController controller) => mController = controller;

    public override EGameSituation ID => EGameSituation.NPCPickBall;

    public override void Enter(object? extraInfo) =>
        PickBallSetUp.Enter(mController, ETeamKind.Npc, WallToOpen, ECameraSituation.Npc);
}
