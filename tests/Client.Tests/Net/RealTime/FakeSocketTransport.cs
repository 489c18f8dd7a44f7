/*
 * Plays the socket side of a channel under test without a network. Connect, Emit and Close record
 * the call, while Open, Deliver and Drop raise their events synchronously on the caller's thread,
 * so the test decides when they happen and in what order.
 */
using Courtside.Client.Net.RealTime;

namespace Courtside.Client.Tests.Net.RealTime;

/// <summary>A socket client stand-in: records what the channel asks of it and delivers events when the test says so.</summary>
internal sealed class FakeSocketTransport : ISocketTransport
{
    public List<string> Connects { get; } = [];

    public List<(string Event, string Json)> Emitted { get; } = [];

    public int Closes { get; private set; }

    public bool Connected { get; private set; }

    public event Action? Opened;

    public event Action<string, string?>? EventReceived;

    public event Action<string>? Closed;

    public void Connect(string address)
    {
        Connects.Add(address);
        // Opened is not raised here; a test that needs the channel's login message calls Open
        // itself.
        Connected = true;
    }

    public void Emit(string eventName, string json) => Emitted.Add((eventName, json));

    public void Close()
    {
        Closes++;
        Connected = false;
    }

    public void Open() => Opened?.Invoke();

    public void Deliver(string json, string eventName = "message") => EventReceived?.Invoke(eventName, json);

    public void Drop(string reason) => Closed?.Invoke(reason);
}
