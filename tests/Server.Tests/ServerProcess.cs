using System.Diagnostics;

namespace Courtside.Server.Tests;

/// <summary>The stand-alone server program run as its own process on a folder's database, so a test can kill it outright.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string ListeningMark = " listening at ";
    /// <summary>
    /// Only a hung program meets it: the waits end when the program listens or exits, which takes long on a busy
    /// machine (over 20 s at a load of 300).
    /// </summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(5);

    private readonly Process process;

    private ServerProcess(Process process, Uri baseAddress)
    {
        this.process = process;
        BaseAddress = baseAddress;
    }

    public Uri BaseAddress { get; }

    /// <summary>Runs the program with these arguments until it exits or <see cref="StartLimit"/> passes: its exit code and the lines it wrote.</summary>
    public static async Task<(int ExitCode, string[] Lines)> RunToExitAsync(params string[] args)
    {
        using var process = Process.Start(StartInfo(args))!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        using var limit = new CancellationTokenSource(StartLimit);
        await process.WaitForExitAsync(limit.Token);
        return (process.ExitCode, (await output + await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
    }

    /// <summary>Starts the server on the folder's database and content and waits until it listens.</summary>
    public static async Task<ServerProcess> StartAsync(string folder)
    {
        var process = Process.Start(StartInfo(["--port", "0", "--db", Path.Combine(folder, "accounts.db"), "--content", Path.Combine(folder, "content")]))!;
        _ = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(StartLimit);
        while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
        {
            var mark = line.IndexOf(ListeningMark, StringComparison.Ordinal);
            if (mark >= 0)
            {
                _ = process.StandardOutput.ReadToEndAsync();
                return new ServerProcess(process, new Uri(line[(mark + ListeningMark.Length)..].Trim()));
            }
        }
        throw new InvalidOperationException("The server program ended without listening.");
    }

    /// <summary>Ends the process at once, as a crash would: no shutdown, nothing written after the last commit.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Sends the process a signal (SIGINT or SIGTERM, as a terminal or a service manager does) and waits for it to exit: its exit code.</summary>
    public async Task<int> SignalAndWaitAsync(int signal)
    {
        Assert.Equal(0, SendSignal(process.Id, signal));
        using var limit = new CancellationTokenSource(StartLimit);
        await process.WaitForExitAsync(limit.Token);
        return process.ExitCode;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int pid, int signal);

    public void Dispose()
    {
        if (!process.HasExited)
        {
            Kill();
        }
        process.Dispose();
    }

    private static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Courtside.Server.exe" : "Courtside.Server");
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        return info;
    }
}
