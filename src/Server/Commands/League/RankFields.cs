using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>The fields the ranking commands share: the board number ("Index") and the period ("IsToday": 0 the current one, 1 the one before).</summary>
public static class RankFields
{
    public const string BoardField = "Index";
    public const string PeriodField = "IsToday";
    public const string ValueField = "Value";
    public const string UnknownBoard = "No such ranking board.";

    /// <summary>The board's row, or none and the refusal.</summary>
    public static (int Board, TRank? Row, CommandReply? Refusal) Board(CommandContext context)
    {
        if (!context.Form.TryInt(BoardField, 0, int.MaxValue, out var board))
        {
            return (0, null, CommandReply.Error(ServerErrors.BadField(BoardField)));
        }
        var rows = context.Tables.Ranks();
        return board < rows.Count ? (board, rows[board], null) : (board, null, CommandReply.Error(UnknownBoard));
    }

    /// <summary>True for the previous period; null (a refusal) for a value that is neither 0 nor 1.</summary>
    public static bool? Previous(CommandContext context) =>
        context.Form.TryInt(PeriodField, 0, 1, out var period) ? period == 1 : null;
}
