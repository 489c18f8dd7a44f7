namespace Courtside.Wire;

/// <summary>A row of the "recharge" data file: an offer of the shop page that sells money, stamina and league tickets, priced by today's purchase count.</summary>
public struct TRechargeItem
{
    public const int KindMoney = 0;
    public const int KindStamina = 1;
    public const int KindPVPTicket = 2;

    public int ID;
    public int Index;
    public int Kind;
    public int SpendKind;
    public int Price;
    public int[]? Limit;
    public int Sale;
    public int ItemID;
    public int Pic;
    public int Order;
    public int Bonus;

    /// <summary>What a stamina offer gives, in stamina.</summary>
    public int Value;
    public int StartTimeYear;
    public int StartTimeMonth;
    public int StartTimeDay;
    public int FinishTimeYear;
    public int FinishTimeMonth;
    public int FinishTimeDay;

    /// <summary>
    /// The price after the given number of today's purchases of this offer: the entry of the price list at that
    /// count, or <see cref="Price"/> without a list; false once the list is used up (sold out for the day).
    /// </summary>
    public readonly bool TryGetPrice(int boughtToday, out int price)
    {
        if (Limit is null)
        {
            price = Price;
            return true;
        }
        if (boughtToday >= 0 && boughtToday < Limit.Length)
        {
            price = Limit[boughtToday];
            return true;
        }
        price = 0;
        return false;
    }
}
