/*
 * Times ranking requests against a local server with a freshly seeded database in a temporary
 * folder. RunAsync starts the server, logs in once, and passes the session to Measure for each
 * kind of request. Measure sends its requests one at a time and prints percentiles. The folder is
 * deleted at the end, whether or not the run succeeded.
 */
using System.Diagnostics;
using Courtside.Server;
using Courtside.Server.Seeding;

namespace Courtside.Benchmarks;

/// <summary>
/// The ranking boards over a store seeded with 1,000 computer-run players (the game's own content): "scoreboard" for
/// a daily, a weekly and a lifetime board, and "myrank" for the caller's place, one client after another.
/// </summary>
public sealed class ScoreboardBenchmark : IBenchmark
{
    private const int SeededPlayers = 1000;
    private const int Requests = 200;
    private static readonly string[] Boards = ["0", "7", "16"];

    public string Name => "scoreboard";

    /// <summary>
    /// Run is synchronous by contract, so it blocks until the asynchronous work is done; a failure
    /// surfaces here as its own exception type.
    /// </summary>
    public void Run(TextWriter output) => RunAsync(output).GetAwaiter().GetResult();

    private static async Task RunAsync(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-scoreboard-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // Started before the server, so the figure includes both server start-up and seeding.
            var seeding = Stopwatch.StartNew();
            await using var server = await LocalGameServer.StartAsync(new ServerOptions
            {
                DatabasePath = Path.Combine(folder, "accounts.db"),
                Seeding = new SeedingOptions { Accounts = SeededPlayers },
            }) ?? throw new InvalidOperationException("The server did not start.");
            output.WriteLine($"start with {SeededPlayers} seeded players and their first day: {seeding.Elapsed.TotalMilliseconds:F0} ms");
            // Automatic cookies are off; the session travels as a form field in each request
            // instead.
            using var http = new HttpClient(new HttpClientHandler { UseCookies = false }) { BaseAddress = server.BaseAddress };
            using var login = await http.PostAsync("devicelogin", new FormUrlEncodedContent([KeyValuePair.Create("Identifier", "scoreboard-bench")]));
            CommandReplies.EnsureAccepted("devicelogin", login, await login.Content.ReadAsStringAsync());
            var cookie = login.Headers.GetValues("Set-Cookie").First();
            // Takes the text between the first '=' and the first ';', so "name=abc; path=/" gives
            // "abc". The header must contain a ';' after the value.
            var session = cookie[(cookie.IndexOf('=') + 1)..cookie.IndexOf(';')];
            foreach (var board in Boards)
            {
                await Measure(output, http, $"scoreboard board {board}, current", Requests, "scoreboard", ("sessionID", session), ("Index", board), ("IsToday", "0"));
            }
            await Measure(output, http, "scoreboard board 0, previous (kept)", Requests, "scoreboard", ("sessionID", session), ("Index", "0"), ("IsToday", "1"));
            await Measure(output, http, "myrank board 16", Requests, "myrank", ("sessionID", session), ("Index", "16"), ("Value", "0"), ("IsToday", "0"));
        }
        finally
        {
            // Pooled SQLite connections can keep the database file open, which may block the
            // deletion. The server has already been disposed by now, since its scope ends with the
            // try block.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task Measure(TextWriter output, HttpClient http, string what, int count, string word, params (string Name, string Value)[] fields)
    {
        var times = new double[count];
        var length = 0;
        for (var i = 0; i < count; i++)
        {
            var clock = Stopwatch.StartNew();
            using var reply = await http.PostAsync(word, new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))));
            var text = await reply.Content.ReadAsStringAsync();
            // Read once the whole body has arrived but before the reply is checked, so checking is
            // not timed.
            times[i] = clock.Elapsed.TotalMilliseconds;
            CommandReplies.EnsureAccepted(word, reply, text);
            length = text.Length;
        }
        // With 200 requests, p50 is the entry at index 100 and p99 the one at index 198.
        var sorted = times.Order().ToArray();
        output.WriteLine($"{what}: p50 {sorted[count / 2]:F2} ms, p99 {sorted[(int)(count * 0.99)]:F2} ms, max {sorted[^1]:F2} ms, reply {length} bytes");
    }
}
