namespace Courtside.Engine.Logging;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>The engine's plain log: every line goes to the console and, once a file is opened, to the log file.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? file;

    [ThreadStatic] private static List<LogLine>? capture;

    public static bool ConsoleEnabled { get; set; } = true;

    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error, string context) => Write(LogLevel.Error, $"{context}: {error}");

    /// <summary>Appends to the log file in the given folder; the previous run's log is kept beside it.</summary>
    public static void OpenFile(string folder)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "courtside.log");
            if (File.Exists(path))
            {
                File.Copy(path, Path.Combine(folder, "courtside.previous.log"), overwrite: true);
            }
            file = new StreamWriter(path, append: false) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>Collects the lines written on this thread until the returned scope is disposed.</summary>
    public static LogCapture Capture()
    {
        var scope = new LogCapture(capture);
        capture = scope.Lines;
        return scope;
    }

    internal static void EndCapture(LogCapture scope) => capture = scope.Outer;

    private static void Write(LogLevel level, string text)
    {
        capture?.Add(new LogLine(level, text));
        var line = $"{DateTime.Now:HH:mm:ss.fff} {Prefix(level)}{text}";
        lock (Gate)
        {
            if (ConsoleEnabled)
            {
                (level == LogLevel.Message ? Console.Out : Console.Error).WriteLine(line);
            }
            file?.WriteLine(line);
        }
    }

    private static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning: ",
        LogLevel.Error => "error: ",
        _ => "",
    };
}

public readonly record struct LogLine(LogLevel Level, string Text);

public sealed class LogCapture : IDisposable
{
    internal LogCapture(List<LogLine>? outer) => Outer = outer;

    internal List<LogLine>? Outer { get; }

    public List<LogLine> Lines { get; } = new();

    public IEnumerable<LogLine> Warnings => Lines.Where(l => l.Level == LogLevel.Warning);

    public IEnumerable<LogLine> Errors => Lines.Where(l => l.Level == LogLevel.Error);

    public void Dispose() => Log.EndCapture(this);
}
