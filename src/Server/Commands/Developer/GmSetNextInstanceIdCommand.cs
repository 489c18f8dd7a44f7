/*
 * Records which instance stage comes next in one chapter, replacing the chapter's earlier entry,
 * and answers with the whole account.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetnextinstanceid": the next instance stage ("StageID", 2001 to 4001) of chapter "Chapter".</summary>
public sealed class GmSetNextInstanceIdCommand : DeveloperCommand
{
    public override string Word => "gmsetnextinstanceid";

    /// <summary>
    /// The upper bound is one past the last instance stage, so "next" can also point beyond the
    /// final stage.
    /// </summary>
    protected override (string Name, int Min, int Max)[] Fields =>
        [("Chapter", 1, int.MaxValue), ("StageID", StageKinds.FirstInstance, StageKinds.LastInstance + 1)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.NextInstanceIDs ??= [];
        team.Player.NextInstanceIDs[values[0]] = values[1];
        return CommandReply.Json(team);
    }
}
