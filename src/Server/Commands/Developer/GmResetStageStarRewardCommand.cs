/*
 * Empties the record of received chapter rewards and leaves StageStars alone, so the role keeps
 * its stars while the rewards count as not received.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetstagestarreward": no chapter star reward counts as received.</summary>
public sealed class GmResetStageStarRewardCommand : DeveloperCommand
{
    public override string Word => "gmresetstagestarreward";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.MainStageStarReceived = [];
        return CommandReply.Json(team);
    }
}
