using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>The server's SQLite file. Every operation opens its own connection from the driver's pool.</summary>
public sealed class Database
{
    private const int BusyTimeoutSeconds = 10;

    private readonly string connectionString;

    public Database(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            ForeignKeys = true,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString();
    }

    public string Path { get; }

    public async Task<SqliteConnection> OpenAsync(CancellationToken cancellation = default)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(cancellation).ConfigureAwait(false);
        return connection;
    }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>Switches the file to write-ahead logging; the mode is kept in the file.</summary>
    public static void UseWriteAheadLog(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL;";
        command.ExecuteNonQuery();
    }

    /// <summary>Drops pooled connections so the file can be deleted or reopened with another schema.</summary>
    public static void ReleasePooledConnections() => SqliteConnection.ClearAllPools();
}
