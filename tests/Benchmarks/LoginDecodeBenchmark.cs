using System.Diagnostics;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Newtonsoft.Json.Linq;

namespace Courtside.Benchmarks;

/// <summary>
/// Decoding the compressed login reply of a full account into the account record, split into its parts: inflating,
/// the account without its friends, and the friend list alone (each friend carries a whole player record).
/// </summary>
public sealed class LoginDecodeBenchmark : IBenchmark
{
    private const int Decodes = 200;
    private const int Warmup = 20;

    /// <summary>The argument that makes the benchmark program decode one reply as a fresh game process would, and exit.</summary>
    public const string FreshProcessArgument = "--fresh-login-decode";

    /// <summary>With it the fresh process first warms the decoder up as the game's start-up does.</summary>
    public const string WarmedUpArgument = "--warmed-up";

    public string Name => "login-decode";

    /// <summary>
    /// The first decode of a new process: its code compiled and the record contracts made on the way, as the
    /// game's first login meets them, with or without the start-up's warm-up before it. The figures are printed.
    /// </summary>
    public static void RunFresh(TextWriter output, bool warmedUp)
    {
        var reply = FullAccountReply.Packed();
        var clock = Stopwatch.StartNew();
        if (warmedUp)
        {
            DecoderWarmUp.Run();
            output.WriteLine($"  the start-up's warm-up: {clock.Elapsed.TotalMilliseconds:F1} ms");
        }
        clock.Restart();
        var team = Decode(CompressedText.OnHttpText(reply)!);
        var first = clock.Elapsed.TotalMilliseconds;
        if (team.Items is not { Length: > 0 })
        {
            throw new BenchmarkFailure("The account did not decode.");
        }
        output.WriteLine($"  first inflate and decode{(warmedUp ? " after the warm-up" : ", no warm-up")}: {first:F1} ms");
    }

    public void Run(TextWriter output)
    {
        output.WriteLine("in a new process, compiled as the game is (no quick first tier):");
        foreach (var warmedUp in new[] { false, true })
        {
            output.Write(FreshProcess(warmedUp));
        }
        var reply = FullAccountReply.Packed();
        var json = CompressedText.OnHttpText(reply)!;
        var members = JObject.Parse(json);
        var friends = new JObject { ["Friends"] = members["Friends"]!.DeepClone() };
        members.Remove("Friends");
        var withoutFriends = members.ToString(Newtonsoft.Json.Formatting.None);
        var friendsOnly = friends.ToString(Newtonsoft.Json.Formatting.None);
        output.WriteLine($"login reply of a full account: {reply.Length / 1024} KiB as sent, {json.Length / 1024} KiB of JSON ({friendsOnly.Length / 1024} KiB of it the 100 friends)");

        Report(output, "inflate and decode", Measure(() => Decode(CompressedText.OnHttpText(reply)!)));
        Report(output, "inflate alone", Measure(() => CompressedText.OnHttpText(reply)));
        Report(output, "decode without the friends", Measure(() => Decode(withoutFriends)));
        Report(output, "decode of the friends alone", Measure(() => Decode(friendsOnly)));
    }

    /// <summary>Runs the benchmark program again for one fresh decode and returns what it printed.</summary>
    private static string FreshProcess(bool warmedUp)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { typeof(LoginDecodeBenchmark).Assembly.Location, FreshProcessArgument }.Concat(warmedUp ? [WarmedUpArgument] : Array.Empty<string>()))
        {
            start.ArgumentList.Add(argument);
        }
        // The game turns the quick first tier off in its project; the benchmark program keeps the runtime's default.
        start.Environment["DOTNET_TC_QuickJit"] = "0";
        using var fresh = Process.Start(start)!;
        var errors = fresh.StandardError.ReadToEndAsync();
        var printed = fresh.StandardOutput.ReadToEnd();
        fresh.WaitForExit();
        return fresh.ExitCode == 0 ? printed : throw new BenchmarkFailure("The fresh decode failed: " + errors.Result);
    }

    private static TTeam Decode(string json) => JsonConvertWrapper.DeserializeObject<TTeam>(json)!;

    private static double[] Measure(Func<object?> run)
    {
        var times = new double[Decodes];
        for (var i = -Warmup; i < Decodes; i++)
        {
            var clock = Stopwatch.StartNew();
            GC.KeepAlive(run());
            if (i >= 0)
            {
                times[i] = clock.Elapsed.TotalMilliseconds;
            }
        }
        return times;
    }

    private static void Report(TextWriter output, string what, double[] times)
    {
        Array.Sort(times);
        output.WriteLine($"  {what}: median {times[times.Length / 2]:F3} ms, p99 {times[(int)(times.Length * 0.99)]:F3} ms");
    }
}
