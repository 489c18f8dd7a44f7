/*
 * Empties the star map of the role but not MainStageStarReceived, so chapter rewards already
 * received stay marked as received.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetstagestars": the role holds no stars.</summary>
public sealed class GmResetStageStarsCommand : DeveloperCommand
{
    public override string Word => "gmresetstagestars";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.StageStars = [];
        return CommandReply.Json(team);
    }
}
