namespace Courtside.Wire;

/// <summary>A row of the "potential" data file: the potential points one step of each of six attributes costs a body type.</summary>
public struct TPotentital
{
    public const int NoRule = -1;
    public const int RuleCount = 6;

    public int ID;
    public int Point2;
    public int Point3;
    public int Dunk;
    public int Rebound;
    public int Block;
    public int Steal;

    /// <summary>The cost of potential index 0 to 5 (Point2, Point3, Dunk, Rebound, Block, Steal); -1 for any other.</summary>
    public readonly int GetRule(int index) => index switch
    {
        0 => Point2,
        1 => Point3,
        2 => Dunk,
        3 => Rebound,
        4 => Block,
        5 => Steal,
        _ => NoRule,
    };
}
