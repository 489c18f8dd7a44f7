namespace Courtside.Server.Store;

/// <summary>
/// The replies of each session's last request serials, written in the transaction of the change they answer, so a
/// command resent after a lost reply gets the reply of the change already made instead of making it again.
/// </summary>
public static class CommandReplyStore
{
    /// <summary>How many of its latest replies a session keeps.</summary>
    public const int KeptPerSession = 16;

    /// <summary>The stored reply of the session's serial for that word, or null.</summary>
    public static string? Find(WriteScope scope, string sessionId, long serial, string word)
    {
        using var command = scope.Command("SELECT reply FROM command_replies WHERE session_id = $session AND serial = $serial AND word = $word;");
        command.Parameters.AddWithValue("$session", sessionId);
        command.Parameters.AddWithValue("$serial", serial);
        command.Parameters.AddWithValue("$word", word);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Keeps the reply of a serial and drops the session's replies older than the last <see cref="KeptPerSession"/>.</summary>
    public static void Put(WriteScope scope, string sessionId, long serial, string word, string reply)
    {
        using var command = scope.Command("""
            INSERT OR REPLACE INTO command_replies (session_id, serial, word, reply) VALUES ($session, $serial, $word, $reply);
            DELETE FROM command_replies WHERE session_id = $session AND serial NOT IN
                (SELECT serial FROM command_replies WHERE session_id = $session ORDER BY serial DESC LIMIT $kept);
            """);
        command.Parameters.AddWithValue("$session", sessionId);
        command.Parameters.AddWithValue("$serial", serial);
        command.Parameters.AddWithValue("$word", word);
        command.Parameters.AddWithValue("$reply", reply);
        command.Parameters.AddWithValue("$kept", KeptPerSession);
        command.ExecuteNonQuery();
    }
}
