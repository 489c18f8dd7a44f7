namespace Courtside.App.Tests;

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
    [InlineData("--test-start", "0")]
    [InlineData("--test-start", "court")]
    [InlineData("--device", "one")]
    [InlineData("--live-road", "shots")]
    [InlineData("--live-road", "shots", "--server", "http://127.0.0.1:5780/", "--headless")]
    public void BadArgumentsAreRefusedWithAReason(params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Theory]
    [InlineData("attacka", "AttackA")]
    [InlineData("Intercept", "Intercept")]
    public void ADeveloperStartTakesATestModeByName(string name, string mode)
    {
        var options = AppOptions.Parse(new[] { "--dev", "--test-start", "101", "--test-mode", name }, out var error);
        Assert.Null(error);
        Assert.Equal(mode, options!.TestMode);
    }

    [Theory]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "None")]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "3")]
    [InlineData("--dev", "--test-start", "101", "--test-mode", "Bogus")]
    [InlineData("--dev", "--test-mode", "Pass")]
    [InlineData("--test-start", "101", "--test-mode", "Pass")]
    public void ATestModeOutsideADeveloperStartOrWithAnUnknownNameIsRefused(params string[] args)
    {
        Assert.Null(AppOptions.Parse(args, out var error));
        Assert.Contains("--test-mode", error);
    }

    [Fact]
    public void TheLiveRoadTakesAServerAndADeveloperDeviceIdentity()
    {
        var options = AppOptions.Parse(["--live-road", "shots", "--server", "http://127.0.0.1:5780/", "--dev", "--device", "one"], out var error);
        Assert.Null(error);
        Assert.Equal(("shots", "one"), (options!.LiveRoadFolder, options.Device));
    }

    [Fact]
    public void UnknownOptionsExitWithUsageCode()
    {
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
        var dataDir = Path.Combine(Path.GetTempPath(), "courtside-app-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(Launcher.ExitOk, Launcher.Run(new[] { "--headless", "--frames", "30", "--data-dir", dataDir }));
            Assert.True(File.Exists(Path.Combine(dataDir, "courtside.log")));
            Assert.Equal(Launcher.ExitUsage, Launcher.Run(new[] { "--headless", "--frames", "3", "--data-dir", dataDir, "--scene", "nowhere" }));
            Assert.Equal(Launcher.ExitOk, Launcher.Run(new[] { "--headless", "--frames", "30", "--data-dir", dataDir, "--test-start", "15" }));
            Assert.Contains("test-start: stage 15", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
            Assert.DoesNotContain("developer line-up", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
            Assert.Equal(Launcher.ExitOk, Launcher.Run(new[] { "--headless", "--frames", "30", "--data-dir", dataDir, "--test-start", "15", "--dev", "--test-mode", "Pass" }));
            Assert.Contains("test-start: developer line-up Pass", File.ReadAllText(Path.Combine(dataDir, "courtside.log")));
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }
}
