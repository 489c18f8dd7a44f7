using System.Runtime.InteropServices;

namespace Courtside.Engine.Logging;

/// <summary>
/// Sends what the process writes to its standard error below the managed code into a file: the runtime's last words
/// on a fatal error that no handler sees (a stack overflow, a failure to allocate inside the runtime) and the native
/// libraries' warnings. The managed error output keeps the terminal. Linux only; elsewhere nothing changes.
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

    /// <summary>Points the process's standard error at a fresh file; false where that cannot be done.</summary>
    public static bool Open(string path)
    {
        if (!OperatingSystem.IsLinux() || terminal >= 0)
        {
            return false;
        }
        var target = open(path, WriteOnly | Create | Truncate | Append | CloseOnExec, ReadWriteForOwner);
        if (target < 0)
        {
            return false;
        }
        var saved = dup(StandardError);
        var moved = saved >= 0 && dup2(target, StandardError) >= 0;
        close(target);
        if (!moved)
        {
            if (saved >= 0)
            {
                close(saved);
            }
            return false;
        }
        terminal = saved;
        Console.SetError(new StreamWriter(new DescriptorStream(saved)) { AutoFlush = true });
        return true;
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

    [LibraryImport("libc", EntryPoint = "write", SetLastError = true)]
    private static unsafe partial nint write(int descriptor, byte* bytes, nint count);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int close(int descriptor);

    /// <summary>
    /// Writes straight to a descriptor at its own offset, as the console does: a file stream would write at a position
    /// of its own and overwrite what the standard output put into a file that both share.
    /// </summary>
    private sealed class DescriptorStream(int descriptor) : Stream
    {
        private const int Interrupted = 4;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override unsafe void Write(ReadOnlySpan<byte> buffer)
        {
            fixed (byte* start = buffer)
            {
                var done = 0;
                while (done < buffer.Length)
                {
                    var written = write(descriptor, start + done, buffer.Length - done);
                    if (written < 0 && Marshal.GetLastPInvokeError() == Interrupted)
                    {
                        continue;
                    }
                    if (written <= 0)
                    {
                        return;
                    }
                    done += (int)written;
                }
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
