using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Store;

/// <summary>Accounts: one JSON document each (the account record) with the columns that lookups need.</summary>
public sealed class AccountStore(Database database, ILogger logger)
{
    /// <summary>
    /// Logs a device in: finds its account or creates one, opens a new session (ending any earlier one) and stamps the
    /// login time. Null, with a log line, when the stored document cannot be read.
    /// </summary>
    public async Task<DeviceLogin?> LoginDeviceAsync(string deviceIdentity, DateTime now, CancellationToken cancellation = default)
    {
        var deviceKey = RandomTokens.DeviceKey(deviceIdentity);
        await using var scope = await database.BeginWriteAsync(cancellation).ConfigureAwait(false);
        long accountId = 0;
        TTeam? team = null;
        await using (var find = scope.Command("SELECT id, document FROM accounts WHERE device_key = $key;"))
        {
            find.Parameters.AddWithValue("$key", deviceKey);
            await using var reader = await find.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
            if (await reader.ReadAsync(cancellation).ConfigureAwait(false))
            {
                accountId = reader.GetInt64(0);
                team = AccountJson.ReadTeam(reader.GetString(1));
                if (team is null)
                {
                    logger.LogError("The stored record of account {AccountId} cannot be read; its login is refused.", accountId);
                    return null;
                }
            }
        }
        var created = team is null;
        if (team is null)
        {
            team = NewAccount.Create(RandomTokens.NewAccountIdentifier(), now);
            accountId = Insert(scope, team, deviceKey, now);
        }
        var sessionId = SessionStore.Replace(scope, accountId, now);
        team.sessionID = sessionId;
        team.LoginTime = now;
        WriteDocument(scope, accountId, team, now);
        await scope.CommitAsync(cancellation).ConfigureAwait(false);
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
    /// Reads the account, lets <paramref name="change"/> work on it and stores it when <paramref name="keep"/> accepts the
    /// result, all inside one write transaction so concurrent changes of the account never interleave.
    /// Found is false when the account does not exist (nothing is called then).
    /// </summary>
    public async Task<(bool Found, T? Result)> UpdateAsync<T>(long accountId, Func<TTeam, T> change, Func<T, bool> keep, DateTime now,
        CancellationToken cancellation = default)
    {
        await using var scope = await database.BeginWriteAsync(cancellation).ConfigureAwait(false);
        TTeam? team;
        await using (var read = scope.Command(string.Empty))
        {
            team = await ReadDocumentAsync(read, accountId, cancellation).ConfigureAwait(false);
        }
        if (team is null)
        {
            return (false, default);
        }
        var result = change(team);
        if (keep(result))
        {
            WriteDocument(scope, accountId, team, now);
            await scope.CommitAsync(cancellation).ConfigureAwait(false);
        }
        return (true, result);
    }

    /// <summary>Deletes the account with its sessions and counters; false when there was none.</summary>
    public async Task<bool> DeleteAsync(long accountId, CancellationToken cancellation = default)
    {
        await using var scope = await database.BeginWriteAsync(cancellation).ConfigureAwait(false);
        await using var command = scope.Command("DELETE FROM accounts WHERE id = $id;");
        command.Parameters.AddWithValue("$id", accountId);
        var deleted = await command.ExecuteNonQueryAsync(cancellation).ConfigureAwait(false) > 0;
        await scope.CommitAsync(cancellation).ConfigureAwait(false);
        return deleted;
    }

    private static long Insert(WriteScope scope, TTeam team, string deviceKey, DateTime now)
    {
        using var command = scope.Command("""
            INSERT INTO accounts (identifier, device_key, document, created_at, updated_at, name, level)
            VALUES ($identifier, $key, $document, $now, $now, $name, $level);
            SELECT last_insert_rowid();
            """);
        command.Parameters.AddWithValue("$identifier", team.Identifier);
        command.Parameters.AddWithValue("$key", deviceKey);
        AddDocument(command, team, now);
        return (long)command.ExecuteScalar()!;
    }

    private static void WriteDocument(WriteScope scope, long accountId, TTeam team, DateTime now)
    {
        using var command = scope.Command("UPDATE accounts SET document = $document, updated_at = $now, name = $name, level = $level WHERE id = $id;");
        command.Parameters.AddWithValue("$id", accountId);
        AddDocument(command, team, now);
        command.ExecuteNonQuery();
    }

    /// <summary>The document and the columns derived from it, which are rewritten together so they never disagree.</summary>
    private static void AddDocument(SqliteCommand command, TTeam team, DateTime now)
    {
        command.Parameters.AddWithValue("$document", AccountJson.Write(team));
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        command.Parameters.AddWithValue("$name", team.Player.Name);
        command.Parameters.AddWithValue("$level", team.Player.Lv);
    }

    private async Task<TTeam?> ReadDocumentAsync(SqliteCommand command, long accountId, CancellationToken cancellation)
    {
        command.CommandText = "SELECT document FROM accounts WHERE id = $id;";
        command.Parameters.AddWithValue("$id", accountId);
        if (await command.ExecuteScalarAsync(cancellation).ConfigureAwait(false) is not string document)
        {
            return null;
        }
        var team = AccountJson.ReadTeam(document);
        if (team is null)
        {
            logger.LogError("The stored record of account {AccountId} cannot be read.", accountId);
        }
        return team;
    }
}
