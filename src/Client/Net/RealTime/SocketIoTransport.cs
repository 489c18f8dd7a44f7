/*
 * Runs the real-time channel over one socket.io client, built on the first Connect and reused by
 * later ones. Connect, Emit and Close start library tasks and return without waiting; a task that
 * faults is only logged through Watch. Incoming traffic is passed on by the three events.
 */
using System.Text.Json;
using Courtside.Engine.Logging;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The socket.io client (Engine.IO 4 over a WebSocket). It writes with System.Text.Json, which leaves public fields
/// out, so a record's text goes out as an already parsed JSON element; each argument comes back as its raw text.
/// </summary>
public sealed class SocketIoTransport : ISocketTransport
{
    private const int EngineVersion = 4;
    private const string SocketPath = "/socket.io";

    private SocketIO? socket;
    /// <summary>
    /// Volatile because the socket thread reads it when it sends the login.
    /// </summary>
    private volatile bool connected;

    public bool Connected => connected;

    public event Action? Opened;

    public event Action<string, string?>? EventReceived;

    public event Action<string>? Closed;

    public void Connect(string address)
    {
        if (socket is null)
        {
            var ws = new Uri(address);
            // A wss address becomes https, any other http; Authority keeps host and port, while
            // SocketPath replaces the address's path.
            var scheme = ws.Scheme == "wss" ? Uri.UriSchemeHttps : Uri.UriSchemeHttp;
            socket = new SocketIO(new Uri($"{scheme}://{ws.Authority}/"), new SocketIOOptions
            {
                EIO = EngineVersion,
                Transport = TransportProtocol.WebSocket,
                Path = SocketPath,
                Reconnection = false,
            });
            socket.OnConnected += (_, _) => Opened?.Invoke();
            socket.OnAny((name, response) => EventReceived?.Invoke(name, response.Count > 0 ? response.GetValue(0).GetRawText() : null));
            socket.OnDisconnected += (_, reason) => Closed?.Invoke(reason);
        }
        // Set before the handshake, because the login sent from Opened is dropped while this is
        // false.
        connected = true;
        Watch(socket.ConnectAsync(), "socket - connect failed - ");
    }

    public void Emit(string eventName, string json)
    {
        if (socket is null)
        {
            return;
        }
        // The clone outlives the document, which is disposed on return while the emit may still
        // run.
        using var document = JsonDocument.Parse(json);
        Watch(socket.EmitAsync(eventName, document.RootElement.Clone()), "socket - emit failed - ");
    }

    public void Close()
    {
        connected = false;
        if (socket is not null)
        {
            Watch(socket.DisconnectAsync(), "socket - close failed - ");
        }
    }

    /// <summary>
    /// A cancelled task logs nothing; GetBaseException unwraps the task's AggregateException to its
    /// cause.
    /// </summary>
    private static void Watch(Task task, string failure) =>
        task.ContinueWith(t => Log.Warning(failure + t.Exception?.GetBaseException().Message), TaskContinuationOptions.OnlyOnFaulted);
}
