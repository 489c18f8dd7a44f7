using System.Globalization;
using System.Text.RegularExpressions;
using Courtside.Engine.Hosting;

namespace Courtside.Benchmarks;

/// <summary>
/// A drawn match in its real window (`--test-start 101`: the court, six figures, the HUD, the match camera and its
/// inset, a start of the driver executable) from fresh data folders, several runs of each build in COURTSIDE_APP
/// (builds of Courtside.Drivers) taking turns: the frame rate, the 1 % low, the processor time a frame and the peak
/// memory, as the window's pace line gives them. Needs a display (Xvfb).
/// </summary>
public sealed partial class MatchDrawingBenchmark : IBenchmark
{
    private const int Runs = 3;
    private const int Frames = 1500;
    private const string Stage = "101";
    private const string ContentFolder = "content";

    public string Name => "match-drawing";

    public void Run(TextWriter output)
    {
        var apps = GameRuns.Apps(drivers: true);
        if (GameRuns.Missing(apps) is { } missing)
        {
            output.WriteLine(missing);
            return;
        }
        if (apps.FirstOrDefault(a => !HasContent(a)) is { } bare)
        {
            output.WriteLine($"no content folder beside {bare} or above it in a checkout: it would draw a match without the game's content (link the content folder beside a copied build)");
            return;
        }
        output.WriteLine($"{Environment.ProcessorCount} cores; load average {GameRuns.LoadAverage()} at the start");
        var lines = apps.ToDictionary(a => a, _ => new List<string>());
        for (var i = 0; i < Runs; i++)
        {
            foreach (var app in apps)
            {
                var folder = Directory.CreateTempSubdirectory("courtside-drawing-").FullName;
                try
                {
                    var log = GameRuns.Run(app, folder, "--test-start", Stage, "--frames", Frames.ToString(CultureInfo.InvariantCulture)).ToList();
                    var pace = log.LastOrDefault(l => l.Contains(FramePace.Prefix, StringComparison.Ordinal))
                        ?? throw new BenchmarkFailure($"{app} wrote no pace line: the run did not finish");
                    lines[app].Add(pace[(pace.IndexOf(FramePace.Prefix, StringComparison.Ordinal) + FramePace.Prefix.Length)..]);
                    if (log.LastOrDefault(l => Multisampling().IsMatch(l)) is { } chosen)
                    {
                        lines[app][^1] += "; " + Multisampling().Match(chosen).Value;
                    }
                }
                finally
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
        }
        foreach (var app in apps)
        {
            output.WriteLine($"game: {app}");
            foreach (var line in lines[app])
            {
                output.WriteLine("  " + line);
            }
        }
        output.WriteLine($"load average {GameRuns.LoadAverage()} at the end");
    }

    /// <summary>Whether the build finds the content as the game does: beside it, or in the checkout it was built in.</summary>
    private static bool HasContent(string app)
    {
        var folder = new FileInfo(app).Directory;
        if (folder is not null && Directory.Exists(Path.Combine(folder.FullName, ContentFolder)))
        {
            return true;
        }
        for (; folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, ContentFolder)) && File.Exists(Path.Combine(folder.FullName, "Courtside.sln")))
            {
                return true;
            }
        }
        return false;
    }

    [GeneratedRegex(@"multisampling \w+")]
    private static partial Regex Multisampling();
}
