using Courtside.Server.Commands.Chat;

namespace Courtside.Server.Store;

/// <summary>
/// Chat lines: public ones, group ones (seen by the group) and private ones (seen by the sender and the addressee).
/// Only the newest <see cref="KeptLines"/> lines are kept.
/// </summary>
public sealed class ChatStore(Database database)
{
    public const int KeptLines = 2000;

    /// <summary>Stores the line unless the account sent one less than <paramref name="interval"/> ago; false when it did.</summary>
    public Task<bool> AddAsync(long accountId, ChatLine line, DateTime now, TimeSpan interval, CancellationToken cancellation = default) =>
        database.WriteAsync(scope => Add(scope, accountId, line, now, interval), cancellation);

    private static bool Add(WriteScope scope, long accountId, ChatLine line, DateTime now, TimeSpan interval)
    {
        using (var last = scope.Command("SELECT MAX(sent_at) FROM chats WHERE account_id = $account;"))
        {
            last.Parameters.AddWithValue("$account", accountId);
            if (last.ExecuteScalar() is long sent && StoreTime.FromStored(sent) > now - interval)
            {
                return false;
            }
        }
        using (var insert = scope.Command("""
            INSERT INTO chats (account_id, name, context, head, to_id, group_id, sent_at)
            VALUES ($account, $name, $context, $head, $to, $group, $now);
            """))
        {
            insert.Parameters.AddWithValue("$account", accountId);
            insert.Parameters.AddWithValue("$name", line.Name);
            insert.Parameters.AddWithValue("$context", line.Context);
            insert.Parameters.AddWithValue("$head", line.HeadTextureNo);
            insert.Parameters.AddWithValue("$to", line.ToID);
            insert.Parameters.AddWithValue("$group", line.GroupID);
            insert.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
            insert.ExecuteNonQuery();
        }
        using (var trim = scope.Command("DELETE FROM chats WHERE id <= (SELECT MAX(id) FROM chats) - $kept;"))
        {
            trim.Parameters.AddWithValue("$kept", KeptLines);
            trim.ExecuteNonQuery();
        }
        scope.Commit();
        return true;
    }

    /// <summary>
    /// The lines a reader sees (public lines, lines of the reader's group, private lines to or from the reader), oldest
    /// first: those sent after <paramref name="after"/> (the first <paramref name="limit"/>), or with no time the newest
    /// <paramref name="limit"/>.
    /// </summary>
    public async Task<List<ChatLine>> VisibleAsync(long readerId, string readerIdentifier, int readerGroup, DateTime? after, int limit,
        CancellationToken cancellation = default)
    {
        const string visible = """
            ((to_id = '' AND group_id = 0) OR (group_id <> 0 AND group_id = $group) OR to_id = $me OR (to_id <> '' AND account_id = $reader))
            """;
        var sql = after is null
            ? $"SELECT * FROM (SELECT id, name, context, head, to_id, group_id, sent_at FROM chats WHERE {visible} ORDER BY id DESC LIMIT $limit) ORDER BY id;"
            : $"SELECT id, name, context, head, to_id, group_id, sent_at FROM chats WHERE {visible} AND sent_at > $after ORDER BY id LIMIT $limit;";
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$group", readerGroup);
        command.Parameters.AddWithValue("$me", readerIdentifier);
        command.Parameters.AddWithValue("$reader", readerId);
        command.Parameters.AddWithValue("$limit", limit);
        command.Parameters.AddWithValue("$after", after is null ? 0 : StoreTime.ToStored(after.Value));
        var lines = new List<ChatLine>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            lines.Add(new ChatLine
            {
                Name = reader.GetString(1),
                Context = reader.GetString(2),
                HeadTextureNo = reader.GetInt32(3),
                ToID = reader.GetString(4),
                GroupID = reader.GetInt32(5),
                UTCSendTime = StoreTime.FromStored(reader.GetInt64(6)),
            });
        }
        return lines;
    }
}
