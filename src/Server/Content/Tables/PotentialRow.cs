namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "potential" data file: what one point on each potential attribute costs a body type.</summary>
public sealed class PotentialRow
{
    public int ID;
    public int Point2;
    public int Point3;
    public int Dunk;
    public int Rebound;
    public int Block;
    public int Steal;

    /// <summary>The cost of one point on the attribute of a potential index (0 to 5), in the index order.</summary>
    public int[] Costs => [Point2, Point3, Dunk, Rebound, Block, Steal];
}
