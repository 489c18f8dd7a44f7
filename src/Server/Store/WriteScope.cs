using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// A write transaction holding the database's write gate. Disposing it without <see cref="CommitAsync"/> rolls the
/// transaction back; either way the gate opens for the next writer.
/// </summary>
public sealed class WriteScope : IAsyncDisposable
{
    private readonly SemaphoreSlim gate;

    internal WriteScope(SqliteConnection connection, SqliteTransaction transaction, SemaphoreSlim gate)
    {
        Connection = connection;
        Transaction = transaction;
        this.gate = gate;
    }

    public SqliteConnection Connection { get; }

    public SqliteTransaction Transaction { get; }

    /// <summary>A command inside this transaction.</summary>
    public SqliteCommand Command(string sql)
    {
        var command = Connection.CreateCommand();
        command.Transaction = Transaction;
        command.CommandText = sql;
        return command;
    }

    public Task CommitAsync(CancellationToken cancellation = default) => Transaction.CommitAsync(cancellation);

    public async ValueTask DisposeAsync()
    {
        try
        {
            await Transaction.DisposeAsync().ConfigureAwait(false);
            await Connection.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            gate.Release();
        }
    }
}
