namespace Courtside.Server.Store;

/// <summary>The likes of social events: one per liker and event.</summary>
public static class SocialLikeStore
{
    /// <summary>The account that recorded the event and its kept time, or null when the event is not kept.</summary>
    internal static (long AccountId, DateTime HappenedAt)? Owner(WriteScope scope, long eventId)
    {
        using var command = scope.Command("SELECT account_id, happened_at FROM social_events WHERE id = $id;");
        command.Parameters.AddWithValue("$id", eventId);
        using var reader = command.ExecuteReader();
        return reader.Read() ? (reader.GetInt64(0), StoreTime.FromStored(reader.GetInt64(1))) : null;
    }

    /// <summary>Adds the like; false when the liker had already liked the event.</summary>
    internal static bool Add(WriteScope scope, long eventId, string likerIdentifier, DateTime now)
    {
        using var command = scope.Command("INSERT OR IGNORE INTO social_likes (event_id, liker_id, liked_at) VALUES ($event, $liker, $now);");
        command.Parameters.AddWithValue("$event", eventId);
        command.Parameters.AddWithValue("$liker", likerIdentifier);
        command.Parameters.AddWithValue("$now", StoreTime.ToStored(now));
        return command.ExecuteNonQuery() > 0;
    }
}
