namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "suitcard" data file: up to three groups of skill-card items and the set's launch cost.</summary>
public sealed class SuitCardRow
{
    public int ID;
    public int[]? Item1;
    public int[]? Item2;
    public int[]? Item3;
    public int CardPower;
    public int[]? StarNum;
    public int[]? AttrKind1;
    public int[]? Value1;
    public int[]? AttrKind2;
    public int[]? Value2;

    /// <summary>The groups the set has; a missing list is no group.</summary>
    public IEnumerable<int[]> Groups() => new[] { Item1, Item2, Item3 }.OfType<int[]>();
}
