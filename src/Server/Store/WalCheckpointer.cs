using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// Copies the write-ahead log back into the database file on a thread of its own, so no commit of the writer waits for
/// a checkpoint and its syncs of the file. The writer's connection has automatic checkpoints off and nudges this one
/// after each commit; a checkpoint runs at most every <see cref="Interval"/> and never blocks the writer (passive).
/// </summary>
internal sealed class WalCheckpointer : IDisposable
{
    /// <summary>The shortest time between two checkpoints: a busy writer's commits are copied back together.</summary>
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly Func<SqliteConnection> open;
    private readonly SemaphoreSlim nudged = new(0, 1);
    private readonly Thread thread;
    private volatile bool stopping;

    public WalCheckpointer(Func<SqliteConnection> open)
    {
        this.open = open;
        thread = new Thread(Run) { IsBackground = true, Name = "Store checkpointer" };
        thread.Start();
    }

    /// <summary>Turns the connection's own checkpoints off: the writer leaves them to this thread.</summary>
    public static void LeaveCheckpointsTo(SqliteConnection writer)
    {
        using var command = writer.CreateCommand();
        command.CommandText = "PRAGMA wal_autocheckpoint = 0;";
        command.ExecuteNonQuery();
    }

    /// <summary>New commits are in the log.</summary>
    public void Nudge()
    {
        if (nudged.CurrentCount == 0)
        {
            try
            {
                nudged.Release();
            }
            catch (SemaphoreFullException)
            {
                // Another commit nudged it at the same moment; one checkpoint serves both.
            }
        }
    }

    /// <summary>Copies what is left in the log and stops.</summary>
    public void Dispose()
    {
        stopping = true;
        Nudge();
        thread.Join();
        nudged.Dispose();
    }

    private void Run()
    {
        SqliteConnection? connection = null;
        while (!stopping)
        {
            nudged.Wait();
            Thread.Sleep(Interval);
            connection = Checkpoint(connection);
        }
        connection = Checkpoint(connection);
        connection?.Dispose();
    }

    /// <summary>One passive checkpoint; a failed one leaves the log to the next (the commits are safe in it meanwhile).</summary>
    private SqliteConnection? Checkpoint(SqliteConnection? connection)
    {
        try
        {
            connection ??= open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE);";
            command.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection?.Dispose();
            return null;
        }
    }
}
