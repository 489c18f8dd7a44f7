using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Courtside.Server.Store;

/// <summary>
/// The server's SQLite file. Reads open their own connection from the driver's pool; writes go to the one writer of
/// the process (<see cref="WriteAsync"/>).
/// </summary>
public sealed class Database : IDisposable
{
    private const int BusyTimeoutSeconds = 10;
    private const int MillisecondsPerSecond = 1000;

    /// <summary>The page cache of each connection, in KiB (SQLite's negative form): a hundred pooled readers would otherwise hold 2 MiB each.</summary>
    private const int CacheKibibytes = 512;

    /// <summary>SQLite's setting of whether it counts the memory it allocates (<c>SQLITE_CONFIG_MEMSTATUS</c>).</summary>
    private const int ConfigMemoryStatus = 9;

    private readonly string connectionString;
    private readonly Lazy<StoreWriter> writer;

    /// <summary>The driver's pooled connections that have had their settings made; a pooled connection keeps them.</summary>
    private readonly ConditionalWeakTable<sqlite3, object> prepared = [];

    /// <summary>
    /// Switches off SQLite's count of its memory, before the library's first connection: the count takes one mutex for the
    /// whole process at every allocation, and the server's readers and its writer, each on a connection of its own, queued
    /// on it. Nothing here reads the count. Once the library has opened a connection the setting is refused, and the count
    /// stays on.
    /// </summary>
    static Database()
    {
        Batteries_V2.Init();
        raw.sqlite3_config(ConfigMemoryStatus, 0);
    }

    public Database(string path)
    {
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = BusyTimeoutSeconds,
        }.ToString();
        writer = new Lazy<StoreWriter>(() => new StoreWriter(Open));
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
    /// Runs <paramref name="work"/> as one write: on the writer's thread, after the writes queued before it, and
    /// committed (when it calls <see cref="WriteScope.Commit"/>) before the task completes. Readers of other connections
    /// see the last committed state (write-ahead log). The work must not block on anything but the store.
    /// </summary>
    public Task<T> WriteAsync<T>(Func<WriteScope, T> work, CancellationToken cancellation = default) =>
        writer.Value.WriteAsync(work, cancellation);

    /// <summary>As <see cref="WriteAsync{T}"/>, for a write without a result.</summary>
    public Task WriteAsync(Action<WriteScope> work, CancellationToken cancellation = default) =>
        WriteAsync(scope =>
        {
            work(scope);
            return true;
        }, cancellation);

    /// <summary>Runs queries on a reading connection of its own, which sees the last commit.</summary>
    public T Read<T>(Func<Func<string, SqliteCommand>, T> read)
    {
        using var connection = Open();
        return read(CommandsOn(connection));
    }

    /// <summary>Commands on <paramref name="connection"/> by their SQL, for the stores' queries that run on either a reader or the writer.</summary>
    public static Func<string, SqliteCommand> CommandsOn(SqliteConnection connection) => sql =>
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    };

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
    /// last commits but never corrupts the file. Each connection keeps a small page cache: the system's file cache
    /// holds the file once for all of them. Foreign keys are switched on here, once for each connection, rather than
    /// by the connection string, whose setting the driver sends again at every open of a pooled connection.
    /// </summary>
    private void WaitWhenBusy(SqliteConnection connection)
    {
        if (prepared.TryGetValue(connection.Handle!, out _))
        {
            return;
        }
        using var command = connection.CreateCommand();
        command.CommandText = $"PRAGMA busy_timeout = {BusyTimeoutSeconds * MillisecondsPerSecond}; PRAGMA synchronous = NORMAL; "
            + $"PRAGMA cache_size = -{CacheKibibytes}; PRAGMA foreign_keys = ON;";
        command.ExecuteNonQuery();
        prepared.AddOrUpdate(connection.Handle!, this);
    }

    /// <summary>Switches the file to write-ahead logging; the mode is kept in the file.</summary>
    public static void UseWriteAheadLog(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = WAL;";
        command.ExecuteNonQuery();
    }

    /// <summary>Lets the queued writes finish and closes the writer's connection.</summary>
    public void Dispose()
    {
        if (writer.IsValueCreated)
        {
            writer.Value.Dispose();
        }
    }
}
