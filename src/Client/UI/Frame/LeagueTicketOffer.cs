using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// Today's league-ticket offer, as the lobby and the after-match bar sell it: the first ticket row of the recharge
/// table (the server knows it by its shop index), priced by the purchases made today, and the purchase itself.
/// </summary>
public static class LeagueTicketOffer
{
    public const string ShopIndexField = "ShopIndex";
    public const int BuyEvent = 11;

    public static bool TryGetOffer(out TRechargeItem offer)
    {
        foreach (var row in GameData.RechargeItems ?? Array.Empty<TRechargeItem>())
        {
            if (row.Kind == TRechargeItem.KindPVPTicket)
            {
                offer = row;
                return true;
            }
        }
        offer = default;
        return false;
    }

    /// <summary>The diamond price of the next ticket of today; false once today's purchases are used up.</summary>
    public static bool TryGetPrice(out int price)
    {
        var bought = GameData.Team.DailyCount.BuyPVPTicketCount;
        if (TryGetOffer(out var offer) && offer.Limit is { } prices && bought >= 0 && bought < prices.Length)
        {
            price = prices[bought];
            return true;
        }
        price = 0;
        return false;
    }

    /// <summary>The shop index that buys the end of a running league cool-down instead of a ticket.</summary>
    public const int SkipCoolDownIndex = -1;

    /// <summary>Sends the purchase of today's ticket; <paramref name="bought"/> runs once the reply is in the account.</summary>
    public static void Buy(Action bought)
    {
        TryGetOffer(out var offer);
        Buy(offer.Index, bought);
    }

    /// <summary>
    /// Sends the purchase of a shop index (a ticket, or the end of the cool-down); <paramref name="bought"/> runs once
    /// the reply is in the account, <paramref name="refused"/> (when given) with the reply of a failed purchase.
    /// </summary>
    public static void Buy(int shopIndex, Action bought, Action<bool, string>? refused = null)
    {
        var form = new Dictionary<string, string> { [ShopIndexField] = shopIndex.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.PVPBuyTicket, (ok, reply) =>
        {
            if (Apply(ok, reply))
            {
                bought();
            }
            else
            {
                refused?.Invoke(ok, reply);
            }
        }, form, true);
    }

    /// <summary>Takes a purchase reply into the account; a failed or refused reply changes nothing.</summary>
    public static bool Apply(bool ok, string reply)
    {
        if (!ok || !SendHttp.CheckServerMessage(reply) || JsonConvertWrapper.DeserializeObject<TPVPBuyResult>(reply) is not { } result)
        {
            return false;
        }
        ref var team = ref GameData.Team;
        ScreenServices.Server.LogEvent(BuyEvent, null, team.Diamond - result.Diamond);
        team.Diamond = result.Diamond;
        team.PVPTicket = result.PVPTicket;
        team.PVPCD = result.PVPCD;
        team.DailyCount = result.DailyCount;
        return true;
    }
}
