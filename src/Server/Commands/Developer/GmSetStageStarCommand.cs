/*
 * Changes a single star of a stage, keeps the stage's other stars, and answers with the whole
 * account.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Stages;

namespace Courtside.Server.Commands.Developer;

/// <summary>"gmsetstagestar": sets star "Index" (0 to 2) of stage "StageID" to "Value" (0 or 1).</summary>
public sealed class GmSetStageStarCommand : DeveloperCommand
{
    public override string Word => "gmsetstagestar";

    protected override (string Name, int Min, int Max)[] Fields => [("StageID", 1, int.MaxValue), ("Index", 0, StageProgress.StarCount - 1), ("Value", 0, 1)];

    protected override CommandReply Apply(TTeam team, int[] values, CommandContext context)
    {
        team.Player.StageStars ??= [];
        // A held array is reused only at the expected length; otherwise a fresh one with no stars
        // takes its place, so the index is in range. On a stage without an entry, Index 1 with
        // Value 1 gives false, true, false.
        var stars = team.Player.StageStars.TryGetValue(values[0], out var held) && held.Length == StageProgress.StarCount ? held : new bool[StageProgress.StarCount];
        stars[values[1]] = values[2] == 1;
        team.Player.StageStars[values[0]] = stars;
        return CommandReply.Json(team);
    }
}
