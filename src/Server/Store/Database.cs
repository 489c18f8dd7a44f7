using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>The server's SQLite file. Every operation opens its own connection from the driver's pool.</summary>
public sealed class Database
{
    private const int BusyTimeoutSeconds = 10;
    private const int MillisecondsPerSecond = 1000;

    private readonly string connectionString;
    private readonly SemaphoreSlim writeGate = new(1, 1);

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
        WaitWhenBusy(connection);
        return connection;
    }

    /// <summary>
    /// Starts a write transaction. Writers of this process queue at one gate, so they never meet SQLite's busy
    /// waits; readers go straight to <see cref="OpenAsync"/> and see the last committed state (write-ahead log).
    /// </summary>
    public async Task<WriteScope> BeginWriteAsync(CancellationToken cancellation = default)
    {
        await writeGate.WaitAsync(cancellation).ConfigureAwait(false);
        try
        {
            var connection = await OpenAsync(cancellation).ConfigureAwait(false);
            return new WriteScope(connection, connection.BeginTransaction(), writeGate);
        }
        catch
        {
            writeGate.Release();
            throw;
        }
    }

    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        WaitWhenBusy(connection);
        return connection;
    }

    /// <summary>
    /// Lets SQLite wait for a writer of another process (a second server on the same file) instead of failing, and
    /// syncs the write-ahead log at checkpoints only: a crash of the program loses nothing, a power cut may lose the
    /// last commits but never corrupts the file.
    /// </summary>
    private static void WaitWhenBusy(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA busy_timeout = {BusyTimeoutSeconds * MillisecondsPerSecond}; PRAGMA synchronous = NORMAL;";
        command.ExecuteNonQuery();
    }

    /// <summary>Switches the file to write-ahead logging; the mode is kept in the file.</summary>
    public static void UseWriteAheadLog(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL;";
        command.ExecuteNonQuery();
    }
}
