/*
 * Covers the simulation mode at two levels. The first tests call DriverOptions.Parse in process
 * for values, defaults and refusals; the last one starts the built assembly as a child process and
 * checks what a caller would see: exit code, standard output, standard error and the log in the
 * data folder.
 */
using System.Diagnostics;
using System.Text.Json;
using Courtside.Drivers.Simulation;

namespace Courtside.Drivers.Tests;

public class SimulateOptionsTests
{
    [Fact]
    public void Simulate_takes_its_stage_seed_and_match_count()
    {
        // The value -4 starts with a dash like an option, yet must be taken as the seed.
        var options = DriverOptions.Parse(new[] { "--simulate", "101", "--seed", "-4", "--matches", "20" }, out _, out var error);
        Assert.Null(error);
        Assert.Equal(101, options!.SimulateStage);
        Assert.Equal(-4, options.Seed);
        Assert.Equal(20, options.Matches);
    }

    [Fact]
    public void Simulate_defaults_to_one_match_from_seed_one()
    {
        var options = DriverOptions.Parse(new[] { "--simulate", "7" }, out _, out _);
        Assert.Equal((1, 1), (options!.Seed, options.Matches));
    }

    [Theory]
    [InlineData("--simulate", "x")]
    [InlineData("--simulate", "0")]
    [InlineData("--matches", "0")]
    [InlineData("--seed", "1.5")]
    [InlineData("--simulate", "3", "--test-start", "3")]
    [InlineData("--simulate", "3", "--frames", "9", "--screenshot", "a.png")]
    public void Bad_simulation_arguments_are_refused_with_a_reason(params string[] args)
    {
        Assert.Null(DriverOptions.Parse(args, out _, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public async Task A_simulation_prints_only_its_records_and_summary_and_logs_to_standard_error()
    {
        // The random suffix gives each run its own data folder, so the log read below comes from
        // this process alone.
        var dataDir = Path.Combine(Path.GetTempPath(), "courtside-simulate-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in new[] { typeof(MatchSimulator).Assembly.Location, "--simulate", "101", "--matches", "2", "--data-dir", dataDir })
        {
            start.ArgumentList.Add(arg);
        }
        try
        {
            using var process = Process.Start(start)!;
            // Reading standard error starts before standard output is awaited. Read one after the
            // other, a child that filled the error pipe would block while this test waited on its
            // output.
            var errors = process.StandardError.ReadToEndAsync();
            var lines = (await process.StandardOutput.ReadToEndAsync()).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            await process.WaitForExitAsync();
            Assert.Equal(0, process.ExitCode);
            // Two matches give two JSON records and one summary, which comes last; the loop
            // therefore stops before the final line. A stray log line on standard output would
            // break this count.
            Assert.Equal(3, lines.Length);
            foreach (var record in lines[..^1])
            {
                using var json = JsonDocument.Parse(record);
                Assert.Equal(101, json.RootElement.GetProperty("StageID").GetInt32());
            }
            Assert.StartsWith("simulated 2 matches of stage 101 from seed 1: 2 ended", lines[^1]);
            Assert.Contains("Start-up: the log is open", await errors);
            Assert.Contains("Start-up: the log is open", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
