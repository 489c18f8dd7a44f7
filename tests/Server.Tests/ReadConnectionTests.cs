using Courtside.Server.Store;

namespace Courtside.Server.Tests;

/// <summary>
/// The store's reading connections stay open with their statements prepared, yet each statement reads the last commit
/// and a connection given back holds no snapshot, whether its reads ran to their end or stopped after a row.
/// </summary>
public class ReadConnectionTests
{
    private const int Rows = 20;

    [Fact]
    public async Task AKeptStatementReadsEachCommitAndAnIdleReaderHoldsNoSnapshot()
    {
        var folder = TestServer.NewFolder();
        var database = new Database(Path.Combine(folder, "reads.db"));
        try
        {
            using (var connection = database.Open())
            {
                Database.UseWriteAheadLog(connection);
                using var create = connection.CreateCommand();
                create.CommandText = "CREATE TABLE marks (n INTEGER PRIMARY KEY);";
                create.ExecuteNonQuery();
            }
            for (var round = 1; round <= 3; round++)
            {
                await database.WriteAsync(scope =>
                {
                    for (var n = 0; n < Rows; n++)
                    {
                        using var insert = scope.Command("INSERT INTO marks (n) VALUES ((SELECT COUNT(*) FROM marks));");
                        insert.ExecuteNonQuery();
                    }
                    scope.Commit();
                });
                Assert.Equal(round * Rows, FirstRowAndCount(database));
                Assert.Equal(round * Rows, await CountAsync(database));
                Assert.Equal(0L, CheckpointBusy(database));
            }
        }
        finally
        {
            database.Dispose();
            TestServer.DeleteFolder(folder);
        }
    }

    [Fact]
    public void AStatementAskedForAgainWhileItsReaderIsOpenIsMadeAfreshAndBothRead()
    {
        var folder = TestServer.NewFolder();
        var database = new Database(Path.Combine(folder, "reads.db"));
        try
        {
            Assert.Equal((1L, 1L), database.Read(sql =>
            {
                using var outer = sql("SELECT 1;");
                using var rows = outer.ExecuteReader();
                rows.Read();
                using var inner = sql("SELECT 1;");
                return (rows.GetInt64(0), (long)inner.ExecuteScalar()!);
            }));
        }
        finally
        {
            database.Dispose();
            TestServer.DeleteFolder(folder);
        }
    }

    /// <summary>Reads the first of the rows only, leaving the rest unread, and then counts them on the same connection.</summary>
    private static long FirstRowAndCount(Database database) => database.Read(sql =>
    {
        using (var first = sql("SELECT n FROM marks ORDER BY n;"))
        using (var rows = first.ExecuteReader())
        {
            rows.Read();
        }
        using var count = sql("SELECT COUNT(*) FROM marks;");
        return (long)count.ExecuteScalar()!;
    });

    private static async Task<long> CountAsync(Database database)
    {
        using var connection = database.Reader();
        await using var count = connection.Command("SELECT COUNT(*) FROM marks;");
        return (long)(await count.ExecuteScalarAsync())!;
    }

    /// <summary>A full checkpoint that starts the log again fails (busy 1) while any connection still reads an older snapshot.</summary>
    private static long CheckpointBusy(Database database)
    {
        using var connection = database.Open();
        using var checkpoint = connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        using var result = checkpoint.ExecuteReader();
        result.Read();
        return result.GetInt64(0);
    }
}
