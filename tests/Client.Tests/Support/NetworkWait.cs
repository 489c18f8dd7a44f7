using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Support;

/// <summary>How long the tests that run frames while a loopback server answers wait before they give up.</summary>
internal static class NetworkWait
{
    /// <summary>
    /// Frames of at least a millisecond each (the loops sleep between them): twenty seconds or more, which a loaded
    /// machine needs now and then; a reply that comes does not wait for the rest.
    /// </summary>
    public const int Frames = 20_000;

    /// <summary>Runs frames, letting real time pass for the network after each, until the condition holds; fails the test otherwise.</summary>
    public static void WaitFor(this HeadlessHost host, Func<bool> condition)
    {
        for (var i = 0; i < Frames && !condition(); i++)
        {
            host.RunFrame();
            Thread.Sleep(1);
        }
        Assert.True(condition(), "The awaited state was not reached.");
    }
}
