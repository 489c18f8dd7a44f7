using System.Globalization;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "mypvprank": the account's place in the league table of its own league level, as decimal text, counted as that
/// table orders it ("pvprank"), so it is the place the table shows. The best place held is kept in
/// <c>HighestRank</c> (0 until there is one), so the best rank is never worse than a place the table has shown.
/// </summary>
public sealed class MyPvpRankCommand : ICommandHandler
{
    public string Word => "mypvprank";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        if (await context.ReadAccountAsync().ConfigureAwait(false) is not { } team)
        {
            return CommandReply.Error(ServerErrors.TeamNotFound);
        }
        if (context.Tables.LeagueOf(team.PVPIntegral) is not { } league)
        {
            return CommandReply.Error(PvpRankCommand.UnknownLevel);
        }
        var rank = (int)await context.Services.Accounts
            .LeagueRankAsync(context.Session.AccountId, team.PVPIntegral, league.LowScore, league.HighScore, context.Cancellation).ConfigureAwait(false);
        return await context.UpdateAccountAsync(account =>
        {
            if (account.HighestRank < 1 || rank < account.HighestRank)
            {
                account.HighestRank = rank;
            }
            return CommandReply.Text(rank.ToString(CultureInfo.InvariantCulture));
        }).ConfigureAwait(false);
    }
}
