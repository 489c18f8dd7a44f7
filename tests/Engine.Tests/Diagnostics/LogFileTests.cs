/*
 * Opens the real log in a temporary folder, makes something go wrong, and reads back the files
 * left on disk. Log is static and its file can take over the standard error of the whole process,
 * so these tests belong to a collection that does not run in parallel with others. Each test
 * closes the file before its final reads, and Dispose closes it again in case a test stopped
 * halfway.
 */
using System.Diagnostics;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Diagnostics;

/// <summary>The log file on disk: kept from the last run, fed by the process's standard error, and never missing a crash.</summary>
[Collection(LogFileCollection.Name)]
public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("courtside-log-").FullName;

    private string Current => Path.Combine(folder, Log.FileName);

    private string Previous => Path.Combine(folder, Log.PreviousFileName);

    public void Dispose()
    {
        // Closing comes first so that the log no longer writes into the folder while it is being
        // deleted.
        Log.CloseFile();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Each opening turns the current file into the previous one and replaces the older one. After
    /// three runs the second is in the previous file, and the first is gone.
    /// </summary>
    [Fact]
    public void A_new_run_keeps_the_last_runs_log_beside_its_own_fresh_one()
    {
        Log.OpenFile(folder);
        Log.Message("first run");
        Log.OpenFile(folder);
        Log.Message("second run");
        Log.OpenFile(folder);
        Log.Message("third run");
        Log.CloseFile();

        Assert.Contains("second run", File.ReadAllText(Previous));
        Assert.DoesNotContain("first run", File.ReadAllText(Previous));
        Assert.Contains("third run", File.ReadAllText(Current));
        Assert.DoesNotContain("second run", File.ReadAllText(Current));
    }

    [Fact]
    public void What_the_process_writes_to_its_standard_error_is_kept_beside_the_log_and_the_terminal_gets_it_back_after()
    {
        Assert.True(OperatingSystem.IsLinux());
        var terminal = Console.Error;
        var standardError = Path.Combine(folder, Log.StandardErrorFileName);
        Log.OpenFile(folder, withStandardError: true);
        WriteToStandardErrorFromAChild("Stack overflow.");
        Log.Error("logged");
        Assert.NotSame(terminal, Console.Error);
        Log.OpenFile(folder, withStandardError: true);
        WriteToStandardErrorFromAChild("Out of memory.");
        Log.CloseFile();
        // Written after closing, so it must go to the restored standard error. The exact
        // comparison of the file's lines below would fail on one line too many.
        WriteToStandardErrorFromAChild("not for the file");

        Assert.Equal(["Stack overflow."], File.ReadAllLines(Path.Combine(folder, Log.PreviousStandardErrorFileName)));
        Assert.Equal(["Out of memory."], File.ReadAllLines(standardError));
        Assert.Contains("error: logged", File.ReadAllText(Previous));
        Assert.DoesNotContain("Stack overflow.", File.ReadAllText(Previous));
    }

    [Fact]
    public void An_out_of_memory_exception_frees_the_reserve_and_is_logged_with_its_stack()
    {
        CrashLog.Install();
        Log.OpenFile(folder);

        // The exception is really thrown and caught first, because one that was only constructed
        // carries no stack trace for the log to show.
        CrashLog.Fatal(Thrown(new OutOfMemoryException()), "The process stops");
        Log.CloseFile();

        Assert.False(MemoryReserve.Held);
        var text = File.ReadAllText(Current);
        Assert.Contains("error: The process stops: System.OutOfMemoryException", text);
        Assert.Contains(nameof(Thrown), text);
    }

    [Fact]
    public void A_failed_task_that_nobody_looked_at_reaches_the_log_with_its_stack()
    {
        CrashLog.Install();
        Log.OpenFile(folder);

        FailATaskAndDropIt();
        // The runtime reports an unobserved failure only when the dropped task is finalised, so
        // collections are forced until the text appears. Ten rounds are the limit, after which the
        // assertions below decide.
        for (var i = 0; i < 10 && !File.ReadAllText(Current).Contains("a lost task", StringComparison.Ordinal); i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Log.CloseFile();

        var text = File.ReadAllText(Current);
        Assert.Contains("A background task failed and nobody looked at its result", text);
        Assert.Contains("InvalidOperationException: a lost task", text);
        Assert.Contains(nameof(FailATaskAndDropIt), text);
    }

    /// <summary>
    /// Kept out of line so that the task's only local reference ends with this method; inlined into
    /// the test, it could stay reachable and never be finalised.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void FailATaskAndDropIt()
    {
        // Waiting on the handle does not look at the result. Task.Wait would rethrow the error and
        // mark it as observed, and then nothing would be reported.
        var task = Task.Run(() => throw new InvalidOperationException("a lost task"));
        ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
    }

    private static Exception Thrown(Exception error)
    {
        try
        {
            throw error;
        }
        catch (Exception e)
        {
            return e;
        }
    }

    /// <summary>A process of its own inherits the standard error, as the runtime and the native libraries write to it.</summary>
    private static void WriteToStandardErrorFromAChild(string text)
    {
        // The text travels as an argument, the second "sh" filling $0 and the text $1, so the
        // shell does not interpret its characters. printf ends it with a newline, which gives one
        // line in the file.
        using var child = Process.Start(new ProcessStartInfo("sh") { ArgumentList = { "-c", "printf '%s\\n' \"$1\" >&2", "sh", text } })!;
        child.WaitForExit();
    }
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LogFileCollection
{
    public const string Name = "The log file";
}
