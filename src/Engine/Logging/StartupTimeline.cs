using System.Diagnostics;
using System.Globalization;

namespace Courtside.Engine.Logging;

/// <summary>
/// The moments of the start-up, each logged once with the milliseconds since the process started, and what it took
/// where that is known. The start-up benchmark reads these lines; they also say at a glance where a slow start lost
/// its time.
/// </summary>
public static class StartupTimeline
{
    public const string Prefix = "Start-up: ";
    public const string AtWord = " at ";
    public const string Unit = " ms";

    private static readonly object Gate = new();
    private static readonly HashSet<string> Marked = new(StringComparer.Ordinal);
    private static readonly DateTime ProcessStart = Process.GetCurrentProcess().StartTime;

    public static double MillisecondsSinceProcessStart => (DateTime.Now - ProcessStart).TotalMilliseconds;

    /// <summary>Logs the moment the first time it is reached in this process; later times are not start-up.</summary>
    public static void Mark(string moment, string? detail = null)
    {
        lock (Gate)
        {
            if (!Marked.Add(moment))
            {
                return;
            }
        }
        var at = MillisecondsSinceProcessStart.ToString("F0", CultureInfo.InvariantCulture);
        Log.Message(Prefix + moment + AtWord + at + Unit + (detail is null ? string.Empty : " (" + detail + ")"));
    }

    /// <summary>A duration as the timeline's details write it.</summary>
    public static string Took(TimeSpan span) => span.TotalMilliseconds.ToString("F0", CultureInfo.InvariantCulture) + Unit;
}
