/*
 * Checks the command line of the game at two depths. The parser tests call AppOptions.Parse, which
 * gives either options with a null error or null options with a reason. The launcher tests call
 * Launcher.Run and look at the exit code, the usage text on the error stream and the log file in
 * the data directory.
 */
namespace Courtside.App.Tests;

/// <summary>
/// A start sets the process-wide developer switch, so these tests share a collection with the
/// others that depend on it and do not run in parallel with them.
/// </summary>
[Collection(Support.DeveloperSwitch.Name)]
public class AppOptionsTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = AppOptions.Parse(
            new[] { "--frames", "120", "--screenshot", "out.png", "--data-dir", "d", "--server", "http://127.0.0.1:5000/", "--windowed", "960x540", "--scene", "court-test", "--dev" },
            out var error);
        Assert.Null(error);
        // The whole options object is compared, so an option that is not listed here must have
        // kept its default.
        Assert.Equal(
            new AppOptions
            {
                Frames = 120,
                ScreenshotPath = "out.png",
                DataDir = "d",
                ServerUrl = new Uri("http://127.0.0.1:5000/"),
                Width = 960,
                Height = 540,
                Scene = "court-test",
                Developer = true,
            },
            options);
    }

    /// <summary>
    /// Some rows fail by combination, not by value: a screenshot needs a frame count and is refused
    /// in a headless run, and the device and server delay are refused without the developer option.
    /// A delay of 0 is refused even with it.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "-3")]
    [InlineData("--frames", "ten")]
    [InlineData("--windowed", "big")]
    [InlineData("--windowed", "100x100")]
    [InlineData("--server", "ftp://example.org/")]
    [InlineData("--server", "not a url")]
    [InlineData("--screenshot", "a.png")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--device", "one")]
    [InlineData("--server-delay", "20")]
    [InlineData("--dev", "--server-delay", "0")]
    public void BadArgumentsAreRefusedWithAReason(params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void TheDeveloperDeviceIdentityAndServerDelayAreReadWithTheDeveloperAids()
    {
        var options = AppOptions.Parse(["--dev", "--device", "one", "--server-delay", "20"], out var error);
        Assert.Null(error);
        Assert.Equal((true, "one", TimeSpan.FromSeconds(20)), (options!.Developer, options.Device, options.ServerDelay));
    }

    [Theory]
    [InlineData("--smoke-road", "road")]
    [InlineData("--crawl", "out")]
    [InlineData("--soak", "60")]
    [InlineData("--simulate", "101")]
    [InlineData("--test-start", "15")]
    [InlineData("--live-road", "shots", "--server", "http://127.0.0.1:5780/")]
    public void ADriverOptionNamesTheExecutableThatHasIt(params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        // The first argument is the driver option under test; the last row adds a valid server
        // address, which must not change the message.
        Assert.Contains($"{args[0]} is an option of the driver executable", error);
        Assert.Contains("src/Drivers", error);
    }

    [Fact]
    public void UnknownOptionsExitWithUsageCode()
    {
        // The error stream belongs to the whole process, so it is put back in the finally block
        // even when the assertion fails; otherwise later tests would write into this buffer.
        var stderr = Console.Error;
        var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            Assert.Equal(Launcher.ExitUsage, Launcher.Run(new[] { "--nope" }));
        }
        finally
        {
            Console.SetError(stderr);
        }
        Assert.Contains("Usage:", captured.ToString());
    }

    [Fact]
    public void AHeadlessRunOfTheLobbyExitsCleanly()
    {
        // A fresh name for each run keeps the log check below from finding a file of an earlier
        // run.
        var dataDir = Path.Combine(Path.GetTempPath(), "courtside-app-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(Launcher.ExitOk, Launcher.Run(new[] { "--headless", "--frames", "30", "--data-dir", dataDir }));
            Assert.True(File.Exists(Path.Combine(dataDir, "courtside.log")));
            // An unknown scene and, without the developer option, the court test scene both end
            // with the usage code.
            Assert.Equal(Launcher.ExitUsage, Launcher.Run(new[] { "--headless", "--frames", "3", "--data-dir", dataDir, "--scene", "nowhere" }));
            Assert.Equal(Launcher.ExitUsage, Launcher.Run(new[] { "--headless", "--frames", "3", "--data-dir", dataDir, "--scene", "court-test" }));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
