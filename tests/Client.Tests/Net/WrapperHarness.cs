using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Client.Net.Statistics;
using Courtside.Engine.Hosting;
using Courtside.Client.Tests.Support;

namespace Courtside.Client.Tests.Net;

/// <summary>
/// A headless world whose channel talks to a scripted server, with recording popups and a recording analytics
/// service, and small stage, item and analytics tables: stage 97 (main, chapter 1, with random rewards), 98
/// (main, chapter 2), 2001 (instance), 1001 (action); items 9031 (kind 31, value 40) and 9032 (kind 32, value 7).
/// </summary>
public sealed class WrapperHarness : IDisposable
{
    public static readonly int[] KnownEvents = { 12, 16, 17, 52, 59, 60, 61, 63, 68, 69, 113, 202, 203, 1111, 1112, 1113, 1114, 1115 };

    public WrapperHarness()
    {
        Host.World.MakeCurrent();
        ClientEndpoints.Current = ClientEndpoints.ForServer(Server.BaseUrl);
        ClientScreens.Current = Screens;
        NetFeatureScreens.Current = Features;
        Statistic.Ins.Services.Add(Events);
        Server.Serve(URLConst.LastEventID, string.Empty);
        StageTable.Ins.Load("""
            [{"ID":97,"Chapter":1,"Rewards":[9031,9032]},{"ID":98,"Chapter":2},{"ID":2001,"Chapter":1},{"ID":1001,"Chapter":1}]
            """);
        ItemTable.Ins.Load("""[{"ID":9031,"Kind":31,"Value":40},{"ID":9032,"Kind":32,"Value":7},{"ID":9001,"Kind":0,"Value":0}]""");
        StatisticEventTable.Ins.Load("[" + string.Join(',', KnownEvents.Select(id => $"{{\"ID\":{id},\"Category\":\"c\",\"Action\":\"a\",\"Label\":\"row\",\"Value\":1}}")) + "]");
        GameData.Team.Identifier = "team";
        GameData.Team.sessionID = "session";
    }

    public HeadlessHost Host { get; } = new();

    public ScriptedGameServer Server { get; } = new();

    public RecordingScreens Screens { get; } = new();

    public RecordingFeatureScreens Features { get; } = new();

    public RecordingStatistics Events { get; } = new();

    /// <summary>Runs frames, letting real time pass for the network, until the condition holds; fails the test otherwise.</summary>
    public void RunUntil(Func<bool> condition) => Host.WaitFor(condition);

    /// <summary>Runs frames while real time passes, for checks that something does not happen.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrame();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        SendHttp.DestroyInst();
        Server.Dispose();
    }

    /// <summary>Records every analytics event with the label and value it carries.</summary>
    public sealed class RecordingStatistics : IStatisticService
    {
        public List<(int Id, string Label, int Value)> Logged { get; } = new();

        public void LogScreen(int id, string name)
        {
        }

        public void LogEvent(int id, string category, string action, string label, int value) => Logged.Add((id, label, value));
    }
}
