using Courtside.Engine.Logging;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// Collects the log lines written on the frame's thread and hands back the first that shows a fault: an error line,
/// or any line that carries an exception's stack. Lines are dropped once looked at, so a long run keeps none.
/// </summary>
public sealed class LogWatch : IDisposable
{
    private const string StackLine = "\n   at ";

    private readonly LogCapture capture = Log.Capture();

    /// <summary>The first faulty line since the last call; none when all was well.</summary>
    public string? TakeFault()
    {
        string? fault = null;
        foreach (var line in capture.Lines)
        {
            if (IsFault(line))
            {
                fault = line.Text;
                break;
            }
        }
        capture.Lines.Clear();
        return fault;
    }

    public static bool IsFault(LogLine line) => line.Level == LogLevel.Error || line.Text.Contains(StackLine, StringComparison.Ordinal);

    public void Dispose() => capture.Dispose();
}
