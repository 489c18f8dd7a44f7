using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Match;

/// <summary>What the after-match bar adds to today's league-ticket offer: its confirmation and the league cool-down.</summary>
public static class LeagueTicket
{
    /// <summary>The confirmation: the price, then the ticket item's value and name.</summary>
    public static string Message(int price)
    {
        LeagueTicketOffer.TryGetOffer(out var offer);
        GameData.DItemData.TryGetValue(offer.ItemID, out var item);
        return TextConst.Format(MatchTexts.TicketAsk, price, item.Value, item.Name ?? string.Empty);
    }

    /// <summary>Whole seconds until the account's league cool-down ends, truncated; 0 or less once it has.</summary>
    public static int CoolDownSeconds => (int)(TTeam.ToUtc(GameData.Team.PVPCD) - WallClock.UtcNow).TotalSeconds;
}
