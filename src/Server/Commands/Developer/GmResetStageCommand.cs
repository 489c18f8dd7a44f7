using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmresetstage": the role's campaign and instance progress starts again (next stage 97, no instance progress, no plays today).</summary>
public sealed class GmResetStageCommand : DeveloperCommand
{
    public override string Word => "gmresetstage";

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextMainStageID = AccountRules.FirstMainStageId;
        team.Player.NextInstanceIDs = [];
        team.Player.StageDailyChallengeNums = [];
        team.Player.ResetStageDailyChallengeNums = [];
        return CommandReply.Json(team);
    }
}
