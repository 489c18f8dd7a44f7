namespace Courtside.Client.Match;

/// <summary>The situations in which the referee asks a player for an action animation (or a passive skill in its place).</summary>
public enum ESkillSituation
{
    MoveDodge = 0,
    Block0 = 1,
    Dunk0 = 2,
    Fall1 = 3,
    Fall2 = 4,
    Layup0 = 5,
    Steal0 = 6,
    Pass0 = 7,
    Pass2 = 8,
    Pass1 = 9,
    Pass5 = 10,
    Pick0 = 11,
    Push0 = 12,
    Rebound0 = 13,
    Elbow0 = 14,
    Shoot0 = 15,
    Shoot1 = 16,
    Shoot2 = 17,
    Shoot3 = 18,
    ShowOwnIn = 19,
    ShowOwnOut = 20,
    JumpBall = 21,
    KnockDown0 = 22,
}
