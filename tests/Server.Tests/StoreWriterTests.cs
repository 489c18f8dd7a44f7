/*
 * Drives the database's write queue against real SQLite files and reads back what was kept. To get
 * several writes into one batch, a case first blocks the writer with HoldTheWriter, queues its
 * writes while the writer is stuck, and then sets the held event to let them run together. The
 * results are checked twice: through the task each caller received, and through Marks, which reads
 * the table over a connection of its own. StoreFile gives a case its own folder and schema and
 * removes them at the end.
 */
using Courtside.Server.Store;

namespace Courtside.Server.Tests;

/// <summary>
/// The database's one writer commits the writes that queued up together; each write is kept or rolled back on its own,
/// and a caller hears back only once its write is committed; the write-ahead log is copied back beside it.
/// </summary>
public class StoreWriterTests
{
    /// <summary>
    /// Divisible by three, so the three outcomes chosen by n % 3 get 30 writes apiece.
    /// </summary>
    private const int Writes = 90;
    private const string MarksTable = "PRAGMA journal_mode = WAL; CREATE TABLE marks (n INTEGER PRIMARY KEY);";

    /// <summary>An owned row whose owner is missing fails only at the commit, after every write of the batch has run.</summary>
    private const string DeferredOwners = """
        CREATE TABLE owners (id INTEGER PRIMARY KEY);
        CREATE TABLE owned (owner INTEGER REFERENCES owners(id) DEFERRABLE INITIALLY DEFERRED);
        """;

    /// <summary>
    /// One batch mixes writes that commit, throw, return without committing and are cancelled, to
    /// show that the outcome of one does not leak into its neighbours.
    /// </summary>
    [Fact]
    public async Task WritesCommittedTogetherKeepOnlyThoseThatCommittedAndDidNotThrow()
    {
        using var store = new StoreFile(MarksTable);
        var database = store.Database;
        using var running = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var first = HoldTheWriter(database, running, held);
        // This write is cancelled while it still waits behind the held one, so its delegate must
        // not run. Had it run, the row -1 would show up in the final comparison.
        using var cancelled = new CancellationTokenSource();
        var dropped = database.WriteAsync(scope => Insert(scope, -1, commit: true), cancelled.Token);
        cancelled.Cancel();
        // The remainder picks the outcome: 3 inserts and commits, 4 inserts and then throws, 5
        // inserts and returns without a commit. The last kind succeeds for its caller, who gets 5
        // back, but its row must be gone.
        var writes = Enumerable.Range(0, Writes).Select(n => database.WriteAsync(scope =>
        {
            Insert(scope, n, commit: n % 3 == 0);
            if (n % 3 == 1)
            {
                throw new InvalidOperationException("refused " + n);
            }
            return n;
        })).ToList();
        held.Set();
        await first;

        // ThrowsAny also accepts types derived from OperationCanceledException, such as
        // TaskCanceledException, which ThrowsAsync would reject.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => dropped);
        for (var n = 0; n < Writes; n++)
        {
            if (n % 3 == 1)
            {
                // The number in the message proves that the caller got the exception of its own
                // write and not that of another in the batch.
                Assert.Equal("refused " + n, (await Assert.ThrowsAsync<InvalidOperationException>(() => writes[n])).Message);
            }
            else
            {
                Assert.Equal(n, await writes[n]);
            }
        }
        // The rows 0, 3, 6 up to 87 remain.
        Assert.Equal(Enumerable.Range(0, Writes).Where(n => n % 3 == 0).Select(n => (long)n).ToList(), Marks(database));
    }

    [Fact]
    public async Task ACommitThatFailsFailsEveryWriteCommittedWithItAndKeepsNoneOfThem()
    {
        using var store = new StoreFile(MarksTable + DeferredOwners);
        var database = store.Database;
        using var running = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var first = HoldTheWriter(database, running, held);
        var writes = Enumerable.Range(0, 8).Select(n => database.WriteAsync(scope => Insert(scope, n, commit: true))).ToList();
        // A deferred check fails only at the commit, after every write of the batch has run and been kept.
        var orphan = Orphan(database);
        // Everything above was queued while the writer was held, so the eight good writes and the
        // orphan share one commit.
        held.Set();
        await first;

        // The good writes fail too, because their rows were lost with the shared commit; reporting
        // success to them would be wrong.
        foreach (var write in writes.Append(orphan))
        {
            await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => write);
        }
        Assert.Empty(Marks(database));
        // The writer must still work after a failed commit, with no transaction left open.
        await database.WriteAsync(scope => Insert(scope, 9, commit: true));
        Assert.Equal([9L], Marks(database));
    }

    [Fact]
    public async Task ClosingLetsTheQueuedWritesFinishAndRefusesLaterOnes()
    {
        using var store = new StoreFile(MarksTable);
        var database = store.Database;
        using var running = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var first = HoldTheWriter(database, running, held);
        var queued = Enumerable.Range(0, Writes).Select(n => database.WriteAsync(scope => Insert(scope, n, commit: true))).ToList();
        // Closing starts on another thread so that this one stays free to set held. A close that
        // waits for the queue would otherwise block here for good, since the held write could not
        // end.
        var closing = Task.Run(store.Close);
        held.Set();
        await closing;

        await first;
        await Task.WhenAll(queued);
        // Open still hands out connections after the database is disposed, which is how the rows
        // can be counted here, while a new write is refused.
        Assert.Equal(Writes, Marks(database).Count);
        await Assert.ThrowsAsync<ObjectDisposedException>(() => database.WriteAsync(scope => Insert(scope, Writes, commit: true)));
    }

    /// <summary>
    /// In write-ahead mode a commit goes to the log first, and the main file grows when the log is
    /// copied back. The blobs alone take 200 * 8192 = 1,638,400 bytes, so a main file of that
    /// length shows that the copying took place.
    /// </summary>
    [Fact]
    public async Task TheLogIsCopiedBackIntoTheFileWhileTheWriterRuns()
    {
        const int rows = 200;
        const int rowBytes = 8192;
        using var store = new StoreFile("PRAGMA journal_mode = WAL; CREATE TABLE pages (n INTEGER PRIMARY KEY, data BLOB NOT NULL);");
        var database = store.Database;
        await Task.WhenAll(Enumerable.Range(0, rows).Select(n => database.WriteAsync(scope =>
        {
            using var command = scope.Command("INSERT INTO pages (n, data) VALUES ($n, zeroblob($size));");
            command.Parameters.AddWithValue("$n", n);
            command.Parameters.AddWithValue("$size", rowBytes);
            command.ExecuteNonQuery();
            scope.Commit();
        })));

        // The copying is not tied to the end of a write, so the case polls for up to ten seconds
        // of real time. A new FileInfo is made on each pass because an existing one keeps the
        // length it read first.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (new FileInfo(store.Path).Length < rows * rowBytes && DateTime.UtcNow < deadline)
        {
            await Task.Delay(50);
        }
        Assert.True(new FileInfo(store.Path).Length >= rows * rowBytes, "the commits stayed in the write-ahead log");
    }

    /// <summary>
    /// Runs the same SQL text again, once while its earlier use is still being read and once
    /// without binding its parameter, to show that neither position nor values carry over.
    /// </summary>
    [Fact]
    public async Task AStatementUsedAgainGetsNoneOfItsEarlierUsesState()
    {
        const string below = "SELECT n FROM marks WHERE n < $limit ORDER BY n;";
        using var store = new StoreFile(MarksTable);
        var database = store.Database;
        await Task.WhenAll(Enumerable.Range(0, 4).Select(n => database.WriteAsync(scope => Insert(scope, n, commit: true))));

        var pairs = await database.WriteAsync(scope =>
        {
            using var outer = scope.Command(below);
            outer.Parameters.AddWithValue("$limit", 3);
            using var reader = outer.ExecuteReader();
            var found = new List<(long, long)>();
            while (reader.Read())
            {
                // The inner command has the same text as the outer one, whose reader is still
                // open. If both shared one statement, the inner run would reset the outer reader
                // or change its limit.
                using var inner = scope.Command(below);
                inner.Parameters.AddWithValue("$limit", reader.GetInt64(0));
                // No mark lies below 0, so the scalar is null for the first row and becomes -1;
                // for rows 1 and 2 the lowest mark below them is 0.
                found.Add((reader.GetInt64(0), inner.ExecuteScalar() is long first ? first : -1));
            }
            return found;
        });
        Assert.Equal([(0L, -1L), (1L, 0L), (2L, 0L)], pairs);

        // Earlier inserts used this very text with $n bound. A value left over from them would let
        // the command run, whereas a missing parameter makes it throw.
        var unbound = database.WriteAsync(scope =>
        {
            using var command = scope.Command("INSERT INTO marks (n) VALUES ($n);");
            command.ExecuteNonQuery();
            scope.Commit();
        });
        await Assert.ThrowsAsync<InvalidOperationException>(() => unbound);
        await database.WriteAsync(scope => Insert(scope, 9, commit: true));
        Assert.Equal([0L, 1L, 2L, 3L, 9L], Marks(database));
    }

    /// <summary>
    /// With nothing queued, a write runs on the caller's own thread and its task is complete on
    /// return. The later writes go through the ways in which such a direct write can end without
    /// leaving a row.
    /// </summary>
    [Fact]
    public async Task AWriteThatFindsTheWriterIdleIsCommittedBeforeItsCallerGoesOnAndAFailedOneKeepsNothing()
    {
        using var store = new StoreFile(MarksTable + DeferredOwners);
        var database = store.Database;
        var callerThread = Environment.CurrentManagedThreadId;
        var ranOn = 0;
        var kept = database.WriteAsync(scope =>
        {
            ranOn = Environment.CurrentManagedThreadId;
            Insert(scope, 1, commit: true);
            return 1;
        });
        // Checked before the first await, since awaiting would hide a write that finished later.
        Assert.True(kept.IsCompletedSuccessfully);
        Assert.Equal(callerThread, ranOn);
        Assert.Equal([1L], Marks(database));

        // Commit was already called when the delegate throws, and the row must still go: the
        // exception outweighs the commit.
        var thrown = database.WriteAsync(scope =>
        {
            Insert(scope, 2, commit: true);
            throw new InvalidOperationException("refused");
        });
        var uncommitted = database.WriteAsync(scope => Insert(scope, 3, commit: false));
        var duplicate = database.WriteAsync(scope => Insert(scope, 1, commit: true));
        Assert.Equal("refused", (await Assert.ThrowsAsync<InvalidOperationException>(() => thrown)).Message);
        await uncommitted;
        await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => duplicate);
        using var cancelled = new CancellationTokenSource();
        cancelled.Cancel();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => database.WriteAsync(scope => Insert(scope, 4, commit: true), cancelled.Token));
        // The insert of 7 is valid by itself. It goes because it shares a transaction with the
        // owned row, whose missing owner is noticed at the commit.
        var failedCommit = database.WriteAsync(scope =>
        {
            Insert(scope, 7, commit: false);
            using var command = scope.Command("INSERT INTO owned (owner) VALUES (7);");
            command.ExecuteNonQuery();
            scope.Commit();
        });
        await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => failedCommit);
        Assert.Equal([1L], Marks(database));

        // A write started inside a write waits for the batch under way instead of opening a transaction inside it.
        var nested = await database.WriteAsync(scope =>
        {
            // The inner task is handed out rather than waited for here, because it cannot finish
            // before the outer write does. The first await yields that task and the second waits
            // for row 5.
            var inner = database.WriteAsync(inside => Insert(inside, 5, commit: true));
            Insert(scope, 6, commit: true);
            return inner;
        });
        await nested;
        Assert.Equal([1L, 5L, 6L], Marks(database));
    }

    [Fact]
    public async Task ForeignKeysHoldOnEveryConnectionAPoolHandsOutAgain()
    {
        using var store = new StoreFile("PRAGMA journal_mode = WAL; CREATE TABLE owners (id INTEGER PRIMARY KEY); CREATE TABLE owned (owner INTEGER REFERENCES owners(id));");
        var database = store.Database;
        // SQLite keeps the foreign_keys setting per connection, not in the file, so it is read
        // again after connections were returned and reopened; 1 means on.
        for (var open = 0; open < 3; open++)
        {
            await using var connection = await database.OpenAsync();
            await using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA foreign_keys;";
            Assert.Equal(1L, await check.ExecuteScalarAsync());
        }
        // The reference is not deferred in this schema, so the insert itself fails instead of the
        // commit.
        var orphan = Orphan(database);
        await Assert.ThrowsAsync<Microsoft.Data.Sqlite.SqliteException>(() => orphan);
    }

    /// <summary>A write that holds the writer until <paramref name="held"/> is set, started from another thread; returns once it runs.</summary>
    private static Task HoldTheWriter(Database database, ManualResetEventSlim running, ManualResetEventSlim held)
    {
        // An idle writer runs the delegate on the calling thread, so without Task.Run the wait on
        // held would block the test itself, which is the one to set it.
        var first = Task.Run(() => database.WriteAsync(scope =>
        {
            running.Set();
            held.Wait();
        }));
        // Returning before the delegate runs would let the next write find the writer idle and
        // miss the batch.
        running.Wait();
        return first;
    }

    /// <summary>A write of an owned row whose owner is missing.</summary>
    private static Task Orphan(Database database) => database.WriteAsync(scope =>
    {
        using var command = scope.Command("INSERT INTO owned (owner) VALUES (7);");
        command.ExecuteNonQuery();
        scope.Commit();
    });

    /// <summary>
    /// Without the commit the row is rolled back though the write succeeds. A number already in the
    /// table breaks the primary key and throws at the execute.
    /// </summary>
    private static void Insert(WriteScope scope, int n, bool commit)
    {
        using var command = scope.Command("INSERT INTO marks (n) VALUES ($n);");
        command.Parameters.AddWithValue("$n", n);
        command.ExecuteNonQuery();
        if (commit)
        {
            scope.Commit();
        }
    }

    /// <summary>
    /// Runs on a connection outside the write queue, which suits the schema because no write has
    /// started yet.
    /// </summary>
    private static void Execute(Database database, string sql)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Sees committed rows alone, as it reads over another connection. Sorting by n means the
    /// result says nothing about the order of the writes.
    /// </summary>
    private static List<long> Marks(Database database)
    {
        using var connection = database.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT n FROM marks ORDER BY n;";
        using var reader = command.ExecuteReader();
        var marks = new List<long>();
        while (reader.Read())
        {
            marks.Add(reader.GetInt64(0));
        }
        return marks;
    }

    /// <summary>A database in a folder of its own with the tables a case needs; closed and deleted at the case's end.</summary>
    private sealed class StoreFile : IDisposable
    {
        private readonly string folder = TestServer.NewFolder();
        /// <summary>
        /// Keeps Dispose from disposing the database a second time after a case has called Close.
        /// </summary>
        private bool closed;

        public StoreFile(string schema)
        {
            Path = System.IO.Path.Combine(folder, "writes.db");
            Database = new Database(Path);
            Execute(Database, schema);
        }

        public string Path { get; }

        public Database Database { get; }

        /// <summary>Closes the database as the server does at its end, leaving the file for the case to read.</summary>
        public void Close()
        {
            closed = true;
            Database.Dispose();
        }

        public void Dispose()
        {
            if (!closed)
            {
                Database.Dispose();
            }
            // The folder goes last, because open database files can keep it from being deleted on
            // some systems.
            TestServer.DeleteFolder(folder);
        }
    }
}
