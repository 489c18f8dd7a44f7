using System.Text.Json;
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.League;

/// <summary>
/// The ranking boards: the top accounts of a board in the current period, read from the records and kept as that
/// period's board each time they are read (<see cref="Store.ScoreBoardStore.KeepAsync"/>), and the kept board of the
/// previous period.
/// </summary>
public static class Scoreboards
{
    public const int BoardSize = 100;
    private const int Percent = 100;

    /// <summary>The current board's rows as JSON (a <see cref="TTeamRank"/> array), kept as its period's board.</summary>
    public static async Task<string> CurrentAsync(ServerServices services, int board, TRank row, DateTime now, CancellationToken cancellation)
    {
        var (period, firstDay) = ScorePeriods.Of(row.TimeKind, now);
        if (row.CompeteKind >= ScoreMeasures.FirstGroupMeasure)
        {
            var groups = AccountJson.Write(await GroupBoardAsync(services, board, cancellation).ConfigureAwait(false));
            await services.ScoreBoards.KeepAsync(board, period, groups, now, cancellation).ConfigureAwait(false);
            return groups;
        }
        if (ScoreMeasures.Expression(row.CompeteKind, row.TimeKind) is not { } measure)
        {
            return AccountJson.Write(new List<TTeamRank>());
        }
        var top = await services.ScoreBoards.TopAsync(measure, firstDay, BoardSize, cancellation).ConfigureAwait(false);
        var rows = await services.Listings.JsonAsync($"board {board}", top,
            async sources => AccountJson.Write(Build(board, row, await services.Accounts.ListedAsync(sources, cancellation).ConfigureAwait(false)))).ConfigureAwait(false);
        await services.ScoreBoards.KeepAsync(board, period, rows, now, cancellation).ConfigureAwait(false);
        return rows;
    }

    private static List<TTeamRank> Build(int board, TRank row, List<(Store.ListedAccount Account, TTeam Team)> listed)
    {
        var rows = new List<TTeamRank>(listed.Count);
        foreach (var (account, team) in listed)
        {
            rows.Add(new TTeamRank
            {
                DataIndex = board,
                Index = rows.Count + 1,
                Score = account.Value,
                PVPWin = row.CompeteKind == ScoreMeasures.Wins ? WinRate(Record(team, row.TimeKind)) : Record(team, row.TimeKind).PVPWin,
                Team = PublicTeam.Of(team),
                TeamRecord = PublicTeam.Record(team.LifetimeRecord),
                PlayerRecord = team.Player.LifetimeRecord,
            });
        }
        return rows;
    }

    /// <summary>
    /// A group board: the groups by score (the sum of their members' league points), each row's team carrying the
    /// group's identifier and name, <c>PVPWin</c> its member count.
    /// </summary>
    private static async Task<List<TTeamRank>> GroupBoardAsync(ServerServices services, int board, CancellationToken cancellation)
    {
        var groups = await services.Groups.ReadAsync(sql => Store.GroupStore.Ranked(sql, BoardSize), cancellation).ConfigureAwait(false);
        return groups.Select((group, place) => new TTeamRank
        {
            DataIndex = board,
            Index = place + 1,
            Score = group.Score,
            PVPWin = group.Members?.Count ?? 0,
            Team = new TTeam { GroupID = group.ID, LeagueName = group.Name },
        }).ToList();
    }

    public static async Task<List<TTeamRank>> PreviousAsync(ServerServices services, int board, TRank row, DateTime now, CancellationToken cancellation)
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
