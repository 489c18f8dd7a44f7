namespace Courtside.Server.Store;

/// <summary>Analytics reports, kept as a count and a last-seen stamp per account, kind and identifier.</summary>
public sealed class AnalyticsStore(Database database)
{
    public const string ScreenKind = "screen";
    public const string EventKind = "event";

    /// <summary>Counts the report; <paramref name="alongside"/>, when given, writes in the same transaction.</summary>
    public Task RecordAsync(long accountId, string kind, int id, DateTime now, CancellationToken cancellation = default) =>
        database.WriteAsync(scope =>
        {
            using var command = scope.Command("""
            INSERT INTO analytics (account_id, kind, item_id, count, last_at) VALUES ($account, $kind, $id, 1, $now)
            ON CONFLICT (account_id, kind, item_id) DO UPDATE SET count = count + 1, last_at = excluded.last_at;
            """);
            command.Parameters.AddWithValue("$account", accountId);
            command.Parameters.AddWithValue("$kind", kind);
            command.Parameters.AddWithValue("$id", id);
            command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
            command.ExecuteNonQuery();
            scope.Commit();
        }, cancellation);
}
