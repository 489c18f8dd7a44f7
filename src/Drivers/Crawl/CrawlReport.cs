/*
 * Turns the walked legs into one Markdown report and names the screenshots and paths in its
 * folder. Write renders the whole text from the legs' present state, then replaces the report
 * file, so it can be called again while a leg is still going. Render keeps to the order of the
 * legs and of their screens, and hands each screen to AppendScreen. Nothing here takes a
 * screenshot: a screen's picture is listed only once its Screenshot is set.
 */
using System.Globalization;
using System.Text;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Writes the crawl's report to its folder: per leg, every screen with its route and screenshot, every widget seen
/// on it with what its press did, the widgets left as alike, and the faults found, dead buttons first among them.
/// </summary>
public sealed class CrawlReport(string folder)
{
    public const string FileName = "crawl-report.md";

    /// <summary>
    /// Held only while the folder and file are written; the text is rendered before it is taken.
    /// </summary>
    private readonly object gate = new();
    private int shots;

    public string Path { get; } = System.IO.Path.Combine(folder, FileName);

    /// <summary>
    /// Each call uses up a number, so ask once per picture and keep the name. The number keeps
    /// apart screens whose slugs are equal: a first call for leg "new" on UIMainLobby gives
    /// 001-new-uimainlobby.png.
    /// </summary>
    public string ScreenshotName(CrawlLeg leg, CrawlScreen screen)
    {
        shots++;
        var name = shots.ToString("000", CultureInfo.InvariantCulture) + "-" + Slug(leg.Name) + "-" + Slug(screen.Key) + ".png";
        return name;
    }

    public string PathOf(string name) => System.IO.Path.Combine(folder, name);

    public void Write(IReadOnlyList<CrawlLeg> legs, double seconds)
    {
        var text = Render(legs, seconds);
        lock (gate)
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path, text);
        }
    }

    public static string Render(IReadOnlyList<CrawlLeg> legs, double seconds)
    {
        var b = new StringBuilder();
        // Only faults decide between passed and failed; notes, known dead buttons among them, do
        // not count.
        var faults = legs.Sum(l => l.Faults.Count);
        b.Append(CultureInfo.InvariantCulture, $"# Crawl report\n\n{(faults == 0 ? "Passed" : "Failed")}: {legs.Count} legs, {faults} faults, {seconds:0} s.\n");
        foreach (var leg in legs)
        {
            b.Append(CultureInfo.InvariantCulture, $"\n## Leg: {leg.Name}\n\n- screens visited: {leg.Screens.Count}\n- buttons pressed: {leg.ButtonsPressed} ({leg.Presses} presses with the ways back and the routes, {leg.Matches} matches)\n");
            b.Append(CultureInfo.InvariantCulture, $"- dead buttons: {leg.DeadButtons} (and {leg.KnownDeadButtons} known, handed on, among the notes)\n- label faults: {leg.LabelFaults} (and {leg.LabelsToCheck} to check by eye, among the notes)\n- ended: {leg.Ended ?? "it had not ended when the report was written"}\n");
            b.Append("\n### Faults\n\n");
            // The sort is stable, so faults of one rank stay in the order they were found: dead
            // buttons, then labels, then the rest.
            AppendList(b, leg.Faults.OrderBy(f => f.StartsWith(CrawlLeg.DeadButtonFault, StringComparison.Ordinal) ? 0 : f.StartsWith(CrawlLeg.LabelFault, StringComparison.Ordinal) ? 1 : 2), "none");
            if (leg.Notes.Count > 0)
            {
                b.Append("\n### Notes\n\n");
                AppendList(b, leg.Notes, "none");
            }
            foreach (var screen in leg.Screens)
            {
                AppendScreen(b, screen);
            }
        }
        return b.ToString();
    }

    private static void AppendScreen(StringBuilder b, CrawlScreen screen)
    {
        b.Append(CultureInfo.InvariantCulture, $"\n### Screen: {screen.Key}\n\n");
        // Null and empty differ: CrawlLeg.Meet gives the lobby an empty route, while null means no
        // route is known.
        var route = screen.Route is null ? "none (met before the lobby or on the way out of a match)"
            : screen.Route.Count == 0 ? "the lobby itself" : "from the lobby: " + string.Join(" → ", screen.Route);
        b.Append("- route: ").Append(route).Append('\n');
        if (screen.Screenshot is { } shot)
        {
            b.Append("- screenshot: ").Append(shot).Append('\n');
        }
        if (screen.Unreachable is { } why)
        {
            b.Append("- not reached again: ").Append(why).Append('\n');
        }
        b.Append("- widgets:\n");
        foreach (var (path, effect) in screen.Widgets)
        {
            // The first match wins: a recorded effect hides any alike or passed entry for the same
            // path.
            var said = effect is not null ? effect.Kind == PressKind.Dead ? "DEAD: nothing changed" : effect.ToString()
                : screen.Alike.TryGetValue(path, out var like) ? "not pressed, alike " + like
                : screen.Passed.TryGetValue(path, out var reason) ? "not pressed, " + reason
                : "not pressed";
            b.Append("  - ").Append(path).Append(": ").Append(said).Append('\n');
        }
    }

    private static void AppendList(StringBuilder b, IEnumerable<string> lines, string empty)
    {
        // Noted during the one pass, since the lines may be a lazy query that counting would run
        // twice.
        var any = false;
        foreach (var line in lines)
        {
            b.Append("- ").Append(line).Append('\n');
            any = true;
        }
        if (!any)
        {
            b.Append("- ").Append(empty).Append('\n');
        }
    }

    private static string Slug(string text)
    {
        var b = new StringBuilder();
        foreach (var ch in text)
        {
            b.Append(char.IsLetterOrDigit(ch) ? char.ToLowerInvariant(ch) : '-');
        }
        // Three dashes become one, so "a - b" gives "a-b"; a run of two stays.
        return b.ToString().Trim('-').Replace("---", "-", StringComparison.Ordinal);
    }
}
