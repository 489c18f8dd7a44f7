using System.Globalization;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.Tables;

/// <summary>A reward event: a purchase-total reward (kind 2) or an item exchange (kind 3).</summary>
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

    /// <summary><see cref="Value"/> in the local currency of the chosen language.</summary>
    public readonly string ValueText => CurrencyConversion.ToLocal(Value).ToString(CultureInfo.InvariantCulture);
}
