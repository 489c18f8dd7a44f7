namespace Courtside.Server.Commands.League;

/// <summary>
/// "scoreboard" ("Index": a board of the rank table, "IsToday": 0 for the current period, 1 for the previous one): the
/// top 100 accounts by the board's measure, most first, each with <c>DataIndex</c> the board, <c>Index</c> the place
/// and <c>Score</c> the value; the previous period's board as it was kept (empty when none was).
/// </summary>
public sealed class ScoreboardCommand : ICommandHandler
{
    public string Word => "scoreboard";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (board, row, refusal) = RankFields.Board(context);
        if (row is not { } rank)
        {
            return refusal!;
        }
        if (RankFields.Previous(context) is not { } previous)
        {
            return CommandReply.Error(ServerErrors.BadField(RankFields.PeriodField));
        }
        return previous
            ? CommandReply.Json(await Scoreboards.PreviousAsync(context.Services, board, rank, context.Now, context.Cancellation).ConfigureAwait(false))
            : CommandReply.Listed(await Scoreboards.CurrentAsync(context.Services, board, rank, context.Now, context.Cancellation).ConfigureAwait(false));
    }
}
