using System.Text.RegularExpressions;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// The order in which a screen's widgets are pressed, by the last name of their path: widgets that stay on the
/// screen first, then those that lead on (a start, a login), then the screen's own close or no (the lobby's zoom too, which
/// brings the zoomed-out menu back), and last those that leave
/// it for good (a return, an exit, home), so that one visit presses as much as it can before it goes.
/// </summary>
public static partial class PressOrder
{
    public const int Stays = 0;
    public const int LeadsOn = 1;
    public const int Closes = 2;
    public const int Leaves = 3;

    public static int Rank(string path)
    {
        var name = LastName(path);
        return CloseWords().IsMatch(name) ? Closes
            : LeaveWords().IsMatch(name) ? Leaves
            : LeadOnWords().IsMatch(name) ? LeadsOn
            : Stays;
    }

    /// <summary>The widget goes back the way the screen was reached: a close or a leave.</summary>
    public static bool IsWayBack(string path) => Rank(path) >= Closes;

    /// <summary>Widgets whose paths differ only by numbers (the items of a list, the rows of a table) are of one family.</summary>
    public static string Family(string path)
    {
        var hash = path.LastIndexOf('#');
        var plain = hash > path.LastIndexOf('/') ? path[..hash] : path;
        return Digits().Replace(plain, "#");
    }

    /// <summary>Whether a widget is an item of a list: it lies inside a scroll view, grid, table or list, whose items repeat one another.</summary>
    public static bool IsListItem(string path) => ListWords().IsMatch(path);

    /// <summary>Whether a widget's name marks its parent as the one chosen (a tab's or a row's selection mark).</summary>
    public static bool IsSelectionMark(string path) => SelectionWords().IsMatch(LastName(path));

    private static string LastName(string path)
    {
        var hash = path.LastIndexOf('#');
        var plain = hash > path.LastIndexOf('/') ? path[..hash] : path;
        return plain[(plain.LastIndexOf('/') + 1)..];
    }

    [GeneratedRegex("close|back|cancel|resume|zoom|^no(btn|button)?$", RegexOptions.IgnoreCase)]
    private static partial Regex CloseWords();

    [GeneratedRegex("return|exit|home|leave|quit", RegexOptions.IgnoreCase)]
    private static partial Regex LeaveWords();

    [GeneratedRegex("start|login|play|next|confirm|ok$|go$|enter|continue", RegexOptions.IgnoreCase)]
    private static partial Regex LeadOnWords();

    [GeneratedRegex("^(select|selected|togglemark|check|checkmark|chosen|on)$", RegexOptions.IgnoreCase)]
    private static partial Regex SelectionWords();

    [GeneratedRegex("/[^/]*(scrollview|grid|table|wrapcontent|list)[^/]*/", RegexOptions.IgnoreCase)]
    private static partial Regex ListWords();

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
