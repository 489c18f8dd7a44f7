using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The store's pool of reading connections. The driver's own pool closes a connection's statements each time it is
/// given back, so every read parsed and planned its SQL again; these connections are kept open instead, the last
/// given back handed out first. Past <see cref="MaxIdle"/> idle connections, or once the store is closed, one given
/// back is closed.
/// </summary>
internal sealed class ReadConnections(Func<SqliteConnection> open) : IDisposable
{
    /// <summary>About the most reads that run at once (one for each of the thread pool's busy workers), with room to spare.</summary>
    private const int MaxIdle = 64;

    private readonly Stack<ReadConnection> idle = new();
    private bool disposed;

    public ReadConnection Take()
    {
        lock (idle)
        {
            if (idle.TryPop(out var kept))
            {
                return kept;
            }
        }
        return new ReadConnection(this, open());
    }

    public void GiveBack(ReadConnection connection)
    {
        lock (idle)
        {
            if (!disposed && idle.Count < MaxIdle)
            {
                idle.Push(connection);
                return;
            }
        }
        connection.Close();
    }

    public void Dispose()
    {
        lock (idle)
        {
            disposed = true;
        }
        while (idle.TryPop(out var connection))
        {
            connection.Close();
        }
    }
}
