using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A two-point shot, up to 10.5 m from the basket; the local side's two-point strategy makes it the choice.</summary>
public sealed class Shoot2Action(PlayerAI playerAI, PlayerBehaviour player)
    : ShootAction(playerAI, player, ETacticalAuto.AttackShoot2, 0f, PlayerAIConst.Shoot2MaxDistance)
{
    protected override float PointRate(TPlayerAttribute rates) => rates.PointRate2;
}
