namespace Courtside.Drivers.Crawl;

/// <summary>
/// One screen met by the crawler: its name (the shown screens), the presses from the lobby that reach it (none when it
/// cannot be reached again, as before the first lobby), and every widget seen on it with what pressing it did.
/// </summary>
public sealed class CrawlScreen(string key, IReadOnlyList<string>? route)
{
    /// <summary>Items of one list (widgets of one family inside a scroll view, grid or table) pressed on a screen before the rest count as alike; numbered widgets outside a list (tabs, the club's buildings) are each their own.</summary>
    public const int PressedPerFamily = 2;

    private readonly Dictionary<string, PressEffect?> widgets = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> alike = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> familyPresses = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> passed = new(StringComparer.Ordinal);

    public string Key { get; } = key;

    public IReadOnlyList<string>? Route { get; set; } = route;

    /// <summary>Every widget seen pressable here, in the order first seen, with its press's effect (none while not pressed).</summary>
    public IReadOnlyDictionary<string, PressEffect?> Widgets => widgets;

    /// <summary>Widgets left unpressed because another of their family was: widget → the one pressed.</summary>
    public IReadOnlyDictionary<string, string> Alike => alike;

    /// <summary>Widgets left unpressed for a reason of the leg's (pressed on another screen, left to another leg): widget → why.</summary>
    public IReadOnlyDictionary<string, string> Passed => passed;

    public string? Screenshot { get; set; }

    /// <summary>Why the crawler could not come back to it by its route; none while it could.</summary>
    public string? Unreachable { get; set; }

    public bool Explored { get; set; }

    /// <summary>Presses the crawler repeated here to move on once everything was pressed (screens it cannot come back to).</summary>
    public int Repeats { get; set; }

    /// <summary>
    /// Notes the widgets pressable now and picks the next to press: none when all have been pressed or are alike. A
    /// widget whose path ends with <paramref name="keepLast"/> (the stage the account plays next) is pressed after the
    /// rest of its family and whatever the family's bound, so that what leads on from the list acts on it. While
    /// <paramref name="seekLobby"/> (the leg has not met the lobby yet), the ways out come before what leads on, so
    /// that the lobby the routes start from is met early. A widget that <paramref name="passBy"/> gives a reason for
    /// is not pressed here.
    /// </summary>
    public string? NextToPress(IReadOnlyList<string> pressable, string? keepLast = null, bool seekLobby = false, Func<string, string?>? passBy = null)
    {
        foreach (var path in pressable)
        {
            widgets.TryAdd(path, null);
        }
        var candidates = new List<string>();
        foreach (var path in pressable.Where(p => widgets[p] is null && !alike.ContainsKey(p) && !passed.ContainsKey(p)))
        {
            if (passBy?.Invoke(path) is { } why)
            {
                passed[path] = why;
                continue;
            }
            var family = PressOrder.Family(path);
            var kept = keepLast is not null && path.EndsWith(keepLast, StringComparison.Ordinal);
            if (!kept && PressOrder.IsListItem(path) && familyPresses.GetValueOrDefault(family) >= PressedPerFamily)
            {
                alike[path] = widgets.Keys.First(p => widgets[p] is not null && PressOrder.Family(p) == family);
                continue;
            }
            candidates.Add(path);
        }
        string? best = null;
        foreach (var path in candidates.Where(p => !Deferred(p, candidates, keepLast)))
        {
            if (best is null || Order(path, seekLobby) < Order(best, seekLobby))
            {
                best = path;
            }
        }
        return best;
    }

    private static double Order(string path, bool seekLobby)
    {
        var rank = PressOrder.Rank(path);
        return seekLobby && rank == PressOrder.Leaves ? PressOrder.Stays + 0.5d : rank;
    }

    /// <summary>
    /// An item of a list waits while others of its list are still to be pressed when it is the one to keep last, or,
    /// with none to keep, the first: a list usually starts on its first item, which a press would then not change,
    /// and what leads on from the list acts on the item pressed last.
    /// </summary>
    private bool Deferred(string path, List<string> candidates, string? keepLast)
    {
        var family = PressOrder.Family(path);
        var others = candidates.Any(p => p != path && PressOrder.Family(p) == family);
        if (!others)
        {
            return false;
        }
        var kept = candidates.FirstOrDefault(p => keepLast is not null && p.EndsWith(keepLast, StringComparison.Ordinal) && PressOrder.Family(p) == family);
        return kept is not null
            ? kept == path
            : widgets.Keys.First(p => PressOrder.Family(p) == family) == path && familyPresses.GetValueOrDefault(family) < PressedPerFamily - 1;
    }

    public void Record(string path, PressEffect effect)
    {
        if (widgets.TryGetValue(path, out var old) && old is not null)
        {
            return;
        }
        widgets[path] = effect;
        var family = PressOrder.Family(path);
        familyPresses[family] = familyPresses.GetValueOrDefault(family) + 1;
    }

    /// <summary>The way back among the widgets pressable now: its own close first, then a leave; none when it has neither.</summary>
    public static string? WayBack(IReadOnlyList<string> pressable) =>
        pressable.Where(PressOrder.IsWayBack).OrderBy(PressOrder.Rank).FirstOrDefault();

    /// <summary>
    /// The press that heads for the lobby: the way back, or on a screen that is only left forwards (a result
    /// screen's tap to continue leads to the next-stage bar and its way to the map), what leads on.
    /// </summary>
    public static string? WayToLobby(IReadOnlyList<string> pressable) =>
        WayBack(pressable) ?? pressable.FirstOrDefault(p => PressOrder.Rank(p) == PressOrder.LeadsOn);

    /// <summary>The widget that led on from here before, to press again when the screen cannot be left otherwise.</summary>
    public string? LeadOn(IReadOnlyList<string> pressable) =>
        pressable.Where(p => widgets.GetValueOrDefault(p) is { Kind: not PressKind.Dead })
            .OrderBy(p => widgets[p]!.Kind == PressKind.Opened ? 0 : 1)
            .ThenByDescending(p => PressOrder.Rank(p) == PressOrder.LeadsOn)
            .FirstOrDefault();
}
