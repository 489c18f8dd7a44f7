/*
 * Zeroes only the received counter of the lifetime record; LoginNum, the login days themselves,
 * keeps its value, and the reply carries no account data.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetlifetimereceivedloginnum": forgets the lifetime login rewards received.</summary>
public sealed class GmResetLifetimeReceivedLoginNumCommand : DeveloperCommand
{
    public override string Word => "gmresetlifetimereceivedloginnum";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.LifetimeRecord.ReceivedLoginNum = 0;
        return CommandReply.Empty;
    }
}
