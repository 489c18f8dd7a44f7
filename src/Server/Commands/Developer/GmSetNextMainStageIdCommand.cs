using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetnextmainstageid": sets the role's next campaign stage ("StageID", 97 to 1001).</summary>
public sealed class GmSetNextMainStageIdCommand : DeveloperCommand
{
    public override string Word => "gmsetnextmainstageid";

    protected override (string Name, int Min, int Max)[] Fields => [("StageID", Content.Tables.StageKinds.FirstMainStage, Content.Tables.StageKinds.LastMainStage + 1)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextMainStageID = values[0];
        return CommandReply.Json(team);
    }
}
