using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Social;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Store;

/// <summary>Accounts: one JSON document each (the account record) with the columns that lookups need.</summary>
public sealed class AccountStore(Database database, ILogger logger)
{
    private const int FollowKind = 2;
    private const int FriendKind = 4;
    private readonly AccountLocks locks = new();
    private readonly DecodedAccounts decoded = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<long, (long Revision, TTeam Team)> listedTeams = new();

    /// <summary>The account's revision and day, and its document unless the revision is <c>$known</c>.</summary>
    private const string StoredQuery = "SELECT revision, daily_day, CASE WHEN revision = $known THEN NULL ELSE document END FROM accounts WHERE id = $id;";

    /// <summary>No stored revision: they count from 0.</summary>
    private const long UnknownRevision = -1;

    /// <summary>
    /// Logs a device in: finds its account or creates one, opens a new session (ending any earlier one) and stamps the
    /// login time. Null, with a log line, when the stored document cannot be read.
    /// </summary>
    /// <remarks>
    /// With a checked social identity the login opens the account linked to it; when none is, the device's account
    /// (created when needed) takes the link and shows the identity's name.
    /// </remarks>
    public Task<DeviceLogin?> LoginDeviceAsync(string deviceIdentity, DateTime now, CancellationToken cancellation = default,
        SocialIdentity? social = null)
    {
        var deviceKey = RandomTokens.DeviceKey(deviceIdentity);
        return database.WriteAsync(scope => LoginDevice(scope, deviceKey, social, now), cancellation);
    }

    private DeviceLogin? LoginDevice(WriteScope scope, string deviceKey, SocialIdentity? social, DateTime now)
    {
        long accountId = 0;
        long dailyDay = 0;
        TTeam? team = null;
        var linked = social is null ? null : SocialIdentityStore.LinkedAccount(scope, social.Id);
        using (var find = scope.Command(linked is null
            ? "SELECT id, document, daily_day FROM accounts WHERE device_key = $key;"
            : "SELECT id, document, daily_day FROM accounts WHERE id = $key;"))
        {
            find.Parameters.AddWithValue("$key", linked is { } linkedId ? linkedId : deviceKey);
            using var reader = find.ExecuteReader();
            if (reader.Read())
            {
                accountId = reader.GetInt64(0);
                dailyDay = reader.GetInt64(2);
                team = AccountJson.ReadTeam(reader.GetFieldValue<byte[]>(1));
                if (team is null)
                {
                    logger.LogError("The stored record of account {AccountId} cannot be read; its login is refused.", accountId);
                    return null;
                }
            }
        }
        var created = team is null;
        team ??= NewAccount.Create(RandomTokens.NewAccountIdentifier(), now);
        var sessionId = RandomTokens.NewSessionId();
        team.sessionID = sessionId;
        team.LoginTime = now;
        RollOver(team, dailyDay, now);
        ClubSetup.Ensure(team, now);
        if (social is not null)
        {
            team.FBID = social.Id;
            team.FBName = social.Name;
        }
        if (created)
        {
            accountId = Insert(scope, team, deviceKey, now);
        }
        else
        {
            WriteDocument(scope, accountId, team, now);
        }
        if (social is not null && linked is null)
        {
            SocialIdentityStore.Link(scope, social.Id, accountId);
        }
        SessionStore.Replace(scope, accountId, sessionId, now);
        scope.Commit();
        return new DeviceLogin(accountId, team, sessionId, created);
    }

    /// <summary>The account record, or null when there is no such account or its document cannot be read.</summary>
    public async Task<TTeam?> ReadAsync(long accountId, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        return await ReadDocumentAsync(command, accountId, cancellation).ConfigureAwait(false);
    }

    /// <summary>
    /// As <see cref="ReadAsync"/>, for a caller that only reads the record: it is shared with the lists
    /// (<see cref="ListedAsync(List{ListedAccount}, CancellationToken)"/>) and with other such readers, and decoded
    /// again only when the account's revision moved.
    /// </summary>
    public async Task<TTeam?> ReadSharedAsync(long accountId, CancellationToken cancellation = default)
    {
        var known = listedTeams.TryGetValue(accountId, out var listed) ? listed : ((long Revision, TTeam Team)?)null;
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT revision, CASE WHEN revision = $known THEN NULL ELSE document END FROM accounts WHERE id = $id;";
        command.Parameters.AddWithValue("$id", accountId);
        command.Parameters.AddWithValue("$known", known?.Revision ?? UnknownRevision);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        if (!await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            return null;
        }
        if (reader.IsDBNull(1) && known is { } same)
        {
            return same.Team;
        }
        var team = Decode(reader.GetFieldValue<byte[]>(1), accountId);
        if (team is not null)
        {
            listedTeams[accountId] = (reader.GetInt64(0), team);
        }
        return team;
    }

    /// <summary>
    /// Reads the account, lets <paramref name="change"/> work on it (inside the write transaction, which it may use for
    /// its own tables) and stores it when <paramref name="keep"/> accepts the result; otherwise the transaction is rolled
    /// back, its own writes included. Concurrent changes of the account never interleave. A new day's reset is applied
    /// before the change. Found is false when the account does not exist (nothing is called then).
    /// </summary>
    /// <remarks>
    /// The account's own lock orders its changes; the document is read and decoded before the write is queued, so the
    /// database's one writer spends its time only on the change and its writes. The writer compares the stored
    /// document with the one decoded and decodes again in the rare case another write (a login) changed it meanwhile.
    /// </remarks>
    public async Task<(bool Found, T? Result)> UpdateAsync<T>(long accountId, Func<TTeam, WriteScope, T> change, Func<T, bool> keep,
        DateTime now, CancellationToken cancellation = default)
    {
        await using var held = await locks.EnterAsync(accountId, cancellation).ConfigureAwait(false);
        var read = await ReadStoredAsync(accountId, cancellation).ConfigureAwait(false);
        if (read is null)
        {
            return (false, default);
        }
        var team = read.Value.Kept ?? Decode(read.Value.Document, accountId);
        return await UpdateInWriterAsync(accountId, read.Value, team, change, keep, now, cancellation).ConfigureAwait(false);
    }

    /// <summary>
    /// As <see cref="UpdateAsync{T}"/>, for a change of the account alone (no tables of its own): it runs outside the
    /// database's one writer, which is given only the finished document to store. A change that leaves the document as
    /// it was writes nothing.
    /// </summary>
    /// <remarks>
    /// The document is stored only if it is still the one the change started from; when another write (a login) changed
    /// it meanwhile, the change runs again on the stored account inside the writer.
    /// </remarks>
    public Task<(bool Found, T? Result)> ChangeAsync<T>(long accountId, Func<TTeam, T> change, Func<T, bool> keep, DateTime now,
        CancellationToken cancellation = default) =>
        ChangeAsync(accountId, change, keep, alongside: null, (again, _) => change(again), now, cancellation);

    /// <summary>
    /// As <see cref="ChangeAsync{T}(long, Func{TTeam, T}, Func{T, bool}, DateTime, CancellationToken)"/>, with a write
    /// of other tables worked out, like the change, from what they held before: <paramref name="alongside"/> writes
    /// them in the same transaction as the document, even when the document stays as it was, and answers false when
    /// they no longer hold what it started from. Then nothing of either is kept, and <paramref name="again"/> does the
    /// whole change inside the writer, as <see cref="UpdateAsync{T}"/> would.
    /// </summary>
    public async Task<(bool Found, T? Result)> ChangeAsync<T>(long accountId, Func<TTeam, T> change, Func<T, bool> keep,
        Func<WriteScope, bool>? alongside, Func<TTeam, WriteScope, T> again, DateTime now, CancellationToken cancellation = default)
    {
        await using var held = await locks.EnterAsync(accountId, cancellation).ConfigureAwait(false);
        var read = await ReadStoredAsync(accountId, cancellation).ConfigureAwait(false);
        if (read is null)
        {
            return (false, default);
        }
        var team = read.Value.Kept ?? Decode(read.Value.Document, accountId);
        if (team is null)
        {
            return (false, default);
        }
        RollOver(team, read.Value.DailyDay, now);
        RoleBank.RefreshCurrent(team);
        var result = change(team);
        if (!keep(result))
        {
            return (true, result);
        }
        var document = Encode(team);
        var unchanged = document.AsSpan().SequenceEqual(read.Value.Document);
        if (unchanged && alongside is null)
        {
            decoded.Keep(accountId, new StoredAccount(read.Value.Revision, document, team));
            return (true, result);
        }
        var stored = await database.WriteAsync(scope =>
        {
            var written = (alongside is null || alongside(scope))
                && (unchanged || ReplaceDocument(scope, accountId, read.Value.Revision, team, document, now));
            if (written)
            {
                scope.Commit();
            }
            return written;
        }, cancellation).ConfigureAwait(false);
        if (stored)
        {
            decoded.Keep(accountId, new StoredAccount(unchanged ? read.Value.Revision : read.Value.Revision + 1, document, team));
            return (true, result);
        }
        return await UpdateInWriterAsync(accountId, read.Value, null, again, keep, now, cancellation).ConfigureAwait(false);
    }

    /// <summary>
    /// Runs the change in the writer on the stored account, using <paramref name="readTeam"/> (the account as
    /// <paramref name="read"/> holds it) when the stored revision is still that one; a stored account is kept decoded.
    /// </summary>
    private async Task<(bool Found, T? Result)> UpdateInWriterAsync<T>(long accountId, ReadAccount read,
        TTeam? readTeam, Func<TTeam, WriteScope, T> change, Func<T, bool> keep, DateTime now, CancellationToken cancellation)
    {
        var (found, result, stored) = await database.WriteAsync<(bool, T?, StoredAccount?)>(scope =>
        {
            var current = StoredIn(scope, accountId, readTeam is null ? null : new StoredAccount(read.Revision, read.Document, readTeam));
            if (current is null)
            {
                return (false, default, null);
            }
            var team = current.Value.Kept ?? Decode(current.Value.Document, accountId);
            if (team is null)
            {
                return (false, default, null);
            }
            RollOver(team, current.Value.DailyDay, now);
            RoleBank.RefreshCurrent(team);
            var result = change(team, scope);
            if (!keep(result))
            {
                return (true, result, null);
            }
            var document = Encode(team);
            var revision = current.Value.Revision;
            if (!document.AsSpan().SequenceEqual(current.Value.Document))
            {
                StoreDocument(scope, accountId, team, document, now);
                revision++;
            }
            scope.Commit();
            return (true, result, new StoredAccount(revision, document, team));
        }, cancellation).ConfigureAwait(false);
        if (stored is { } kept)
        {
            decoded.Keep(accountId, kept);
        }
        return (found, result);
    }

    /// <summary>
    /// The stored account, with the decoded one its last change kept when that is still the stored revision: then its
    /// document is not read again. Called under the account's lock, which every change that keeps a decoded account holds.
    /// </summary>
    private async Task<ReadAccount?> ReadStoredAsync(long accountId, CancellationToken cancellation)
    {
        var kept = decoded.Take(accountId);
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = StoredQuery;
        command.Parameters.AddWithValue("$id", accountId);
        command.Parameters.AddWithValue("$known", kept?.Revision ?? UnknownRevision);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        return await reader.ReadAsync(cancellation).ConfigureAwait(false) ? Stored(reader, kept) : null;
    }

    /// <summary>The stored account inside a write under way; its document is not read while it is still <paramref name="known"/>'s revision.</summary>
    private static ReadAccount? StoredIn(WriteScope scope, long accountId, StoredAccount? known = null)
    {
        using var command = scope.Command(StoredQuery);
        command.Parameters.AddWithValue("$id", accountId);
        command.Parameters.AddWithValue("$known", known?.Revision ?? UnknownRevision);
        using var reader = command.ExecuteReader();
        return reader.Read() ? Stored(reader, known) : null;
    }

    private static ReadAccount Stored(SqliteDataReader reader, StoredAccount? known)
    {
        var revision = reader.GetInt64(0);
        var dailyDay = reader.GetInt64(1);
        return reader.IsDBNull(2) && known is { } same
            ? new ReadAccount(same.Document, revision, dailyDay, same.Team)
            : new ReadAccount(reader.GetFieldValue<byte[]>(2), revision, dailyDay, null);
    }

    /// <summary>
    /// Changes another account inside a write under way (a group command acting on a member): its lock is not taken,
    /// since that account's own change under way finds its document changed and starts again from this one. False when
    /// the account is gone or unreadable.
    /// </summary>
    internal static bool ChangeIn(WriteScope scope, long accountId, DateTime now, Action<TTeam> change)
    {
        if (StoredIn(scope, accountId) is not { } current || AccountJson.ReadTeam(current.Document) is not { } team)
        {
            return false;
        }
        RollOver(team, current.DailyDay, now);
        change(team);
        WriteDocument(scope, accountId, team, now);
        return true;
    }

    /// <summary>
    /// The listed accounts that still exist and can be read, with their decoded documents, in the list's order. The
    /// documents are decoded once for each revision and shared by the lists: a listed team is only ever read.
    /// </summary>
    public Task<List<(ListedAccount Account, TTeam Team)>> ListedAsync(List<ListedAccount> listed, CancellationToken cancellation = default) =>
        ListedAsync(listed, keep: true, cancellation);

    /// <summary>
    /// As <see cref="ListedAsync(List{ListedAccount}, CancellationToken)"/>, for a caller that keeps what it needs of
    /// each team itself: the documents decoded here are not kept for the lists.
    /// </summary>
    public Task<List<(ListedAccount Account, TTeam Team)>> DecodedAsync(List<ListedAccount> listed, CancellationToken cancellation = default) =>
        ListedAsync(listed, keep: false, cancellation);

    private async Task<List<(ListedAccount Account, TTeam Team)>> ListedAsync(List<ListedAccount> listed, bool keep, CancellationToken cancellation)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT CAST(document AS BLOB) FROM accounts WHERE id = $id;";
        var id = command.Parameters.Add("$id", Microsoft.Data.Sqlite.SqliteType.Integer);
        var teams = new List<(ListedAccount, TTeam)>(listed.Count);
        foreach (var account in listed)
        {
            if (listedTeams.TryGetValue(account.AccountId, out var known) && known.Revision == account.Revision)
            {
                teams.Add((account, known.Team));
                continue;
            }
            id.Value = account.AccountId;
            if (await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) is byte[] document && Decode(document, account.AccountId) is { } team)
            {
                if (keep)
                {
                    listedTeams[account.AccountId] = (account.Revision, team);
                }
                teams.Add((account, team));
            }
        }
        return teams;
    }

    /// <summary>
    /// The accounts among <paramref name="identifiers"/> (public identifiers) that still exist and can be read, by
    /// identifier; their teams are shared with the lists (<see cref="ListedAsync"/>) and only ever read.
    /// </summary>
    public async Task<Dictionary<string, TTeam>> ListedByIdentifierAsync(IReadOnlyCollection<string> identifiers, CancellationToken cancellation = default)
    {
        var listed = new List<ListedAccount>(identifiers.Count);
        var named = new Dictionary<long, string>(identifiers.Count);
        await using (var connection = await database.OpenAsync(cancellation).ConfigureAwait(false))
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = "SELECT id, revision FROM accounts WHERE identifier = $identifier;";
            var parameter = command.Parameters.Add("$identifier", Microsoft.Data.Sqlite.SqliteType.Text);
            foreach (var identifier in identifiers)
            {
                parameter.Value = identifier;
                await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
                if (await reader.ReadAsync(cancellation).ConfigureAwait(false))
                {
                    listed.Add(new ListedAccount(reader.GetInt64(0), reader.GetInt64(1), 0));
                    named[reader.GetInt64(0)] = identifier;
                }
            }
        }
        return (await ListedAsync(listed, cancellation).ConfigureAwait(false))
            .ToDictionary(found => named[found.Account.AccountId], found => found.Team, StringComparer.Ordinal);
    }

    /// <summary>The account and its store identifier by its public identifier, or null.</summary>
    public Task<(long AccountId, TTeam Team)?> FindByIdentifierAsync(string identifier, CancellationToken cancellation = default) =>
        FindOneAsync("SELECT id, document FROM accounts WHERE identifier = $value;", identifier, cancellation);

    /// <summary>The account whose current role has this name (the earliest such account), or null.</summary>
    public Task<(long AccountId, TTeam Team)?> FindByNameAsync(string name, CancellationToken cancellation = default) =>
        FindOneAsync("SELECT id, document FROM accounts WHERE name = $value ORDER BY id LIMIT 1;", name, cancellation);

    /// <summary>Whether another account's current role has a name of this lookalike key, as last committed.</summary>
    public bool NameKeyTaken(long exceptAccountId, string key) => database.Read(sql => NameKeyTaken(sql, exceptAccountId, key));

    /// <summary>As <see cref="NameKeyTaken(long, string)"/>, on a reader's or the writer's commands.</summary>
    public static bool NameKeyTaken(Func<string, SqliteCommand> sql, long exceptAccountId, string key)
    {
        using var command = sql("SELECT EXISTS (SELECT 1 FROM accounts WHERE name_key = $key AND id <> $me);");
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$me", exceptAccountId);
        return (long)command.ExecuteScalar()! != 0;
    }

    /// <summary>The other accounts that follow <paramref name="identifier"/> or are its friends (an advice entry is no follow), with those entries' times.</summary>
    public async Task<List<(TTeam Team, DateTime Since)>> FollowersAsync(long accountId, string identifier, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT a.id, a.document FROM accounts a, json_each(a.document, '$.Friends') f
            WHERE f.key = $identifier AND a.id <> $account AND json_extract(f.value, '$.Kind') IN ($follow, $friend) ORDER BY a.id;
            """;
        command.Parameters.AddWithValue("$identifier", identifier);
        command.Parameters.AddWithValue("$follow", FollowKind);
        command.Parameters.AddWithValue("$friend", FriendKind);
        command.Parameters.AddWithValue("$account", accountId);
        var followers = new List<(TTeam, DateTime)>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            if (Decode(reader.GetFieldValue<byte[]>(1), reader.GetInt64(0)) is { } team && team.Friends is { } friends && friends.TryGetValue(identifier, out var entry))
            {
                followers.Add((team, entry.Time));
            }
        }
        return followers;
    }

    /// <summary>The accounts (identifiers and revisions) with a role whose league points fall in [<paramref name="low"/>, <paramref name="high"/>], most points first.</summary>
    public async Task<List<ListedAccount>> LeagueTableAsync(int low, int high, int limit, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT id, revision, pvp_integral FROM accounts
            WHERE level > 0 AND pvp_integral BETWEEN $low AND $high
            ORDER BY pvp_integral DESC, id LIMIT $limit;
            """;
        command.Parameters.AddWithValue("$low", low);
        command.Parameters.AddWithValue("$high", high);
        command.Parameters.AddWithValue("$limit", limit);
        var listed = new List<ListedAccount>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            listed.Add(new ListedAccount(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt32(2)));
        }
        return listed;
    }

    /// <summary>
    /// The account's place in the league table of the points range <paramref name="low"/> to <paramref name="high"/>,
    /// counted as that table orders it (most points first, then by account), so it is the place the table shows.
    /// </summary>
    public async Task<long> LeagueRankAsync(long accountId, int integral, int low, int high, CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = """
            SELECT 1 + COUNT(*) FROM accounts
            WHERE id <> $account AND level > 0 AND pvp_integral BETWEEN $low AND $high
              AND (pvp_integral > $integral OR (pvp_integral = $integral AND id < $account));
            """;
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$integral", integral);
        command.Parameters.AddWithValue("$low", low);
        command.Parameters.AddWithValue("$high", high);
        return (long)(await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false))!;
    }

    /// <summary>
    /// Up to <paramref name="limit"/> other accounts with a created role, nearest first by league points to
    /// <paramref name="integral"/>. The teams are shared with the lists (<see cref="ListedAsync"/>) and only ever read.
    /// </summary>
    /// <remarks>
    /// The nearest are found in the ranking columns' index; a document is read and decoded only when its account
    /// changed since the lists last decoded it, as the same accounts are every player's nearest for a while.
    /// </remarks>
    public async Task<List<(long AccountId, TTeam Team)>> NearestByLeagueAsync(long exceptAccountId, int integral, int limit,
        CancellationToken cancellation = default)
    {
        var nearest = await NearestListedByLeagueAsync(exceptAccountId, integral, limit, cancellation).ConfigureAwait(false);
        return [.. (await ListedAsync(nearest, cancellation).ConfigureAwait(false)).Select(listed => (listed.Account.AccountId, listed.Team))];
    }

    /// <summary>As <see cref="NearestByLeagueAsync"/>, the accounts alone, none read or decoded.</summary>
    public async Task<List<ListedAccount>> NearestListedByLeagueAsync(long exceptAccountId, int integral, int limit,
        CancellationToken cancellation = default)
    {
        var nearest = new List<ListedAccount>(limit);
        await using (var connection = await database.OpenAsync(cancellation).ConfigureAwait(false))
        await using (var command = connection.CreateCommand())
        {
            command.CommandText = """
                SELECT id, revision, pvp_integral FROM accounts WHERE id <> $except AND level > 0
                ORDER BY ABS(pvp_integral - $integral), id LIMIT $limit;
                """;
            command.Parameters.AddWithValue("$except", exceptAccountId);
            command.Parameters.AddWithValue("$integral", integral);
            command.Parameters.AddWithValue("$limit", limit);
            await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
            while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
            {
                nearest.Add(new ListedAccount(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt32(2)));
            }
        }
        return nearest;
    }

    /// <summary>Keeps the account's language (column <c>language</c>), its record untouched; false when there is no such account.</summary>
    public Task<bool> SetLanguageAsync(long accountId, int language, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            var found = SetLanguage(scope, accountId, language);
            scope.Commit();
            return found;
        }, cancellation);

    /// <summary>As <see cref="SetLanguageAsync"/>, inside a write under way.</summary>
    internal static bool SetLanguage(WriteScope scope, long accountId, int language)
    {
        using var command = scope.Command("UPDATE accounts SET language = $language WHERE id = $account;");
        command.Parameters.AddWithValue("$language", language);
        command.Parameters.AddWithValue("$account", accountId);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>Deletes the account with its sessions and counters; false when there was none.</summary>
    public Task<bool> DeleteAsync(long accountId, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            using var command = scope.Command("DELETE FROM accounts WHERE id = $id;");
            command.Parameters.AddWithValue("$id", accountId);
            var deleted = command.ExecuteNonQuery() > 0;
            scope.Commit();
            return deleted;
        }, cancellation);

    private static long Insert(WriteScope scope, TTeam team, string deviceKey, DateTime now)
    {
        using var command = scope.Command($"""
            INSERT INTO accounts (identifier, device_key, document, created_at, updated_at, name, name_key, level, daily_day, {RankingColumns.Names})
            VALUES ($identifier, $key, CAST($document AS TEXT), $now, $now, $name, $name_key, $level, $day, {RankingColumns.Parameters});
            SELECT last_insert_rowid();
            """);
        command.Parameters.AddWithValue("$identifier", team.Identifier);
        command.Parameters.AddWithValue("$key", deviceKey);
        AddDocument(command, team, now);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>Stores the account's document; the document written.</summary>
    private static byte[] WriteDocument(WriteScope scope, long accountId, TTeam team, DateTime now)
    {
        var document = Encode(team);
        StoreDocument(scope, accountId, team, document, now);
        return document;
    }

    /// <summary>Stores the account's document as already encoded.</summary>
    private static void StoreDocument(WriteScope scope, long accountId, TTeam team, byte[] document, DateTime now)
    {
        using var command = scope.Command($"UPDATE accounts SET document = CAST($document AS TEXT), updated_at = $now, name = $name, name_key = $name_key, level = $level, daily_day = $day, {RankingColumns.Assignments} WHERE id = $id;");
        command.Parameters.AddWithValue("$id", accountId);
        AddColumns(command, team, document, now);
        command.ExecuteNonQuery();
    }

    /// <summary>Stores the account's new document if the stored one is still of revision <paramref name="previous"/>; false otherwise.</summary>
    private static bool ReplaceDocument(WriteScope scope, long accountId, long previous, TTeam team, byte[] document, DateTime now)
    {
        using var command = scope.Command($"""
            UPDATE accounts SET document = CAST($document AS TEXT), updated_at = $now, name = $name, name_key = $name_key, level = $level, daily_day = $day, {RankingColumns.Assignments}
            WHERE id = $id AND revision = $previous;
            """);
        command.Parameters.AddWithValue("$id", accountId);
        command.Parameters.AddWithValue("$previous", previous);
        AddColumns(command, team, document, now);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The document and the columns derived from it, which are rewritten together so they never disagree.</summary>
    private static byte[] AddDocument(SqliteCommand command, TTeam team, DateTime now)
    {
        var document = Encode(team);
        AddColumns(command, team, document, now);
        return document;
    }

    /// <summary>
    /// The account's document as UTF-8, with the current role's bank entry rebuilt from the role first. It is kept,
    /// compared and bound as bytes (the statements store it as text), so no UTF-16 copy of it is ever made.
    /// </summary>
    private static byte[] Encode(TTeam team)
    {
        RoleBank.RefreshCurrent(team);
        return AccountJson.WriteTeam(team);
    }

    private static void AddColumns(SqliteCommand command, TTeam team, byte[] document, DateTime now)
    {
        command.Parameters.AddWithValue("$document", document);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.Parameters.AddWithValue("$name", team.Player.Name);
        command.Parameters.AddWithValue("$name_key", Social.LookalikeName.KeyOf(team.Player.Name));
        command.Parameters.AddWithValue("$level", team.Player.Lv);
        RankingColumns.Add(command, team);
        command.Parameters.AddWithValue("$day", DailyRollover.DayOf(now));
    }

    private async Task<(long, TTeam)?> FindOneAsync(string sql, string value, CancellationToken cancellation)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$value", value);
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        if (!await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            return null;
        }
        var accountId = reader.GetInt64(0);
        return Decode(reader.GetFieldValue<byte[]>(1), accountId) is { } team ? (accountId, team) : null;
    }

    private static void RollOver(TTeam team, long dailyDay, DateTime now)
    {
        if (DailyRollover.DayOf(now) != dailyDay)
        {
            DailyRollover.Apply(team, dailyDay, now);
        }
    }

    private TTeam? Decode(byte[] document, long accountId)
    {
        var team = AccountJson.ReadTeam(document);
        if (team is null)
        {
            logger.LogError("The stored record of account {AccountId} cannot be read.", accountId);
        }
        return team;
    }

    private async Task<TTeam?> ReadDocumentAsync(SqliteCommand command, long accountId, CancellationToken cancellation)
    {
        command.CommandText = "SELECT CAST(document AS BLOB) FROM accounts WHERE id = $id;";
        command.Parameters.AddWithValue("$id", accountId);
        if (await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) is not byte[] document)
        {
            return null;
        }
        return Decode(document, accountId);
    }

    /// <summary>An account as read for a change: its document, revision and day, and the decoded account its last change kept, if still that revision.</summary>
    private readonly record struct ReadAccount(byte[] Document, long Revision, long DailyDay, TTeam? Kept);
}
