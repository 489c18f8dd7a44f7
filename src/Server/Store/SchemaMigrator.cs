using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Store;

/// <summary>Brings a database to the newest schema by applying the missing migrations in order.</summary>
public static class SchemaMigrator
{
    /// <summary>The SQL function the steps may call for the comparison key of a stored name.</summary>
    private const string LookalikeKeyFunction = "lookalike_key";

    /// <summary>The schema version of the file; 0 for a new file.</summary>
    public static int CurrentVersion(SqliteConnection connection)
    {
        using var create = connection.CreateCommand();
        create.CommandText = "CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL);";
        create.ExecuteNonQuery();
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT MAX(version) FROM schema_version;";
        return read.ExecuteScalar() is long version ? (int)version : 0;
    }

    /// <summary>
    /// Applies every migration above the file's version. False, with a log line, when the file is newer than this
    /// server or a step fails; a failed step leaves the file at the last step that succeeded.
    /// </summary>
    public static bool Migrate(SqliteConnection connection, IReadOnlyList<Migration> migrations, ILogger logger)
    {
        var current = CurrentVersion(connection);
        var newest = migrations.Count == 0 ? 0 : migrations.Max(m => m.Version);
        if (current > newest)
        {
            logger.LogError("Database schema version {Current} is newer than this server's {Newest}.", current, newest);
            return false;
        }
        connection.CreateFunction(LookalikeKeyFunction, (string name) => Social.LookalikeName.KeyOf(name), isDeterministic: true);
        foreach (var migration in migrations.Where(m => m.Version > current).OrderBy(m => m.Version))
        {
            using var transaction = connection.BeginTransaction();
            try
            {
                using (var step = connection.CreateCommand())
                {
                    step.Transaction = transaction;
                    step.CommandText = migration.Sql;
                    step.ExecuteNonQuery();
                }
                using (var stamp = connection.CreateCommand())
                {
                    stamp.Transaction = transaction;
                    stamp.CommandText = "DELETE FROM schema_version; INSERT INTO schema_version (version) VALUES ($version);";
                    stamp.Parameters.AddWithValue("$version", migration.Version);
                    stamp.ExecuteNonQuery();
                }
                transaction.Commit();
                logger.LogInformation("Database migrated to schema version {Version}: {Description}.", migration.Version, migration.Description);
            }
            catch (SqliteException e)
            {
                transaction.Rollback();
                logger.LogError("Database migration {Version} failed: {Message}", migration.Version, e.Message);
                return false;
            }
        }
        return true;
    }
}
