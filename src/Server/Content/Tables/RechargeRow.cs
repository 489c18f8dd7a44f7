namespace Courtside.Server.Content.Tables;

/// <summary>A row of the "recharge" data file: a shop offer whose diamond price rises with each purchase of the day.</summary>
public sealed class RechargeRow
{
    public int ID;
    public int Index;
    public int Kind;
    public int SpendKind;
    public int Price;
    public int[]? Limit;
    public int ItemID;
    public int Order;
    public int Value;

    /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the list; 0 without prices.</summary>
    public int PriceAfter(int bought) => Limit is { Length: > 0 } prices ? prices[Math.Clamp(bought, 0, prices.Length - 1)] : 0;
}
