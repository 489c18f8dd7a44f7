namespace Courtside.Wire;

/// <summary>A row of the "event" data file, a reward event: a purchase-total reward (kind 2) or an item exchange (kind 3).</summary>
public struct TEvent
{
    public const int FirstPurchaseID = 1;
    public const int KindPurchaseTotal = 2;
    public const int KindExchange = 3;

    public int ID;
    public int Kind;
    public int Color;
    public int Flag;
    public int Value;
    public int Order;
    public int[]? ItemIDs;
    public int[]? ItemNums;
}
