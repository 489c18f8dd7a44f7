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
    public static async Task<Store.ListedJson> CurrentAsync(ServerServices services, int board, TRank row, DateTime now, CancellationToken cancellation)
    {
        var (period, firstDay) = ScorePeriods.Of(row.TimeKind, now);
        if (row.CompeteKind >= ScoreMeasures.FirstGroupMeasure)
        {
            var groups = AccountJson.WriteUtf8(await GroupBoardAsync(services, board, cancellation).ConfigureAwait(false));
            await services.ScoreBoards.KeepAsync(board, period, groups, now, cancellation).ConfigureAwait(false);
            return new Store.ListedJson(groups, null);
        }
        if (ScoreMeasures.Expression(row.CompeteKind, row.TimeKind) is not { } measure)
        {
            return new Store.ListedJson(AccountJson.WriteUtf8(new List<TTeamRank>()), null);
        }
        var top = await services.ScoreBoards.TopAsync(measure, firstDay, BoardSize, cancellation).ConfigureAwait(false);
        var rows = await services.Listings.JsonAsync(ListingKey(board), top,
            async sources => (await RowsAsync(services, board, row, sources, cancellation).ConfigureAwait(false)).Bytes()).ConfigureAwait(false);
        await services.ScoreBoards.KeepAsync(board, period, rows.Json, now, cancellation).ConfigureAwait(false);
        return rows;
    }

    /// <summary>
    /// Keeps the current board as <see cref="CurrentAsync"/> does, for no reader: a board a reader's build holds is kept
    /// from it, any other is digested and written from its rows' pieces and nothing built for it is held.
    /// </summary>
    private static async Task KeepAsync(ServerServices services, int board, TRank row, DateTime now, CancellationToken cancellation)
    {
        var (period, firstDay) = ScorePeriods.Of(row.TimeKind, now);
        if (row.CompeteKind >= ScoreMeasures.FirstGroupMeasure || ScoreMeasures.Expression(row.CompeteKind, row.TimeKind) is not { } measure)
        {
            await CurrentAsync(services, board, row, now, cancellation).ConfigureAwait(false);
            return;
        }
        var top = await services.ScoreBoards.TopAsync(measure, firstDay, BoardSize, cancellation).ConfigureAwait(false);
        if (await services.Listings.HeldAsync(ListingKey(board), top).ConfigureAwait(false) is { } held)
        {
            await services.ScoreBoards.KeepAsync(board, period, held, now, cancellation).ConfigureAwait(false);
            return;
        }
        var rows = await RowsAsync(services, board, row, top, cancellation).ConfigureAwait(false);
        await services.ScoreBoards.KeepAsync(board, period, rows, now, cancellation).ConfigureAwait(false);
    }

    private static string ListingKey(int board) => $"board {board}";

    private static async Task<RankRows> RowsAsync(ServerServices services, int board, TRank row, List<Store.ListedAccount> sources,
        CancellationToken cancellation)
    {
        var listed = await services.RankedTeams.OfAsync(services.Accounts, sources, cancellation).ConfigureAwait(false);
        return new RankRows([.. listed.Select((listed, place) =>
        {
            var (wins, games) = listed.Team.LeagueGames(row.TimeKind);
            return (board, place + 1, listed.Account.Value, row.CompeteKind == ScoreMeasures.Wins ? WinRate(wins, games) : wins, listed.Team);
        })]);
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
            await KeepAsync(services, board, rows[board], now, cancellation).ConfigureAwait(false);
        }
    }

    /// <summary>League wins as a whole percentage of league games.</summary>
    private static int WinRate(int wins, int games) => games < 1 ? 0 : wins * Percent / games;
}
