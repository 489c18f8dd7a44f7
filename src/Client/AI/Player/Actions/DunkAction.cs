using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A shot request while a dunk state is usable; the match chooses the dunk by distance.</summary>
public sealed class DunkAction : PlayerAIAction
{
    public DunkAction(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability => Player!.Attr.DunkRate;

    public override bool IsDone => true;

    public override bool IsValid() => CanUseAny(Player!, ShotStates.Dunk);

    public override void Do() => GameController.Get.DoShoot();
}
