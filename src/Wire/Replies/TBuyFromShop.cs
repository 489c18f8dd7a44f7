namespace Courtside.Wire.Replies;

/// <summary>The reply of "buyfromshop": the account's totals and counters after the purchase.</summary>
public sealed class TBuyFromShop
{
    public int Diamond;
    public int Money;
    public int Power;
    public TDailyCount DailyCount;
    public TTeamRecord LifetimeRecord;
}
