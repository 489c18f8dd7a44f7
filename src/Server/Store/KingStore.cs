/*
 * Reads and writes the rows of the kings table, one per throne, through a single row mapping. The
 * full list is read asynchronously on a connection of its own, while the lookup and the write run
 * in the caller's write scope, so a throne found there and put back belongs to the same
 * transaction as the account change beside it. Rows are neither added nor removed here: the fifth
 * schema step inserts them, and a throne without a holder or challenger keeps its row with NULL in
 * that column.
 */
namespace Courtside.Server.Store;

/// <summary>The five thrones of the king ladder, shared by every account.</summary>
public sealed class KingStore(Database database)
{
    /// <summary>
    /// Must agree with the rows that schema step 5 inserts, king_index 0 to 4; raising this number
    /// alone adds no throne to the table.
    /// </summary>
    public const int Thrones = 5;

    /// <summary>
    /// Ordered by king_index, so on the seeded table the list position equals the throne's index.
    /// </summary>
    public async Task<List<Throne>> AllAsync(CancellationToken cancellation = default)
    {
        await using var connection = await database.OpenAsync(cancellation).ConfigureAwait(false);
        await using var command = connection.CreateCommand();
        command.CommandText = "SELECT king_index, account_id, become_at, win_count, challenger_id, fight_until FROM kings ORDER BY king_index;";
        var thrones = new List<Throne>();
        await using var reader = await command.ExecuteReaderAsync(cancellation).ConfigureAwait(false);
        while (await reader.ReadAsync(cancellation).ConfigureAwait(false))
        {
            thrones.Add(Read(reader));
        }
        return thrones;
    }

    /// <summary>A throne read inside an account change's transaction (so a challenge and its account change commit together).</summary>
    public static Throne? Find(WriteScope scope, int index)
    {
        // Read repeats the column order of this SELECT and of the one in AllAsync by position, so
        // a column added or moved must change in all three places.
        using var command = scope.Command("SELECT king_index, account_id, become_at, win_count, challenger_id, fight_until FROM kings WHERE king_index = $index;");
        command.Parameters.AddWithValue("$index", index);
        using var reader = command.ExecuteReader();
        // Null means there is no row with that index, as for 5 on the seeded table; a vacant
        // throne still comes back as a Throne whose holder is null.
        return reader.Read() ? Read(reader) : null;
    }

    /// <summary>
    /// Overwrites every column but the key, so a caller changing one value passes the others as it
    /// read them in the same scope.
    /// </summary>
    public static void Put(WriteScope scope, Throne throne)
    {
        // An UPDATE alone is enough because the rows already exist; an index without a row changes
        // nothing.
        using var command = scope.Command("""
            UPDATE kings SET account_id = $holder, become_at = $become, win_count = $wins, challenger_id = $challenger, fight_until = $until
            WHERE king_index = $index;
            """);
        command.Parameters.AddWithValue("$index", throne.Index);
        // A null id has to be bound as DBNull, since a parameter holding a plain null is not
        // stored as NULL; the cast gives both sides of ?? a common type.
        command.Parameters.AddWithValue("$holder", (object?)throne.HolderId ?? DBNull.Value);
        command.Parameters.AddWithValue("$become", StoreTime.ToStored(throne.BecomeAt));
        command.Parameters.AddWithValue("$wins", throne.WinCount);
        command.Parameters.AddWithValue("$challenger", (object?)throne.ChallengerId ?? DBNull.Value);
        command.Parameters.AddWithValue("$until", StoreTime.ToStored(throne.FightUntil));
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Ids in columns 1 and 4 are NULL on a vacant or unchallenged throne, and become NULL when the
    /// account is deleted (ON DELETE SET NULL), so they are tested before GetInt64, which cannot
    /// read a NULL. The other columns are declared NOT NULL.
    /// </summary>
    private static Throne Read(Microsoft.Data.Sqlite.SqliteDataReader reader) => new(
        reader.GetInt32(0),
        reader.IsDBNull(1) ? null : reader.GetInt64(1),
        StoreTime.FromStored(reader.GetInt64(2)),
        reader.GetInt32(3),
        reader.IsDBNull(4) ? null : reader.GetInt64(4),
        StoreTime.FromStored(reader.GetInt64(5)));
}
