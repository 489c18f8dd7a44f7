using System.Text.Json;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The ranking boards: the top accounts of a board in the current period, read from the records and kept as that
/// period's board each time they are read, and the kept board of the previous period.
/// </summary>
public static class Scoreboards
{
    public const int BoardSize = 100;
    private const int Percent = 100;

    public static async Task<List<TTeamRank>> CurrentAsync(ServerServices services, int board, RankRow row, DateTime now, CancellationToken cancellation)
    {
        if (ScoreMeasures.Expression(row.CompeteKind, row.TimeKind) is not { } measure)
        {
            return [];
        }
        var (period, firstDay) = ScorePeriods.Of(row.TimeKind, now);
        var top = await services.ScoreBoards.TopAsync(measure, firstDay, BoardSize, cancellation).ConfigureAwait(false);
        var rows = top.Select((entry, place) => new TTeamRank
        {
            DataIndex = board,
            Index = place + 1,
            Score = entry.Value,
            PVPWin = row.CompeteKind == ScoreMeasures.Wins ? WinRate(Record(entry.Team, row.TimeKind)) : Record(entry.Team, row.TimeKind).PVPWin,
            Team = PublicTeam.Of(entry.Team),
            TeamRecord = PublicTeam.Record(entry.Team.LifetimeRecord),
            PlayerRecord = entry.Team.Player.LifetimeRecord,
        }).ToList();
        await services.ScoreBoards.KeepAsync(board, period, AccountJson.Write(rows), cancellation).ConfigureAwait(false);
        return rows;
    }

    public static async Task<List<TTeamRank>> PreviousAsync(ServerServices services, int board, RankRow row, DateTime now, CancellationToken cancellation)
    {
        var kept = await services.ScoreBoards.KeptAsync(board, ScorePeriods.PreviousKey(row.TimeKind, now), cancellation).ConfigureAwait(false);
        return kept is null ? [] : JsonSerializer.Deserialize<List<TTeamRank>>(kept, AccountJson.Options) ?? [];
    }

    /// <summary>Reads (and so keeps) every board's current standing: run now and then, so that a period's board is kept near its end.</summary>
    public static async Task KeepAllAsync(ServerServices services, DateTime now, CancellationToken cancellation)
    {
        var rows = services.Tables.Ranks();
        for (var board = 0; board < rows.Count; board++)
        {
            await CurrentAsync(services, board, rows[board], now, cancellation).ConfigureAwait(false);
        }
    }

    private static TTeamRecord Record(TTeam team, int timeKind) => timeKind switch
    {
        ScorePeriods.Day => team.DailyRecord.TeamRecord,
        ScorePeriods.Week => team.WeeklyRecord.TeamRecord,
        ScorePeriods.Month => team.MonthlyRecord.TeamRecord,
        _ => team.LifetimeRecord,
    };

    /// <summary>League wins as a whole percentage of league games.</summary>
    private static int WinRate(TTeamRecord record) => record.PVPCount < 1 ? 0 : record.PVPWin * Percent / record.PVPCount;
}
