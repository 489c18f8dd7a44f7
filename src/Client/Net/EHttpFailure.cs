namespace Courtside.Client.Net;

/// <summary>How a transfer failed; each kind starts its own recovery in the command channel.</summary>
public enum EHttpFailure
{
    None = 0,

    /// <summary>No answer within the transfer limit.</summary>
    TimedOut = 1,

    /// <summary>The server answered 404.</summary>
    NotFound = 2,

    /// <summary>The connection was refused or the host name did not resolve.</summary>
    Unreachable = 3,

    /// <summary>Any other broken transfer: a reset connection, an empty or oversized reply, an unexpected status.</summary>
    Transfer = 4,

    /// <summary>The command was never sent (no network) or was given up by the player.</summary>
    NotSent = 5,
}
