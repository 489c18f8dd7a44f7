using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Store;

/// <summary>
/// Rolling backups of the database beside it in the data folder ("accounts.db.backup-20250301-120000.db"), made with
/// SQLite's online backup so they are consistent while the server runs; the newest few are kept.
/// </summary>
public static class StoreBackups
{
    /// <summary>How many backups are kept; older ones are deleted as new ones are made.</summary>
    public const int Kept = 5;

    private const string Infix = ".backup-";
    private const string Extension = ".db";
    private const string DamagedInfix = ".damaged-";
    private const string StampFormat = "yyyyMMdd-HHmmss";
    private static readonly string[] SideFiles = ["-wal", "-shm"];

    /// <summary>The backups of the database, newest first.</summary>
    public static IReadOnlyList<string> Of(string databasePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(databasePath))!;
        var prefix = Path.GetFileName(databasePath) + Infix;
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, prefix + "*" + Extension).OrderByDescending(Path.GetFileName, StringComparer.Ordinal).ToList()
            : [];
    }

    /// <summary>
    /// Copies the database into a new backup (a single file, without a write-ahead log, so it can be checked read-only)
    /// and drops the backups beyond the newest <see cref="Kept"/>; the backup's path.
    /// </summary>
    public static string Take(Database database, DateTime now)
    {
        var path = database.Path + Infix + now.ToString(StampFormat, CultureInfo.InvariantCulture) + Extension;
        using (var source = database.Open())
        using (var target = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()))
        {
            target.Open();
            source.BackupDatabase(target);
            using var journal = target.CreateCommand();
            journal.CommandText = "PRAGMA journal_mode = DELETE;";
            journal.ExecuteNonQuery();
        }
        foreach (var old in Of(database.Path).Skip(Kept))
        {
            File.Delete(old);
        }
        return path;
    }

    /// <summary>
    /// Puts the newest good backup in the database's place, keeping the file it replaces beside it as
    /// "accounts.db.damaged-STAMP". The backup restored, or null when there is no good one (nothing is changed then).
    /// </summary>
    public static string? Restore(string databasePath, DateTime now)
    {
        if (Of(databasePath).FirstOrDefault(StoreCheck.IsGood) is not { } backup)
        {
            return null;
        }
        SqliteConnection.ClearAllPools();
        if (File.Exists(databasePath))
        {
            File.Move(databasePath, databasePath + DamagedInfix + now.ToString(StampFormat, CultureInfo.InvariantCulture), overwrite: true);
        }
        foreach (var side in SideFiles.Select(s => databasePath + s).Where(File.Exists))
        {
            File.Delete(side);
        }
        File.Copy(backup, databasePath);
        return backup;
    }
}
