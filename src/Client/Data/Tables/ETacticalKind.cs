namespace Courtside.Client.Data.Tables;

/// <summary>The kinds of set plays; the last letter is the court position the play is for.</summary>
public enum ETacticalKind
{
    Unknown = 0,
    AttackNormalC = 1,
    AttackNormalF = 2,
    AttackNormalG = 3,
    AttackShoot2C = 4,
    AttackShoot2F = 5,
    AttackShoot2G = 6,
    AttackShoot3C = 7,
    AttackShoot3F = 8,
    AttackShoot3G = 9,
    InboundsC = 10,
    InboundsF = 11,
    InboundsG = 12,
    InboundsDefC = 13,
    InboundsDefF = 14,
    InboundsDefG = 15,
    HalfInboundsC = 16,
    HalfInboundsF = 17,
    HalfInboundsG = 18,
    HalfInboundsDefC = 19,
    HalfInboundsDefF = 20,
    HalfInboundsDefG = 21,
    MoveFrontCourtC = 22,
    MoveFrontCourtF = 23,
    MoveFrontCourtG = 24,
    SpecialC = 25,
    SpecialF = 26,
    SpecialG = 27,
}
