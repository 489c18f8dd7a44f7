/*
 * Measures a game server started in the same process, on a new database in a temporary folder. The
 * login phase runs first and one at a time, because it fills the sessions array that the
 * concurrent clients then only read. Both phases send through Post, which checks each reply, and
 * pass their times in milliseconds to Report.
 */
using System.Diagnostics;
using Courtside.Server;

namespace Courtside.Benchmarks;

/// <summary>
/// The local game server on loopback: first logins of new devices (account created, record compressed), then
/// session-checked commands that read and write an account, from several clients at once.
/// </summary>
public sealed class ServerCommandsBenchmark : IBenchmark
{
    private const int Devices = 200;
    private const int Clients = 8;
    private const int CommandsPerClient = 1000;

    public string Name => "server-commands";

    public void Run(TextWriter output) => RunAsync(output).GetAwaiter().GetResult();

    private static async Task RunAsync(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-server-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            await using var server = await LocalGameServer.StartAsync(new ServerOptions
            {
                DatabasePath = Path.Combine(folder, "accounts.db"),
                ContentDirectory = folder,
            }) ?? throw new InvalidOperationException("The server did not start.");
            // With cookies off, the handler keeps no session of its own: 200 devices share this
            // client, and each command names its session in a form field instead.
            using var http = new HttpClient(new HttpClientHandler { UseCookies = false }) { BaseAddress = server.BaseAddress };

            var sessions = new string[Devices];
            var loginTimes = new double[Devices];
            for (var i = 0; i < Devices; i++)
            {
                var clock = Stopwatch.StartNew();
                var reply = await Post(http, "devicelogin", ("Identifier", $"bench{i:D6}"));
                loginTimes[i] = clock.Elapsed.TotalMilliseconds;
                var cookie = reply.Headers.GetValues("Set-Cookie").First();
                // Takes the text between the first '=' and the first ';', so "a=xyz; path=/" gives
                // "xyz"; a cookie without a ';' would throw here.
                sessions[i] = cookie[(cookie.IndexOf('=') + 1)..cookie.IndexOf(';')];
            }
            Report(output, $"devicelogin (new account), {Devices} sequential", loginTimes);

            var commandTimes = new double[Clients * CommandsPerClient];
            var total = Stopwatch.StartNew();
            await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
            {
                for (var n = 0; n < CommandsPerClient; n++)
                {
                    // The index wraps over the devices: client 3 at n = 5 gets 3005 % 200 = 5. As
                    // 1000 is a multiple of 200, every client starts at session 0, so clients
                    // running in step use the same accounts together.
                    var session = sessions[(client * CommandsPerClient + n) % Devices];
                    var word = n % 2 == 0 ? "requirecomputeteampower" : "lastscreenid";
                    var clock = Stopwatch.StartNew();
                    using var reply = await Post(http, word, ("sessionID", session), ("ID", "2"));
                    // Each client fills its own range (client 2 has 2000 to 2999), so the shared
                    // array needs no lock.
                    commandTimes[client * CommandsPerClient + n] = clock.Elapsed.TotalMilliseconds;
                }
            })));
            total.Stop();
            Report(output, $"requirecomputeteampower + lastscreenid, {Clients} clients x {CommandsPerClient}", commandTimes);
            output.WriteLine($"  throughput: {commandTimes.Length / total.Elapsed.TotalSeconds:F0} commands/s");
        }
        finally
        {
            // The server, declared inside the try, is already disposed here; pooled connections
            // can still hold the database file open, which would stop the delete on Windows.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<HttpResponseMessage> Post(HttpClient http, string word, params (string Name, string Value)[] fields)
    {
        var reply = await http.PostAsync(word, new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))));
        var text = await reply.Content.ReadAsStringAsync();
        CommandReplies.EnsureAccepted(word, reply, text);
        return reply;
    }

    private static void Report(TextWriter output, string what, double[] milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        // Percentiles are picked by index without interpolation: 200 times give p50 at index 100
        // and p99 at 198. An empty array would throw.
        output.WriteLine($"{what}: p50 {sorted[sorted.Length / 2]:F2} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:F2} ms, max {sorted[^1]:F2} ms");
    }
}
