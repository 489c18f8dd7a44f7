/*
 * Empties the record of received daily rewards but leaves DailyLoginNums, the login days
 * themselves, as it stands; the reply is empty.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetreceiveddailyloginnums": forgets the daily login rewards received.</summary>
public sealed class GmResetReceivedDailyLoginNumsCommand : DeveloperCommand
{
    public override string Word => "gmresetreceiveddailyloginnums";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.ReceivedDailyLoginNums = [];
        return CommandReply.Empty;
    }
}
