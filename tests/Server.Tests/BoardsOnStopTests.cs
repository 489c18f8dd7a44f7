/*
 * Checks that a score board standing that a running server has only in memory reaches the database
 * when the server stops. Each test sets up two ranked accounts and a reader, reads the board once
 * so that it is stored, changes the points in the database, and reads again within the interval.
 * The server is then stopped, by disposal in the embedded case and by a signal to a separate
 * process in the others. A new server on the same folder must find the last standing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using F = Courtside.Server.Tests.GameDataFixture;

namespace Courtside.Server.Tests;

/// <summary>
/// A board's standing read within the interval is held in memory: a graceful stop writes it, so the next server on the
/// same store shows the board as it stood last.
/// </summary>
public class BoardsOnStopTests
{
    private const string Ranks = """[{"Kind": 3, "SubKind": 0, "CompeteKind": 21, "TimeKind": 0}]""";
    private const int SigInt = 2;
    private const int SigTerm = 15;
    /// <summary>
    /// Current and Kept differ only in IsToday. The running server is asked with Current, and the
    /// next server with Kept, which must answer with the standing that the stop wrote.
    /// </summary>
    private static readonly (string, string)[] Current = [("Index", "0"), ("IsToday", "0")];
    private static readonly (string, string)[] Kept = [("Index", "0"), ("IsToday", "1")];
    /// <summary>
    /// Highest score first, as the board lists them. Raising Ann from 30,000 to 70,000 puts her
    /// above Bo's 50,000, so First and Last differ in order as well as in score.
    /// </summary>
    private static readonly (string, int)[] First = [("Bo", 50_000), ("Ann", 30_000)];
    private static readonly (string, int)[] Last = [("Ann", 70_000), ("Bo", 50_000)];

    [Fact]
    public async Task TheEmbeddedServersStopWritesTheHeldStanding()
    {
        var folder = TestServer.NewFolder();
        try
        {
            // The clock is never advanced, so both reads fall within one interval.
            var clock = new ManualClock(DateTimeOffset.UtcNow);
            var reader = await SetUpAsync(folder, clock);
            // Leaving this block stops the server, and that stop is what writes the standing; the
            // check therefore comes after it.
            await using (var server = await TestServer.StartAsync(folder: folder, clock: clock))
            {
                Assert.Equal(First, Rows(await server.PostAsync("scoreboard", [reader.Session, .. Current])));
                SetLeaguePoints(folder, "Ann", 70_000);
                Assert.Equal(Last, Rows(await server.PostAsync("scoreboard", [reader.Session, .. Current])));
                // The stored row is still the first one although the reader has seen the last.
                // Without this the final check would prove nothing about the stop.
                Assert.Equal(First, Rows(StoredBoard(server)));
            }
            await AssertKeptAsync(folder, clock, reader);
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }

    [Fact]
    public Task TheStandAloneServersStopOnSigtermWritesTheHeldStanding() => StopOnASignalAsync(SigTerm);

    [InterruptibleFact]
    public Task TheStandAloneServersStopOnSigintWritesTheHeldStanding() => StopOnASignalAsync(SigInt);

    /// <summary>
    /// A process started in the background of a script ignores the interrupt, and the server it starts inherits that;
    /// there the interrupt cannot reach the server, which is the shell's rule and not the server's.
    /// </summary>
    private sealed class InterruptibleFactAttribute : FactAttribute
    {
        public InterruptibleFactAttribute()
        {
            // Linux lists the ignored signals of a process here as a hexadecimal mask.
            var ignored = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
            // Signal n is bit n - 1, so SIGINT, 2, is the bit with value 2: a mask of 6 has it and
            // the test is skipped, a mask of 1000 has not. Without such a line the test runs.
            if (ignored is not null && (Convert.ToUInt64(ignored["SigIgn:".Length..].Trim(), 16) & (1UL << (SigInt - 1))) != 0)
            {
                Skip = "this test process ignores SIGINT (started in a script's background), so the server it starts would too";
            }
        }
    }

    private static async Task StopOnASignalAsync(int signal)
    {
        var folder = TestServer.NewFolder();
        try
        {
            // The separate process is not given this clock, so starting it at the real time keeps
            // the set-up and the last check close to the process's own time.
            var clock = new ManualClock(DateTimeOffset.UtcNow);
            var reader = await SetUpAsync(folder, clock);
            using (var process = await ServerProcess.StartAsync(folder))
            using (var http = new HttpClient { BaseAddress = process.BaseAddress })
            {
                // The process is reached over plain HTTP, so the form that PostAsync would take as
                // pairs is built here by hand, session first.
                async Task<string> ReadAsync()
                {
                    using var form = new FormUrlEncodedContent([.. new[] { reader.Session }.Concat(Current).Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2))]);
                    return await (await http.PostAsync("scoreboard", form)).Content.ReadAsStringAsync();
                }
                Assert.Equal(First, Rows(await ReadAsync()));
                SetLeaguePoints(folder, "Ann", 70_000);
                Assert.Equal(Last, Rows(await ReadAsync()));
                // Exit code 0 shows that the process ended in an orderly way and was not killed by
                // the signal, which would leave the standing unwritten.
                Assert.Equal(0, await process.SignalAndWaitAsync(signal));
            }
            await AssertKeptAsync(folder, clock, reader);
        }
        finally
        {
            TestServer.DeleteFolder(folder);
        }
    }

    /// <summary>Two accounts on the league-points board and a third that reads it; the store is left closed.</summary>
    private static async Task<Login> SetUpAsync(string folder, ManualClock clock)
    {
        // Disposed on return, so the server under test is the only one on the store.
        await using var setup = await TestServer.StartAsync(folder: folder, clock: clock);
        F.WriteTo(setup);
        setup.WriteDataFile("rank", Ranks);
        foreach (var (name, points) in First)
        {
            // The device is the first letter of the name repeated 32 times, so the names must
            // begin with different letters, and the reader uses another one.
            var login = await setup.LoginWithRoleAsync(new string(name[0], 32));
            // The name has to be set before the points, because SetLeaguePoints finds the account
            // by it.
            setup.EditAccount(login.Identifier, d => { var t = JsonNode.Parse(d)!; t["Player"]!["Name"] = name; return t.ToJsonString(); });
            SetLeaguePoints(folder, name, points);
        }
        return await setup.LoginWithRoleAsync(new string('c', 32));
    }

    private static async Task AssertKeptAsync(string folder, ManualClock clock, Login reader)
    {
        await using var next = await TestServer.StartAsync(folder: folder, clock: clock);
        // The stored row is read before the new server is asked for the board, so it cannot be a
        // row that this request caused to be written.
        Assert.Equal(Last, Rows(StoredBoard(next)));
        Assert.Equal(Last, Rows(await next.PostAsync("scoreboard", [reader.Session, .. Kept])));
    }

    /// <summary>Sets an account's league points in the store, as a league result would, beside a running server.</summary>
    private static void SetLeaguePoints(string folder, string name, int points)
    {
        // Without pooling the file is let go as soon as the connection is disposed, so nothing
        // here stands in the way of deleting the folder.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "accounts.db"), Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        // The points are kept both in a column and in the JSON document, so both are set. The
        // higher revision tells a server that keeps decoded accounts by revision that its copy is
        // out of date.
        command.CommandText = """
            UPDATE accounts SET pvp_integral = $points, document = json_set(document, '$.PVPIntegral', $points), revision = revision + 1
            WHERE name = $name;
            """;
        command.Parameters.AddWithValue("$points", points);
        command.Parameters.AddWithValue("$name", name);
        // A missing name would change no row and a name used twice would change two; both fail
        // here and not later as a puzzling board.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    /// <summary>
    /// Reads the row from the database itself, past whatever standing the server holds in memory.
    /// </summary>
    private static string StoredBoard(TestServer server)
    {
        using var connection = server.OpenDatabase();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT rows FROM score_boards WHERE board = 0 AND period = 0;";
        return (string)command.ExecuteScalar()!;
    }

    /// <summary>The board's first two rows: the stand-alone server's computer-run players stand below them.</summary>
    private static (string, int)[] Rows(string board) =>
        [.. JsonDocument.Parse(board).RootElement.EnumerateArray().Take(2)
            .Select(r => (r.GetProperty("Team").GetProperty("Player").GetProperty("Name").GetString()!, r.GetProperty("Score").GetInt32()))];
}
