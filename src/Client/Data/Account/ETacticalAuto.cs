namespace Courtside.Client.Data.Account;

/// <summary>The automatic tactics of the match AI.</summary>
public enum ETacticalAuto
{
    AttackNormal = 0,
    AttackShoot2 = 1,
    AttackShoot3 = 2,
    Inbounds = 3,
    InboundsDef = 4,
    HalfInbounds = 5,
    HalfInboundsDef = 6,
    MoveFrontCourt = 7,
}
