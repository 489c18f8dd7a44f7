namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The socket client under the real-time channel: connects to a WebSocket address, reports the connection's opening,
/// each event's JSON argument (or the failure to read one) and the WebSocket's closing on a thread of its own, and
/// emits a named event with one JSON object from any thread.
/// </summary>
public interface ISocketTransport
{
    /// <summary>A connection is wanted and has not been closed since (set by <see cref="Connect"/>, cleared by <see cref="Close"/>).</summary>
    bool Connected { get; }

    event Action? Opened;

    /// <summary>One event arrived: its name and its first argument as JSON text, or null when it had none.</summary>
    event Action<string, string?>? EventReceived;

    event Action<string>? Closed;

    void Connect(string address);

    void Emit(string eventName, string json);

    void Close();
}
