namespace Courtside.Server.Store;

/// <summary>
/// The stored replies of request serials (table <c>command_replies</c>), so a resent command gets its first reply instead
/// of running twice. Only the writer's scope touches them, inside the write of the change they answer.
/// </summary>
public static class CommandReplyStore
{
    /// <summary>How many of its latest replies a session keeps.</summary>
    public const int KeptPerSession = 16;

    /// <summary>
    /// What the session's store says of a serial for a word: its stored reply; refused when the store can no longer
    /// tell whether it ran (it lies at or below the session's highest stored serial less <see cref="KeptPerSession"/>,
    /// where the replies are dropped) or it answered another word; new otherwise (it may run, even below serials seen,
    /// as commands sent together arrive in any order). The session's end is told first: a later login removed it.
    /// </summary>
    public static (SerialState State, string? Reply) Look(WriteScope scope, string sessionId, long serial, string word)
    {
        using var command = scope.Command("""
            SELECT EXISTS (SELECT 1 FROM sessions WHERE session_id = $session),
                (SELECT MAX(serial) FROM command_replies WHERE session_id = $session),
                word, reply
            FROM (SELECT 1) LEFT JOIN command_replies ON session_id = $session AND serial = $serial;
            """);
        command.Parameters.AddWithValue("$session", sessionId);
        command.Parameters.AddWithValue("$serial", serial);
        using var reader = command.ExecuteReader();
        reader.Read();
        if (reader.GetInt64(0) == 0)
        {
            return (SerialState.SessionEnded, null);
        }
        if (!reader.IsDBNull(2))
        {
            return reader.GetString(2) == word ? (SerialState.Stored, reader.GetString(3)) : (SerialState.Refused, null);
        }
        var highest = reader.IsDBNull(1) ? 0 : reader.GetInt64(1);
        return serial <= highest - KeptPerSession ? (SerialState.Refused, null) : (SerialState.New, null);
    }

    /// <summary>
    /// Keeps the reply of a serial (its UTF-8 text, bound as bytes and stored as text) and drops the session's replies
    /// older than the last <see cref="KeptPerSession"/>.
    /// </summary>
    public static void Put(WriteScope scope, string sessionId, long serial, string word, byte[] reply)
    {
        using var command = scope.Command("""
            INSERT INTO command_replies (session_id, serial, word, reply) VALUES ($session, $serial, $word, CAST($reply AS TEXT));
            DELETE FROM command_replies WHERE session_id = $session AND serial <
                (SELECT serial FROM command_replies WHERE session_id = $session ORDER BY serial DESC LIMIT 1 OFFSET $kept - 1);
            """);
        command.Parameters.AddWithValue("$session", sessionId);
        command.Parameters.AddWithValue("$serial", serial);
        command.Parameters.AddWithValue("$word", word);
        command.Parameters.AddWithValue("$reply", reply);
        command.Parameters.AddWithValue("$kept", KeptPerSession);
        command.ExecuteNonQuery();
    }
}

/// <summary>What the store says of a request serial.</summary>
public enum SerialState
{
    New,
    Stored,
    Refused,
    SessionEnded,
}
