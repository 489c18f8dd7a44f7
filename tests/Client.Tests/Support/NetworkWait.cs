namespace Courtside.Client.Tests.Support;

/// <summary>How long the tests that run frames while a loopback server answers wait before they give up.</summary>
internal static class NetworkWait
{
    /// <summary>
    /// Frames of at least a millisecond each (the loops sleep between them): twenty seconds or more, which a loaded
    /// machine needs now and then; a reply that comes does not wait for the rest.
    /// </summary>
    public const int Frames = 20_000;
}
