using System.Runtime.CompilerServices;

namespace Courtside.Client.Tests.Support;

/// <summary>
/// Test classes run side by side and many of them drive a frame loop that sleeps on its thread while the network
/// answers; the thread pool grows only slowly, so without enough threads up front the loopback replies starve.
/// </summary>
internal static class TestThreadPool
{
    private const int MinimumThreads = 64;

    [ModuleInitializer]
    internal static void Widen()
    {
        ThreadPool.GetMinThreads(out var workers, out var ports);
        ThreadPool.SetMinThreads(Math.Max(workers, MinimumThreads), Math.Max(ports, MinimumThreads));
    }
}
