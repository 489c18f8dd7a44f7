using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// What an offer of the coin and stamina tabs costs now: a coin offer its price, a stamina offer the ladder of its
/// price list at today's count of its slot, sold out once the list is used up (the server prices them alike).
/// </summary>
public static class RechargePrice
{
    public static (int Price, bool SoldOut) Of(in TRechargeItem row, in TDailyCount day)
    {
        if (row.Kind != TRechargeItem.KindStamina)
        {
            return (row.Price, false);
        }
        var open = StaminaLadder.TryPrice(row.Price, row.Limit, row.Order, day, out var price);
        return (price, !open);
    }
}
