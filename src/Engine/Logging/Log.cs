namespace Courtside.Engine.Logging;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>
/// The engine's plain log: every line goes to the console (messages to standard output unless they are sent to
/// standard error, warnings and errors to standard error) and, once a file is opened, to the log file, flushed line
/// by line so that a process that dies leaves its log on disk.
/// </summary>
public static class Log
{
    public const string FileName = "courtside.log";
    public const string PreviousFileName = "courtside.previous.log";
    public const string StandardErrorFileName = "courtside.stderr.log";
    public const string PreviousStandardErrorFileName = "courtside.stderr.previous.log";

    private static readonly object Gate = new();
    private static StreamWriter? file;

    [ThreadStatic] private static List<LogLine>? capture;

    public static bool ConsoleEnabled { get; set; } = true;

    /// <summary>Whether message lines go to standard error with the warnings, leaving standard output to the program's own output.</summary>
    public static bool MessagesToStandardError { get; set; }

    public static void Message(string text) => Write(LogLevel.Message, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>An error line with the exception's type, message and stack, inner exceptions included.</summary>
    public static void Exception(Exception error, string context)
    {
        if (error is OutOfMemoryException)
        {
            MemoryReserve.Release();
        }
        Write(LogLevel.Error, $"{context}: {error}");
    }

    /// <summary>
    /// Starts a fresh log file in the given folder. The last run's log is kept beside it as
    /// <see cref="PreviousFileName"/>, so the log of a run that died is still there after the next start. The
    /// program that owns the process also sends the process's standard error to <see cref="StandardErrorFileName"/>
    /// beside it (the last run's kept the same way), so that a fatal error that the runtime reports without raising an
    /// exception is on disk too, while the native libraries' chatter stays out of the log itself.
    /// </summary>
    public static void OpenFile(string folder, bool withStandardError = false)
    {
        lock (Gate)
        {
            CloseWriter();
            Directory.CreateDirectory(folder);
            var path = KeepPrevious(folder, FileName, PreviousFileName);
            if (withStandardError)
            {
                StandardErrorCapture.Open(KeepPrevious(folder, StandardErrorFileName, PreviousStandardErrorFileName));
            }
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            CloseWriter();
        }
    }

    /// <summary>Moves the last run's file aside under its kept name; the path of the new file.</summary>
    private static string KeepPrevious(string folder, string name, string previousName)
    {
        var path = Path.Combine(folder, name);
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(folder, previousName), overwrite: true);
        }
        return path;
    }

    private static void CloseWriter()
    {
        StandardErrorCapture.Restore();
        file?.Dispose();
        file = null;
    }

    /// <summary>Collects the lines written on this thread until the returned scope is disposed.</summary>
    public static LogCapture Capture()
    {
        var scope = new LogCapture(capture);
        capture = scope.Lines;
        return scope;
    }

    internal static void EndCapture(LogCapture scope) => capture = scope.Outer;

    /// <summary>
    /// Writes a line. When memory runs out while it is written, the reserve is given back and a line made in advance
    /// says so, and the failure goes on to the caller, whose handler then has room to log the exception.
    /// </summary>
    private static void Write(LogLevel level, string text)
    {
        try
        {
            capture?.Add(new LogLine(level, text));
            var line = $"{DateTime.Now:HH:mm:ss.fff} {Prefix(level)}{text}";
            lock (Gate)
            {
                if (ConsoleEnabled)
                {
                    (level == LogLevel.Message && !MessagesToStandardError ? Console.Out : Console.Error).WriteLine(line);
                }
                file?.WriteLine(line);
            }
        }
        catch (OutOfMemoryException)
        {
            MemoryReserve.Release();
            WriteOutOfMemory();
            throw;
        }
    }

    private static void WriteOutOfMemory()
    {
        lock (Gate)
        {
            if (file is not null)
            {
                file.Flush();
                file.BaseStream.Write(MemoryReserve.OutOfMemoryLine);
                file.BaseStream.Flush();
            }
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
