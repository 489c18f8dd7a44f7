using Courtside.Engine.Logging;

namespace Courtside.Drivers.Soak;

/// <summary>
/// Logs where an out-of-memory exception is first thrown, with its stack, before anything handles it: an unhandled
/// one ends the process with only "Out of memory." on standard error, and the stack is what finds its cause. Each
/// thread reports once, so a report that itself runs out of memory does not report again.
/// </summary>
public sealed class OutOfMemoryReporter : IDisposable
{
    [ThreadStatic] private static bool reported;

    public OutOfMemoryReporter() => AppDomain.CurrentDomain.FirstChanceException += OnFirstChance;

    public void Dispose() => AppDomain.CurrentDomain.FirstChanceException -= OnFirstChance;

    private static void OnFirstChance(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e)
    {
        if (e.Exception is not OutOfMemoryException || reported)
        {
            return;
        }
        reported = true;
        Log.Error("Out of memory thrown: " + e.Exception.Message + Environment.NewLine + Environment.StackTrace);
    }
}
