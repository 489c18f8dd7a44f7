namespace Courtside.Server.Store;

/// <summary>Sessions: one per account, replaced by each login, ended by idleness or by a newer login.</summary>
public sealed class SessionStore(Database database)
{
    private const string GameTimeStampQuery = "SELECT COALESCE(game_time_at, created_at) FROM sessions WHERE session_id = $session;";

    /// <summary>How stale the last-seen stamp may get before a request refreshes it (saves a write per request).</summary>
    private static readonly TimeSpan TouchInterval = TimeSpan.FromMinutes(1);

    /// <summary>Ends any session of the account and opens the new one; runs inside the caller's transaction.</summary>
    internal static void Replace(WriteScope scope, long accountId, string sessionId, DateTime now)
    {
        using var command = scope.Command("""
            DELETE FROM sessions WHERE account_id = $account;
            INSERT INTO sessions (session_id, account_id, created_at, last_seen_at) VALUES ($session, $account, $now, $now);
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$session", sessionId);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.ExecuteNonQuery();
    }

    /// <summary>The live session of that identifier, or null when it is unknown or has been idle longer than <paramref name="idleLifetime"/>.</summary>
    public async Task<SessionInfo?> FindAsync(string sessionId, DateTime now, TimeSpan idleLifetime, CancellationToken cancellation = default)
    {
        long accountId;
        string identifier;
        DateTime lastSeen;
        long gameTimeStamp;
        await using (var connection = await database.OpenAsync(cancellation).ConfigureAwait(false))
        await using (var find = connection.CreateCommand())
        {
            find.CommandText = """
                SELECT s.account_id, a.identifier, s.last_seen_at, COALESCE(s.game_time_at, s.created_at)
                FROM sessions s JOIN accounts a ON a.id = s.account_id
                WHERE s.session_id = $session;
                """;
            find.Parameters.AddWithValue("$session", sessionId);
            await using var reader = await find.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
            if (!await reader.ReadAsync(cancellation).ConfigureAwait(false))
            {
                return null;
            }
            accountId = reader.GetInt64(0);
            identifier = reader.GetString(1);
            lastSeen = StoreTime.FromStored(reader.GetInt64(2));
            gameTimeStamp = reader.GetInt64(3);
        }
        var idle = now - lastSeen;
        if (idle > idleLifetime)
        {
            await WriteAsync("DELETE FROM sessions WHERE session_id = $session;", sessionId, now, cancellation).ConfigureAwait(false);
            return null;
        }
        if (idle > TouchInterval)
        {
            await WriteAsync("UPDATE sessions SET last_seen_at = $now WHERE session_id = $session;", sessionId, now, cancellation).ConfigureAwait(false);
        }
        return new SessionInfo(sessionId, accountId, identifier, gameTimeStamp);
    }

    /// <summary>
    /// Whole seconds since the session's previous game-time report (or since login), rounded up, and marks now as the
    /// latest report; 0 for an unknown session. Runs inside the caller's transaction.
    /// </summary>
    internal static long TakeGameTimeAllowance(WriteScope scope, string sessionId, DateTime now)
    {
        long previous;
        using (var read = scope.Command(GameTimeStampQuery))
        {
            read.Parameters.AddWithValue("$session", sessionId);
            if (read.ExecuteScalar() is not long stamp)
            {
                return 0;
            }
            previous = stamp;
        }
        MoveGameTimeStamp(scope, sessionId, previous, now);
        return GameTimeAllowance(previous, now);
    }

    /// <summary>Whole seconds from a game-time stamp to now, rounded up; 0 when now is not after it.</summary>
    internal static long GameTimeAllowance(long previous, DateTime now)
    {
        var elapsed = now - StoreTime.FromStored(previous);
        return elapsed <= TimeSpan.Zero ? 0 : (long)Math.Ceiling(elapsed.TotalSeconds);
    }

    /// <summary>
    /// Marks now as the session's latest game-time report if its stamp is still <paramref name="previous"/>; false when
    /// another report moved it meanwhile (or the session is gone). Runs inside the caller's transaction.
    /// </summary>
    internal static bool MoveGameTimeStamp(WriteScope scope, string sessionId, long previous, DateTime now)
    {
        using var write = scope.Command("""
            UPDATE sessions SET game_time_at = $now WHERE session_id = $session AND COALESCE(game_time_at, created_at) = $previous;
            """);
        write.Parameters.AddWithValue("$session", sessionId);
        write.Parameters.AddWithValue("$previous", previous);
        write.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        return write.ExecuteNonQuery() > 0;
    }

    /// <summary>The sessions used since <paramref name="since"/> (the players online).</summary>
    public async Task<long> ActiveSinceAsync(DateTime since, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM sessions WHERE last_seen_at >= $since;";
        command.Parameters.AddWithValue("$since", StoreTime.ToStored(since));
        return (long)(await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false))!;
    }

    private Task WriteAsync(string sql, string sessionId, DateTime now, CancellationToken cancellation) =>
        database.WriteAsync(scope =>
        {
            using var command = scope.Command(sql);
            command.Parameters.AddWithValue("$session", sessionId);
            command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
            command.ExecuteNonQuery();
            scope.Commit();
        }, cancellation);
}
