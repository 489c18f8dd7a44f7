/*
 * Names the situation numbers and sorts them into two groups that share no value; Opening,
 * JumpBall and End belong to neither, so both tests return false for them.
 */
namespace Courtside.Client.Players;

/// <summary>The match situation values a player compares its copy with, as signed numbers.</summary>
public static class PlayerSituation
{
    public const int Opening = 1;
    public const int JumpBall = 2;
    public const int GamerAttack = 3;
    public const int NPCAttack = 4;
    public const int GamerPickBall = 5;
    public const int GamerInbounds = 6;
    public const int NPCPickBall = 7;
    public const int NPCInbounds = 8;
    public const int End = 9;
    public const int SpecialAction = 10;
    public const int GamingPickBall = 11;

    /// <summary>
    /// Not a plain range: 5 to 8 and 10 match, 9 does not.
    /// </summary>
    public static bool IsTee(int situation) =>
        situation is GamerPickBall or GamerInbounds or NPCPickBall or NPCInbounds or SpecialAction;

    public static bool IsGameAttack(int situation) => situation is GamerAttack or NPCAttack or GamingPickBall;
}
