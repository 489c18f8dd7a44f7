using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Net.RealTime;

/// <summary>
/// The real-time channel: a socket.io connection beside the command channel for the live lobby and live matches.
/// Events arrive on the socket client's thread and only join the receive queue there; the queue is handed to the
/// handlers once a frame on the main thread, oldest first. Kept across scene changes.
/// </summary>
public sealed partial class GSocket : TSingleton<GSocket>
{
    public const int Groups = 10;
    public const int Commands = 30;
    public const string EventName = "message";

    private static readonly WorldLocal<Holder> Transports = new(() => new Holder());

    private readonly Lock queueLock = new();
    private readonly List<TNetData> netCommands = [];

    /// <summary>The login the socket thread sends at each opening, taken on the main thread: the account lives in the main thread's world.</summary>
    private volatile TSend1_1? login;

    /// <summary>The handlers by group and command; empty entries have none.</summary>
    public readonly TNetMessageProc?[,] NetMsgProcs = new TNetMessageProc?[Groups, Commands];

    /// <summary>Makes the socket client of this world's channel; tests put a stand-in here.</summary>
    public static Func<ISocketTransport> MakeTransport
    {
        get => Transports.Value.Make;
        set => Transports.Value.Make = value;
    }

    /// <summary>The socket client, none before the first <see cref="Connect"/>.</summary>
    public ISocketTransport? WebSocket { get; private set; }

    /// <summary>A connection is wanted and has not been closed since; not that the handshake has completed.</summary>
    public bool Connected => WebSocket is { Connected: true };

    /// <summary>How many received messages wait for the next frame.</summary>
    public int Pending
    {
        get
        {
            lock (queueLock)
            {
                return netCommands.Count;
            }
        }
    }

    protected override void Init()
    {
        DontDestroyOnLoad(SceneObject);
        InitHandlers();
    }

    public void Connect()
    {
        login = LoginRecord();
        if (WebSocket is null)
        {
            var socket = MakeTransport();
            WebSocket = socket;
            socket.Opened += OnConnected;
            socket.EventReceived += OnMessage;
            socket.Closed += OnClose;
            socket.Connect(ClientEndpoints.Current.RealTime);
        }
        else if (!WebSocket.Connected)
        {
            WebSocket.Connect(ClientEndpoints.Current.RealTime);
        }
    }

    /// <summary>
    /// Closes the socket and forgets what it delivered and no frame has handled yet, so that a late lobby or match
    /// message cannot act on whatever screen comes next.
    /// </summary>
    public void Close()
    {
        if (WebSocket is { Connected: true } socket)
        {
            socket.Close();
        }
        lock (queueLock)
        {
            netCommands.Clear();
        }
    }

    /// <summary>Sends one message; dropped with a log line while not connected.</summary>
    public void Send(int k1, int k2, TSendBase? record = null)
    {
        if (WebSocket is not { Connected: true } socket)
        {
            Log.Message("Is disconnected.");
            return;
        }
        record ??= new TSendBase();
        record.K1 = k1;
        record.K2 = k2;
        socket.Emit(EventName, Newtonsoft.Json.JsonConvert.SerializeObject(record));
    }

    /// <summary>Sends the real-time login with the account's identifier and session as they were when the channel was asked to connect.</summary>
    public void SendLoginRTS() => Send(RealTimeGroups.Login, RealTimeGroups.LoginCommand, login ?? LoginRecord());

    private static TSend1_1 LoginRecord() => new() { Identifier = GameData.Team.Identifier, sessionID = GameData.Team.sessionID };

    public void Send002_005(string defenderIdentifier) =>
        Send(RealTimeGroups.Lobby, RealTimeGroups.Challenge,
            new TSend2_5 { Identifier = GameData.Team.Identifier, sessionID = GameData.Team.sessionID, targetIdentifier = defenderIdentifier });

    public void Send003_001() =>
        Send(RealTimeGroups.Match, RealTimeGroups.Ready, new TSend3_1 { Identifier = GameData.Team.Identifier, sessionID = GameData.Team.sessionID });

    /// <summary>The socket.io connection opened (socket thread): the login goes out.</summary>
    public void OnConnected()
    {
        Log.Message("socket - OnConnected");
        SendLoginRTS();
    }

    /// <summary>One event arrived (socket thread): queued when its group and command have a handler, else logged and dropped.</summary>
    public void OnMessage(string eventName, string? json)
    {
        try
        {
            var message = JObject.Parse(json ?? throw new FormatException("The event " + eventName + " carries no object."));
            var k1 = (int?)message["K1"] ?? 0;
            var k2 = (int?)message["K2"] ?? 0;
            if (k1 is < 0 or >= Groups || k2 is < 0 or >= Commands || NetMsgProcs[k1, k2] is null)
            {
                Log.Message(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Protocol error {0}-{1}", k1, k2));
                return;
            }
            lock (queueLock)
            {
                netCommands.Add(new TNetData(k1, k2, json));
            }
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            Log.Message(e.Message);
        }
    }

    public void OnClose(string reason) => Log.Message("socket - OnCloseded - " + reason);

    protected override void Update() => Drain();

    /// <summary>Hands every queued message to its handler, oldest first; a failing handler does not stop the others.</summary>
    public void Drain()
    {
        TNetData[] taken;
        lock (queueLock)
        {
            if (netCommands.Count == 0)
            {
                return;
            }
            taken = [.. netCommands];
            netCommands.Clear();
        }
        foreach (var entry in taken)
        {
            try
            {
                NetMsgProcs[entry.K1, entry.K2]?.Invoke(entry.Data);
            }
            catch (Exception e)
            {
                Log.Message("process GSocket message error " + entry.K1 + "-" + entry.K2 + e.Message);
            }
        }
    }

    private sealed class Holder
    {
        public Func<ISocketTransport> Make = () => new SocketIoTransport();
    }
}
