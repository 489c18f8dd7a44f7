using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Net.Statistics;

/// <summary>
/// The one entry point of analytics: looks screens and events up in their downloaded tables and hands each report to
/// every service. An identifier missing from its table is reported only through the forms that take a name. Reports
/// made before their table is read (the loading screen of a first start comes before the data files) wait for it and
/// are looked up with the next report after it.
/// </summary>
public sealed class Statistic
{
    public static readonly Statistic INSTANCE = new();

    /// <summary>The services of each world: the game server's reporter, and whatever a world adds (a recorder in tests).</summary>
    private static readonly WorldLocal<List<IStatisticService>> ServicesOfWorld = new(() => new List<IStatisticService> { new StatisticNodeJs() });

    private static readonly WorldLocal<Early> EarlyOfWorld = new(() => new Early());

    private Statistic()
    {
    }

    public static Statistic Ins => INSTANCE;

    /// <summary>The services every report goes to, in order.</summary>
    public List<IStatisticService> Services => ServicesOfWorld.Value;

    public void LogScreen(int id)
    {
        var early = EarlyOfWorld.Value;
        if (!StatisticScreenTable.Ins.Loaded)
        {
            early.Screens.Add(id);
            return;
        }
        if (early.Screens.Count > 0)
        {
            var waiting = early.Screens.ToArray();
            early.Screens.Clear();
            foreach (var screen in waiting)
            {
                LogScreen(screen);
            }
        }
        if (StatisticScreenTable.Ins.Get(id) is not { } row)
        {
            Missing(id);
            return;
        }
        LogScreen(row.ID, row.Name ?? string.Empty);
    }

    /// <summary>Reports a screen by the caller's identifier and name, without the table.</summary>
    public void LogScreen(int id, string name)
    {
        foreach (var service in Services)
        {
            service.LogScreen(id, name);
        }
    }

    public void LogEvent(int id) => LogEvent(id, (string?)null, (int?)null);

    public void LogEvent(int id, string label) => LogEvent(id, label, (int?)null);

    public void LogEvent(int id, int value) => LogEvent(id, (string?)null, (int?)value);

    public void LogEvent(int id, string label, int value) => LogEvent(id, (string?)label, (int?)value);

    /// <summary>An event with the row's category and action, and the caller's label and value where given.</summary>
    public void LogEvent(int id, string? label, int? value)
    {
        var early = EarlyOfWorld.Value;
        if (!StatisticEventTable.Ins.Loaded)
        {
            early.Events.Add((id, label, value));
            return;
        }
        if (early.Events.Count > 0)
        {
            var waiting = early.Events.ToArray();
            early.Events.Clear();
            foreach (var e in waiting)
            {
                LogEvent(e.Id, e.Label, e.Value);
            }
        }
        if (StatisticEventTable.Ins.Get(id) is not { } row)
        {
            Missing(id);
            return;
        }
        foreach (var service in Services)
        {
            service.LogEvent(row.ID, row.Category ?? string.Empty, row.Action ?? string.Empty, label ?? row.Label ?? string.Empty, value ?? row.Value);
        }
    }

    private static void Missing(int id) => Log.Warning($"ID({id}) don't exist.");

    private sealed class Early
    {
        public readonly List<int> Screens = [];
        public readonly List<(int Id, string? Label, int? Value)> Events = [];
    }
}
