/*
 * Builds a real database by running a server and stopping it, damages the file on disk, and then
 * starts a server on it again. Refusals are watched through a separate run to exit, which yields
 * the exit code and the output lines; successful starts use TestServer, so that a login can prove
 * which account is there. The last test covers a store whose first creation was cut short, which
 * is to be rebuilt and not refused. Every test works in a folder of its own and deletes it in a
 * finally block, whatever the outcome.
 */
using Microsoft.Data.Sqlite;

namespace Courtside.Server.Tests;

/// <summary>A damaged database is never taken for an empty one: the server refuses to start on it, and a backup restores it.</summary>
public class DamagedStoreTests
{
    private const string Device = "2c26b46b68ffc68ff99b453c1d304134";
    /// <summary>
    /// SQLite's default page size; the damage below is placed by whole pages.
    /// </summary>
    private const int PageBytes = 4096;

    public enum Damage
    {
        /// <summary>
        /// SQLite opens a file of zero bytes as a new, empty database without complaint, so this
        /// damage is the easiest to mistake for a first start.
        /// </summary>
        ZeroLength,
        GarbageInTheMiddle,
        GarbageAtTheEnd,
        /// <summary>
        /// The file stays a well-formed SQLite database and only its content is incomplete, so a
        /// check of the file format alone would pass it.
        /// </summary>
        DroppedTable,
    }

    /// <summary>A folder whose database holds one account, written and closed.</summary>
    private static async Task<(string Folder, string Database, string Identifier)> StoreWithAnAccountAsync()
    {
        var folder = TestServer.NewFolder();
        string identifier;
        // The block ends the server before the path is handed out, because the callers overwrite
        // the file.
        await using (var server = await TestServer.StartAsync(folder: folder))
        {
            identifier = (await server.LoginAsync(Device)).Identifier;
        }
        // Pooled connections keep the file open after they are disposed, which can block
        // overwriting or deleting it.
        SqliteConnection.ClearAllPools();
        return (folder, Path.Combine(folder, "accounts.db"), identifier);
    }

    /// <summary>
    /// The database must be closed, and at least two pages long for garbage at the end, or the
    /// computed position would be negative.
    /// </summary>
    private static void Harm(string database, Damage damage)
    {
        var garbage = new byte[2 * PageBytes];
        // The seed comes from the enum value, so each kind of damage writes the same bytes on
        // every run.
        new Random(damage.GetHashCode()).NextBytes(garbage);
        var length = new FileInfo(database).Length;
        switch (damage)
        {
            case Damage.ZeroLength:
                File.WriteAllBytes(database, []);
                break;
            case Damage.GarbageInTheMiddle or Damage.GarbageAtTheEnd:
                using (var file = new FileStream(database, FileMode.Open, FileAccess.Write))
                {
                    // The middle case starts at byte 4096, leaving the first page with SQLite's
                    // header intact. The end case overwrites the last 8192 bytes, so the file
                    // keeps its length.
                    file.Position = damage == Damage.GarbageInTheMiddle ? PageBytes : length - garbage.Length;
                    file.Write(garbage);
                }
                break;
            case Damage.DroppedTable:
                using (var connection = new SqliteConnection($"Data Source={database};Pooling=False"))
                {
                    connection.Open();
                    using var drop = connection.CreateCommand();
                    // With foreign keys on, SQLite deletes the rows before it drops a table, which
                    // could fail on rows that refer to accounts or cascade to them.
                    drop.CommandText = "PRAGMA foreign_keys = OFF; DROP TABLE accounts;";
                    drop.ExecuteNonQuery();
                }
                break;
        }
    }

    [Theory]
    [InlineData(Damage.ZeroLength)]
    [InlineData(Damage.GarbageInTheMiddle)]
    [InlineData(Damage.GarbageAtTheEnd)]
    [InlineData(Damage.DroppedTable)]
    public async Task ADamagedStoreIsRefusedAtStartWithOneLineNamingTheFileAndTheRemedy(Damage damage)
    {
        var (folder, database, _) = await StoreWithAnAccountAsync();
        try
        {
            Harm(database, damage);
            // Read after the damage, to prove below that the refused start wrote nothing to the
            // file.
            var damagedBytes = File.ReadAllBytes(database);

            // Port 0 lets the system choose a free port, so a taken port cannot be the cause of
            // the exit.
            var (exitCode, lines) = await ServerProcess.RunToExitAsync("--port", "0", "--db", database);

            Assert.Equal(1, exitCode);
            // Returns the one line that holds the path and fails on none or several; that same
            // line must also name the remedy.
            var refusal = Assert.Single(lines, l => l.Contains(database, StringComparison.Ordinal));
            Assert.Contains("--restore", refusal);
            Assert.DoesNotContain(lines, l => l.Contains("listening", StringComparison.Ordinal));
            Assert.Equal(damagedBytes, File.ReadAllBytes(database));
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }

    [Fact]
    public async Task RestoreBringsBackTheNewestGoodBackupAndKeepsTheDamagedFile()
    {
        var (folder, database, identifier) = await StoreWithAnAccountAsync();
        try
        {
            // Opens and closes the store once more while it is still good, so that a backup
            // holding the account can exist before the damage.
            await using (await TestServer.StartAsync(folder: folder))
            {
            }
            Harm(database, Damage.ZeroLength);
            // By its name this is the newest backup, but three bytes are no database. The restore
            // must pass over it and take the older good one.
            File.WriteAllBytes(database + ".backup-29991231-235959.db", [1, 2, 3]);

            await using var restored = await TestServer.StartAsync(folder: folder, restore: true);
            Assert.Equal(identifier, (await restored.LoginAsync(Device)).Identifier);
            Assert.Single(Directory.GetFiles(folder, "accounts.db.damaged-*"));
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }

    [Fact]
    public async Task RestoreWithoutAGoodBackupRefusesAndChangesNothing()
    {
        var folder = TestServer.NewFolder();
        try
        {
            var database = Path.Combine(folder, "accounts.db");
            File.WriteAllBytes(database, []);
            var (exitCode, lines) = await ServerProcess.RunToExitAsync("--port", "0", "--db", database, "--restore");
            Assert.Equal(1, exitCode);
            Assert.Single(lines, l => l.Contains("No good backup", StringComparison.Ordinal));
            // Still zero bytes: the failed restore did not put a fresh, empty store in its place.
            Assert.Equal(0, new FileInfo(database).Length);
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }

    public enum HalfMade
    {
        Empty,
        PartlyMigrated,
    }

    [Theory]
    [InlineData(HalfMade.Empty)]
    [InlineData(HalfMade.PartlyMigrated)]
    public async Task A_store_left_half_made_by_a_first_start_is_made_again_whole(HalfMade left)
    {
        var folder = TestServer.NewFolder();
        try
        {
            // Only the temporary file exists and accounts.db does not, which tells an interrupted
            // first start from a damaged store.
            var building = Path.Combine(folder, "accounts.db" + Store.NewStore.TemporarySuffix);
            File.WriteAllBytes(building, []);
            if (left == HalfMade.PartlyMigrated)
            {
                using var connection = new SqliteConnection($"Data Source={building};Pooling=False");
                connection.Open();
                // Applies only the first three migrations, so the file is a readable database with
                // an incomplete schema.
                Store.SchemaMigrator.Migrate(connection, Store.Migrations.All.Take(3).ToList(), Microsoft.Extensions.Logging.Abstractions.NullLogger.Instance);
                // SQLite looks for a journal under this name when it opens a database, so the
                // leftover one must not get in the way of the new build.
                File.WriteAllBytes(building + "-journal", [9, 9, 9]);
            }

            await using var server = await TestServer.StartAsync(folder: folder);
            // The last entry of the migration list holds the final version, so equality means that
            // the whole list was applied.
            Assert.Equal(Store.Migrations.All[^1].Version, server.Scalar("SELECT version FROM schema_version;"));
            Assert.NotEmpty((await server.LoginAsync(Device)).Identifier);
            Assert.False(File.Exists(building));
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }
}
