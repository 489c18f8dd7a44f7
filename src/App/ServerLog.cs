using Microsoft.Extensions.Logging;
using EngineLog = Courtside.Engine.Logging.Log;
using ServerLogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Courtside.App;

/// <summary>
/// Writes the embedded server's log lines, those of its request threads included, into the game's own log at
/// once, so that a failure on a server thread is in the log file with its stack even when the process dies next.
/// </summary>
public sealed class ServerLog : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(ServerLogLevel logLevel) => logLevel != ServerLogLevel.None;

    public void Log<TState>(ServerLogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var text = "Server: " + formatter(state, exception);
        if (exception is not null)
        {
            EngineLog.Exception(exception, text);
            return;
        }
        switch (logLevel)
        {
            case >= ServerLogLevel.Error:
                EngineLog.Error(text);
                break;
            case ServerLogLevel.Warning:
                EngineLog.Warning(text);
                break;
            default:
                EngineLog.Message(text);
                break;
        }
    }

    public void Dispose()
    {
    }
}
