/*
 * Fills the reply and event stores past their windows in a real SQLite file and checks which rows
 * are left. xUnit builds a new instance for each test, so the constructor gives each one its own
 * migrated database and one device login, whose session and account ids own the rows. The tests
 * write through the stores and read back with Column, which uses plain SQL.
 */
using Courtside.Server.Social;
using Courtside.Server.Store;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Courtside.Server.Tests;

/// <summary>
/// The stores that keep only an account's or a session's newest rows drop exactly those past the window, whatever
/// order the rows came in.
/// </summary>
public sealed class KeptWindowTests : IDisposable
{
    private static readonly DateTime Now = new(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly string folder = TestServer.NewFolder();
    private readonly Database database;
    private readonly DeviceLogin login;

    public KeptWindowTests()
    {
        database = new Database(Path.Combine(folder, "accounts.db"));
        using (var connection = database.Open())
        {
            Database.UseWriteAheadLog(connection);
            Assert.True(SchemaMigrator.Migrate(connection, Migrations.All, NullLogger.Instance));
        }
        // The login writes rows, so it has to follow the migration; a constructor cannot await,
        // hence the blocking call.
        login = new AccountStore(database, NullLogger.Instance).LoginDeviceAsync("device-of-the-window", Now).GetAwaiter().GetResult()!;
    }

    public void Dispose()
    {
        database.Dispose();
        // Pooled connections can hold the database file open, so the pools are emptied before the
        // folder is deleted.
        SqliteConnection.ClearAllPools();
        TestServer.DeleteFolder(folder);
    }

    [Fact]
    public async Task ASessionKeepsTheRepliesOfItsHighestSerialsOnly()
    {
        // These are 1 to 18 plus 22, 30 and 40, with 30 and 40 early on: a store that kept the
        // latest arrivals instead of the highest serials could lose them.
        long[] serials = [5, 1, 30, 2, 17, 3, 40, 4, 22, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 18];
        foreach (var serial in serials)
        {
            await database.WriteAsync(scope =>
            {
                CommandReplyStore.Put(scope, login.SessionId, serial, "changestrategy", System.Text.Encoding.UTF8.GetBytes("reply " + serial));
                scope.Commit();
            });
        }

        Assert.Equal(serials.Order().TakeLast(CommandReplyStore.KeptPerSession), Column("SELECT serial FROM command_replies ORDER BY serial;"));
    }

    [Fact]
    public async Task AnAccountKeepsItsNewestEventsOnly()
    {
        const int recorded = SocialEventStore.KeptPerAccount + 7;
        var events = new SocialEventStore(database);
        for (var n = 1; n <= recorded; n++)
        {
            await events.RecordAsync(login.AccountId, new SocialEventEntry(SocialEventKinds.Mission, 0, n), Now);
        }

        // Values 1 to KeptPerAccount + 7 went in, so the oldest seven are gone and the window
        // starts at 8.
        Assert.Equal(Enumerable.Range(8, SocialEventStore.KeptPerAccount).Select(n => (long)n), Column("SELECT value FROM social_events ORDER BY id;"));
    }

    private List<long> Column(string sql) => database.Read(command =>
    {
        using var query = command(sql);
        using var reader = query.ExecuteReader();
        var values = new List<long>();
        while (reader.Read())
        {
            values.Add(reader.GetInt64(0));
        }
        return values;
    });
}
