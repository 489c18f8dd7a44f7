/*
 * Pins down how the drivers' command line is parsed and what the driver launcher does with it.
 * DriverOptions.Parse returns the driver's options, or null for a refusal, and hands back the
 * game's options and a reason through its out parameters, so the tests read the result and the
 * error together. Two tests run DriverLauncher in process instead: one swaps the process-wide
 * console output and the other writes a data folder, and both undo that in a finally block.
 */
namespace Courtside.Drivers.Tests;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other. MatchRoadTests joins
/// this collection too and sets the static DeveloperMode.On during a test.
/// </summary>
[Collection(Support.DeveloperSwitch.Name)]
public class DriverOptionsTests
{
    /// <summary>
    /// Some rows carry a bad or missing value, others a combination that is refused: the last row's
    /// moment parses in the moved calendar test beside --smoke-road, but not here with --server and
    /// no smoke road.
    /// </summary>
    [Theory]
    [InlineData("--test-start", "0")]
    [InlineData("--test-start", "court")]
    [InlineData("--test-start")]
    [InlineData("--live-road", "shots")]
    [InlineData("--live-road", "shots", "--server", "http://127.0.0.1:5780/", "--headless")]
    [InlineData("--road-leg", "nowhere")]
    [InlineData("--frames", "0", "--test-start", "15")]
    [InlineData("--clock-at", "2026-12-31")]
    [InlineData("--clock-at", "31/12/2026 23:59:00")]
    [InlineData("--clock-at", "2026-12-31T23:59:00Z", "--server", "http://127.0.0.1:5780/")]
    public void BadArgumentsAreRefusedWithAReason(params string[] args)
    {
        Assert.Null(DriverOptions.Parse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    /// <summary>
    /// The name matches without regard to case, and the options carry the mode's own spelling:
    /// "attacka" comes out as "AttackA".
    /// </summary>
    [Theory]
    [InlineData("attacka", "AttackA")]
    [InlineData("Intercept", "Intercept")]
    public void ADeveloperStartTakesATestModeByName(string name, string mode)
    {
        var options = DriverOptions.Parse(new[] { "--dev", "--test-start", "101", "--test-mode", name }, out var game, out var error);
        Assert.Null(error);
        Assert.Equal((101, mode, true), (options!.TestStartStage, options.TestMode, game!.Developer));
    }

    /// <summary>
    /// The first three rows have a valid developer start, so the mode itself is at fault; "3" is
    /// there because a plain Enum.TryParse would accept a number. The last two use the valid Pass
    /// but lack --test-start or --dev.
    /// </summary>
    [Theory]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "None")]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "3")]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "Bogus")]
    [InlineData("--dev", "--test-mode", "Pass")]
    [InlineData("--test-start", "101", "--test-mode", "Pass")]
    public void ATestModeOutsideADeveloperStartOrWithAnUnknownNameIsRefused(params string[] args)
    {
        Assert.Null(DriverOptions.Parse(args, out _, out var error));
        // The reason must name the option, so a refusal for some other cause does not pass.
        Assert.Contains("--test-mode", error);
    }

    /// <summary>
    /// The second row checks that the offset is honoured: 13:59 at +02:00 is 11:59 UTC.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31T23:59:00Z")]
    [InlineData("2026-12-31T13:59:00+02:00")]
    public void TheMovedCalendarStartsAtTheGivenMomentAndRunsOn(string at)
    {
        var options = DriverOptions.Parse(["--smoke-road", "shots", "--clock-at", at], out var game, out var error);
        Assert.Null(error);
        var start = DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture);
        var read = new DriverStart(options!, game!.Developer).Clock!.GetUtcNow();
        // DateTimeOffset compares instants, so the offset of either side does not matter. The ten
        // minutes leave room for a slow machine between building the clock and reading it.
        Assert.InRange(read, start, start + TimeSpan.FromMinutes(10));
        Assert.Null(new DriverStart(DriverOptions.Parse(["--smoke-road", "shots"], out _, out _)!, false).Clock);
    }

    [Fact]
    public void TheLiveRoadTakesAServerAndADeveloperDeviceIdentity()
    {
        var options = DriverOptions.Parse(["--live-road", "shots", "--server", "http://127.0.0.1:5780/", "--dev", "--device", "one"], out var game, out var error);
        Assert.Null(error);
        Assert.Equal(("shots", "one"), (options!.LiveRoadFolder, game!.Device));
    }

    [Fact]
    public void TheGameNamesTheDriverExecutableForExactlyTheDriversOptions()
    {
        var usage = DriverOptions.Usage.Split('\n');
        // Keeps the first word of each usage line that starts with "--", so "--smoke-road DIR"
        // gives "--smoke-road", then takes away the names the game lists itself.
        var driverOptions = usage
            .Select(line => line.TrimStart())
            .Where(line => line.StartsWith("--", StringComparison.Ordinal))
            .Select(line => line.Split(' ')[0])
            .Except(AppOptions.OptionLines.Split('\n').Select(line => line.TrimStart().Split(' ')[0]));

        // Fails when an option is added to the usage text but not to DriverOptionNames, or the
        // other way round. Sorting both sides leaves the listing order free.
        Assert.Equal(driverOptions.Order(), AppOptions.DriverOptionNames.Order());
        foreach (var option in AppOptions.DriverOptionNames)
        {
            // An option passed alone may well be refused for lack of a value, and that is fine
            // here; only "Unknown option" fails, and a successful parse counts as an empty
            // message.
            Assert.DoesNotContain("Unknown option", DriverOptions.Parse([option], out _, out var error) is null ? error : "");
        }
    }

    [Fact]
    public void TheHelpOfTheDriversListsTheGamesOptionsAndTheirOwn()
    {
        var output = Console.Out;
        var captured = new StringWriter();
        Console.SetOut(captured);
        try
        {
            Assert.Equal(Launcher.ExitOk, DriverLauncher.Run(["--help"]));
        }
        finally
        {
            Console.SetOut(output);
        }
        Assert.Contains("--windowed WxH", captured.ToString());
        Assert.Contains("--smoke-road DIR", captured.ToString());
    }

    [Fact]
    public void AHeadlessDeveloperStartOpensItsStageAndItsLineUp()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "courtside-drivers-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The run without --dev has to come first: the runs share one folder, and a line-up
            // entry already in the log would break the DoesNotContain check.
            Assert.Equal(Launcher.ExitOk, DriverLauncher.Run(["--headless", "--frames", "30", "--data-dir", dataDir, "--test-start", "15"]));
            Assert.Contains("test-start: stage 15", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
            Assert.DoesNotContain("developer line-up", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
            Assert.Equal(Launcher.ExitOk, DriverLauncher.Run(["--headless", "--frames", "30", "--data-dir", dataDir, "--test-start", "15", "--dev", "--test-mode", "Pass"]));
            Assert.Contains("test-start: developer line-up Pass", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
            Assert.Equal(Launcher.ExitOk, DriverLauncher.Run(["--headless", "--frames", "3", "--data-dir", dataDir, "--scene", "ui-gallery"]));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
