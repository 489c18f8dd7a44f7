using System.Diagnostics;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Support;

/// <summary>How the tests that run frames while a loopback server answers wait for it.</summary>
internal static class NetworkWait
{
    /// <summary>
    /// Only a hung server or client meets it: on a crowded machine a reply can take many seconds, and a reply that
    /// comes does not wait for the rest.
    /// </summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>Runs frames, letting real time pass for the network after each, until the condition holds or the limit passes.</summary>
    public static bool Until(Func<bool> condition, Action frame)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Limit)
        {
            if (condition())
            {
                return true;
            }
            frame();
            Thread.Sleep(1);
        }
        return condition();
    }

    /// <summary>Runs frames until the condition holds; fails the test otherwise.</summary>
    public static void WaitFor(this HeadlessHost host, Func<bool> condition) =>
        Assert.True(Until(condition, host.RunFrame), "The awaited state was not reached.");
}
