using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Store;

/// <summary>
/// Makes a store where none exists, whole or not at all: it is built under a temporary name beside its place
/// ("accounts.db.creating"), brought to the newest schema and closed, and only then renamed into place. A crash while it
/// is made leaves only the temporary file (and its journal), which the next start deletes before building again; so a
/// file under the store's own name is always one that was made whole, and a damaged one is still refused.
/// </summary>
public static class NewStore
{
    public const string TemporarySuffix = ".creating";
    private static readonly string[] SideFiles = ["", "-journal", "-wal", "-shm"];

    /// <summary>Builds the store when its file does not exist; false, with a log line, when that fails.</summary>
    public static bool CreateIfMissing(string path, ILogger logger)
    {
        if (File.Exists(path))
        {
            return true;
        }
        var building = path + TemporarySuffix;
        try
        {
            if (File.Exists(building))
            {
                logger.LogWarning("A store left half-made by an interrupted first start ({Path}) is deleted and made again.", building);
            }
            DeleteWithSideFiles(building);
            using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder
                   {
                       DataSource = building, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false,
                   }.ToString()))
            {
                connection.Open();
                WithoutSyncs(connection);
                if (!SchemaMigrator.Migrate(connection, Migrations.All, logger))
                {
                    return false;
                }
            }
            FlushToDisk(building);
            File.Move(building, path);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            logger.LogError("The new database {Path} could not be made: {Message}", path, e.Message);
            return false;
        }
    }

    /// <summary>
    /// The file under construction keeps its rollback journal in memory and is not synced at each of the migrations'
    /// commits (two syncs each, most of a new store's making): a crash leaves only the temporary file, made again.
    /// </summary>
    private static void WithoutSyncs(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA journal_mode = MEMORY; PRAGMA synchronous = OFF;";
        command.ExecuteNonQuery();
    }

    /// <summary>Syncs the finished file once, before it takes the store's name.</summary>
    private static void FlushToDisk(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    private static void DeleteWithSideFiles(string path)
    {
        foreach (var file in SideFiles.Select(side => path + side).Where(File.Exists))
        {
            File.Delete(file);
        }
    }
}
