namespace Courtside.Drivers.Crawl;

/// <summary>Says when the loading screen has stood longer than a stage may take to load.</summary>
public sealed class LoadingWatch(double limitSeconds)
{
    public const double DefaultLimitSeconds = 30d;

    private double? shownSince;

    public double LimitSeconds { get; } = limitSeconds;

    /// <summary>Seconds the loading screen has been up; zero while it is not.</summary>
    public double ShownFor { get; private set; }

    /// <summary>Follows the loading screen at one moment; true once it has been up past the limit.</summary>
    public bool Observe(double nowSeconds, bool loadingShown)
    {
        if (!loadingShown)
        {
            shownSince = null;
            ShownFor = 0d;
            return false;
        }
        shownSince ??= nowSeconds;
        ShownFor = nowSeconds - shownSince.Value;
        return ShownFor >= LimitSeconds;
    }
}
