using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The league-ticket road of the lobby's battle button and the game-mode screen: a held ticket goes straight to
/// matchmaking; without one, the next ticket of today is offered for diamonds and, once bought, matchmaking follows.
/// </summary>
public static class PVPTicketRoad
{
    public const string ShopIndexField = "ShopIndex";
    public const int BuyEvent = 11;

    /// <summary>
    /// The ticket offer: the first ticket row of the recharge table in file order, which keeps the shop index the
    /// server knows it by.
    /// </summary>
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

    /// <summary>The confirmation: the price, the ticket item's value and name (the purchases left today without an item row).</summary>
    public static string Message(int price)
    {
        TryGetOffer(out var offer);
        if (GameData.DItemData.TryGetValue(offer.ItemID, out var item))
        {
            return TextConst.Format(LobbyTexts.BuyTicketAsk, price, item.Value, item.Name);
        }
        var left = (offer.Limit?.Length ?? 0) - GameData.Team.DailyCount.BuyPVPTicketCount;
        return TextConst.Format(LobbyTexts.BuyTicketAsk, price, left, string.Empty);
    }

    /// <summary>Runs the road from <paramref name="screen"/>; <paramref name="refresh"/> redraws the caller's ticket button.</summary>
    public static void Run(UIBase screen, Action refresh, Action matchmaking)
    {
        if (GameData.Team.PVPTicket != 0)
        {
            matchmaking();
            return;
        }
        if (!TryGetPrice(out var price))
        {
            return;
        }
        if (screen.CheckDiamond(price, true, Message(price), () => Send(refresh, matchmaking), refresh))
        {
            Send(refresh, matchmaking);
        }
    }

    public static void Send(Action refresh, Action matchmaking)
    {
        TryGetOffer(out var offer);
        var form = new Dictionary<string, string> { [ShopIndexField] = offer.Index.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.PVPBuyTicket, (ok, reply) =>
        {
            if (Apply(ok, reply))
            {
                refresh();
                matchmaking();
            }
        }, form, true);
    }

    /// <summary>Takes a purchase reply into the account; a failed or rejected reply changes nothing.</summary>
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
