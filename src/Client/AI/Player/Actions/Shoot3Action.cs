using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Players;

namespace Courtside.Client.AI;

/// <summary>A three-point shot from 10.7 to 12.6 m; the local side's three-point strategy makes it the choice.</summary>
public sealed class Shoot3Action(PlayerAI playerAI, PlayerBehaviour player)
    : ShootAction(playerAI, player, ETacticalAuto.AttackShoot3, PlayerAIConst.Shoot3MinDistance, PlayerAIConst.Shoot3MaxDistance)
{
    protected override float PointRate(TPlayerAttribute rates) => rates.PointRate3;
}
