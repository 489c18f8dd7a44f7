using System.Diagnostics;
using System.Text.Json;

namespace Courtside.Benchmarks;

/// <summary>
/// The stand-alone server program as its own process on loopback, with the game's content, under 100 clients at full
/// speed: each logs a new device in and then sends the game's own mix (<see cref="ServerLoadMix"/>: writes with
/// request serials, and reads). Prints the latency percentiles of the logins and of the commands (all, writes and
/// reads), the server's peak memory, and the processor time the server and the clients spent: on a shared machine it
/// varies less than the latency. Any error reply, failed transfer, non-200 answer or step left unsent because a reply
/// lacked what it needs is a fault: the benchmark lists them and fails.
/// </summary>
public sealed class ServerLoadBenchmark : IBenchmark
{
    private const int Clients = 100;
    private const string ListeningMark = " listening at ";

    /// <summary>Where Linux tells the machine's load average; the figures move with it more than with anything else.</summary>
    private const string LoadAverageFile = "/proc/loadavg";

    /// <summary>The line of a process's status file with its peak resident memory.</summary>
    private const string PeakMemoryLine = "VmHWM:";

    /// <summary>The commands of each client that meet the fresh process's first compilations, left out of the settled figures.</summary>
    private const int WarmingCommands = 5;

    public string Name => "server-load";

    public void Run(TextWriter output) => RunAsync(output).GetAwaiter().GetResult();

    private static async Task RunAsync(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-server-load-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        using var server = StartServer(folder, out var baseAddress);
        try
        {
            using var http = new HttpClient(new SocketsHttpHandler { UseCookies = false, MaxConnectionsPerServer = Clients, AutomaticDecompression = System.Net.DecompressionMethods.GZip }) { BaseAddress = baseAddress };
            await Post(http, "version", [], new ReplyBuffer());
            var steps = ServerLoadMix.Steps;
            var logins = new double[Clients + 1];
            var commands = new List<(int Step, bool Writes, double Milliseconds)>[Clients];
            var faults = new System.Collections.Concurrent.ConcurrentQueue<string>();
            var skipped = new System.Collections.Concurrent.ConcurrentQueue<string>();
            var load = LoadAverage();
            server.Refresh();
            var serverProcessorBefore = server.TotalProcessorTime;
            var clientProcessorBefore = Process.GetCurrentProcess().TotalProcessorTime;
            var identities = new string?[Clients + 1];
            var names = new string?[Clients + 1];
            var total = Stopwatch.StartNew();
            await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
                commands[client] = await PlayAsync(http, client, identities, names, faults, skipped, logins))));
            total.Stop();
            server.Refresh();
            var serverProcessor = server.TotalProcessorTime - serverProcessorBefore;
            var clientProcessor = Process.GetCurrentProcess().TotalProcessorTime - clientProcessorBefore;
            var sent = commands.Where(c => c is not null).SelectMany(c => c).ToList();
            var requests = Clients + sent.Count;
            Report(output, $"devicelogin (new account), {Clients} clients at once", logins[..Clients]);
            Report(output, $"the game's mix, {Clients} clients x {sent.Count / Clients} commands ({sent.Count(c => c.Writes)} writes with serials)", [.. sent.Select(c => c.Milliseconds)]);
            Report(output, $"  the same after each client's first {WarmingCommands}", [.. sent.Where(c => c.Step >= WarmingCommands).Select(c => c.Milliseconds)]);
            Report(output, "  writes", [.. sent.Where(c => c.Writes).Select(c => c.Milliseconds)]);
            Report(output, "  reads", [.. sent.Where(c => !c.Writes).Select(c => c.Milliseconds)]);
            var slowest = sent.GroupBy(c => steps[c.Step].Word)
                .Select(g => (Word: g.Key, Mean: g.Average(c => c.Milliseconds)))
                .OrderByDescending(w => w.Mean).Take(8);
            output.WriteLine($"  slowest words (mean ms): {string.Join(", ", slowest.Select(w => $"{w.Word} {w.Mean:F0}"))}");
            output.WriteLine($"  steps of the mix with nothing to send: {(skipped.IsEmpty ? "none" : string.Join(", ", skipped.GroupBy(w => w).Select(g => $"{g.Key} x {g.Count()}")))}");
            output.WriteLine($"  faults: {faults.Count}; throughput {requests / total.Elapsed.TotalSeconds:F0} requests/s; wall time {total.Elapsed.TotalSeconds:F2} s");
            output.WriteLine($"  server processor time: {serverProcessor.TotalMilliseconds / requests:F2} ms a request ({serverProcessor.TotalSeconds:F2} s in all); "
                + $"the clients' {clientProcessor.TotalMilliseconds / requests:F2} ms a request");
            var alone = await PlayAsync(http, Clients, identities, names, faults, skipped, logins);
            var slowestAlone = alone.OrderByDescending(c => c.Milliseconds).Take(8);
            output.WriteLine($"  one more client alone afterwards: {alone.Sum(c => c.Milliseconds):F0} ms for its {alone.Count} commands; slowest: "
                + string.Join(", ", slowestAlone.Select(c => $"{steps[c.Step].Word} {c.Milliseconds:F1}")));
            if (PeakMemory(server) is { } peak)
            {
                output.WriteLine($"  server peak memory (resident): {peak}");
            }
            if (load is not null)
            {
                output.WriteLine($"  the machine's load average at the start: {load} (1, 5 and 15 minutes)");
            }
            if (!faults.IsEmpty)
            {
                var kinds = faults.GroupBy(f => f[(f.IndexOf(' ', f.IndexOf(' ') + 1) + 1)..]).Select(g => $"{g.Count()} x {g.Key}");
                throw new InvalidOperationException($"{faults.Count} commands were refused or failed: {string.Join("; ", kinds)}");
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

    /// <summary>One client: logs a new device in and sends the mix in order; each command's step, kind and time.</summary>
    private static async Task<List<(int Step, bool Writes, double Milliseconds)>> PlayAsync(HttpClient http, int client, string?[] identities, string?[] names,
        System.Collections.Concurrent.ConcurrentQueue<string> faults, System.Collections.Concurrent.ConcurrentQueue<string> skipped, double[] logins)
    {
        var steps = ServerLoadMix.Steps;
        var commands = new List<(int Step, bool Writes, double Milliseconds)>(steps.Length);
        var reply = new ReplyBuffer();
        var (answered, loginTime) = await Post(http, "devicelogin", [("Identifier", $"load{client:D4}{Guid.NewGuid():N}"[..32]), ("Language", "0"), ("Version", "2.02")], reply);
        logins[client] = loginTime;
        if (!answered || reply.IsError)
        {
            faults.Enqueue($"client {client} devicelogin: {(answered ? reply.Text : "no answer")}");
            return commands;
        }
        var (session, identifier) = SessionOf(reply.Text);
        Volatile.Write(ref identities[client], identifier);
        var state = new ServerLoadMix.Client(session, identifier, $"Loader {client:D3}", () => client > 0 ? Volatile.Read(ref identities[client - 1]) : null,
            () => client > 0 ? Volatile.Read(ref names[client - 1]) : null);
        for (var n = 0; n < steps.Length; n++)
        {
            var step = steps[n];
            if (step.Form(state) is not { } form)
            {
                if (!step.Optional)
                {
                    faults.Enqueue($"client {client} {step.Word}: not sent, an earlier reply lacked what it needs");
                }
                skipped.Enqueue(step.Word);
                continue;
            }
            (string, string)[] fields = step.Writes
                ? [("sessionID", session), .. form, ("RequestSerial", (++state.Serial).ToString(System.Globalization.CultureInfo.InvariantCulture))]
                : [("sessionID", session), .. form];
            var (stepAnswered, time) = await Post(http, step.Word, fields, reply);
            commands.Add((n, step.Writes, time));
            if (!stepAnswered || reply.IsError)
            {
                faults.Enqueue($"client {client} {step.Word}: {(stepAnswered ? reply.Text : "no answer")}");
                continue;
            }
            step.Read?.Invoke(state, reply.Text);
            if (step.Word == ServerLoadMix.NamingWord)
            {
                Volatile.Write(ref names[client], state.Name);
            }
        }
        return commands;
    }

    /// <summary>The server process's peak resident memory as Linux tells it, or null elsewhere.</summary>
    private static string? PeakMemory(Process server)
    {
        var status = $"/proc/{server.Id}/status";
        try
        {
            return File.Exists(status)
                ? File.ReadLines(status).FirstOrDefault(l => l.StartsWith(PeakMemoryLine, StringComparison.Ordinal))?[PeakMemoryLine.Length..].Trim()
                : null;
        }
        catch (IOException)
        {
            return null;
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

    /// <summary>
    /// Posts a form and reads the reply (error replies included) into <paramref name="reply"/>; whether it was answered
    /// (false for a failed transfer or a non-200 answer) and the milliseconds it took.
    /// </summary>
    private static async Task<(bool Answered, double Milliseconds)> Post(HttpClient http, string word, (string Name, string Value)[] fields, ReplyBuffer reply)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, word)
            {
                Content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))),
            };
            using var answer = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
            await reply.ReadAsync(answer.Content);
            return (answer.IsSuccessStatusCode, clock.Elapsed.TotalMilliseconds);
        }
        catch (HttpRequestException)
        {
            return (false, clock.Elapsed.TotalMilliseconds);
        }
    }

    /// <summary>
    /// One client's last reply, read into a buffer the client keeps: most replies are only checked for an error, and
    /// reading each into a new text (the league table's is 597 KB) cost the clients' process, which shares the
    /// machine's processors with the server, more than the check.
    /// </summary>
    private sealed class ReplyBuffer
    {
        private static readonly byte[] ErrorPrefix = System.Text.Encoding.UTF8.GetBytes("{err:");
        private readonly MemoryStream body = new();

        public bool IsError => body.GetBuffer().AsSpan(0, (int)body.Length).StartsWith(ErrorPrefix);

        public string Text => System.Text.Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);

        public async Task ReadAsync(HttpContent content)
        {
            body.SetLength(0);
            await content.CopyToAsync(body);
        }
    }

    /// <summary>The session and the account identifier of a login reply (the compressed account record).</summary>
    private static (string Session, string Identifier) SessionOf(string loginReply)
    {
        var packed = Convert.FromBase64String(JsonSerializer.Deserialize<string>(loginReply)!);
        using var zlib = new System.IO.Compression.ZLibStream(new MemoryStream(packed), System.IO.Compression.CompressionMode.Decompress);
        using var document = JsonDocument.Parse(zlib);
        return (document.RootElement.GetProperty("sessionID").GetString()!, document.RootElement.GetProperty("Identifier").GetString()!);
    }

    private static void Report(TextWriter output, string what, double[] milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        output.WriteLine($"{what}: p50 {sorted[sorted.Length / 2]:F1} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:F1} ms, max {sorted[^1]:F1} ms");
    }
}
