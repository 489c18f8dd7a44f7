namespace Courtside.App.Crawl;

/// <summary>
/// One walk of the crawler from one account: the screens met in the order found, the lobby every route starts from,
/// the faults found, and the counts the bounds hold.
/// </summary>
public sealed class CrawlLeg(string name)
{
    private readonly Dictionary<string, CrawlScreen> screens = new(StringComparer.Ordinal);
    private readonly List<CrawlScreen> order = [];

    public string Name { get; } = name;

    public IReadOnlyList<CrawlScreen> Screens => order;

    /// <summary>The lobby's name once met: routes start from it.</summary>
    public string? Anchor { get; private set; }

    public List<string> Faults { get; } = [];

    public List<string> Notes { get; } = [];

    public int Presses { get; set; }

    public int Matches { get; set; }

    /// <summary>
    /// The screen of that name, met now: a new one is added with the route given; a known one without a route takes
    /// it, so a screen first met before the lobby can be come back to once it is met again from it. The first screen
    /// met <paramref name="atLobby"/> is the lobby the routes start from.
    /// </summary>
    public CrawlScreen Meet(string key, IReadOnlyList<string>? route, bool atLobby)
    {
        if (Anchor is null && atLobby)
        {
            Anchor = key;
        }
        if (key == Anchor)
        {
            route = [];
        }
        if (screens.TryGetValue(key, out var known))
        {
            known.Route ??= route;
            return known;
        }
        var screen = new CrawlScreen(key, route);
        screens[key] = screen;
        order.Add(screen);
        return screen;
    }

    /// <summary>The route to a screen found from <paramref name="from"/> by pressing <paramref name="path"/>; none when <paramref name="from"/> has none.</summary>
    public static IReadOnlyList<string>? RouteOn(CrawlScreen from, string path) => from.Route is { } r ? [.. r, path] : null;

    /// <summary>The first screen found that is not yet explored and can be reached by its route, breadth first.</summary>
    public CrawlScreen? NextToVisit() => order.FirstOrDefault(s => !s.Explored && s.Route is not null && s.Unreachable is null);

    public void Fault(string text) => Faults.Add(text);
}
