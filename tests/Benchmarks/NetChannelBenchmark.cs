using System.Diagnostics;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Net;
using Courtside.Engine.Hosting;
using Courtside.Server;

namespace Courtside.Benchmarks;

/// <summary>
/// The client's command channel against the local server on loopback: "gametime" round trips through
/// <see cref="SendHttp"/> (command to callback, frames run back to back), and decoding the compressed login reply of
/// a full account (inflate and decode into the account record).
/// </summary>
public sealed class NetChannelBenchmark : IBenchmark
{
    private const int RoundTrips = 1000;
    private const int Warmup = 50;
    private const int Decodes = 50;

    /// <summary>The seconds of play each "gametime" reports, a report the server accepts.</summary>
    private const int ReportedSeconds = 1;

    /// <summary>The longest wait between two frames: a frame of a window at 60 frames a second.</summary>
    private static readonly TimeSpan FrameWait = TimeSpan.FromSeconds(1.0 / 60);

    private static long lastFrame = Stopwatch.GetTimestamp();

    public string Name => "net-channel";

    public void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "courtside-net-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var server = LocalGameServer.StartAsync(new ServerOptions { DatabasePath = Path.Combine(folder, "accounts.db"), ContentDirectory = folder })
            .GetAwaiter().GetResult() ?? throw new InvalidOperationException("The server did not start.");
        try
        {
            var host = new HeadlessHost();
            ClientEndpoints.Current = ClientEndpoints.ForServer(server.BaseAddress.ToString());
            DeviceIdentity.Current = "benchdevice0000000000000000000000";
            LogIn(host);
            output.WriteLine($"gametime through the channel, {RoundTrips} sequential round trips, frames back to back");
            var (roundTrips, transfers) = GameTimeRoundTrips(host, waitBetweenFrames: false);
            Report(output, roundTrips);
            output.WriteLine("  of which the transfer, from the command to the reply in hand on a pool thread (the rest is the frame's pick-up):");
            Report(output, transfers);
            output.WriteLine($"the same, the frames waiting between them for the transfer (at most {FrameWait.TotalMilliseconds:F1} ms), so that the main thread leaves the processors to it");
            Report(output, GameTimeRoundTrips(host, waitBetweenFrames: true).RoundTrips);
            output.WriteLine($"the same gametime straight to the server (a plain HTTP client, blocking), {RoundTrips} sequential round trips");
            Report(output, ServerRoundTrips(server.BaseAddress));
            var sample = FullAccountReply.Packed();
            output.WriteLine($"login reply of a full account ({sample.Length / 1024} KiB as sent, {CompressedText.OnHttpText(sample)!.Length / 1024} KiB of JSON), {Decodes} decodes");
            Report(output, DecodeFullAccount());
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void LogIn(HeadlessHost host)
    {
        var channel = SendHttp.Get;
        var form = channel.addLoginInfo(new WWWForm());
        var reply = RoundTrip(host, URLConst.DeviceLogin, form);
        var json = CompressedText.OnHttpText(reply.Text) ?? throw new BenchmarkFailure("The login reply did not inflate: " + reply.Text);
        GameData.Team = JsonConvertWrapper.DeserializeObject<TTeam>(json)!;
    }

    /// <summary>
    /// One frame as long as the real time since the last one, so that the game's clock keeps to the wall clock: frames
    /// of a fixed length run back to back would race the game's own timed commands (the play-time report every few
    /// game seconds) in among the measured ones.
    /// </summary>
    private static void RunFrame(HeadlessHost host)
    {
        var now = Stopwatch.GetTimestamp();
        host.FrameTime = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        host.RunFrame();
    }

    /// <summary>Runs frames until the command is answered; a refused or failed command fails the benchmark.</summary>
    private static HttpReply RoundTrip(HeadlessHost host, string word, WWWForm form) => RoundTrip(host, word, form, false, out _);

    /// <summary>
    /// As above, also giving the transfer's own time: from the command to the moment a continuation on the pool
    /// thread that finished it sees the reply (at most a few microseconds after the transfer ended).
    /// </summary>
    private static HttpReply RoundTrip(HeadlessHost host, string word, WWWForm form, bool waitBetweenFrames, out TimeSpan transfer)
    {
        var answer = default((bool Ok, HttpReply Reply)?);
        var sent = Stopwatch.GetTimestamp();
        var replied = 0L;
        var command = SendHttp.Get.Command(word, (ok, reply) => answer = (ok, reply), form, false);
        var done = command.Attempt?.Task.ContinueWith(_ => replied = Stopwatch.GetTimestamp(), TaskContinuationOptions.ExecuteSynchronously);
        while (answer is null)
        {
            RunFrame(host);
            if (waitBetweenFrames && answer is null)
            {
                command.Attempt?.Task.Wait(FrameWait);
            }
        }
        done?.Wait();
        transfer = Stopwatch.GetElapsedTime(sent, replied);
        var (accepted, reply) = answer.Value;
        return accepted ? reply : throw new BenchmarkFailure($"\"{word}\" was refused: {reply.Text}{reply.Error}");
    }

    private static (double[] RoundTrips, double[] Transfers) GameTimeRoundTrips(HeadlessHost host, bool waitBetweenFrames)
    {
        var times = new double[RoundTrips];
        var transfers = new double[RoundTrips];
        for (var i = -Warmup; i < RoundTrips; i++)
        {
            var form = new WWWForm();
            form.AddField("Identifier", GameData.Team.Identifier);
            form.AddField("Time", ReportedSeconds);
            var clock = Stopwatch.StartNew();
            RoundTrip(host, URLConst.GameTime, form, waitBetweenFrames, out var transfer);
            if (i >= 0)
            {
                times[i] = clock.Elapsed.TotalMilliseconds;
                transfers[i] = transfer.TotalMilliseconds;
            }
        }
        return (times, transfers);
    }

    /// <summary>The server's share of a round trip: the same command and session through a plain client, with serials of its own.</summary>
    private static double[] ServerRoundTrips(Uri address)
    {
        using var http = new HttpClient(new HttpClientHandler { UseCookies = false }) { BaseAddress = address };
        var serials = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() * 10;
        var times = new double[RoundTrips];
        for (var i = -Warmup; i < RoundTrips; i++)
        {
            var form = new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["Identifier"] = GameData.Team.Identifier,
                ["Time"] = ReportedSeconds.ToString(CultureInfo.InvariantCulture),
                [NetConst.SessionField] = GameData.Team.sessionID,
                [NetConst.RequestSerialField] = (serials + i + Warmup).ToString(CultureInfo.InvariantCulture),
            });
            var clock = Stopwatch.StartNew();
            using var reply = http.PostAsync(URLConst.GameTime, form).GetAwaiter().GetResult();
            CommandReplies.EnsureAccepted(URLConst.GameTime, reply, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
            if (i >= 0)
            {
                times[i] = clock.Elapsed.TotalMilliseconds;
            }
        }
        return times;
    }

    private static double[] DecodeFullAccount()
    {
        var reply = FullAccountReply.Packed();
        var times = new double[Decodes];
        var inflate = new double[Decodes];
        for (var i = -5; i < Decodes; i++)
        {
            var clock = Stopwatch.StartNew();
            var json = CompressedText.OnHttpText(reply)!;
            inflate[Math.Max(i, 0)] = clock.Elapsed.TotalMilliseconds;
            var team = JsonConvertWrapper.DeserializeObject<TTeam>(json)!;
            if (team.Items is not { Length: > 0 })
            {
                throw new BenchmarkFailure("The account did not decode.");
            }
            if (i >= 0)
            {
                times[i] = clock.Elapsed.TotalMilliseconds;
            }
        }
        Array.Sort(inflate);
        Console.WriteLine($"  (inflating alone: median {inflate[Decodes / 2]:F3} ms)");
        return times;
    }

    private static void Report(TextWriter output, double[] times)
    {
        Array.Sort(times);
        output.WriteLine($"  median {times[times.Length / 2]:F3} ms, p99 {times[(int)(times.Length * 0.99)]:F3} ms, max {times[^1]:F3} ms");
    }
}
