using System.Globalization;

namespace Courtside.Server.Commands.League;

/// <summary>"mypvprank": the account's league rank as decimal text (1 + the accounts with a role and more league points).</summary>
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
        var rank = await context.Services.Accounts.LeagueRankAsync(context.Session.AccountId, team.PVPIntegral, context.Cancellation).ConfigureAwait(false);
        return CommandReply.Text(rank.ToString(CultureInfo.InvariantCulture));
    }
}
