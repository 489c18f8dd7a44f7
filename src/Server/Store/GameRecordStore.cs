using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>Posted match records: the newest few per account, ranked per stage for the stage rankings.</summary>
public sealed class GameRecordStore(Database database)
{
    /// <summary>How many records an account keeps; older ones are dropped as new ones arrive.</summary>
    public const int KeptPerAccount = 50;

    /// <summary>Stores a record inside an account change's transaction and drops the account's records beyond the newest <see cref="KeptPerAccount"/>.</summary>
    public static void Add(WriteScope scope, long accountId, TGameRecord record, DateTime now)
    {
        using (var insert = scope.Command("""
            INSERT INTO game_records (account_id, stage_id, is_win, score, play_time, record, created_at)
            VALUES ($account, $stage, $win, $score, $time, $record, $now);
            """))
        {
            insert.Parameters.AddWithValue("$account", accountId);
            insert.Parameters.AddWithValue("$stage", record.StageID);
            insert.Parameters.AddWithValue("$win", record.IsWin ? 1 : 0);
            insert.Parameters.AddWithValue("$score", record.Score1);
            insert.Parameters.AddWithValue("$time", record.GamePlayTime);
            insert.Parameters.AddWithValue("$record", AccountJson.Write(record));
            insert.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
            insert.ExecuteNonQuery();
        }
        using var trim = scope.Command("""
            DELETE FROM game_records WHERE account_id = $account AND id NOT IN
                (SELECT id FROM game_records WHERE account_id = $account ORDER BY id DESC LIMIT $kept);
            """);
        trim.Parameters.AddWithValue("$account", accountId);
        trim.Parameters.AddWithValue("$kept", KeptPerAccount);
        trim.ExecuteNonQuery();
    }

    /// <summary>
    /// The best won record of each account on a stage, best first, at most <paramref name="limit"/>: by score when
    /// <paramref name="byScore"/>, else by the shortest play time (the earlier record wins a tie).
    /// </summary>
    public async Task<List<TGameRecord>> RankingAsync(int stageId, bool byScore, int limit, CancellationToken cancellation = default)
    {
        var order = byScore ? "score DESC, play_time ASC, id ASC" : "play_time ASC, score DESC, id ASC";
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = $"""
            SELECT record FROM (
                SELECT record, id, score, play_time, ROW_NUMBER() OVER (PARTITION BY account_id ORDER BY {order}) AS place
                FROM game_records WHERE stage_id = $stage AND is_win = 1)
            WHERE place = 1 ORDER BY {order} LIMIT $limit;
            """;
        command.Parameters.AddWithValue("$stage", stageId);
        command.Parameters.AddWithValue("$limit", limit);
        var records = new List<TGameRecord>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            if (Read(reader) is { } record)
            {
                records.Add(record);
            }
        }
        return records;
    }

    /// <summary>Deletes every record of the account; the number deleted.</summary>
    public Task<int> DeleteAllAsync(long accountId, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            using var command = scope.Command("DELETE FROM game_records WHERE account_id = $account;");
            command.Parameters.AddWithValue("$account", accountId);
            var deleted = command.ExecuteNonQuery();
            scope.Commit();
            return deleted;
        }, cancellation);

    private static TGameRecord? Read(SqliteDataReader reader)
    {
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<TGameRecord>(reader.GetString(0), AccountJson.Options);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
