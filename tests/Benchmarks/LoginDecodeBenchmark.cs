using System.Diagnostics;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Server.Accounts;
using Courtside.Server.Commands;
using Courtside.Wire;
using Newtonsoft.Json.Linq;
using Records = Courtside.Server.Accounts.Records;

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
        var reply = FullAccountReply();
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
        var reply = FullAccountReply();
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

    private static TTeam Decode(string json) => JsonConvertWrapper.DeserializeObject<TTeam>(json);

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

    /// <summary>The same full account as the channel benchmark: hundreds of items and cards, 100 friends, five roles.</summary>
    private static string FullAccountReply()
    {
        var now = DateTime.UtcNow;
        var team = new Records.TTeam
        {
            Identifier = "0123456789abcdef01234567",
            sessionID = new string('a', 32),
            Items = Enumerable.Range(1, 600).Select(i => new TItem { ID = 10000 + i, UseKind = i % 3, UseTime = now }).ToArray(),
            SkillCards = Enumerable.Range(1, 400).Select(i => new TSkill { ID = 20000 + i, Lv = i % 10, Exp = i, SN = i }).ToArray(),
            Friends = Enumerable.Range(1, 100).ToDictionary(i => $"friend{i:D18}", i => new TFriend<Records.TPlayer> { Identifier = $"friend{i:D18}", Kind = 1, Time = now, Player = new Records.TPlayer { Name = "Friend " + i, Lv = 30 } }),
            GotItemCount = Enumerable.Range(1, 800).ToDictionary(i => i, i => i % 7),
            GotAvatar = Enumerable.Range(1, 300).ToDictionary(i => i, i => 1),
            FragmentItems = Enumerable.Range(1, 100).ToDictionary(i => i, i => i),
            PlayerBank = Enumerable.Range(0, 5).Select(i => new TPlayerBank { RoleIndex = i, ID = 1 + i, Lv = 40 }).ToArray(),
            Player = new Records.TPlayer { Name = "Hero", Lv = 60, ID = 1 },
        };
        return "\"" + CompressedReply.Pack(AccountJson.Write(team)) + "\"";
    }

    private static void Report(TextWriter output, string what, double[] times)
    {
        Array.Sort(times);
        output.WriteLine($"  {what}: median {times[times.Length / 2]:F3} ms, p99 {times[(int)(times.Length * 0.99)]:F3} ms");
    }
}
