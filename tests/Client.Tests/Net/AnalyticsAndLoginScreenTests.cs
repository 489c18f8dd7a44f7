/*
 * Runs the screen statistics and the login screen in a headless host against a loopback HTTP
 * server. The constructor points process-wide state (endpoints, screens, device identity, account)
 * at this test's objects. Each test then acts and pumps frames until the expected words turn up in
 * the server's request list, which is the main evidence the assertions read. Where nothing should
 * happen, a test pumps a fixed number of frames instead, as there is no event to wait for.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Net;
using Courtside.Client.Net.Statistics;
using Courtside.Client.Tests.Support;
using Courtside.Client.UI.Login;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

public sealed class AnalyticsAndLoginScreenTests : IDisposable
{
    private readonly LoopbackFileServer server = new();
    private readonly HeadlessHost host = new();

    public AnalyticsAndLoginScreenTests()
    {
        ClientEndpoints.Current = ClientEndpoints.ForServer(server.BaseUrl);
        ClientScreens.Current = new RecordingScreens();
        host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        server.Serve(URLConst.LastScreenID, string.Empty);
        server.Serve(URLConst.LastEventID, string.Empty);
        // The login is answered with an error text, so the login test judges the request and the
        // hidden screen, not a loaded account.
        server.Serve(URLConst.DeviceLogin, "{err: Missing or invalid field Identifier.}");
        DeviceIdentity.Current = NetClient.DefaultDevice;
        GameData.Team.Identifier = "team";
    }

    public void Dispose()
    {
        SendHttp.DestroyInst();
        server.Dispose();
    }

    [Fact]
    public void A_screen_missing_from_its_table_is_only_logged_while_a_named_screen_is_always_reported()
    {
        StatisticScreenTable.Ins.Load("[{\"ID\":2,\"Name\":\"MainLobby\"}]");
        using var log = Log.Capture();

        // Identifier 99 has no row and leaves only the warning, 2 is found in the table, and 20001
        // brings its own name and needs no row. That makes two requests.
        Statistic.Ins.LogScreen(99);
        Statistic.Ins.LogScreen(2);
        Statistic.Ins.LogScreen(20001, "UITutorial");
        RunUntil(() => server.Requests.Count(r => r == URLConst.LastScreenID) == 2);
        // The wait ends at the second request, so these frames give a wrongly sent third one time
        // to arrive before the count.
        RunFrames(30);

        Assert.Equal(2, server.Requests.Count(r => r == URLConst.LastScreenID));
        Assert.Single(log.Warnings, l => l.Text == "ID(99) don't exist.");
    }

    [Fact]
    public void A_screen_shown_before_the_data_files_are_read_waits_for_its_table_and_is_reported_without_a_warning()
    {
        using var log = Log.Capture();

        // No table is loaded yet, so this report is held back. After the load it goes out beside
        // the one for screen 2, which makes the two requests awaited below.
        Statistic.Ins.LogScreen(1);
        RunFrames(10);
        Assert.DoesNotContain(URLConst.LastScreenID, server.Requests);

        StatisticScreenTable.Ins.Load("[{\"ID\":1,\"Name\":\"Loading\"},{\"ID\":2,\"Name\":\"MainLobby\"}]");
        Statistic.Ins.LogScreen(2);
        RunUntil(() => server.Requests.Count(r => r == URLConst.LastScreenID) == 2);

        Assert.Empty(log.Warnings);
    }

    [Theory]
    [InlineData(UILogin.ModeOff, true, false)]
    [InlineData(UILogin.ModeLoggedOut, false, false)]
    [InlineData(UILogin.ModeDevice, true, true)]
    public void The_stored_login_mode_sets_the_toggle_and_logs_in_by_itself_beside_the_social_button(int mode, bool ticked, bool logsIn)
    {
        GameData.Setting.LoginMode = mode;
        UILogin.Visible = true;
        Assert.Equal(ticked, UILogin.Get!.AutoLoginTicked);
        Assert.Equal("ver 2.02", UILogin.Get.VersionText);

        // Half a second past the delay, so an automatic login has begun by now if the mode allows
        // one.
        host.RunSeconds(UILogin.AutoLoginDelay + 0.5f);
        if (logsIn)
        {
            RunUntil(() => server.Requests.Contains(URLConst.DeviceLogin) && !UILogin.Visible);
        }
        else
        {
            RunFrames(200);
        }
        Assert.Equal(logsIn, server.Requests.Contains(URLConst.DeviceLogin));
        Assert.Equal(!logsIn, UILogin.Visible);
        // The pattern also fails on null, so a missing button and an inactive one both count as
        // hidden.
        Assert.Equal(!logsIn, host.World.Find(UILogin.FBPath) is { ActiveInHierarchy: true });
    }

    [Fact]
    public void Unticking_automatic_login_stores_mode_0_and_a_device_login_with_it_ticked_stores_mode_2()
    {
        GameData.Setting.LoginMode = UILogin.ModeDevice;
        UILogin.Visible = true;
        var toggle = host.World.Find("UILogin/Center/UI/Auto")!.GetComponent<Courtside.Engine.UI.Widgets.UIToggle>()!;

        toggle.Set(false, notify: true);
        Assert.Equal(UILogin.ModeOff, Settings.GetInt(nameof(ESave.LoginMode)));

        // Ticking alone leaves mode 0 stored; mode 2 is written only once OnLogin runs with the
        // toggle ticked.
        toggle.Set(true, notify: true);
        Assert.Equal(UILogin.ModeOff, Settings.GetInt(nameof(ESave.LoginMode)));
        UILogin.Get!.OnLogin();
        Assert.Equal(UILogin.ModeDevice, Settings.GetInt(nameof(ESave.LoginMode)));
    }

    private void RunUntil(Func<bool> condition) => host.WaitFor(condition);

    private void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
            // Gives the server and transfer threads real time between frames, which otherwise
            // might all pass before a reply arrives.
            Thread.Sleep(1);
        }
    }
}
