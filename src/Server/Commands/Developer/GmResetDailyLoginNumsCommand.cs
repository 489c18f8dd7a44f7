/*
 * Replaces the whole map of years and months with an empty one; the reply is empty, so it does not
 * show the caller the new state.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetdailyloginnums": forgets the login days of every month.</summary>
public sealed class GmResetDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmresetdailyloginnums";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.DailyLoginNums = [];
        return CommandReply.Empty;
    }
}
