using System.Diagnostics;
using System.Text.Json;

namespace Courtside.Benchmarks;

/// <summary>
/// The stand-alone server program as its own process on loopback, with the game's content, under 100 clients at once:
/// each logs a new device in and then sends 50 ordinary commands of the lobby (reads and writes of its account). Prints
/// the latency percentiles of the logins and of the commands, and the errors (transfer failures, non-200 answers and
/// error replies), and the processor time the server and the clients spent on them: on a shared machine it varies less
/// than the latency.
/// </summary>
public sealed class ServerLoadBenchmark : IBenchmark
{
    private const int Clients = 100;
    private const int CommandsPerClient = 50;
    private const string ListeningMark = " listening at ";

    /// <summary>Where Linux tells the machine's load average; the figures move with it more than with anything else.</summary>
    private const string LoadAverageFile = "/proc/loadavg";

    /// <summary>The commands of each client that meet the fresh process's first compilations, left out of the settled figures.</summary>
    private const int WarmingCommands = 5;

    /// <summary>The lobby's ordinary commands, sent in turn; each reads or writes only the caller's account.</summary>
    private static readonly (string Word, (string Name, string Value)[] Fields)[] Commands =
    [
        ("checksession", []),
        ("requirecomputeteampower", []),
        ("lastscreenid", [("ID", "24")]),
        ("gametime", [("Time", "30")]),
        ("dataversion", [("Version", "2.02")]),
        ("lasteventid", [("ID", "601")]),
        ("addtutorialflag", [("ID", "201")]),
        ("changelanguage", [("Language", "1")]),
    ];

    public string Name => "server-load";

    public void Run(TextWriter output) => RunAsync(output).GetAwaiter().GetResult();

    private static async Task RunAsync(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-server-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using var server = StartServer(folder, out var baseAddress);
        try
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseCookies = false, MaxConnectionsPerServer = Clients }) { BaseAddress = baseAddress };
            await Post(http, "version", []);
            var logins = new double[Clients];
            var commands = new double[Clients * CommandsPerClient];
            var errors = 0;
            var load = LoadAverage();
            server.Refresh();
            var serverProcessorBefore = server.TotalProcessorTime;
            var clientProcessorBefore = Process.GetCurrentProcess().TotalProcessorTime;
            var total = Stopwatch.StartNew();
            await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
            {
                var (login, loginTime) = await Post(http, "devicelogin", [("Identifier", $"load{client:D4}{Guid.NewGuid():N}"[..32]), ("Language", "0"), ("Version", "2.02")]);
                logins[client] = loginTime;
                if (login is null)
                {
                    Interlocked.Increment(ref errors);
                    return;
                }
                var session = SessionOf(login);
                for (var n = 0; n < CommandsPerClient; n++)
                {
                    var (word, fields) = Commands[(client + n) % Commands.Length];
                    var (reply, time) = await Post(http, word, [("sessionID", session), .. fields]);
                    commands[client * CommandsPerClient + n] = time;
                    if (reply is null)
                    {
                        Interlocked.Increment(ref errors);
                    }
                }
            })));
            total.Stop();
            server.Refresh();
            var serverProcessor = server.TotalProcessorTime - serverProcessorBefore;
            var clientProcessor = Process.GetCurrentProcess().TotalProcessorTime - clientProcessorBefore;
            Report(output, $"devicelogin (new account), {Clients} clients at once", logins);
            Report(output, $"ordinary commands, {Clients} clients x {CommandsPerClient}", commands);
            Report(output, $"  the same after each client's first {WarmingCommands}", commands.Where((_, n) => n % CommandsPerClient >= WarmingCommands).ToArray());
            output.WriteLine($"  errors: {errors}; throughput {(Clients + commands.Length) / total.Elapsed.TotalSeconds:F0} requests/s; wall time {total.Elapsed.TotalSeconds:F2} s");
            output.WriteLine($"  server processor time: {serverProcessor.TotalMilliseconds / (Clients + commands.Length):F2} ms a request ({serverProcessor.TotalSeconds:F2} s in all); "
                + $"the clients' {clientProcessor.TotalMilliseconds / (Clients + commands.Length):F2} ms a request");
            if (load is not null)
            {
                output.WriteLine($"  the machine's load average at the start: {load} (1, 5 and 15 minutes)");
            }
        }
        finally
        {
            if (!server.HasExited)
            {
                server.Kill(entireProcessTree: true);
                server.WaitForExit();
            }
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Starts the server program beside this one on a new database in the folder and waits for its address.</summary>
    private static Process StartServer(string folder, out Uri baseAddress)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Courtside.Server.exe" : "Courtside.Server");
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--port", "0", "--db", Path.Combine(folder, "accounts.db"), "--content", RepositoryContent() })
        {
            info.ArgumentList.Add(arg);
        }
        var process = Process.Start(info)!;
        _ = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var mark = line.IndexOf(ListeningMark, StringComparison.Ordinal);
            if (mark >= 0)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                baseAddress = new Uri(line[(mark + ListeningMark.Length)..].Trim());
                return process;
            }
        }
        throw new InvalidOperationException("The server program ended without listening.");
    }

    /// <summary>The load averages over 1, 5 and 15 minutes, or null where the system does not tell them.</summary>
    private static string? LoadAverage()
    {
        try
        {
            return File.Exists(LoadAverageFile) ? string.Join(' ', File.ReadAllText(LoadAverageFile).Split(' ').Take(3)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static string RepositoryContent()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "GameData")))
            {
                return content;
            }
        }
        throw new InvalidOperationException("No content folder above the benchmark.");
    }

    /// <summary>Posts a form; the reply text and the milliseconds it took, or no text for a failure of any kind.</summary>
    private static async Task<(string? Reply, double Milliseconds)> Post(HttpClient http, string word, (string Name, string Value)[] fields)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
            using var reply = await http.PostAsync(word, content);
            var text = await reply.Content.ReadAsStringAsync();
            var failed = !reply.IsSuccessStatusCode || text.StartsWith("{err:", StringComparison.Ordinal);
            return (failed ? null : text, clock.Elapsed.TotalMilliseconds);
        }
        catch (HttpRequestException)
        {
            return (null, clock.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>The session of a login reply: the compressed account record's "sessionID".</summary>
    private static string SessionOf(string loginReply)
    {
        var packed = Convert.FromBase64String(JsonSerializer.Deserialize<string>(loginReply)!);
        using var zlib = new System.IO.Compression.ZLibStream(new MemoryStream(packed), System.IO.Compression.CompressionMode.Decompress);
        using var document = JsonDocument.Parse(zlib);
        return document.RootElement.GetProperty("sessionID").GetString()!;
    }

    private static void Report(TextWriter output, string what, double[] milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        output.WriteLine($"{what}: p50 {sorted[sorted.Length / 2]:F1} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:F1} ms, max {sorted[^1]:F1} ms");
    }
}
