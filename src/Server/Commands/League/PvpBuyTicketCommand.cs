using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "pvpbuyticket": buys league tickets from the ticket offer ("ShopIndex": the <c>Index</c> of the recharge row of
/// kind 2). The price is the row's <c>Limit</c> list at the number of tickets bought today (the last price once past
/// it); the tickets are the row's <c>Value</c>; buying ends the league cool-down. "ShopIndex" −1 buys only the end
/// of a running cool-down, for <see cref="LeagueRules.SkipCoolDownPrice"/> diamonds.
/// </summary>
public sealed class PvpBuyTicketCommand : ICommandHandler
{
    public const string ShopIndexField = "ShopIndex";

    public string Word => "pvpbuyticket";

    public CommandAccess Access => CommandAccess.Session;

    public Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(ShopIndexField, LeagueRules.SkipCoolDownIndex, int.MaxValue, out var index))
        {
            return Task.FromResult(CommandReply.Error(ServerErrors.BadField(ShopIndexField)));
        }
        return context.UpdateAccountAsync(team =>
        {
            if (index == LeagueRules.SkipCoolDownIndex)
            {
                return SkipCoolDown(team, context.Now);
            }
            var offers = context.Tables.Recharges().Where(r => r.Kind == LeagueRules.TicketOfferKind && r.Index == index).Cast<TRechargeItem?>();
            if (offers.FirstOrDefault() is not { } offer || offer.Value < 1 || offer.PriceAfter(team.DailyCount.BuyPVPTicketCount) <= 0)
            {
                return CommandReply.Error(LeagueErrors.NoTicketOffer);
            }
            if (!Wallet.SpendDiamond(team, offer.PriceAfter(team.DailyCount.BuyPVPTicketCount)))
            {
                return CommandReply.Error(Stage.StageErrors.NoDiamond);
            }
            team.PVPTicket = Wallet.Clamp((long)team.PVPTicket + offer.Value);
            team.DailyCount.BuyPVPTicketCount++;
            team.PVPCD = context.Now;
            return CommandReply.Json(new TPVPBuyResult { Diamond = team.mDiamond, PVPTicket = team.PVPTicket, PVPCD = team.PVPCD, DailyCount = team.DailyCount });
        });
    }

    private static CommandReply SkipCoolDown(TTeam team, DateTime now)
    {
        if (team.PVPCD <= now)
        {
            return CommandReply.Error(LeagueRefusals.NoCoolDown);
        }
        if (!Wallet.SpendDiamond(team, LeagueRules.SkipCoolDownPrice))
        {
            return CommandReply.Error(Stage.StageErrors.NoDiamond);
        }
        team.PVPCD = now;
        return CommandReply.Json(new TPVPBuyResult { Diamond = team.mDiamond, PVPTicket = team.PVPTicket, PVPCD = team.PVPCD, DailyCount = team.DailyCount });
    }
}
