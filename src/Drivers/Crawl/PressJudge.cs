namespace Courtside.Drivers.Crawl;

/// <summary>
/// Judges a press by what is drawn before and after it. Two looks taken before the press, with nothing pressed in
/// between, show which widgets change by themselves (a clock, a spinning sprite); their changes do not count.
/// </summary>
public static class PressJudge
{
    public const int ReportedChanges = 4;

    /// <param name="before">The look just before the press.</param>
    /// <param name="beforeAgain">A second look before the press, a moment after <paramref name="before"/>.</param>
    /// <param name="after">The look once the press has settled.</param>
    /// <param name="overlaySeen">A passing overlay (a hint) came up while the press settled.</param>
    /// <param name="pressed">The path of the widget pressed.</param>
    /// <param name="chosenToggle">The widget pressed is a toggle of a group that was already on.</param>
    public static PressEffect Judge(ScreenSnapshot before, ScreenSnapshot beforeAgain, ScreenSnapshot after, string? overlaySeen, string pressed, bool chosenToggle = false)
    {
        if (after.Key != beforeAgain.Key)
        {
            return new PressEffect(PressKind.Opened, after.Key, []);
        }
        var restless = Restless(before, beforeAgain);
        var changes = Differences(beforeAgain, after).Where(d => !restless.Contains(d.Path)).Select(d => d.Text).ToList();
        if (overlaySeen is not null)
        {
            changes.Insert(0, "showed " + overlaySeen);
        }
        var chosen = chosenToggle || beforeAgain.Looks.Keys.Any(p => p.StartsWith(pressed + "/", StringComparison.Ordinal) && PressOrder.IsSelectionMark(p));
        return changes.Count == 0
            ? new PressEffect(chosen ? PressKind.AlreadyOn : PressKind.Dead, after.Key, [])
            : new PressEffect(PressKind.Changed, after.Key, changes.Take(ReportedChanges).ToList());
    }

    /// <summary>The widgets whose look changed between two looks with nothing pressed in between.</summary>
    public static IReadOnlySet<string> Restless(ScreenSnapshot before, ScreenSnapshot beforeAgain) =>
        Differences(before, beforeAgain).Select(d => d.Path).ToHashSet(StringComparer.Ordinal);

    /// <summary>Two looks show the same screens and agree on every widget but the restless ones.</summary>
    public static bool Agree(ScreenSnapshot one, ScreenSnapshot other, IReadOnlySet<string> restless) =>
        one.Key == other.Key && !Differences(one, other).Any(d => !restless.Contains(d.Path));

    private static IEnumerable<(string Path, string Text)> Differences(ScreenSnapshot from, ScreenSnapshot to)
    {
        foreach (var (path, look) in to.Looks)
        {
            if (!from.Looks.TryGetValue(path, out var old))
            {
                yield return (path, "+" + path);
            }
            else if (old != look)
            {
                yield return (path, "~" + path + " (" + look + ")");
            }
        }
        foreach (var path in from.Looks.Keys)
        {
            if (!to.Looks.ContainsKey(path))
            {
                yield return (path, "-" + path);
            }
        }
    }
}
