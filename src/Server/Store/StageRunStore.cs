/*
 * Maps a StageRun to the account's single row in stage_runs and back. Put writes the whole run and
 * Find rebuilds it, with the drawn items held as JSON text and the flags as 0 or 1. A new StageRun
 * field needs a place in both, and in Find the column order must match the reader positions.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>The stage runs of accounts (one each), read and written inside an account change's transaction.</summary>
public static class StageRunStore
{
    public static StageRun? Find(WriteScope scope, long accountId) => Find(scope.Command, accountId);

    /// <summary>
    /// Takes the command factory instead of a WriteScope, so StageRunReads can run the same query
    /// outside the writer.
    /// </summary>
    public static StageRun? Find(Func<string, SqliteCommand> sql, long accountId)
    {
        using var command = sql("SELECT stage_id, won, picks, drawn, started_at, recorded, outcome FROM stage_runs WHERE account_id = $account;");
        command.Parameters.AddWithValue("$account", accountId);
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return null;
        }
        int[] drawn;
        try
        {
            // Text that is not a valid array of integers, or a JSON null, counts as no items
            // drawn, so the rest of the run still loads.
            drawn = JsonSerializer.Deserialize<int[]>(reader.GetString(3)) ?? [];
        }
        catch (JsonException)
        {
            drawn = [];
        }
        return new StageRun(reader.GetInt32(0), reader.GetInt64(1) != 0, reader.GetInt32(2), drawn,
            StoreTime.FromStored(reader.GetInt64(4)), reader.GetInt64(5) != 0, (MatchOutcome)reader.GetInt32(6));
    }

    /// <summary>Makes <paramref name="run"/> the account's current run, replacing any earlier one.</summary>
    public static void Put(WriteScope scope, long accountId, StageRun run)
    {
        // The upsert overwrites all the other columns, so the caller must pass the complete run: a
        // field left at its default replaces the stored value.
        using var command = scope.Command("""
            INSERT INTO stage_runs (account_id, stage_id, won, picks, drawn, started_at, recorded, outcome)
            VALUES ($account, $stage, $won, $picks, $drawn, $started, $recorded, $outcome)
            ON CONFLICT (account_id) DO UPDATE SET stage_id = excluded.stage_id, won = excluded.won, picks = excluded.picks,
                drawn = excluded.drawn, started_at = excluded.started_at, recorded = excluded.recorded, outcome = excluded.outcome;
            """);
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$stage", run.StageId);
        command.Parameters.AddWithValue("$won", run.Won ? 1 : 0);
        command.Parameters.AddWithValue("$picks", run.Picks);
        command.Parameters.AddWithValue("$drawn", JsonSerializer.Serialize(run.Drawn));
        command.Parameters.AddWithValue("$started", StoreTime.ToStored(run.StartedAt));
        command.Parameters.AddWithValue("$recorded", run.Recorded ? 1 : 0);
        command.Parameters.AddWithValue("$outcome", (int)run.Outcome);
        command.ExecuteNonQuery();
    }
}
