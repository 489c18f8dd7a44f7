using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Store;

/// <summary>
/// The computer-run accounts: marked in the accounts table (<c>seeded</c> 1) and reachable by no device, since their
/// device key is no hash of a device identity; and the day their life was last lived (table <c>seeded_life</c>).
/// </summary>
public sealed class SeededAccountStore(Database database)
{
    private const string DeviceKeyPrefix = "seeded:";
    private const int FollowKind = 2;
    private const int FriendKind = 4;

    public async Task<long> CountAsync(CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts WHERE seeded = 1;";
        return (long)(await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false))!;
    }

    /// <summary>Stores the accounts, marked as computer-run, in one write.</summary>
    public Task InsertAsync(IReadOnlyList<TTeam> teams, DateTime now, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            foreach (var team in teams)
            {
                using var command = scope.Command($"""
                    INSERT INTO accounts (identifier, device_key, document, created_at, updated_at, name, name_key, level, daily_day, seeded, {RankingColumns.Names})
                    VALUES ($identifier, $key, $document, $now, $now, $name, $name_key, $level, $day, 1, {RankingColumns.Parameters});
                    """);
                command.Parameters.AddWithValue("$identifier", team.Identifier);
                command.Parameters.AddWithValue("$key", DeviceKeyPrefix + team.Identifier);
                command.Parameters.AddWithValue("$document", AccountJson.Write(team));
                command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
                command.Parameters.AddWithValue("$name", team.Player.Name);
                command.Parameters.AddWithValue("$name_key", Social.LookalikeName.KeyOf(team.Player.Name));
                command.Parameters.AddWithValue("$level", team.Player.Lv);
                RankingColumns.Add(command, team);
                command.Parameters.AddWithValue("$day", DailyRollover.DayOf(now));
                command.ExecuteNonQuery();
            }
            scope.Commit();
        }, cancellation);

    /// <summary>The store identifiers and public identifiers of the computer-run accounts, oldest first.</summary>
    public Task<List<(long AccountId, string Identifier)>> ListAsync(CancellationToken cancellation = default) =>
        ReadPairsAsync("SELECT id, identifier FROM accounts WHERE seeded = 1 ORDER BY id;", 0, cancellation);

    /// <summary>The players' own accounts with a role that were created at or after <paramref name="since"/>, oldest first.</summary>
    public Task<List<(long AccountId, string Identifier)>> NewPlayersAsync(DateTime since, CancellationToken cancellation = default) =>
        ReadPairsAsync("SELECT id, identifier FROM accounts WHERE seeded = 0 AND level > 0 AND created_at >= $value ORDER BY id;",
            StoreTime.ToStored(since), cancellation);

    /// <summary>
    /// The players' own accounts that follow (or are friends of) computer-run accounts, by the identifier of the
    /// computer-run account they follow: one pass over the players' friend lists.
    /// </summary>
    public async Task<Dictionary<string, List<TTeam>>> FollowersOfSeededAsync(CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT a.document, f.key FROM accounts a, json_each(a.document, '$.Friends') f
            WHERE a.seeded = 0 AND a.level > 0 AND json_extract(f.value, '$.Kind') IN ($follow, $friend)
                AND f.key IN (SELECT identifier FROM accounts WHERE seeded = 1)
            ORDER BY a.id;
            """;
        command.Parameters.AddWithValue("$follow", FollowKind);
        command.Parameters.AddWithValue("$friend", FriendKind);
        var followers = new Dictionary<string, List<TTeam>>(StringComparer.Ordinal);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            if (AccountJson.ReadTeam(reader.GetString(0)) is { } team)
            {
                var followed = reader.GetString(1);
                if (!followers.TryGetValue(followed, out var list))
                {
                    followers[followed] = list = [];
                }
                list.Add(team);
            }
        }
        return followers;
    }

    /// <summary>The last day (day number) whose life the computer-run accounts have lived, or null before the first.</summary>
    public async Task<long?> LifeDayAsync(CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT day FROM seeded_life WHERE id = 1;";
        return await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) as long?;
    }

    public Task SetLifeDayAsync(long day, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            using var command = scope.Command("INSERT OR REPLACE INTO seeded_life (id, day) VALUES (1, $day);");
            command.Parameters.AddWithValue("$day", day);
            command.ExecuteNonQuery();
            scope.Commit();
        }, cancellation);

    private async Task<List<(long, string)>> ReadPairsAsync(string sql, long value, CancellationToken cancellation)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$value", value);
        var pairs = new List<(long, string)>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            pairs.Add((reader.GetInt64(0), reader.GetString(1)));
        }
        return pairs;
    }
}
