/*
 * Checks how an account database file is brought to the newest schema: an old file is upgraded
 * with its account intact, a file numbered above the known versions keeps the server from
 * starting, and a failing step leaves the earlier version in place. Each test makes its own folder
 * and prepares accounts.db through a raw connection and the migrator. Two of them then close that
 * connection and start a server on the same file, while the third stays with the migrator.
 * Deleting the folder is the last statement, so a failed assertion leaves it on disk.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Store;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server.Tests;

public class MigrationTests
{
    private const string Device = "8277e0910d750195b448797616e091ad";

    [Fact]
    public async Task AFirstVersionDatabaseMigratesAndKeepsItsAccounts()
    {
        var folder = TestServer.NewFolder();
        var path = Path.Combine(folder, "accounts.db");
        var team = NewAccount.Create("0123456789abcdef01234567", new DateTime(2024, 5, 1, 0, 0, 0, DateTimeKind.Utc));
        team.Player.Name = "Old Timer";
        team.Player.Lv = 7;
        team.mMoney = 1234;
        using (var connection = OpenRaw(path))
        {
            // Running only the first step stops the file at version 1, so the insert below may
            // name only columns that version has.
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All.Take(1).ToList(), NullLogger.Instance));
            using var insert = connection.CreateCommand();
            insert.CommandText = """
                INSERT INTO accounts (identifier, device_key, document, created_at, updated_at)
                VALUES ($identifier, $key, $document, 0, 0);
                """;
            insert.Parameters.AddWithValue("$identifier", team.Identifier);
            // The login further down finds this row only if the server derives the same key from
            // the same device string.
            insert.Parameters.AddWithValue("$key", RandomTokens.DeviceKey(Device));
            insert.Parameters.AddWithValue("$document", AccountJson.Write(team));
            insert.ExecuteNonQuery();
            Assert.Equal(1, SchemaMigrator.CurrentVersion(connection));
        }

        await using (var server = await TestServer.StartAsync(folder: folder))
        {
            Assert.Equal(Migrations.All[^1].Version, server.Scalar("SELECT version FROM schema_version;"));
            // The version table holds one row even after several steps.
            Assert.Equal(1, server.Scalar("SELECT COUNT(*) FROM schema_version;"));
            // The insert gave no level or name, so 7 and "Old Timer" can only have come out of the
            // stored document.
            Assert.Equal(7, server.Scalar("SELECT level FROM accounts;"));
            using (var connection = server.OpenDatabase())
            using (var name = connection.CreateCommand())
            {
                name.CommandText = "SELECT name FROM accounts;";
                Assert.Equal("Old Timer", name.ExecuteScalar());
            }

            var login = await server.LoginAsync(Device);
            Assert.Equal(team.Identifier, login.Identifier);
            Assert.Equal(1234, login.Team.GetProperty("mMoney").GetInt32());
            Assert.Equal(string.Empty, await server.PostAsync("lastscreenid", login.Session, ("ID", "5")));
            Assert.Equal(1, server.Scalar("SELECT count FROM analytics;"));
        }
        TestServer.DeleteFolder(folder);
    }

    [Fact]
    public async Task ADatabaseFromANewerServerIsNotOpened()
    {
        var folder = TestServer.NewFolder();
        var path = Path.Combine(folder, "accounts.db");
        using (var connection = OpenRaw(path))
        {
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance));
            using var bump = connection.CreateCommand();
            // One above the newest known version is the smallest number the server must refuse.
            bump.CommandText = "UPDATE schema_version SET version = version + 1;";
            bump.ExecuteNonQuery();
        }
        var server = await LocalGameServer.StartAsync(new ServerOptions { DatabasePath = path, ContentDirectory = folder });
        // The refusal shows as a null server, not as an exception.
        Assert.Null(server);
        TestServer.DeleteFolder(folder);
    }

    [Fact]
    public void AFailingStepLeavesTheFileAtTheLastGoodVersion()
    {
        var folder = TestServer.NewFolder();
        using (var connection = OpenRaw(Path.Combine(folder, "accounts.db")))
        {
            // Step 1 is the real one; step 2 alters a table that does not exist, which SQLite
            // rejects.
            Migration[] steps = [Migrations.All[0], new(2, "broken", "ALTER TABLE nowhere ADD COLUMN x INTEGER;")];
            Assert.False(SchemaMigrator.Migrate(connection, steps, NullLogger.Instance));
            Assert.Equal(1, SchemaMigrator.CurrentVersion(connection));
            // The real list then runs on the same connection, so the failed step left nothing
            // behind that blocks a later upgrade.
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance));
            Assert.Equal(Migrations.All[^1].Version, SchemaMigrator.CurrentVersion(connection));
        }
        TestServer.DeleteFolder(folder);
    }

    private static SqliteConnection OpenRaw(string path)
    {
        // Without pooling, disposing the connection really closes the file, which is then free for
        // the server or for deletion. The caller owns the connection.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }
}
