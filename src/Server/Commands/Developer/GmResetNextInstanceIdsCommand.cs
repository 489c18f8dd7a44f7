/*
 * Empties the role's map of next instance stages by chapter, while the campaign stage and the
 * daily play counts, which "gmresetstage" also resets, stay as they are.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetnextinstanceids": no instance progress.</summary>
public sealed class GmResetNextInstanceIdsCommand : DeveloperCommand
{
    public override string Word => "gmresetnextinstanceids";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextInstanceIDs = [];
        return CommandReply.Json(team);
    }
}
