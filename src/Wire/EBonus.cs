namespace Courtside.Wire;

/// <summary>The attribute a bonus of an item, a suit or a building raises; 1 to 12 are the player attributes.</summary>
public enum EBonus
{
    None = 0,
    Point2 = 1,
    Point3 = 2,
    Speed = 3,
    Stamina = 4,
    Strength = 5,
    Dunk = 6,
    Rebound = 7,
    Block = 8,
    Defence = 9,
    Steal = 10,
    Dribble = 11,
    Pass = 12,
    V13 = 13,
    V14 = 14,
    Score = 15,
    SumScore = 16,
    Time = 17,
    APMax = 23,
    APBegin = 20,
    APGrowth = 22,
}
