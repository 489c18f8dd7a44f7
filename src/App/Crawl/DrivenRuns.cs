using Courtside.App.Smoke;
using Courtside.App.Soak;
using Courtside.Engine.Hosting;

namespace Courtside.App.Crawl;

/// <summary>Starts the crawler or the soak that the options ask for on the window.</summary>
public static class DrivenRuns
{
    /// <summary>The run's outcome, read once the window has closed; none when the options ask for neither.</summary>
    public static Func<RoadOutcome>? Begin(WindowHost host, AppOptions options, string dataFolder)
    {
        if (options.CrawlFolder is { } folder)
        {
            var crawl = CrawlRun.Begin(host, folder, options.CrawlLeg);
            return () => crawl.Outcome;
        }
        if (options.SoakSeconds is { } seconds)
        {
            SoakRun.Begin(host, seconds, options.Seed, dataFolder);
            return () => SoakRun.Outcome(host);
        }
        return null;
    }
}
