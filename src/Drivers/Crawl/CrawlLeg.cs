namespace Courtside.Drivers.Crawl;

/// <summary>
/// One walk of the crawler from one account: the screens met in the order found, the lobby every route starts from,
/// the widgets pressed and where, the faults found, the counts the bounds hold and why the walk ended.
/// </summary>
public sealed class CrawlLeg(string name)
{
    private readonly Dictionary<string, CrawlScreen> screens = new(StringComparer.Ordinal);
    private readonly List<CrawlScreen> order = [];
    private readonly Dictionary<string, string> pressedOn = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    /// <summary>Why the walk ended; none while it goes on.</summary>
    public string? Ended { get; set; }

    /// <summary>The widgets pressed, each once however many screens show it.</summary>
    public int ButtonsPressed => pressedOn.Count;

    /// <summary>The dead buttons among the faults.</summary>
    public int DeadButtons => Faults.Count(f => f.StartsWith(DeadButtonFault, StringComparison.Ordinal));

    public const string DeadButtonFault = "dead button";

    public const string KnownDeadButton = "known dead button, handed on";

    public const string LabelFault = "label";

    public const string KnownLabel = "known label layout";

    public const string LabelToCheck = "label to check by eye";

    private readonly HashSet<string> labelsSeen = new(StringComparer.Ordinal);

    /// <summary>The label faults among the faults.</summary>
    public int LabelFaults => Faults.Count(f => f.StartsWith(LabelFault, StringComparison.Ordinal));

    /// <summary>The label findings of unsure rules, among the notes.</summary>
    public int LabelsToCheck => Notes.Count(n => n.StartsWith(LabelToCheck, StringComparison.Ordinal));

    /// <summary>The known dead buttons met, among the notes.</summary>
    public int KnownDeadButtons => Notes.Count(n => n.StartsWith(KnownDeadButton, StringComparison.Ordinal));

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

    /// <summary>
    /// Takes what the label reader found: each finding once per rule, widget family and text, however many rows or
    /// visits show it; a known case, or a finding of a rule whose measure still takes clear layouts for covered ones,
    /// goes among the notes with its reason, any other among the faults.
    /// </summary>
    public void Read(IEnumerable<LabelFinding> findings)
    {
        foreach (var finding in findings)
        {
            if (!labelsSeen.Add($"{finding.Rule}|{PressOrder.Family(finding.Path)}|{finding.Text}"))
            {
                continue;
            }
            if (KnownLabelCases.Why(finding) is { } why)
            {
                Notes.Add($"{KnownLabel}: {finding} ({why})");
            }
            else if (KnownLabelCases.Unsure(finding.Rule) is { } unsure)
            {
                Notes.Add($"{LabelToCheck}: {finding} ({unsure})");
            }
            else
            {
                Faults.Add($"{LabelFault}: {finding}");
            }
        }
    }

    /// <summary>A widget was pressed and judged on the screen of that name.</summary>
    public void Pressed(string path, string screenKey) => pressedOn.TryAdd(path, screenKey);

    /// <summary>
    /// Why a widget is not pressed on the screen of that name: it was pressed on another screen that shows it too (a
    /// money bar, a list of the lobby's), which judged it already; none when it is still to be pressed.
    /// </summary>
    public string? PressedElsewhere(string path, string screenKey) =>
        pressedOn.TryGetValue(path, out var on) && on != screenKey ? "pressed on " + on : null;
}
