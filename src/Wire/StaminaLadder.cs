namespace Courtside.Wire;

/// <summary>
/// The price of a stamina offer: an offer with a price list costs the entry at the number of its purchases today,
/// counted per offer slot (<c>Order</c> 0 to 2) in the day's counters, and is sold out once the list is used up; an
/// offer without a list, or in a slot without a counter, costs its plain price. Client and server price the same ladder.
/// </summary>
public static class StaminaLadder
{
    public const int CountedSlots = 3;

    public static bool IsCounted(int order) => order is >= 0 and < CountedSlots;

    /// <summary>Today's purchases of the offer in slot <paramref name="order"/>; 0 for a slot without a counter.</summary>
    public static int Bought(in TDailyCount day, int order) => order switch
    {
        0 => day.BuyPowerFree,
        1 => day.BuyPowerOne,
        2 => day.BuyPowerTwo,
        _ => 0,
    };

    /// <summary>Counts one purchase of the offer in slot <paramref name="order"/>.</summary>
    public static void Count(ref TDailyCount day, int order)
    {
        switch (order)
        {
            case 0:
                day.BuyPowerFree++;
                break;
            case 1:
                day.BuyPowerOne++;
                break;
            case 2:
                day.BuyPowerTwo++;
                break;
        }
    }

    /// <summary>
    /// The price of the next purchase; false when the day's list is used up, the price then being the list's last
    /// entry (what the sold-out offer shows).
    /// </summary>
    public static bool TryPrice(int price, int[]? limit, int order, in TDailyCount day, out int cost)
    {
        if (limit is not { Length: > 0 } || !IsCounted(order))
        {
            cost = price;
            return true;
        }
        var bought = Bought(day, order);
        if (bought < limit.Length)
        {
            cost = limit[Math.Max(0, bought)];
            return true;
        }
        cost = limit[^1];
        return false;
    }
}
