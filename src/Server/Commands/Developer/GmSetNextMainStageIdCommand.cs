using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>
/// "gmsetnextmainstageid": sets the role's next campaign stage ("StageID", 97 to 1001). A stage past the tutorial
/// stages also marks every tutorial seen, so that an account moved past them meets none of their first-visit lines.
/// </summary>
public sealed class GmSetNextMainStageIdCommand : DeveloperCommand
{
    public override string Word => "gmsetnextmainstageid";

    protected override (string Name, int Min, int Max)[] Fields => [("StageID", Content.Tables.StageKinds.FirstMainStage, Content.Tables.StageKinds.LastMainStage + 1)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextMainStageID = values[0];
        var tables = context.Tables;
        if (values[0] > tables.LastTutorialStage())
        {
            team.TutorialFlags = [.. (team.TutorialFlags ?? []).Union(tables.TutorialIds())];
        }
        return CommandReply.Json(team);
    }
}
