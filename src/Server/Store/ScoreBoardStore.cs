using System.Collections.Concurrent;

namespace Courtside.Server.Store;

/// <summary>
/// The standings of the ranking boards: the current one read from the accounts' records through a measure expression,
/// and the kept board of each period (table <c>score_boards</c>), rewritten while its period runs; a board is kept again
/// only when it differs from what this server kept last, since it carries every listed player's team.
/// </summary>
public sealed class ScoreBoardStore(Database database)
{
    private readonly ConcurrentDictionary<(int Board, long Period), string> kept = new();

    /// <summary>The place of an account that has no value on a board.</summary>
    public const long Unranked = 999999;

    /// <summary>
    /// The accounts with a role whose <paramref name="measure"/> is at least 1 and whose record belongs to the period
    /// starting on <paramref name="firstDay"/> (every account for none), highest first, at most <paramref name="limit"/>.
    /// </summary>
    public async Task<List<ListedAccount>> TopAsync(string measure, long? firstDay, int limit, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = $"""
            SELECT id, revision, value FROM (
                SELECT id, revision, {measure} AS value FROM accounts WHERE level > 0 AND daily_day >= $first)
            WHERE value >= 1 ORDER BY value DESC, id LIMIT $limit;
            """;
        command.Parameters.AddWithValue("$first", firstDay ?? long.MinValue);
        command.Parameters.AddWithValue("$limit", limit);
        var rows = new List<ListedAccount>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            rows.Add(new ListedAccount(reader.GetInt64(0), reader.GetInt64(1), (int)Math.Clamp(reader.GetInt64(2), 0, int.MaxValue)));
        }
        return rows;
    }

    /// <summary>The account's own value on the current board and its place (<see cref="Unranked"/> without a value).</summary>
    public async Task<(int Value, long Place)> OwnAsync(long accountId, string measure, long? firstDay, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = $"""
            SELECT me.value, (SELECT COUNT(*) FROM accounts o WHERE o.level > 0 AND o.daily_day >= $first AND o.id <> me.id
                AND {measure} > me.value)
            FROM (SELECT id, {measure} AS value FROM accounts WHERE id = $id AND daily_day >= $first) me;
            """;
        command.Parameters.AddWithValue("$id", accountId);
        command.Parameters.AddWithValue("$first", firstDay ?? long.MinValue);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        if (!await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            return (0, Unranked);
        }
        var value = (int)Math.Clamp(reader.GetInt64(0), 0, int.MaxValue);
        return value < 1 ? (0, Unranked) : (value, 1 + reader.GetInt64(1));
    }

    /// <summary>Keeps the board of a period (its rows as JSON), replacing what was kept for it, unless this server kept just these rows already.</summary>
    public async Task KeepAsync(int board, long period, string rows, CancellationToken cancellation = default)
    {
        if (kept.TryGetValue((board, period), out var last) && last == rows)
        {
            return;
        }
        await database.WriteAsync(scope =>
        {
            using var command = scope.Command("INSERT OR REPLACE INTO score_boards (board, period, rows) VALUES ($board, $period, $rows);");
            command.Parameters.AddWithValue("$board", board);
            command.Parameters.AddWithValue("$period", period);
            command.Parameters.AddWithValue("$rows", rows);
            command.ExecuteNonQuery();
            scope.Commit();
        }, cancellation).ConfigureAwait(false);
        kept[(board, period)] = rows;
    }

    /// <summary>The kept board of a period, or null when none was kept.</summary>
    public async Task<string?> KeptAsync(int board, long period, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT rows FROM score_boards WHERE board = $board AND period = $period;";
        command.Parameters.AddWithValue("$board", board);
        command.Parameters.AddWithValue("$period", period);
        return await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) as string;
    }
}
