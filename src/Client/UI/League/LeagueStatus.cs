using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.UI.League;

/// <summary>
/// What the league screen's start button and ticket line say: the price of the next ticket, the wait to skip, the
/// search fee or nothing, by the tickets held, today's purchases, the cool-down and the league row.
/// </summary>
public readonly record struct LeagueStatusView(int StartText, string? Status, ECoinKind Icon, Color? StatusColor, bool HideStatus, string Tickets)
{
    /// <summary>The price of skipping a running cool-down, in diamonds.</summary>
    public const int SkipPrice = 50;

    public static LeagueStatusView Of(TTeam team, int pvpLv, bool opponentChosen, DateTime nowUtc)
    {
        var tickets = TextConst.Format(LeagueTexts.Tickets, team.PVPTicket, GameConst.Max_PVPTicket);
        var diamond = (int)ECoinKind.Diamond;
        var money = (int)ECoinKind.Money;
        if (team.PVPTicket < 1)
        {
            return LeagueTicketOffer.TryGetPrice(out var price)
                ? new(LeagueTexts.BuyTicket, Number(price), ECoinKind.Diamond, GameData.CoinEnoughTextColor(price <= team.Diamond, diamond), false, tickets)
                : new(LeagueTexts.NoTicketsLeft, "0", ECoinKind.Money, Color.White, true, tickets);
        }
        var wait = CoolDownSeconds(team, nowUtc);
        if (wait >= 1)
        {
            return new(LeagueTexts.SkipWait, Number(SkipPrice), ECoinKind.Diamond, GameData.CoinEnoughTextColor(team.Diamond >= SkipPrice, diamond), false,
                tickets + " " + TextConst.Format(LeagueTexts.NextMatch, TextConst.SecondString(wait)));
        }
        if (!GameData.DPVPData.TryGetValue(pvpLv, out var league))
        {
            return new(LeagueTexts.FindMatch, null, ECoinKind.Diamond, null, false, tickets);
        }
        if (league.SearchCost >= 1 && !opponentChosen)
        {
            return new(LeagueTexts.FindMatch, Number(league.SearchCost), ECoinKind.Money,
                GameData.CoinEnoughTextColor(league.SearchCost <= team.Money, money), false, tickets);
        }
        return new(LeagueTexts.FindMatch, "0", ECoinKind.Money, Color.White, true, tickets);
    }

    /// <summary>The whole seconds left of the league cool-down, 0 or less once it has ended.</summary>
    public static int CoolDownSeconds(TTeam team, DateTime nowUtc) => (int)(TTeam.ToUtc(team.PVPCD) - nowUtc).TotalSeconds;

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
