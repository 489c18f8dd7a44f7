using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.League;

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
            if (LeagueStatusView.CoolDownSeconds(GameData.Team, WallClock.UtcNow) >= 1)
            {
                OfferSkip(screen, refresh, () => Search(screen, refresh, matchmaking));
            }
            else
            {
                Search(screen, refresh, matchmaking);
            }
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

    /// <summary>
    /// A press during the league cool-down: the box says when the next match may be played and offers the end of the
    /// wait for diamonds (short of them, the recharge, still saying the wait). <paramref name="refresh"/> runs once it
    /// is bought (or diamonds were recharged). The wait may run out while the box is open: the server then refuses the
    /// purchase, nothing is charged, and <paramref name="search"/> goes on as a press without a cool-down would.
    /// </summary>
    public static void OfferSkip(UIBase screen, Action refresh, Action search)
    {
        var wait = TextConst.Format(LeagueTexts.NextMatch, TextConst.SecondString(Math.Max(LeagueStatusView.CoolDownSeconds(GameData.Team, WallClock.UtcNow), 1)));
        var message = wait + "\n" + TextConst.Format(LeagueTexts.SkipWaitAsk, LeagueStatusView.SkipPrice);
        if (screen.CheckDiamond(LeagueStatusView.SkipPrice, true, message, () => SendSkip(refresh, search), refresh, wait))
        {
            SendSkip(refresh, search);
        }
    }

    private static void SendSkip(Action refresh, Action search) =>
        LeagueTicketOffer.Buy(LeagueTicketOffer.SkipCoolDownIndex, refresh, (ok, reply) =>
        {
            if (!ok && ServerReply.IsError(reply) && ServerReply.ErrorMessage(reply) == LeagueRefusals.NoCoolDown)
            {
                GameData.Team.PVPCD = WallClock.UtcNow;
                refresh();
                search();
            }
        });

    private static void Search(UIBase screen, Action refresh, Action matchmaking)
    {
        if (PaysSearch(screen, refresh))
        {
            matchmaking();
        }
    }

    /// <summary>
    /// Every league search, in the live lobby or by the server, charges the search fee of the account's league level,
    /// the fee the league buttons show: a short purse is sent to the recharge instead of into a search it cannot pay.
    /// </summary>
    public static bool PaysSearch(UIBase screen, Action refresh) =>
        !GameData.DPVPData.TryGetValue(GameData.Team.PVPLV, out var league) || league.SearchCost < 1
        || screen.CheckMoney(league.SearchCost, true, null, null, refresh);

    public static void Send(Action refresh, Action matchmaking) => LeagueTicketOffer.Buy(() =>
    {
        refresh();
        matchmaking();
    });
}
