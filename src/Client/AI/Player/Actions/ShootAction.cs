using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>
/// A shot from a band of distances to the basket: weighed by the shooting rate and the band's own rate, with the
/// local side's strategy for the band making it the choice.
/// </summary>
public abstract class ShootAction(PlayerAI playerAI, PlayerBehaviour player, ETacticalAuto tactic, float minDistance, float maxDistance)
    : PlayerAIAction(playerAI, player)
{
    public override float Probability
    {
        get
        {
            var bonus = Player!.Team == ETeamKind.Self && AIController.Get.PlayerAttackTactical == tactic
                ? PlayerAIConst.TacticBonusWeight : 0f;
            return Player.Attr.ShootingRate + PointRate(Player.Attr) + bonus;
        }
    }

    public override bool IsDone => true;

    public override bool IsValid()
    {
        if (!CanUseAny(Player!, ShotStates.Shoot))
        {
            return false;
        }
        var distance = ShotStates.DistanceToBasket(Player!);
        return distance >= minDistance && distance <= maxDistance;
    }

    public override void Do() => GameController.Get.DoShoot();

    protected abstract float PointRate(TPlayerAttribute rates);
}
