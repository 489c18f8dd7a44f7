using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The standings of the ranking boards: the current one read from the accounts' records through a measure expression,
/// and the kept board of each period (table <c>score_boards</c>), rewritten while its period runs. A board carries every
/// listed player's team, hundreds of kilobytes, so the standing last read is held here and written to the store only
/// when it differs from what was written, and then at most once every <see cref="SaveInterval"/> for the board; the
/// boards of ended periods are written when the next period's first standing comes. Standings are held as given (UTF-8
/// JSON, or the pieces it is made of) until they are stored; of a stored one only its digest is held, to tell whether
/// the next read differs.
/// </summary>
public sealed class ScoreBoardStore(Database database)
{
    /// <summary>The shortest time between two writes of one board's standing.</summary>
    public static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();

    /// <summary>Each board's standings of the periods not yet stored or still running, the last read of each.</summary>
    private readonly Dictionary<(int Board, long Period), Standing> standings = [];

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

    /// <summary>
    /// Keeps <paramref name="rows"/> as the standing of a board in a period: held at once, and written to the store
    /// unless this board's standing was written less than <see cref="SaveInterval"/> ago (then a later keep writes it).
    /// A board's first standing of a new period writes the standings of its ended periods first, and lets them go.
    /// </summary>
    public Task KeepAsync(int board, long period, byte[] rows, DateTime now, CancellationToken cancellation = default)
    {
        var key = (board, period);
        var digest = KnownDigest(key, rows) ?? SHA256.HashData(rows);
        return KeepAsync(key, BoardRows.Of(rows), digest, new WeakReference<byte[]>(rows), now, cancellation);
    }

    /// <summary>
    /// Keeps rows given in pieces as <see cref="KeepAsync(int, long, byte[], DateTime, CancellationToken)"/> keeps an
    /// array: they are digested and written piece by piece, and held as given until written.
    /// </summary>
    public Task KeepAsync(int board, long period, BoardRows rows, DateTime now, CancellationToken cancellation = default) =>
        KeepAsync((board, period), rows, rows.Digest(), null, now, cancellation);

    private async Task KeepAsync((int Board, long Period) key, BoardRows rows, byte[] digest, WeakReference<byte[]>? hashed, DateTime now,
        CancellationToken cancellation)
    {
        List<((int, long) Key, BoardRows Rows)> writes = [];
        var (board, period) = key;
        lock (gate)
        {
            var last = standings.GetValueOrDefault(key);
            if (last is null)
            {
                foreach (var (ended, standing) in standings.Where(s => s.Key.Board == board && s.Key.Period < period).ToList())
                {
                    if (!standing.Written)
                    {
                        writes.Add((ended, standing.Rows!));
                        standings[ended] = standing with { Written = true, WrittenAt = now };
                    }
                    else if (standing.Rows is null)
                    {
                        standings.Remove(ended);
                    }
                }
            }
            else if (last.Written && last.Digest.AsSpan().SequenceEqual(digest))
            {
                standings[key] = last with { Hashed = hashed };
                return;
            }
            if (last?.WrittenAt is { } writtenAt && now - writtenAt < SaveInterval)
            {
                standings[key] = last with { Rows = rows, Digest = digest, Written = false, Hashed = hashed };
            }
            else
            {
                standings[key] = new Standing(rows, digest, true, now, hashed);
                writes.Add((key, rows));
            }
        }
        await WriteAsync(writes, cancellation).ConfigureAwait(false);
    }

    /// <summary>
    /// The digest of the board's last standing when <paramref name="rows"/> are those very rows: its readers are served
    /// the same kept list until one of its accounts changes, so a read need not hash hundreds of kilobytes again.
    /// </summary>
    private byte[]? KnownDigest((int, long) key, byte[] rows)
    {
        lock (gate)
        {
            return standings.GetValueOrDefault(key) is { Hashed: { } known } last && known.TryGetTarget(out var hashed) && ReferenceEquals(hashed, rows)
                ? last.Digest
                : null;
        }
    }

    /// <summary>Writes every held standing the store does not have yet: the server's last act before it stops.</summary>
    public async Task WriteHeldAsync(DateTime now, CancellationToken cancellation = default)
    {
        List<((int, long) Key, BoardRows Rows)> writes;
        lock (gate)
        {
            writes = [.. standings.Where(s => !s.Value.Written).Select(s => (s.Key, s.Value.Rows!))];
            foreach (var (key, _) in writes)
            {
                standings[key] = standings[key] with { Written = true, WrittenAt = now };
            }
        }
        await WriteAsync(writes, cancellation).ConfigureAwait(false);
    }

    private async Task WriteAsync(List<((int, long) Key, BoardRows Rows)> writes, CancellationToken cancellation)
    {
        if (writes.Count == 0)
        {
            return;
        }
        try
        {
            await database.WriteAsync(scope =>
            {
                foreach (var ((kept, keptPeriod), keptRows) in writes)
                {
                    // The text is stored at its length first and filled in place, piece by piece: neither a string nor an
                    // array of the whole board is made for it.
                    using var command = scope.Command("""
                        INSERT OR REPLACE INTO score_boards (board, period, rows) VALUES ($board, $period, CAST(zeroblob($length) AS TEXT))
                        RETURNING rowid;
                        """);
                    command.Parameters.AddWithValue("$board", kept);
                    command.Parameters.AddWithValue("$period", keptPeriod);
                    command.Parameters.AddWithValue("$length", keptRows.Length);
                    var rowid = (long)command.ExecuteScalar()!;
                    using var text = new SqliteBlob(command.Connection!, "score_boards", "rows", rowid);
                    keptRows.WriteTo(text.Write);
                }
                scope.Commit();
            }, cancellation).ConfigureAwait(false);
        }
        catch
        {
            lock (gate)
            {
                foreach (var (key, unwritten) in writes)
                {
                    if (standings.TryGetValue(key, out var standing) && ReferenceEquals(standing.Rows, unwritten))
                    {
                        standings[key] = standing with { Written = false, WrittenAt = null };
                    }
                }
            }
            throw;
        }
        LetStoredGo(writes);
    }

    /// <summary>
    /// Lets go the rows just stored, unless a later read replaced them meanwhile: an ended period's standing entirely,
    /// a running one's but for its digest. The store holds them now.
    /// </summary>
    private void LetStoredGo(List<((int, long) Key, BoardRows Rows)> stored)
    {
        lock (gate)
        {
            foreach (var (key, rows) in stored)
            {
                if (!standings.TryGetValue(key, out var standing) || !standing.Written || !ReferenceEquals(standing.Rows, rows))
                {
                    continue;
                }
                if (standings.Keys.Any(other => other.Board == key.Item1 && other.Period > key.Item2))
                {
                    standings.Remove(key);
                }
                else
                {
                    standings[key] = standing with { Rows = null };
                }
            }
        }
    }

    /// <summary>The kept board of a period, or null when none was kept.</summary>
    public async Task<byte[]?> KeptAsync(int board, long period, CancellationToken cancellation = default)
    {
        lock (gate)
        {
            if (standings.TryGetValue((board, period), out var standing) && standing.Rows is { } held)
            {
                return held.Bytes();
            }
        }
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT rows FROM score_boards WHERE board = $board AND period = $period;";
        command.Parameters.AddWithValue("$board", board);
        command.Parameters.AddWithValue("$period", period);
        return await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) is string rows ? Encoding.UTF8.GetBytes(rows) : null;
    }

    /// <summary>
    /// A board's last standing read in a period: its rows until they are stored, their digest, whether they are the ones
    /// written (or being written) to the store, when the board was last written, and the rows the digest was last
    /// made or found for (not held for them: a later read of the very same rows needs no new digest).
    /// </summary>
    private sealed record Standing(BoardRows? Rows, byte[] Digest, bool Written, DateTime? WrittenAt, WeakReference<byte[]>? Hashed);
}
