namespace Courtside.Server.Commands.League;

/// <summary>"myrankvalue" ("Index": a board, "Identifier": the caller's own): the caller's value on the board in the current period, in <c>Score</c>.</summary>
public sealed class MyRankValueCommand : ICommandHandler
{
    public string Word => "myrankvalue";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (board, row, refusal) = RankFields.Board(context);
        if (row is not { } rank)
        {
            return refusal!;
        }
        var value = 0;
        if (ScoreMeasures.Expression(rank.CompeteKind, rank.TimeKind) is { } measure)
        {
            (value, _) = await context.Services.ScoreBoards
                .OwnAsync(context.Session.AccountId, measure, ScorePeriods.Of(rank.TimeKind, context.Now).FirstDay, context.Cancellation).ConfigureAwait(false);
        }
        return CommandReply.Json(new TTeamRank { DataIndex = board, Score = value });
    }
}
