/*
 * Checks the real-time channel against a fake socket: which messages it queues, handles, answers,
 * logs or drops. A test plugs the fake into the static GSocket.MakeTransport, connects the
 * channel, delivers JSON through the fake and calls Drain to run the handlers in NetMsgProcs, a
 * table indexed by group (K1) and command (K2). Delivery only queues, so a handler's effect can be
 * seen only after Drain. The factory and GameData are static state that the tests share, so they
 * begin with a new host and a new fake.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Tests.Net.RealTime;

public class GSocketTests
{
    /// <summary>
    /// The factory is set before Connect because the channel takes its socket from it. The
    /// identifier and session set here are the ones the login message has to carry. The host comes
    /// back undisposed, and the caller takes it over with a using.
    /// </summary>
    private static (ClientHost Host, GSocket Channel, FakeSocketTransport Socket) Connected()
    {
        var host = new ClientHost(server: "http://127.0.0.1:1/");
        var socket = new FakeSocketTransport();
        GSocket.MakeTransport = () => socket;
        GameData.Team.Identifier = "acc-1";
        GameData.Team.sessionID = "sess-1";
        var channel = GSocket.Get;
        channel.Connect();
        return (host, channel, socket);
    }

    /// <summary>
    /// Group 3 has handlers for commands 1 to 15, so 3-16 is the first one past them. A negative
    /// group must be caught before it is used as an array index, and a message with neither key
    /// counts as 0-0.
    /// </summary>
    [Theory]
    [InlineData("""{"K1":3,"K2":16}""", "Protocol error 3-16")]
    [InlineData("""{"K1":10,"K2":1}""", "Protocol error 10-1")]
    [InlineData("""{"K1":-1,"K2":1}""", "Protocol error -1-1")]
    [InlineData("""{"K1":2,"K2":30}""", "Protocol error 2-30")]
    [InlineData("""{"Data":1}""", "Protocol error 0-0")]
    public void AnEventWithoutAHandlerIsLoggedAndNotQueued(string json, string line)
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        using var log = Log.Capture();
        socket.Deliver(json);
        Assert.Contains(log.Lines, l => l.Text == line);
        // Nothing has been drained yet, so an empty queue shows that the message was refused on
        // delivery.
        Assert.Equal(0, channel.Pending);
    }

    [Fact]
    public void ANewChannelHandlesTheLoginGroupItselfAndEveryLobbyAndMatchMessageThroughTheRefereeAndTheScreens()
    {
        var (host, channel, _) = Connected();
        using var owned = host;
        // Listed by group and then by command, the order in which the loops below walk the table,
        // because the final comparison is ordered. That makes 2 + 6 + 15 = 23 handlers; a default
        // handler added or removed has to be reflected here.
        var expected = new[] { (1, 1), (1, 20) }
            .Concat(Enumerable.Range(1, 6).Select(command => (2, command)))
            .Concat(Enumerable.Range(1, 15).Select(command => (3, command)));

        var handled = new List<(int, int)>();
        for (var group = 0; group < channel.NetMsgProcs.GetLength(0); group++)
        {
            for (var command = 0; command < channel.NetMsgProcs.GetLength(1); command++)
            {
                if (channel.NetMsgProcs[group, command] is not null)
                {
                    handled.Add((group, command));
                }
            }
        }

        Assert.Equal(expected, handled);
    }

    /// <summary>
    /// The rows are no text at all, an array instead of an object, and a K1 that is not a number.
    /// The fake raises its event synchronously, so an exception in the channel's parsing would come
    /// out of Deliver and fail the test.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1,2]")]
    [InlineData("""{"K1":"two"}""")]
    public void AMalformedEventIsLoggedAndDropped(string? json)
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        using var log = Log.Capture();
        socket.Deliver(json!);
        Assert.NotEmpty(log.Lines);
        Assert.Equal(0, channel.Pending);
    }

    [Fact]
    public void MessagesAreHandledOldestFirstAndAFailingHandlerDoesNotStopTheOthers()
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        var handled = new List<string>();
        channel.NetMsgProcs[2, 1] = data => handled.Add((string)JObject.Parse(data)["n"]!);
        // Throws between the two 2-1 messages, so "B" is reached only if Drain catches the failure
        // of each message separately.
        channel.NetMsgProcs[2, 2] = _ => throw new InvalidOperationException("broken");
        socket.Deliver("""{"K1":2,"K2":1,"n":"A"}""");
        socket.Deliver("""{"K1":2,"K2":2}""");
        socket.Deliver("""{"K1":2,"K2":1,"n":"B"}""");
        using var log = Log.Capture();
        channel.Drain();
        Assert.Equal(["A", "B"], handled);
        // The exception text follows the command number with no separator: "2-2" and "broken" give
        // "2-2broken".
        Assert.Contains(log.Lines, l => l.Text == "process GSocket message error 2-2broken");
        Assert.Equal(0, channel.Pending);
    }

    [Fact]
    public void ClosingEmptiesTheQueueSoALateStartActsOnNothing()
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        var handled = 0;
        channel.NetMsgProcs[2, 6] = _ => handled++;
        socket.Deliver("""{"K1":2,"K2":6}""");
        channel.Close();
        // The message was queued while the channel was open; draining after Close shows that it
        // was thrown away and not merely delayed.
        channel.Drain();
        Assert.Equal(0, handled);
        Assert.Equal(1, socket.Closes);
        Assert.False(channel.Connected);
    }

    [Fact]
    public void TheGameServerConnectionClosesTheLiveSocketWhenItsMatchIsOver()
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        // This new connection is given no reference to the channel, so it has to reach the shared
        // one by itself.
        new ServerConnection().CloseRealTime();
        Assert.Equal(1, socket.Closes);
        Assert.False(channel.Connected);
    }

    [Fact]
    public void AStartWithMatchmakingClosedIsDropped()
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        StageTable.Ins.Load(File.ReadAllText(Path.Combine(ClientHost.RepositoryContent(), "GameData", "stage.json")));
        // A known value to compare with afterwards: if the start were acted on, the stage or the
        // first member's identifier ("d" in the message) would change.
        GameData.StageID = 97;
        socket.Deliver("""{"K1":2,"K2":6,"DefenderTeam":{"Identifier":"d"},"OffenderTeam":{"Identifier":"o"}}""");
        channel.Drain();
        Assert.Equal(97, GameData.StageID);
        Assert.NotEqual("d", GameData.TeamMembers[0].Identifier);
    }

    [Fact]
    public void TheHeartbeatIsAnsweredWithOnlyItsGroupAndCommandAndTheLoginCarriesTheSession()
    {
        var (host, channel, socket) = Connected();
        using var owned = host;
        socket.Open();
        // Single also shows that Connect alone sent nothing: the login goes out when the socket
        // opens, without a Drain.
        var login = JObject.Parse(Assert.Single(socket.Emitted).Json);
        // Compares parsed JSON, so the order of properties is free but a missing or extra one
        // fails.
        Assert.Equal(JObject.Parse("""{"K1":1,"K2":1,"Identifier":"acc-1","sessionID":"sess-1"}"""), login, JToken.EqualityComparer);

        socket.Deliver("""{"K1":1,"K2":20}""");
        // Still only the login: the heartbeat is answered when the queue is drained, not when it
        // arrives.
        Assert.Single(socket.Emitted);
        channel.Drain();
        var (name, json) = socket.Emitted[^1];
        Assert.Equal("message", name);
        Assert.Equal(JObject.Parse("""{"K1":1,"K2":20}"""), JObject.Parse(json), JToken.EqualityComparer);
    }

    [Fact]
    public void SendingBeforeConnectingIsDroppedAndConnectingTwiceMakesOneClient()
    {
        using var host = new ClientHost(server: "http://127.0.0.1:1/");
        var made = 0;
        var socket = new FakeSocketTransport();
        GSocket.MakeTransport = () =>
        {
            made++;
            return socket;
        };
        var channel = GSocket.Get;
        using (var log = Log.Capture())
        {
            // Score 2 marks the message sent too early. The only message found after connecting
            // has score 3, so this one was dropped and not kept for later.
            channel.Send(3, 13, new TSend3_13 { Team = 0, Score = 2 });
            Assert.Contains(log.Lines, l => l.Text == "Is disconnected.");
        }
        channel.Connect();
        channel.Connect();
        channel.Send(3, 13, new TSend3_13 { Team = 1, Score = 3 });
        Assert.Equal(JObject.Parse("""{"K1":3,"K2":13,"Team":1,"Score":3}"""), JObject.Parse(Assert.Single(socket.Emitted).Json), JToken.EqualityComparer);
        channel.Close();
        channel.Connect();
        // Of the three Connect calls, the second finds the channel connected and does nothing, and
        // the one after Close uses the same socket again. That leaves one socket made and two
        // connects.
        Assert.Equal(1, made);
        Assert.Equal(2, socket.Connects.Count);
        Assert.EndsWith("/socket.io/?EIO=4&transport=websocket", socket.Connects[0]);
    }
}
