using Courtside.Client.Data.Account;
using Courtside.Client.Match;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A two-point shot, up to 10.5 m from the basket; the local side's two-point strategy makes it the choice.</summary>
public sealed class Shoot2Action : PlayerAIAction
{
    public Shoot2Action(PlayerAI playerAI, PlayerBehaviour player)
        : base(playerAI, player)
    {
    }

    public override float Probability
    {
        get
        {
            var rates = Player!.Attr;
            var bonus = Player.Team == ETeamKind.Self && AIController.Get.PlayerAttackTactical == ETacticalAuto.AttackShoot2
                ? PlayerAIConst.TacticBonusWeight : 0f;
            return rates.ShootingRate + rates.PointRate2 + bonus;
        }
    }

    public override bool IsDone => true;

    public override bool IsValid() =>
        CanUseAny(Player!, ShotStates.Shoot) && ShotStates.DistanceToBasket(Player!) <= PlayerAIConst.Shoot2MaxDistance;

    public override void Do() => GameController.Get.DoShoot();
}
