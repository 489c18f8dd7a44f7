namespace Courtside.Client.Match;

/// <summary>Which edge of the court a wall volume guards: the ends, the sides, above, below, or a corner.</summary>
public enum SaveWall
{
    WallA = 0,
    WallB = 1,
    WallR = 2,
    WallL = 3,
    WallT = 4,
    WallD = 5,
    WallC1 = 6,
    WallC2 = 7,
    WallC3 = 8,
    WallC4 = 9,
}
