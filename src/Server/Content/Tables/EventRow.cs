namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "event" data file: a purchase-total reward (kind 2) or an item exchange (kind 3).</summary>
public sealed class EventRow
{
    public int ID;
    public int Kind;
    public int Flag;
    public int Value;
    public int[]? ItemIDs;
    public int[]? ItemNums;
}
