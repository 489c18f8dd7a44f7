using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// A reading connection taken from the store's own pool (<see cref="Database.Reader"/>): it stays open between uses, so
/// the statements it has run stay prepared. Each statement reads the last commit, as on a newly opened connection (no
/// transaction is ever begun on it). Disposing it gives it back to the pool.
/// </summary>
public sealed class ReadConnection : IDisposable
{
    private readonly ReadConnections pool;
    private readonly SqliteConnection connection;
    private readonly KeptStatements statements;

    internal ReadConnection(ReadConnections pool, SqliteConnection connection)
    {
        this.pool = pool;
        this.connection = connection;
        statements = new KeptStatements(connection);
        Commands = Command;
    }

    /// <summary><see cref="Command"/> as a command maker, for the stores' queries that run on either a reader or the writer.</summary>
    public Func<string, SqliteCommand> Commands { get; }

    /// <summary>A command for <paramref name="sql"/>, prepared already when this connection has run it before; dispose it before this connection.</summary>
    public SqliteCommand Command(string sql) => statements.Take(sql, transaction: null);

    public void Dispose() => pool.GiveBack(this);

    internal void Close()
    {
        statements.Dispose();
        connection.Dispose();
    }
}
