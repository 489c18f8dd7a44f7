/*
 * Checks how the command line is read for the two runs that drive the window themselves, the crawl
 * and the soak. Parse either gives options, or gives null and an error text, and the tests hold it
 * to both outcomes.
 */
namespace Courtside.Drivers.Tests.Crawl;

public class DrivenOptionsTests
{
    [Fact]
    public void The_crawl_and_the_soak_are_read_and_start_the_developer_server()
    {
        var crawl = DriverOptions.Parse(["--crawl", "out", "--data-dir", "d"], out _, out var error);
        var soak = DriverOptions.Parse(["--soak", "300", "--seed", "7"], out _, out _);

        Assert.Null(error);
        Assert.Equal("out", crawl!.CrawlFolder);
        Assert.True(crawl.IsDriven);
        Assert.Equal(300, soak!.SoakSeconds);
        Assert.Equal(7, soak.Seed);
        Assert.True(soak.IsDriven);
        // An empty command line is valid and gives options, only not driven ones.
        Assert.False(DriverOptions.Parse([], out _, out _)!.IsDriven);
        Assert.Null(crawl.CrawlLeg);
        Assert.Equal("shop", DriverOptions.Parse(["--crawl", "out", "--crawl-leg", "shop"], out _, out _)!.CrawlLeg);
    }

    /// <summary>
    /// The rows cover a soak of zero or of no number, a second driver or a start of its own beside
    /// the run, an unknown leg, and a leg named without a crawl.
    /// </summary>
    [Theory]
    [InlineData("--soak", "0")]
    [InlineData("--soak", "long")]
    [InlineData("--crawl", "out", "--soak", "60")]
    [InlineData("--crawl", "out", "--smoke-road", "road")]
    [InlineData("--crawl", "out", "--headless")]
    [InlineData("--soak", "60", "--test-start", "106")]
    [InlineData("--crawl", "out", "--frames", "10")]
    [InlineData("--crawl", "out", "--crawl-leg", "everything")]
    [InlineData("--crawl-leg", "shop")]
    public void Runs_that_drive_the_window_take_no_other_driver_nor_a_start_of_their_own(params string[] args)
    {
        Assert.Null(DriverOptions.Parse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
