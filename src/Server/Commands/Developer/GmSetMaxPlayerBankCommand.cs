/*
 * Stores the number of open role slots and answers with that one field. The upper bound is taken
 * from RoleBank.MaxSlots, so the accepted range follows that constant when it changes.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetmaxplayerbank": sets the open role slots ("MaxPlayerBank", 1 to 3).</summary>
public sealed class GmSetMaxPlayerBankCommand : DeveloperCommand
{
    public override string Word => "gmsetmaxplayerbank";

    protected override (string Name, int Min, int Max)[] Fields => [("MaxPlayerBank", 1, RoleBank.MaxSlots)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.MaxPlayerBank = values[0];
        return CommandReply.Json(new { team.MaxPlayerBank });
    }
}
