using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A steal at the ball holder within 3 m, once the steal cool-down has run out.</summary>
public sealed class StealAction : PlayerAIAction
{
    public StealAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => PlayerAI!.Abilities.Rates.StealRate;

    public override bool IsDone => true;

    public override bool IsValid() =>
        GameController.Get.BallOwner is { } owner
        && Player!.StealCD.IsTimeUp
        && Player.CanUseState(EPlayerState.Steal0)
        && AICourt.FloorDistance(owner.Transform.Position, Player.Transform.Position) <= PlayerAIConst.StealDistance;

    public override void Do()
    {
        if (GameController.Get.BallOwner is { } owner
            && PlayerAI!.Abilities.DoPassiveSkill(EPlayerState.Steal0, owner.Transform.Position))
        {
            Player!.StealCD.StartAgain();
        }
    }
}
