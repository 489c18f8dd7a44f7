namespace Courtside.Wire;

/// <summary>The reply of "refreshshop": the diamonds left, the next free refresh, the day's counters and the three shop lists.</summary>
public struct TFreshShopResult
{
    public int Kind;
    public int Diamond;
    public DateTime FreshShopTime;
    public TDailyCount DailyCount;
    public TSellItem[]? ShopItems1;
    public TSellItem[]? ShopItems2;
    public TSellItem[]? ShopItems3;
}
