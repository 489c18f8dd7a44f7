using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetmercenary": the account owns the two default mercenaries only, and the role fields them.</summary>
public sealed class GmResetMercenaryCommand : DeveloperCommand
{
    public override string Word => "gmresetmercenary";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.MercenaryIDs = AccountRules.DefaultMercenaryIds.ToDictionary(id => id, _ => new TMercenaryItems());
        team.Player.MercenaryIDs = [.. AccountRules.DefaultMercenaryIds];
        return CommandReply.Json(team);
    }
}
