namespace Courtside.Drivers.Crawl;

/// <summary>The bounds of each leg of the crawl: its share of real seconds (its account's set-up included) and the matches it enters.</summary>
public sealed record CrawlLimits(double SecondsPerLeg, int MatchesPerLeg)
{
    public static readonly CrawlLimits Default = new(600d, 6);
}
