using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "pvpgetenemy" ("Identifier": the caller's own, "Kind": the search kind, 0 or more): finds a league opponent, one of
/// the ten other accounts with a role nearest in league points, for the search cost of the caller's league level (the
/// pvp table's <c>SearchCost</c> in money). The opponent is remembered for the league start. A search whose match
/// "pvpstart" would refuse (a cool-down running, no ticket held) is refused itself, before any fee is taken.
/// </summary>
public sealed class PvpGetEnemyCommand : ICommandHandler
{
    public const string KindField = "Kind";

    public string Word => "pvpgetenemy";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (!context.Form.TryInt(KindField, 0, int.MaxValue, out _))
        {
            return CommandReply.Error(ServerErrors.BadField(KindField));
        }
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } current)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        if (await DrawAsync(context, current.PVPIntegral).ConfigureAwait(false) is not { } enemy)
        {
            return CommandReply.Error(LeagueErrors.NoOpponent);
        }
        return await context.UpdateAccountAsync(team =>
        {
            if (team.Player.Lv < 1)
            {
                return CommandReply.Error(Stage.StageErrors.NoRole);
            }
            if (team.PVPCD > context.Now)
            {
                return CommandReply.Error(LeagueErrors.CoolingDown);
            }
            if (team.PVPTicket < 1)
            {
                return CommandReply.Error(LeagueErrors.NoTickets);
            }
            if (!Wallet.SpendMoney(team, context.Tables.LeagueOf(team.PVPIntegral)?.SearchCost ?? 0))
            {
                return CommandReply.Error(LeagueErrors.NoMoney);
            }
            team.EnemyIDs = [enemy.Identifier];
            team.PVPEnemyIntegral = enemy.PVPIntegral;
            return CommandReply.Json(new TPVPEnemyTeams { Money = team.mMoney, Team = PublicTeam.Of(enemy), PVPEnemyIntegral = enemy.PVPIntegral });
        }).ConfigureAwait(false);
    }

    /// <summary>
    /// The opponent drawn among the nearest accounts; only the drawn one is read, unless it can no longer be read, when
    /// the draw is made again among those that can. Null when there are none.
    /// </summary>
    private static async Task<TTeam?> DrawAsync(CommandContext context, int integral)
    {
        var accounts = context.Services.Accounts;
        var nearest = await accounts.NearestListedByLeagueAsync(context.Session.AccountId, integral, LeagueRules.SearchPool, context.Cancellation)
            .ConfigureAwait(false);
        if (nearest.Count == 0)
        {
            return null;
        }
        if (await accounts.ListedAsync([nearest[context.Services.Options.Dice(nearest.Count)]], context.Cancellation).ConfigureAwait(false) is [var (_, drawn)])
        {
            return drawn;
        }
        var pool = await accounts.ListedAsync(nearest, context.Cancellation).ConfigureAwait(false);
        return pool.Count == 0 ? null : pool[context.Services.Options.Dice(pool.Count)].Team;
    }
}
