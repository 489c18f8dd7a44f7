using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>Reads a query's rows into records, one call for what every list query of the stores does.</summary>
public static class StoreRows
{
    /// <summary>Runs the command and reads each row it returns, in order.</summary>
    public static List<T> Rows<T>(this SqliteCommand command, Func<SqliteDataReader, T> read)
    {
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }
}
