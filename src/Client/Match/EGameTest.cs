namespace Courtside.Client.Match;

/// <summary>The referee's developer test modes, copied into each player.</summary>
public enum EGameTest
{
    None = 0,
    All = 1,
    AttackA = 2,
    AttackB = 3,
    BasketAnimation = 4,
    Block = 5,
    Rebound = 6,
    Edit = 7,
    OneByOne = 8,
    Pass = 9,
    Alleyoop = 10,
    CrossOver = 11,
    Shoot = 12,
    AnimationUnit = 13,
    Skill = 14,
    PassiveSkill = 15,
    Intercept = 16,
}
