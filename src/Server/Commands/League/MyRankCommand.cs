using Courtside.Server.Store;

namespace Courtside.Server.Commands.League;

/// <summary>
/// "myrank" ("Index": a board, "Value": the client's own value, which is not trusted and not used, "IsToday" as for
/// "scoreboard"): the caller's place on the board from the server's own records, in <c>Index</c>: among all accounts
/// in the current period, or on the previous period's kept board; 999999 without a place.
/// </summary>
public sealed class MyRankCommand : ICommandHandler
{
    public string Word => "myrank";

    public CommandAccess Access => CommandAccess.Session;

    public async Task<CommandReply> HandleAsync(CommandContext context)
    {
        var (board, row, refusal) = RankFields.Board(context);
        if (row is not { } rank)
        {
            return refusal!;
        }
        if (context.Form.Has(RankFields.ValueField) && !context.Form.TryInt(RankFields.ValueField, out _))
        {
            return CommandReply.Error(ServerErrors.BadField(RankFields.ValueField));
        }
        if (RankFields.Previous(context) is not { } previous)
        {
            return CommandReply.Error(ServerErrors.BadField(RankFields.PeriodField));
        }
        long place = ScoreBoardStore.Unranked;
        if (previous)
        {
            var kept = await Scoreboards.PreviousAsync(context.Services, board, rank, context.Now, context.Cancellation).ConfigureAwait(false);
            if (kept.Find(r => r.Team.Identifier == context.Session.Identifier) is { } own)
            {
                place = own.Index;
            }
        }
        else if (ScoreMeasures.Expression(rank.CompeteKind, rank.TimeKind) is { } measure)
        {
            (_, place) = await context.Services.ScoreBoards
                .OwnAsync(context.Session.AccountId, measure, ScorePeriods.Of(rank.TimeKind, context.Now).FirstDay, context.Cancellation).ConfigureAwait(false);
        }
        return CommandReply.Json(new TTeamRank { DataIndex = board, Index = (int)Math.Min(place, ScoreBoardStore.Unranked) });
    }
}
