using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A shot request with a defender right in the way to the basket, which the match may play as a fake.</summary>
public sealed class FakeShootAction : PlayerAIAction
{
    public FakeShootAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => PlayerAIConst.FakeShootWeight;

    public override bool IsDone => true;

    public override bool IsValid() =>
        ShotStates.DistanceToBasket(Player!) <= PlayerAIConst.FakeShootMaxDistance
        && Player!.CanUseState(EPlayerState.FakeShoot)
        && PlayerAI!.HasDefPlayer(PlayerAIConst.FakeShootDefenderDistance, PlayerAIConst.FakeShootDefenderAngle);

    public override void Do() => GameController.Get.DoShoot();
}
