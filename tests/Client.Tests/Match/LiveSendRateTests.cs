using System.Numerics;
using Courtside.Client.Match;
using Courtside.Client.Net.RealTime;
using Courtside.Client.Players;
using Courtside.Client.Tests.Net.RealTime;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Courtside.Client.Tests.Match;

/// <summary>
/// What one client of a live match sends each second. The server relays at most 60 messages a second from each
/// client and drops the rest, so a client that sends more loses moves and positions and the two courts part.
/// </summary>
public sealed class LiveSendRateTests(ITestOutputHelper output)
{
    /// <summary>The server's limit on what one client sends each second; a client stays at half of it.</summary>
    private const int ServerMessagesPerSecond = 60;

    private const float PlayedSeconds = 40f;

    private readonly FakeSocketTransport socket = new();

    /// <summary>A court of a live match in play: this side's AI plays and reports, the other side's plays as the other client would.</summary>
    private LiveCourt Court(int seed)
    {
        var court = new LiveCourt(seed, figures: true);
        GSocket.MakeTransport = () => socket;
        GSocket.Get.Connect();
        var game = court.Game;
        game.IsRealTime = true;
        foreach (var player in game.PlayerList)
        {
            player.rtKind = player == game.Joysticker ? ERTPlayerKind.Myself : player.Team == game.Joysticker!.Team ? ERTPlayerKind.MyAI : ERTPlayerKind.ServerControl;
        }
        game.SetAllPlayerAI(true);
        game.BeginPlay();
        game.StartGame(true);
        game.StartLiveReports();
        return court;
    }

    private List<(int Step, JObject Message)> Played(LiveCourt court, bool stick)
    {
        var sent = new List<(int, JObject)>();
        var me = court.Game.Joysticker!;
        var steps = (int)(PlayedSeconds / LiveCourt.StepTime);
        for (var step = 0; step < steps; step++)
        {
            if (stick)
            {
                // A user who keeps his stick moving: his player steps somewhere new every frame.
                var from = me.Transform.Position;
                court.Game.OnLiveJoystickMove(me, from, from + new Vector3(0.1f * MathF.Cos(step * 0.05f), 0f, 0.1f * MathF.Sin(step * 0.05f)), false);
            }
            var before = socket.Emitted.Count;
            court.Step();
            sent.AddRange(socket.Emitted.Skip(before).Select(e => (step, JObject.Parse(e.Json))));
            socket.Emitted.Clear();
        }
        return sent;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_client_sends_at_most_half_of_what_the_server_relays_in_any_second_of_play(int seed, bool stick)
    {
        var court = Court(seed);
        var sent = Played(court, stick);

        var stepsPerSecond = (int)(1f / LiveCourt.StepTime);
        var busiest = Enumerable.Range(0, sent.Count == 0 ? 0 : sent[^1].Step + 1)
            .Select(start => sent.Count(s => s.Step >= start && s.Step < start + stepsPerSecond))
            .DefaultIfEmpty(0)
            .Max();
        var kinds = sent.GroupBy(s => $"{s.Message["K1"]}-{s.Message["K2"]}").OrderBy(g => g.Key)
            .Select(g => $"{g.Key}: {g.Count() / PlayedSeconds:0.0}/s");
        output.WriteLine($"busiest second {busiest}; " + string.Join(", ", kinds));

        Assert.True(court.Game.IsStart);
        Assert.Contains(sent, s => (int)s.Message["K2"]! == RealTimeGroups.Position);
        Assert.Contains(sent, s => (int)s.Message["K2"]! == RealTimeGroups.Move);
        Assert.InRange(busiest, 1, ServerMessagesPerSecond / 2);
    }
}
