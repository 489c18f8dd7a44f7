using System.Diagnostics;
using System.Globalization;
using Courtside.Engine.Logging;

namespace Courtside.Benchmarks;

/// <summary>
/// A returning player's lobby left alone: the built game (Release, or each file in COURTSIDE_APP, taking turns) starts
/// in a data folder whose account has a role and automatic login, and once its log says the lobby is open the
/// benchmark waits a moment for the lobby to settle, then reads the processor time the whole process (the software
/// rasterizer's threads included) uses over the measured seconds, as cores used. Needs a display (Xvfb) and Linux.
/// </summary>
public sealed class LobbyIdleBenchmark : IBenchmark
{
    private const int Runs = 3;

    // The kernel's USER_HZ, the unit of /proc's processor times: 100 on every Linux build this runs on.
    private const int ClockTicksPerSecond = 100;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LobbyLimit = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    public string Name => "lobby-idle";

    public void Run(TextWriter output)
    {
        var apps = GameRuns.Apps();
        var missing = GameRuns.Missing(apps) ?? (File.Exists("/proc/self/stat") ? null : "needs /proc (Linux)");
        if (missing is not null)
        {
            output.WriteLine(missing);
            return;
        }
        output.WriteLine($"{Environment.ProcessorCount} cores; load average {GameRuns.LoadAverage()} at the start");
        var folders = apps.ToDictionary(a => a, _ => Directory.CreateTempSubdirectory("courtside-lobby-").FullName);
        try
        {
            foreach (var app in apps)
            {
                StartupBenchmark.Start(app, folders[app], StartupBenchmark.NewPlayerFrames, StartupBenchmark.LoginCardShown);
                StartupBenchmark.MakeReturningPlayer(folders[app]);
            }
            var cores = apps.ToDictionary(a => a, _ => new List<double>());
            for (var i = 0; i < Runs; i++)
            {
                foreach (var app in apps)
                {
                    var used = Measure(app, folders[app]);
                    cores[app].Add(used);
                    output.WriteLine($"  {app}: {used:F2} cores over {Measured.TotalSeconds:F0} s of lobby (load average {GameRuns.LoadAverage()})");
                }
            }
            foreach (var app in apps)
            {
                var sorted = cores[app].Order().ToArray();
                output.WriteLine($"game: {app}");
                output.WriteLine($"  idle lobby, cores used: median {sorted[sorted.Length / 2]:F2} ({sorted[0]:F2} to {sorted[^1]:F2}), goal at most 0.5");
            }
            output.WriteLine($"load average {GameRuns.LoadAverage()} at the end");
        }
        finally
        {
            foreach (var folder in folders.Values)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>Starts the game, waits for its lobby and returns the cores it used over the measured seconds.</summary>
    private static double Measure(string app, string folder)
    {
        var log = Path.Combine(folder, Log.FileName);
        File.Delete(log);
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { app, "--data-dir", folder })
        {
            start.ArgumentList.Add(argument);
        }
        using var game = Process.Start(start)!;
        game.OutputDataReceived += static (_, _) => { };
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var waited = Stopwatch.StartNew();
            while (!LogSays(log, StartupBenchmark.LobbyOpen))
            {
                if (game.HasExited || waited.Elapsed > LobbyLimit)
                {
                    throw new BenchmarkFailure($"{app} did not open the lobby (log in {folder})");
                }
                Thread.Sleep(Poll);
            }
            Thread.Sleep(Settle);
            var before = ProcessorTime(game.Id);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(Measured);
            var after = ProcessorTime(game.Id);
            if (game.HasExited)
            {
                throw new BenchmarkFailure($"{app} closed during the measured lobby (log in {folder})");
            }
            return (after - before).TotalSeconds / clock.Elapsed.TotalSeconds;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }
        }
    }

    private static bool LogSays(string log, string moment)
    {
        if (!File.Exists(log))
        {
            return false;
        }
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd().Contains(moment, StringComparison.Ordinal);
    }

    /// <summary>User and system time of the process, all its threads, from /proc.</summary>
    private static TimeSpan ProcessorTime(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / (double)ClockTicksPerSecond);
    }
}
