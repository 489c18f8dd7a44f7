using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>The stages whose first-clear reward an account has had (once per account, whichever role cleared them).</summary>
public static class FirstClearStore
{
    public static bool IsClaimed(Func<string, SqliteCommand> sql, long accountId, int stageId)
    {
        using var command = sql("SELECT EXISTS (SELECT 1 FROM first_clears WHERE account_id = $account AND stage_id = $stage);");
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$stage", stageId);
        return (long)command.ExecuteScalar()! != 0;
    }

    /// <summary>Marks the stage cleared for the account; false when it already was.</summary>
    public static bool TryClaim(WriteScope scope, long accountId, int stageId)
    {
        using var command = scope.Command("INSERT OR IGNORE INTO first_clears (account_id, stage_id) VALUES ($account, $stage);");
        command.Parameters.AddWithValue("$account", accountId);
        command.Parameters.AddWithValue("$stage", stageId);
        return command.ExecuteNonQuery() > 0;
    }
}
