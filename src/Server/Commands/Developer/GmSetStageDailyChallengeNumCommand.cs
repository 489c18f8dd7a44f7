/*
 * Overwrites the play count of one stage for the role and answers with the map of counts alone.
 */
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetstagedailychallengenum": sets today's plays ("Value") of stage "StageID".</summary>
public sealed class GmSetStageDailyChallengeNumCommand : DeveloperCommand
{
    public override string Word => "gmsetstagedailychallengenum";

    protected override (string Name, int Min, int Max)[] Fields => [("StageID", 1, int.MaxValue), ("Value", 0, int.MaxValue)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        // The map can be null, so it is created before the indexed write; counts of other stages
        // are kept, and an existing count is replaced, not added to.
        team.Player.StageDailyChallengeNums ??= [];
        team.Player.StageDailyChallengeNums[values[0]] = values[1];
        return CommandReply.Json(new { team.Player.StageDailyChallengeNums });
    }
}
