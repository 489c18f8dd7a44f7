namespace Courtside.Server.RealTime;

/// <summary>The timings and bounds of the real-time channel.</summary>
public sealed class RealTimeOptions
{
    /// <summary>The port of the socket host on 127.0.0.1; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>How often each socket is sent the socket.io ping and the game's heartbeat 1-20.</summary>
    public TimeSpan HeartbeatInterval { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>A socket that has sent nothing for this long is dropped.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How often the host looks for silent sockets and overdue matches.</summary>
    public TimeSpan SweepInterval { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>The game time of a live match; its result is given at the latest twice this long after its start.</summary>
    public TimeSpan MatchTime { get; init; } = TimeSpan.FromSeconds(180);

    /// <summary>
    /// How long a match one client has ended waits for the other's end before its result is given: both run the one
    /// clock, but a client whose end is late (a stalled machine) would hold the other's result.
    /// </summary>
    public TimeSpan EndWait { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The longest frame a client may send, in bytes; a longer one closes the socket.</summary>
    public int MaxMessageBytes { get; init; } = 8 * 1024;

    /// <summary>Messages a socket may send each second on average; the surplus is dropped.</summary>
    public int MessagesPerSecond { get; init; } = 60;

    /// <summary>How many messages a socket may send in one burst above its rate.</summary>
    public int MessageBurst { get; init; } = 120;
}
