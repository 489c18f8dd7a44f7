using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Courtside.Server.RealTime;

/// <summary>
/// One client's WebSocket speaking the small part of Engine.IO 4 and socket.io 5 the game uses: the open packet, the
/// default namespace's connect, "message" events with one JSON object, ping and pong, and close. Sends may come from
/// any thread; they go out one at a time.
/// </summary>
public sealed class RealTimeSocket
{
    /// <summary>How long a closed socket's peer has to complete the close handshake.</summary>
    public static readonly TimeSpan CloseGrace = TimeSpan.FromSeconds(1);

    private readonly WebSocket socket;
    private readonly RealTimeOptions options;
    private readonly TimeProvider clock;
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Lock gate = new();
    private DateTimeOffset lastHeard;
    private readonly MessageBucket played;
    private readonly MessageBucket counted;
    private bool dropped;

    public RealTimeSocket(WebSocket socket, RealTimeOptions options, TimeProvider clock)
    {
        this.socket = socket;
        this.options = options;
        this.clock = clock;
        Id = Guid.NewGuid().ToString("N");
        lastHeard = clock.GetUtcNow();
        played = new MessageBucket(options.MessagesPerSecond, options.MessageBurst, lastHeard);
        counted = new MessageBucket(options.MessagesPerSecond, options.MessageBurst, lastHeard);
    }

    public string Id { get; }

    public bool IsOpen => socket.State == WebSocketState.Open;

    public DateTimeOffset LastHeard
    {
        get
        {
            lock (gate)
            {
                return lastHeard;
            }
        }
    }

    /// <summary>Sends the open packet, then reads until the socket closes, handing each event's object to <paramref name="onMessage"/>.</summary>
    public async Task RunAsync(Func<RealTimeSocket, JsonObject, Task> onMessage, CancellationToken stopping)
    {
        var open = new JsonObject
        {
            ["sid"] = Id,
            ["upgrades"] = new JsonArray(),
            ["pingInterval"] = (int)options.HeartbeatInterval.TotalMilliseconds,
            ["pingTimeout"] = (int)options.SilenceLimit.TotalMilliseconds,
            ["maxPayload"] = options.MaxMessageBytes,
        };
        try
        {
            await SendRawAsync(EngineIoPacket.Open + open.ToJsonString()).ConfigureAwait(false);
            opened.TrySetResult();
            var buffer = new byte[options.MaxMessageBytes];
            while (IsOpen && !stopping.IsCancellationRequested)
            {
                var text = await ReceiveTextAsync(buffer, stopping).ConfigureAwait(false);
                if (text is null)
                {
                    break;
                }
                Heard();
                if (text.StartsWith(EngineIoPacket.Event, StringComparison.Ordinal))
                {
                    if (EventObject(text) is { } message)
                    {
                        await onMessage(this, message).ConfigureAwait(false);
                    }
                }
                else if (text.StartsWith(EngineIoPacket.Connect, StringComparison.Ordinal))
                {
                    await SendRawAsync(EngineIoPacket.Connect + new JsonObject { ["sid"] = Id }.ToJsonString()).ConfigureAwait(false);
                }
                else if (text == EngineIoPacket.Ping.ToString())
                {
                    await SendRawAsync(EngineIoPacket.Pong.ToString()).ConfigureAwait(false);
                }
                else if (text == EngineIoPacket.Close.ToString() || text == EngineIoPacket.Disconnect)
                {
                    break;
                }
            }
        }
        finally
        {
            opened.TrySetResult();
            await CloseAsync().ConfigureAwait(false);
        }
    }

    /// <summary>Sends one "message" event with the object, never before the open packet; false when the socket is gone.</summary>
    public async Task<bool> SendAsync(JsonObject message)
    {
        await opened.Task.ConfigureAwait(false);
        return await SendRawAsync(EngineIoPacket.Event + new JsonArray(EngineIoPacket.MessageEvent, message.DeepClone()).ToJsonString()).ConfigureAwait(false);
    }

    public async Task<bool> PingAsync()
    {
        await opened.Task.ConfigureAwait(false);
        return await SendRawAsync(EngineIoPacket.Ping.ToString()).ConfigureAwait(false);
    }

    /// <summary>
    /// Starts the close handshake; a peer that does not answer it within <see cref="CloseGrace"/> is cut off, so what
    /// was sent just before (a refusal) still reaches one that does.
    /// </summary>
    public async Task CloseAsync()
    {
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).ConfigureAwait(false);
            }
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException)
        {
            // The peer is already gone; nothing is left to close.
        }
        finally
        {
            sending.Release();
        }
        _ = AbortAfterGraceAsync();
    }

    private async Task AbortAfterGraceAsync()
    {
        await Task.Delay(CloseGrace).ConfigureAwait(false);
        if (socket.State != WebSocketState.Closed)
        {
            socket.Abort();
        }
    }

    private async Task<bool> SendRawAsync(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            if (socket.State != WebSocketState.Open)
            {
                return false;
            }
            await socket.SendAsync(bytes, WebSocketMessageType.Text, true, CancellationToken.None).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is WebSocketException or IOException or ObjectDisposedException)
        {
            return false;
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>One whole text frame, or null when the socket closed, failed or sent a frame longer than allowed.</summary>
    private async Task<string?> ReceiveTextAsync(byte[] buffer, CancellationToken stopping)
    {
        var length = 0;
        try
        {
            while (true)
            {
                if (length == buffer.Length)
                {
                    return null;
                }
                var result = await socket.ReceiveAsync(buffer.AsMemory(length), stopping).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                {
                    return null;
                }
                length += result.Count;
                if (result.EndOfMessage)
                {
                    return result.MessageType == WebSocketMessageType.Text ? Encoding.UTF8.GetString(buffer, 0, length) : string.Empty;
                }
            }
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return null;
        }
    }

    private void Heard()
    {
        lock (gate)
        {
            lastHeard = clock.GetUtcNow();
        }
    }

    /// <summary>
    /// Whether the socket's event is taken at its rate. The events the server's count of a match reads (ready, shots,
    /// baskets, the end) have a budget of their own, so that a client sending more moves and positions than allowed,
    /// never loses its end or a basket with them. <paramref name="firstDrop"/> tells that this is the first event of
    /// the socket that is dropped.
    /// </summary>
    public bool Admit(bool countedEvent, out bool firstDrop)
    {
        lock (gate)
        {
            var taken = (countedEvent ? counted : played).Take(clock.GetUtcNow());
            firstDrop = !taken && !dropped;
            dropped |= !taken;
            return taken;
        }
    }

    /// <summary>The object of a "message" event ("42" then ["message", {...}], an acknowledgement number allowed), or null (also for one naming a member twice).</summary>
    private static JsonObject? EventObject(string text)
    {
        var start = EngineIoPacket.Event.Length;
        while (start < text.Length && char.IsAsciiDigit(text[start]))
        {
            start++;
        }
        try
        {
            return JsonNode.Parse(text.AsSpan(start).ToString(), documentOptions: Commands.FormJson.DocumentOptions) is JsonArray { Count: 2 } array
                && array[0] is JsonValue name && name.TryGetValue<string>(out var word) && word == EngineIoPacket.MessageEvent
                ? array[1] as JsonObject
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
