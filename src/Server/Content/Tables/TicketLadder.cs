namespace Courtside.Server.Content.Tables;

/// <summary>The server's price of a league ticket offer after some purchases today.</summary>
public static class TicketLadder
{
    extension(TRechargeItem offer)
    {
        /// <summary>The price of the purchase after <paramref name="bought"/> earlier ones today; the last price once past the list; 0 without prices.</summary>
        public int PriceAfter(int bought) =>
            offer.Limit is { Length: > 0 } prices ? prices[Math.Clamp(bought, 0, prices.Length - 1)] : 0;
    }
}
