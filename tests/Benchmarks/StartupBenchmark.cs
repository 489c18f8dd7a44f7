using System.Globalization;
using System.Text.RegularExpressions;
using Courtside.Client.Net;
using Courtside.Client.UI.Login;
using Courtside.Engine.Storage;
using Courtside.Server;

namespace Courtside.Benchmarks;

/// <summary>
/// The game's start in its real window with the embedded server, as a player meets it: the process started, its
/// first frame drawn, the login card shown, and the lobby open after the automatic login. It runs the built game
/// (Release, or the file in COURTSIDE_APP) in fresh data folders: first starts of a new player up to the login card,
/// then an account with a role and automatic login on, started again and again up to the lobby. The figures are the
/// game's own start-up log lines. Several builds named in COURTSIDE_APP (separated by the path separator) take turns
/// run by run, so that a busy machine weighs on each alike. Needs a display (Xvfb).
/// </summary>
public sealed partial class StartupBenchmark : IBenchmark
{
    /// <summary>The first suit role creation offers a centre (player 1): body, hair, cloth, pants and shoes.</summary>
    private const string FirstSuitOfCentre = "[10001,10101,0,10302,10402,10502,0,0]";
    private const int NewPlayerRuns = 4;
    private const int ReturningRuns = 5;
    private const int ReturningFrames = 720;
    internal const int NewPlayerFrames = 420;
    internal const string LoginCardShown = "the login card is shown";
    internal const string LobbyOpen = "the lobby is open";

    private static readonly string[] Moments =
    [
        "the log is open", "the embedded server listens", "the window is open", "the first scene is set up",
        "the first frame is drawn", "the first screen is drawn", "the version is answered", "the data files are read", LoginCardShown,
        "the login is sent", "the account is decoded", LobbyOpen,
    ];

    private readonly List<string> folders = new();

    public string Name => "startup";

    public void Run(TextWriter output)
    {
        var apps = GameRuns.Apps();
        if (GameRuns.Missing(apps) is { } missing)
        {
            output.WriteLine(missing);
            return;
        }
        output.WriteLine($"{Environment.ProcessorCount} cores; load average {GameRuns.LoadAverage()} at the start");
        try
        {
            Measure(output, apps);
        }
        finally
        {
            foreach (var folder in folders)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private void Measure(TextWriter output, string[] apps)
    {
        var newPlayer = apps.ToDictionary(a => a, _ => new List<Dictionary<string, Moment>>());
        for (var i = 0; i < NewPlayerRuns; i++)
        {
            foreach (var app in apps)
            {
                newPlayer[app].Add(Start(app, FreshFolder(), NewPlayerFrames, LoginCardShown));
            }
        }
        var returningFolders = apps.ToDictionary(a => a, _ => FreshFolder());
        var returning = apps.ToDictionary(a => a, _ => new List<Dictionary<string, Moment>>());
        foreach (var app in apps)
        {
            Start(app, returningFolders[app], NewPlayerFrames, LoginCardShown);
            MakeReturningPlayer(returningFolders[app]);
        }
        for (var i = 0; i < ReturningRuns; i++)
        {
            foreach (var app in apps)
            {
                returning[app].Add(Start(app, returningFolders[app], ReturningFrames, LobbyOpen));
            }
        }
        foreach (var app in apps)
        {
            output.WriteLine($"game: {app}");
            Report(output, "a new player's first start, up to the login card", newPlayer[app]);
            Report(output, "a returning player with automatic login, up to the lobby (the first start after the set-up included)", returning[app]);
        }
        output.WriteLine($"load average {GameRuns.LoadAverage()} at the end");
    }

    /// <summary>
    /// Runs the game for a number of frames and reads the start-up lines of its log; a run that did not reach the
    /// moment it was started for (its login refused, the server not answering) fails the benchmark.
    /// </summary>
    internal static Dictionary<string, Moment> Start(string app, string folder, int frames, string mustReach)
    {
        var moments = new Dictionary<string, Moment>(StringComparer.Ordinal);
        foreach (var line in GameRuns.Run(app, folder, "--frames", frames.ToString(CultureInfo.InvariantCulture)))
        {
            var match = TimelineLine().Match(line);
            if (match.Success)
            {
                moments.TryAdd(match.Groups[1].Value, new Moment(double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture), match.Groups[3].Value));
            }
        }
        if (!moments.ContainsKey(mustReach))
        {
            throw new BenchmarkFailure($"{app} did not reach \"{mustReach}\" in {frames} frames (log in {folder})");
        }
        return moments;
    }

    /// <summary>Gives the folder's device account a role through the local server, as role creation would, and turns automatic login on.</summary>
    internal static void MakeReturningPlayer(string folder)
    {
        var settings = SettingsStore.Open(folder);
        var identity = DeviceIdentity.IsUsable(MachineId())
            ? DeviceIdentity.getMd5Hash(MachineId()!.Trim())
            : DeviceIdentity.getMd5Hash(settings.GetString(DeviceIdentity.SeedKey));
        var options = new ServerOptions { DatabasePath = Path.Combine(folder, "accounts.db"), ContentDirectory = Path.Combine(GameRuns.RepositoryRoot(), "content") };
        var server = LocalGameServer.StartAsync(options).GetAwaiter().GetResult()
            ?? throw new InvalidOperationException("The local server did not start.");
        try
        {
            using var http = new HttpClient(new HttpClientHandler { UseCookies = true }) { BaseAddress = server.BaseAddress };
            Post(http, URLConst.DeviceLogin, new() { ["Identifier"] = identity, ["Version"] = "2.02" });
            Post(http, URLConst.CreateRole, new() { ["PlayerID"] = "1", ["ItemIDs"] = FirstSuitOfCentre });
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
        settings.SetInt("LoginMode", UILogin.ModeDevice);
    }

    private static void Post(HttpClient http, string word, Dictionary<string, string> form)
    {
        using var reply = http.PostAsync(word, new FormUrlEncodedContent(form)).GetAwaiter().GetResult();
        CommandReplies.EnsureAccepted(word, reply, reply.Content.ReadAsStringAsync().GetAwaiter().GetResult());
    }

    private static void Report(TextWriter output, string title, List<Dictionary<string, Moment>> runs)
    {
        output.WriteLine($"{title}: {runs.Count} runs, median (fastest to slowest) ms after the process started");
        foreach (var moment in Moments)
        {
            var times = runs.Where(r => r.ContainsKey(moment)).Select(r => r[moment].At).Order().ToArray();
            if (times.Length == 0)
            {
                continue;
            }
            var details = string.Join("; ", runs.Where(r => r.TryGetValue(moment, out var m) && m.Detail.Length > 0).Select(r => r[moment].Detail));
            output.WriteLine($"  {moment}: {times[times.Length / 2]:F0} ({times[0]:F0} to {times[^1]:F0}){(details.Length > 0 ? " [" + details + "]" : "")}");
        }
    }

    private string FreshFolder()
    {
        var folder = Directory.CreateTempSubdirectory("courtside-startup-").FullName;
        folders.Add(folder);
        return folder;
    }

    private static string? MachineId() =>
        new[] { "/etc/machine-id", "/var/lib/dbus/machine-id" }.Where(File.Exists).Select(File.ReadAllText).FirstOrDefault();

    [GeneratedRegex(@"Start-up: (.+?) at (\d+) ms(?: \((.*)\))?$")]
    private static partial Regex TimelineLine();

    internal readonly record struct Moment(double At, string Detail);
}
