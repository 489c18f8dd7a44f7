using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Courtside.Engine.Logging;

/// <summary>
/// Sends what the process writes to its standard error below the managed code into the log file: the runtime's last
/// words on a fatal error ("Out of memory." on a failure no handler can see) and the native libraries' warnings.
/// The log file is opened for appending only, so those bytes and the log's own lines never overwrite each other, and
/// the managed error output keeps the terminal. Linux only; elsewhere the log opens as a plain file.
/// </summary>
internal static partial class StandardErrorCapture
{
    private const int StandardError = 2;
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Truncate = 0x200;
    private const int Append = 0x400;
    private const int CloseOnExec = 0x80000;
    private const int ReadWriteForOwner = 0x1A4;

    private static int terminal = -1;

    /// <summary>A fresh log file at the path that the process's standard error now also writes to; null where that cannot be done.</summary>
    public static SafeFileHandle? Open(string path)
    {
        if (!OperatingSystem.IsLinux() || terminal >= 0)
        {
            return null;
        }
        var log = open(path, WriteOnly | Create | Truncate | Append | CloseOnExec, ReadWriteForOwner);
        if (log < 0)
        {
            return null;
        }
        var saved = dup(StandardError);
        if (saved < 0 || dup2(log, StandardError) < 0)
        {
            close(log);
            if (saved >= 0)
            {
                close(saved);
            }
            return null;
        }
        terminal = saved;
        Console.SetError(new StreamWriter(new FileStream(new SafeFileHandle(saved, ownsHandle: false), FileAccess.Write)) { AutoFlush = true });
        return new SafeFileHandle(log, ownsHandle: true);
    }

    /// <summary>Points the standard error back at where it went before <see cref="Open"/>.</summary>
    public static void Restore()
    {
        if (terminal < 0)
        {
            return;
        }
        Console.Error.Flush();
        dup2(terminal, StandardError);
        close(terminal);
        terminal = -1;
        Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);
}
