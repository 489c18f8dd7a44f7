using Courtside.Server.Accounts.Records;
using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// A league match that begins, booked by a search or live: it uses a ticket, starts the next cool-down and becomes the
/// account's run, and the reply tells the client when the following match may start.
/// </summary>
internal static class LeagueMatchStart
{
    public static CommandReply Begin(CommandContext context, TTeam team, WriteScope scope, int stageId)
    {
        team.PVPTicket--;
        team.PVPCD = context.Now.AddSeconds(LeagueRules.CoolDownSeconds);
        Match.RunStarts.Replace(context.Services, team, scope, context.Session.AccountId, StageRun.Started(stageId, context.Now), context.Now);
        return CommandReply.Json(new TPVPStart { PVPIntegral = team.PVPIntegral, PVPTicket = team.PVPTicket, PVPCD = team.PVPCD, Player = team.Player, Money = team.mMoney });
    }
}
