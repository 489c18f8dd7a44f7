/*
 * Finds analytics identifiers in the client by reflection and looks them up in the loaded
 * statistics tables. IdentifiersNamed collects static integer fields whose names fit one of two
 * patterns, and the test lists those without a row. The tables are reached through shared
 * instances, so the content field has to be created before the lookups run.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net.Protocols;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// The analytics facade reports nothing for an identifier its table lacks, so a constant the client reports that
/// the shipped tables miss is a report silently lost. The constants are found by their names anywhere in the client.
/// </summary>
public sealed partial class AnalyticsContentTests : IDisposable
{
    private const BindingFlags AnyStatic = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Matching is case-sensitive: EventLeagueStart fits the first half, BackKeyEvent the second.
    /// </summary>
    [GeneratedRegex("^Events?[A-Z]|[a-z]Events?$")]
    private static partial Regex EventName();

    [GeneratedRegex("[a-z]Screen(ID)?$")]
    private static partial Regex ScreenName();

    [Fact]
    public void Every_analytics_identifier_the_client_reports_by_a_constant_has_a_row_in_the_shipped_tables()
    {
        var events = IdentifiersNamed(EventName());
        var screens = IdentifiersNamed(ScreenName());

        // These known names guard the search itself: if a pattern stopped matching, nothing would
        // be missing and the test would pass on an empty list.
        Assert.Contains(events, e => e.Name == $"{nameof(ProtocolConst)}.{nameof(ProtocolConst.EventLeagueStart)}");
        Assert.Contains(events, e => e.Name == $"{nameof(ProtocolConst)}.{nameof(ProtocolConst.EventsCreateRoleParts)}");
        Assert.Contains(events, e => e.Name == "UI2D.BackKeyEvent");
        Assert.Contains(screens, s => s.Name == "UILoading.LoadingScreenID");
        var missing = events.Where(e => StatisticEventTable.Ins.Get(e.ID) is null).Select(e => $"event {e.ID} ({e.Name})")
            .Concat(screens.Where(s => StatisticScreenTable.Ins.Get(s.ID) is null).Select(s => $"screen {s.ID} ({s.Name})"))
            .ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    private static List<(string Name, int ID)> IdentifiersNamed(Regex name)
    {
        var found = new List<(string, int)>();
        // A static field of an open generic type has no value to read until its type arguments are
        // given.
        foreach (var type in typeof(ProtocolConst).Assembly.GetTypes().Where(t => !t.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(AnyStatic).Where(f => name.IsMatch(f.Name)))
            {
                var label = $"{type.Name}.{field.Name}";
                // Constants and read-only fields hold a fixed identifier; assignable fields are
                // left out.
                if (field.FieldType == typeof(int) && (field.IsLiteral || field.IsInitOnly))
                {
                    found.Add((label, (int)field.GetValue(null)!));
                }
                else if (field.FieldType == typeof(int[]) && field.IsInitOnly)
                {
                    // An array yields one entry per element, all under the same label.
                    found.AddRange(((int[])field.GetValue(null)!).Select(id => (label, id)));
                }
            }
        }
        return found;
    }
}
