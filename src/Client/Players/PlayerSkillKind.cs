namespace Courtside.Client.Players;

/// <summary>The shot kinds a shot or lay-up state sets, as skill-kind numbers.</summary>
public static class PlayerSkillKind
{
    public const int DownHand = 10;
    public const int UpHand = 20;
    public const int Shoot = 30;
    public const int NearShoot = 40;
    public const int Layup = 50;
    public const int LayupSpecial = 233;
}
