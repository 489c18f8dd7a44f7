namespace Courtside.App.Crawl;

/// <summary>The bounds of each leg of the crawl: presses, real seconds and matches entered.</summary>
public sealed record CrawlLimits(int PressesPerLeg, double SecondsPerLeg, int MatchesPerLeg)
{
    public static readonly CrawlLimits Default = new(220, 360d, 6);
}
