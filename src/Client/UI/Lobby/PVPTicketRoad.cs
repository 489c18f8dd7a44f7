using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// The league-ticket road of the lobby's battle button and the game-mode screen: a held ticket goes straight to
/// matchmaking; without one, the next ticket of today is offered for diamonds and, once bought, matchmaking follows.
/// </summary>
public static class PVPTicketRoad
{
    /// <summary>The confirmation: the price, the ticket item's value and name (the purchases left today without an item row).</summary>
    public static string Message(int price)
    {
        LeagueTicketOffer.TryGetOffer(out var offer);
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
        if (!LeagueTicketOffer.TryGetPrice(out var price))
        {
            return;
        }
        if (screen.CheckDiamond(price, true, Message(price), () => Send(refresh, matchmaking), refresh))
        {
            Send(refresh, matchmaking);
        }
    }

    public static void Send(Action refresh, Action matchmaking) => LeagueTicketOffer.Buy(() =>
    {
        refresh();
        matchmaking();
    });
}
