using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The writer's commands, kept prepared for its one connection by their SQL: parsing and planning a statement again for
/// every write was about a fifth of the writer's processor time. A command handed out is given back when its user
/// disposes it; a statement that is still in use when asked for again is made afresh and not kept.
/// </summary>
internal sealed class KeptStatements(SqliteConnection connection) : IDisposable
{
    /// <summary>The writes' SQL is a fixed set of texts; past this many, further texts are not kept.</summary>
    private const int MaxKept = 256;

    private readonly Dictionary<string, KeptCommand> kept = [];

    public SqliteCommand Take(string sql, SqliteTransaction transaction)
    {
        if (!kept.TryGetValue(sql, out var command))
        {
            if (kept.Count >= MaxKept)
            {
                return Fresh(sql, transaction);
            }
            command = new KeptCommand(sql, connection);
            kept.Add(sql, command);
        }
        else if (command.InUse)
        {
            return Fresh(sql, transaction);
        }
        command.InUse = true;
        command.Transaction = transaction;
        return command;
    }

    public void Dispose()
    {
        foreach (var command in kept.Values)
        {
            command.Release();
        }
        kept.Clear();
    }

    private SqliteCommand Fresh(string sql, SqliteTransaction transaction)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        return command;
    }

    /// <summary>A command whose disposal by its user only gives it back, parameters cleared, its statements still prepared.</summary>
    private sealed class KeptCommand : SqliteCommand
    {
        private bool released;

        public KeptCommand(string sql, SqliteConnection connection) : base(sql, connection)
        {
        }

        public bool InUse { get; set; }

        public void Release()
        {
            released = true;
            Dispose();
        }

        protected override void Dispose(bool disposing)
        {
            if (released || !disposing)
            {
                base.Dispose(disposing);
                return;
            }
            Parameters.Clear();
            Transaction = null;
            InUse = false;
        }
    }
}
