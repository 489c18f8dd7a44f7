using System.Diagnostics;
using Courtside.Engine.Logging;

namespace Courtside.Benchmarks;

/// <summary>Runs the built game in its window as the window benchmarks do, and finds what they need around it.</summary>
internal static class GameRuns
{
    private const int RunLimitSeconds = 90;

    /// <summary>
    /// The builds to measure: COURTSIDE_APP (separated by the path separator), else the Release build of the game, or
    /// of the driver executable for a run that takes a driver's option.
    /// </summary>
    public static string[] Apps(bool drivers = false) =>
        (Environment.GetEnvironmentVariable("COURTSIDE_APP") ?? (drivers ? DefaultDrivers() : DefaultApp()))
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Why the window benchmarks cannot run here, or null when they can.</summary>
    public static string? Missing(string[] apps) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !apps.All(File.Exists)
            ? $"needs a display and the built game at {string.Join(", ", apps)} (dotnet build -c Release src/App, or src/Drivers for a developer start)"
            : null;

    /// <summary>Runs the game with its data in the folder and returns the lines of its log.</summary>
    public static IEnumerable<string> Run(string app, string folder, params string[] options)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { app, "--data-dir", folder }.Concat(options))
        {
            start.ArgumentList.Add(argument);
        }
        using var game = Process.Start(start)!;
        game.OutputDataReceived += static (_, _) => { };
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!game.WaitForExit(TimeSpan.FromSeconds(RunLimitSeconds)))
        {
            game.Kill(entireProcessTree: true);
        }
        return File.ReadLines(Path.Combine(folder, Log.FileName));
    }

    public static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Courtside.sln")))
        {
            folder = folder.Parent;
        }
        return folder?.FullName ?? ".";
    }

    private static string DefaultApp() => Path.Combine(RepositoryRoot(), "src", "App", "bin", "Release", "net10.0", "Courtside.dll");

    private static string DefaultDrivers() => Path.Combine(RepositoryRoot(), "src", "Drivers", "bin", "Release", "net10.0", "Courtside.Drivers.dll");
}
