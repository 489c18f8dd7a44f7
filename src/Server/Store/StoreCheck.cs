using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// The checks that keep a damaged store from being taken for an empty one: an existing file of zero bytes, a file
/// SQLite cannot read or whose quick check fails, and a file without one of the schema's tables are refused.
/// </summary>
public static class StoreCheck
{
    private const string QuickCheckPassed = "ok";
    private const string WhatToDo = "start the server with --restore to restore the newest good backup, or move the file away to start with no accounts";

    /// <summary>Why a file that exists cannot be opened as it is (before any migration); null when it can.</summary>
    public static string? BeforeOpening(string path)
    {
        var file = new FileInfo(path);
        return file is { Exists: true, Length: 0 }
            ? $"The database {path} exists but is empty (0 bytes), so its accounts are lost or were never written; {WhatToDo}."
            : null;
    }

    /// <summary>Why the opened file is damaged (a failed quick check); null when it passes.</summary>
    public static string? Integrity(SqliteConnection connection, string path)
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check;";
            var result = command.ExecuteScalar() as string;
            return result == QuickCheckPassed ? null : $"The database {path} is damaged (quick check: {result}); {WhatToDo}.";
        }
        catch (SqliteException e)
        {
            return Unreadable(path, e);
        }
    }

    /// <summary>Why the migrated file lacks part of the schema (a table the migrations make is missing); null when it is whole.</summary>
    public static string? Tables(SqliteConnection connection, string path)
    {
        var missing = ExpectedTables.Value.Except(TablesOf(connection)).ToList();
        return missing.Count == 0 ? null : $"The database {path} has lost its table {string.Join(", ", missing)}; {WhatToDo}.";
    }

    public static string Unreadable(string path, SqliteException e) => $"The database {path} cannot be read ({e.Message}); {WhatToDo}.";

    /// <summary>Whether a file (a backup) passes every check.</summary>
    public static bool IsGood(string path)
    {
        if (BeforeOpening(path) is not null || !File.Exists(path))
        {
            return false;
        }
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            return Integrity(connection, path) is null && Tables(connection, path) is null;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>The tables of a new file brought to the newest schema.</summary>
    private static readonly Lazy<IReadOnlyList<string>> ExpectedTables = new(() =>
    {
        using var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        SchemaMigrator.Migrate(connection, Migrations.All, Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
        return TablesOf(connection);
    });

    private static List<string> TablesOf(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' ORDER BY name;";
        using var reader = command.ExecuteReader();
        var tables = new List<string>();
        while (reader.Read())
        {
            tables.Add(reader.GetString(0));
        }
        return tables;
    }
}
