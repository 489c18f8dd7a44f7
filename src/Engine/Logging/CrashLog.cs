using System.Reflection;
using System.Runtime.CompilerServices;

namespace Courtside.Engine.Logging;

/// <summary>
/// Writes every exception that nobody caught to the log with its stack before the process goes: those of any
/// thread, and those of tasks whose failure nobody observed. Installed once at start; it sets the memory reserve
/// aside and prepares its own code, so an out-of-memory death is logged too.
/// </summary>
public static class CrashLog
{
    private static bool installed;

    public static void Install()
    {
        if (installed)
        {
            return;
        }
        installed = true;
        _ = MemoryReserve.Held;
        Prepare(typeof(CrashLog), nameof(OnUnhandled), nameof(Fatal));
        Prepare(typeof(Log), nameof(Log.Exception), "Write", "WriteOutOfMemory");
        Prepare(typeof(MemoryReserve), nameof(MemoryReserve.Release));
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobservedTask;
    }

    /// <summary>The line an exception that ends the process leaves in the log.</summary>
    public static void Fatal(Exception error, string context)
    {
        try
        {
            Log.Exception(error, context);
        }
        catch (OutOfMemoryException)
        {
            // The out-of-memory line is in the log already; there is nothing left to write the rest with.
        }
    }

    private static void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        var context = e.IsTerminating ? "The process stops on an exception nobody caught" : "An exception nobody caught";
        if (e.ExceptionObject is Exception error)
        {
            Fatal(error, context);
        }
        else
        {
            Log.Error($"{context}: {e.ExceptionObject}");
        }
    }

    /// <summary>Compiles the methods of the dying road now, while there is memory to compile them with.</summary>
    private static void Prepare(Type type, params string[] names)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        foreach (var name in names)
        {
            RuntimeHelpers.PrepareMethod(type.GetMethod(name, Any)!.MethodHandle);
        }
    }

    private static void OnUnobservedTask(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        Log.Exception(e.Exception, "A background task failed and nobody looked at its result");
        e.SetObserved();
    }
}
