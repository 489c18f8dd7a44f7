namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "suititem" data file: the avatar items of one suit.</summary>
public sealed class SuitItemRow
{
    public int ID;
    public int Item1;
    public int Item2;
    public int Item3;
    public int Item4;
    public int Item5;
    public int Item6;
    public int Item7;

    /// <summary>The suit's items, empty slots left out.</summary>
    public IEnumerable<int> Items() => new[] { Item1, Item2, Item3, Item4, Item5, Item6, Item7 }.Where(id => id > 0);
}
