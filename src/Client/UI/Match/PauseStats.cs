/*
 * Turns one player's match record into the texts of the pause screen, one for each key; the same
 * keys name the header labels and value cells that PopupTemplates builds.
 */
using System.Globalization;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Match;

/// <summary>The pause screen's statistics of one player, computed from his match record as it is.</summary>
public static class PauseStats
{
    public static readonly string[] Keys = { "PTS", "FG", "3FG", "REB", "AST", "STL", "BLK", "PUSH", "KNOCK" };
    private const int Percent = 100;

    public static string Value(string key, in TGamePlayerRecord r) => key switch
    {
        "PTS" => Text((3 * r.FG3In) + (2 * r.FGIn)),
        "FG" => Rate(r.FGIn, r.FG),
        "3FG" => Rate(r.FG3In, r.FG3),
        "REB" => Text(r.Rebound),
        "AST" => Text(r.Assist),
        "STL" => Text(r.Steal + r.Intercept),
        "BLK" => Text(r.Block),
        "PUSH" => Text(r.Push),
        "KNOCK" => Text(r.Knock),
        _ => string.Empty,
    };

    /// <summary>
    /// Integer division drops the fraction, so 2 of 3 gives 66%; no tries gives 0% instead of
    /// dividing by zero, and 100 is the ceiling.
    /// </summary>
    private static string Rate(int made, int tried) => Text(tried == 0 ? 0 : Math.Min(Percent, made * Percent / tried)) + "%";

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
