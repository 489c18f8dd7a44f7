/*
 * Wraps one socket.io connection so that a test can send commands and wait for particular answers.
 * The socket's handler puts each incoming message on a thread-safe queue; NextAsync, TakeAsync and
 * DrainAsync take them off it, and what the first two pass over is parked in a plain list that
 * later calls look in first. That list has no lock, so a test should run one of these calls at a
 * time. Start with ConnectAsync or LoginAsync and end with DisposeAsync.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Courtside.Server.Tests;

/// <summary>A real socket.io client on the server's real-time channel that keeps every message it receives.</summary>
internal sealed class LiveSocketClient : IAsyncDisposable
{
    /// <summary>
    /// Upper bound for NextAsync, TakeAsync and ClosedAsync; a wait ends as soon as its condition
    /// holds, so the full ten seconds pass when nothing suitable happens.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan PollStep = TimeSpan.FromMilliseconds(20);

    private readonly SocketIO socket;
    private readonly BlockingCollection<JsonObject> received = [];
    private readonly List<JsonObject> seen = [];

    private LiveSocketClient(SocketIO socket)
    {
        this.socket = socket;
        // Subscribed in the constructor, before ConnectAsync opens the connection, so a message
        // the server sends at once is not missed. The read-only JsonElement is parsed again into a
        // JsonObject; the cast throws if the first argument is not an object.
        socket.On("message", response => received.Add((JsonObject)JsonNode.Parse(response.GetValue<JsonElement>(0).GetRawText())!));
    }

    public bool Connected => socket.Connected;

    public static async Task<LiveSocketClient> ConnectAsync(LocalGameServer server)
    {
        var address = server.RealTimeAddress;
        var socket = new SocketIO(new Uri($"http://{address.Authority}/"), new SocketIOOptions
        {
            EIO = 4,
            Transport = TransportProtocol.WebSocket,
            Path = "/socket.io",
            Reconnection = false,
        });
        var client = new LiveSocketClient(socket);
        await socket.ConnectAsync();
        return client;
    }

    /// <summary>Connects and logs in with 1-1; waits for the accepting 1-1.</summary>
    public static async Task<LiveSocketClient> LoginAsync(LocalGameServer server, Login login)
    {
        var client = await ConnectAsync(server);
        await client.SendAsync(1, 1, new JsonObject { ["Identifier"] = login.Identifier, ["sessionID"] = login.SessionId });
        Assert.Equal(1, (int)(await client.NextAsync(1, 1))["Result"]!);
        return client;
    }

    public Task SendAsync(int k1, int k2, JsonObject? fields = null)
    {
        var message = new JsonObject { ["K1"] = k1, ["K2"] = k2 };
        foreach (var (name, value) in fields ?? [])
        {
            // A JsonNode can have one parent, so the value is cloned before it goes into the
            // message; a null value stays a JSON null.
            message[name] = value?.DeepClone();
        }
        return socket.EmitAsync("message", JsonDocument.Parse(message.ToJsonString()).RootElement.Clone());
    }

    /// <summary>The next message of that group and command, passing over others (which stay seen); fails after a while.</summary>
    public async Task<JsonObject> NextAsync(int k1, int k2)
    {
        if (seen.FirstOrDefault(m => Is(m, k1, k2)) is { } earlier)
        {
            seen.Remove(earlier);
            return earlier;
        }
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            // TryTake blocks, so it runs on a pool thread, in slices of 100 ms that let the loop
            // check the deadline again.
            if (await Task.Run(() => received.TryTake(out var message, TimeSpan.FromMilliseconds(100)) ? message : null) is { } next)
            {
                if (Is(next, k1, k2))
                {
                    return next;
                }
                seen.Add(next);
            }
        }
        throw new TimeoutException($"No message {k1}-{k2} arrived.");
    }

    /// <summary>The first messages that match, in the order they arrived, passing over others (which stay seen); fails after a while.</summary>
    public async Task<List<JsonObject>> TakeAsync(int count, Func<JsonObject, bool> match)
    {
        var taken = seen.Where(match).Take(count).ToList();
        // JsonObject compares by reference, so exactly the taken instances leave the list, even if
        // another message has the same content.
        seen.RemoveAll(m => taken.Contains(m));
        var deadline = DateTime.UtcNow + Patience;
        while (taken.Count < count && DateTime.UtcNow < deadline)
        {
            if (await Task.Run(() => received.TryTake(out var message, TimeSpan.FromMilliseconds(100)) ? message : null) is { } next)
            {
                (match(next) ? taken : seen).Add(next);
            }
        }
        return taken.Count == count ? taken : throw new TimeoutException($"{taken.Count} of {count} messages arrived.");
    }

    /// <summary>Waits for the server to close the socket; false when it is still open after a while.</summary>
    public async Task<bool> ClosedAsync()
    {
        var deadline = DateTime.UtcNow + Patience;
        while (socket.Connected && DateTime.UtcNow < deadline)
        {
            await Task.Delay(PollStep);
        }
        return !socket.Connected;
    }

    /// <summary>Every message that arrived within the wait, heartbeats left out.</summary>
    public async Task<List<JsonObject>> DrainAsync(TimeSpan wait)
    {
        await Task.Delay(wait);
        while (received.TryTake(out var message))
        {
            seen.Add(message);
        }
        // The result also holds messages that earlier calls passed over. Group 1 command 20 is
        // filtered out, and the list is then cleared, so a second call starts empty.
        var all = seen.Where(m => !Is(m, 1, 20)).ToList();
        seen.Clear();
        return all;
    }

    public Task DisconnectAsync() => socket.DisconnectAsync();

    public async ValueTask DisposeAsync()
    {
        if (socket.Connected)
        {
            await socket.DisconnectAsync();
        }
        socket.Dispose();
    }

    /// <summary>
    /// A message without K1 or K2 gives null, which equals no number, so it does not match.
    /// </summary>
    private static bool Is(JsonObject message, int k1, int k2) => (int?)message["K1"] == k1 && (int?)message["K2"] == k2;
}
