/*
 * Writes social events and reads them back as the feed of an account and its friends. Record
 * inserts an event and trims the account's oldest ones in the caller's transaction, while
 * RecordAsync gives it a transaction of its own. VisibleAsync reads the feed on its own connection
 * and Find fetches one event inside a write. Both select the Columns list and pass each row to
 * Read, which takes fields by position, so Columns and Read must change together.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Social;

namespace Courtside.Server.Store;

/// <summary>The social events of each account: what its friends see in their feed. Each account keeps its newest <see cref="KeptPerAccount"/>.</summary>
public sealed class SocialEventStore(Database database)
{
    public const int KeptPerAccount = 200;
    public const int MaxAnswered = 50;
    /// <summary>
    /// Friend entries whose Kind holds another value are left out of the feed. SocialIdentityStore
    /// has its own copy of this number, so the two must be kept equal.
    /// </summary>
    private const int FriendKind = 4;

    /// <summary>Records an event of the account; runs inside the caller's transaction, so a refused command records nothing.</summary>
    internal static void Record(WriteScope scope, long accountId, SocialEventEntry entry, DateTime now)
    {
        // The DELETE runs after the INSERT, so the new event counts towards the limit. Its
        // subquery finds the account's 200th newest id and every lower id goes: with ids 1 to 201
        // it skips 199 rows, lands on id 2 and deletes id 1. With fewer than 200 events it yields
        // NULL, the comparison is never true and nothing is deleted.
        using var command = scope.Command("""
            INSERT INTO social_events (account_id, kind, cause, value, num, target_id, happened_at)
            VALUES ($account, $kind, $cause, $value, $num, $target, $now);
            DELETE FROM social_events WHERE account_id = $account AND id <
                (SELECT id FROM social_events WHERE account_id = $account ORDER BY id DESC LIMIT 1 OFFSET $kept - 1);
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$kind", entry.Kind);
        command.Parameters.AddWithValue("$cause", entry.Cause);
        command.Parameters.AddWithValue("$value", entry.Value);
        command.Parameters.AddWithValue("$num", entry.Num);
        command.Parameters.AddWithValue("$target", entry.TargetID);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.Parameters.AddWithValue("$kept", KeptPerAccount);
        command.ExecuteNonQuery();
    }

    /// <summary>As <see cref="Record"/>, as a write of its own.</summary>
    public Task RecordAsync(long accountId, SocialEventEntry entry, DateTime now, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            Record(scope, accountId, entry, now);
            scope.Commit();
        }, cancellation);

    /// <summary>
    /// The events of the account and of its friends (friend entries of kind 4; with <paramref name="onlyOf"/>, of that
    /// friend alone) that happened since <paramref name="keptSince"/>, oldest first: those after <paramref name="after"/>
    /// (the first <see cref="MaxAnswered"/>), or with no time the newest <see cref="MaxAnswered"/>; each with its likes.
    /// </summary>
    public async Task<List<TSocialEvent>> VisibleAsync(long accountId, DateTime? after, string? onlyOf, DateTime keptSince,
        CancellationToken cancellation = default)
    {
        // The keys of the Friends object in the asking account's document are matched against
        // account identifiers, so only that account's own list decides who counts as a friend.
        const string friends = """
            a.identifier IN (SELECT f.key FROM accounts me, json_each(me.document, '$.Friends') f
                WHERE me.id = $account AND json_extract(f.value, '$.Kind') = $friend)
            """;
        // The friends test also applies to a single named account, so naming one that is not a
        // friend gives an empty list.
        var whose = onlyOf is null ? $"(e.account_id = $account OR {friends})" : $"(a.identifier = $only AND {friends})";
        var kept = $"{whose} AND e.happened_at >= $kept";
        // Without a time, the inner query sorts newest first so that LIMIT keeps the latest rows,
        // and the outer one puts them back in order: of 60 visible events it returns the 11th to
        // the 60th. With a time before all 60 it returns the 1st to the 50th. The id settles the
        // order of equal times.
        var sql = after is null
            ? $"SELECT * FROM (SELECT {Columns} FROM social_events e JOIN accounts a ON a.id = e.account_id WHERE {kept} ORDER BY e.happened_at DESC, e.id DESC LIMIT $limit) ORDER BY happened_at, id;"
            : $"SELECT {Columns} FROM social_events e JOIN accounts a ON a.id = e.account_id WHERE {kept} AND e.happened_at > $after ORDER BY e.happened_at, e.id LIMIT $limit;";
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$friend", FriendKind);
        command.Parameters.AddWithValue("$only", onlyOf ?? string.Empty);
        command.Parameters.AddWithValue("$after", after is null ? 0 : StoreTime.ToStored(after.Value));
        command.Parameters.AddWithValue("$kept", StoreTime.ToStored(keptSince));
        command.Parameters.AddWithValue("$limit", MaxAnswered);
        var events = new List<TSocialEvent>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            events.Add(Read(reader));
        }
        return events;
    }

    /// <summary>One kept event with its likes, inside a write; null when it is not kept.</summary>
    internal static TSocialEvent? Find(WriteScope scope, long eventId)
    {
        using var command = scope.Command($"SELECT {Columns} FROM social_events e JOIN accounts a ON a.id = e.account_id WHERE e.id = $id;");
        command.Parameters.AddWithValue("$id", eventId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Read(reader) : null;
    }

    /// <summary>
    /// The surrounding query must name its tables e and a. An event without likes gives an empty
    /// JSON array, not NULL, so Read takes column 9 without a null check.
    /// </summary>
    private const string Columns =
        "e.id, a.identifier, a.name, e.kind, e.cause, e.value, e.num, e.target_id, e.happened_at, (SELECT json_group_array(liker_id) FROM social_likes l WHERE l.event_id = e.id) AS likes, json_extract(a.document, '$.Player')";

    private static TSocialEvent Read(System.Data.Common.DbDataReader reader)
    {
        var name = reader.GetString(2);
        var likers = System.Text.Json.JsonSerializer.Deserialize<string[]>(reader.GetString(9)) ?? [];
        // An account document without a Player gets a new TPlayer with the account's name. Good
        // maps each liker to itself, and ToDictionary throws on a repeated key, so a liker may
        // appear once per event.
        return new TSocialEvent
        {
            _id = reader.GetInt64(0).ToString(System.Globalization.CultureInfo.InvariantCulture),
            Identifier = reader.GetString(1),
            Name = name,
            Player = (reader.IsDBNull(10) ? null : System.Text.Json.JsonSerializer.Deserialize<TPlayer>(reader.GetString(10), Accounts.AccountJson.Options)) ?? new TPlayer { Name = name },
            Kind = reader.GetInt32(3),
            Cause = reader.GetInt32(4),
            Value = reader.GetInt32(5),
            Num = reader.GetInt32(6),
            TargetID = reader.GetString(7),
            Time = StoreTime.FromStored(reader.GetInt64(8)),
            Good = likers.ToDictionary(id => id, id => (string?)id, StringComparer.Ordinal),
        };
    }
}
