using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A three-point shot from 10.7 to 12.6 m; the local side's three-point strategy makes it the choice.</summary>
public sealed class Shoot3Action : PlayerAIAction
{
    public Shoot3Action(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability
    {
        get
        {
            var rates = Player!.Attr;
            var bonus = Player.Team == ETeamKind.Self && AIController.Get.PlayerAttackTactical == ETacticalAuto.AttackShoot3
                ? PlayerAIConst.TacticBonusWeight : 0f;
            return rates.ShootingRate + rates.PointRate3 + bonus;
        }
    }

    public override bool IsDone => true;

    public override bool IsValid()
    {
        if (!CanUseAny(Player!, ShotStates.Shoot))
        {
            return false;
        }
        var dis = ShotStates.DistanceToBasket(Player!);
        return dis >= PlayerAIConst.Shoot3MinDistance && dis <= PlayerAIConst.Shoot3MaxDistance;
    }

    public override void Do() => GameController.Get.DoShoot();
}
