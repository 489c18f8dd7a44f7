using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// One write, run by the database's writer inside a transaction shared with the writes queued beside it. Its changes
/// are kept only when it calls <see cref="Commit"/>; otherwise they are rolled back, and so are they when it throws.
/// </summary>
public sealed class WriteScope
{
    private readonly KeptStatements statements;
    private readonly SqliteTransaction transaction;

    internal WriteScope(KeptStatements statements, SqliteTransaction transaction)
    {
        this.statements = statements;
        this.transaction = transaction;
    }

    internal bool Committed { get; private set; }

    /// <summary>A command inside this write.</summary>
    public SqliteCommand Command(string sql) => statements.Take(sql, transaction);

    /// <summary>Keeps this write's changes; they reach the file with the writer's next commit, before the caller hears back.</summary>
    public void Commit() => Committed = true;
}
