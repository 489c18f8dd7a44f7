namespace Courtside.Client.Match;

/// <summary>The kinds of skill rows; the passive tables are keyed by them.</summary>
public static class ESkillKind
{
    public const int DownHand = 10;
    public const int ShotFirst = 10;
    public const int UpHand = 20;
    public const int Shoot = 30;
    public const int NearShoot = 40;
    public const int Layup = 50;
    public const int Dunk = 60;
    public const int DunkLast = 70;
    public const int MoveDodge0 = 110;
    public const int Pass = 120;
    public const int Pick2 = 130;
    public const int Rebound = 140;
    public const int Steal = 150;
    public const int Block0 = 160;
    public const int DunkBlock = 161;
    public const int Push = 170;
    public const int PushThrough = 171;
    public const int Elbow0 = 180;
    public const int Fall1 = 190;
    public const int AnySituation = 200;
    public const int Buff = 210;
    public const int ShowOwnIn = 220;
    public const int ShowOwnOut = 230;
    public const int JumpBall = 231;
    public const int KnockDown0 = 232;
    public const int PaintTrap = 300;
    public const int ShootingBoundary = 310;

    /// <summary>A shooting, lay-up or dunk kind: the kinds that need the ball and score.</summary>
    public static bool IsShootOrDunk(int kind) => kind is >= ShotFirst and <= DunkLast;

    /// <summary>A block kind, which may start while another player's active skill runs.</summary>
    public static bool IsBlock(int kind) => kind is Block0 or DunkBlock;
}

/// <summary>The target kinds of an active skill row: whom it reaches and from where its reach is measured.</summary>
public static class ESkillTarget
{
    public const int Self = 0;
    public const int OwnBasket = 1;
    public const int OtherBasket = 2;
    public const int Team = 3;
    public const int Opponents = 5;
    public const int PushedOpponents = 6;
    public const int CourtEffect = 7;
    public const int Ball = 10;
}
