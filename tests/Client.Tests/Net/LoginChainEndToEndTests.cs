/*
 * Drives NetClient instances against a GameServerFixture, from start-up through login to single
 * commands. Each test creates its server first and then its clients, because a client needs the
 * server's address and Dispose works backwards through the owned list. Client state is read
 * through Use, which makes that client's world current first. RunUntil reports whether its
 * condition came true, so its result is asserted wherever the rest of the test depends on it.
 */
using System.Net;
using System.Net.Sockets;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Startup;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Login;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Net;

/// <summary>The client's start-up and command channel against the real local server on loopback, headless.</summary>
public sealed class LoginChainEndToEndTests : IDisposable
{
    private readonly List<IDisposable> owned = new();

    public void Dispose()
    {
        // Last in, first out: clients close before their server, whose folder may hold their
        // device folder.
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            owned[i].Dispose();
        }
    }

    [Fact]
    public void A_new_device_reaches_role_creation_and_after_createrole_the_next_start_logs_in_by_itself_to_the_lobby()
    {
        var server = Own(new GameServerFixture());
        // Both starts share this folder, so settings stored by the first are there for the second.
        // Because it is passed in, NetClient does not delete it on Dispose.
        var folder = Path.Combine(server.Folder, "device");
        var first = new NetClient(server.BaseUrl, folder);
        first.Start();
        Assert.True(first.RunUntil(() => UILogin.Visible));
        Assert.Equal(0, first.Use(() => GameData.Setting.LoginMode));

        first.Use(() => UILogin.Get!.OnLogin());
        Assert.True(first.RunUntil(() => first.Entry.Opened.Count > 0));
        Assert.Equal(new[] { "CreateRole" }, first.Entry.Opened);
        Assert.False(first.Use(() => UILogin.Visible));
        // The login has moved the mode from 0 to 2 in the settings store, which the second client
        // opens again.
        Assert.Equal(2, first.Use(() => Settings.GetInt(nameof(ESave.LoginMode))));
        var identifier = first.Use(() => GameData.Team.Identifier);
        Assert.Matches("^[0-9a-f]{24}$", identifier);
        Assert.StartsWith("CourtsideSession=", first.Channel.CookieHeaders[NetConst.CookieRequestHeader]);

        // Stays null until the callback runs, which tells a refusal (false) from no answer yet.
        bool? created = null;
        first.Use(() => new CreateRoleProtocol().Send(1, 10001, 10101, 10301, 10401, 10501, ok => created = ok));
        Assert.True(first.RunUntil(() => created is not null));
        Assert.True(created);
        Assert.Equal(1, first.Use(() => GameData.Team.Player.Lv));
        // The first client is closed before another opens the same folder, as a real restart would
        // do.
        first.Dispose();

        var second = new NetClient(server.BaseUrl, folder);
        owned.Add(second);
        second.Start();
        Assert.True(second.RunUntil(() => UILogin.Visible));
        // Nobody calls OnLogin this time; the spinner and the highlighted device button show that
        // the client began the login itself.
        Assert.True(second.Use(() => UILogin.Get!.SpinnerShown && UILogin.Get.DeviceHighlighted));
        Assert.True(second.RunUntil(() => second.Entry.Opened.Count > 0));
        Assert.Equal(new[] { "Lobby" }, second.Entry.Opened);
        Assert.Equal(identifier, second.Use(() => GameData.Team.Identifier));
    }

    [Fact]
    public void The_loading_bar_moves_with_the_servers_answers_before_the_data_files_and_then_with_each_file()
    {
        var server = Own(new GameServerFixture());
        var client = Own(new NetClient(server.BaseUrl));
        client.Start();
        var seen = new List<(float Fill, float Files)>();

        // The condition doubles as a probe: each evaluation records the bar's fill with the number
        // of files loaded, and only the visible login screen ends the wait.
        Assert.True(client.RunUntil(() =>
        {
            if (UILoading.Get is { } loading && FileManager.IsExist)
            {
                seen.Add((loading.progressValue, FileManager.Get.LoadedCount));
            }
            return UILogin.Visible;
        }));

        // With no file loaded yet, a fill this high can only come from the server's answers.
        Assert.Contains(seen, s => s.Files == 0 && s.Fill >= StartupProgress.DataVersionAnswered);
        var reading = seen.Where(s => s.Files > 0 && s.Files < DataFileCatalogue.Count).ToList();
        // Assert.All passes on an empty list, so at least one sample taken midway through the
        // files is required first.
        Assert.NotEmpty(reading);
        Assert.All(reading, s => Assert.Equal(StartupProgress.Files(s.Files, DataFileCatalogue.Count), s.Fill, 3));
        Assert.Contains(seen, s => s.Files == DataFileCatalogue.Count && s.Fill == 1f);
    }

    [Fact]
    public void A_client_older_than_the_server_opens_the_update_screen_and_goes_no_further()
    {
        var server = Own(new GameServerFixture(version: 2.03m));
        var client = Own(new NetClient(server.BaseUrl));
        client.Start();

        Assert.True(client.RunUntil(() => UIUpdateVersion.Visible));
        // A condition that never holds simply runs 200 more frames, giving the client time to go
        // further if it were going to. Without them the negative checks below would prove little.
        client.RunUntil(() => false, maxFrames: 200);
        Assert.Equal(2.03f, client.Use(() => GameData.ServerVersion));
        Assert.Contains("2.03", client.Use(() => UIUpdateVersion.Get!.Title));
        Assert.False(client.Channel.VersionChecked);
        Assert.False(client.Use(() => UILogin.Visible));
        Assert.False(client.Use(() => client.Channel.needResendLogin));
    }

    [Fact]
    public void A_fresh_start_downloads_none_of_the_files_it_ships_and_later_only_the_one_the_server_changed()
    {
        var server = Own(new GameServerFixture());
        var folder = Path.Combine(server.Folder, "device");
        var cache = Path.Combine(folder, "Resources", "GameData");
        var first = new NetClient(server.BaseUrl, folder);
        first.Start();
        Assert.True(first.RunUntil(() => UILogin.Visible));
        first.Dispose();
        // A missing cache folder and an empty one both pass.
        Assert.False(Directory.Exists(cache) && Directory.EnumerateFiles(cache).Any(), "A fresh start against the local server fetched files it ships.");

        var served = Path.Combine(server.ContentFolder, "GameData", "limit.json");
        // Adds a row before the closing bracket: [{...}] becomes [{...},{"ID":999,"Lv":99}].
        // Replace changes each "]" it finds, so this relies on limit.json holding just one.
        var changed = File.ReadAllText(served).Replace("]", ",{\"ID\":999,\"Lv\":99}]", StringComparison.Ordinal);
        File.WriteAllText(served, changed);
        // Moves the write time clearly past the one seen by the first start, whatever the file
        // system's time resolution.
        File.SetLastWriteTimeUtc(served, DateTime.UtcNow.AddMinutes(5));

        var second = Own(new NetClient(server.BaseUrl, folder));
        second.Start();
        Assert.True(second.RunUntil(() => UILogin.Visible));

        Assert.Equal(changed, File.ReadAllText(Path.Combine(cache, "limit.json")));
        // Sorted because GetFiles promises no order. The exact list proves that no other data file
        // was fetched.
        Assert.Equal(new[] { "dataversion.json", "limit.json" }, Directory.GetFiles(cache).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_server_gone_quiet_mid_command_prompts_after_15_game_seconds_and_the_resend_succeeds_once_it_is_back()
    {
        var server = Own(new GameServerFixture());
        var client = Own(new NetClient(server.BaseUrl));
        LogIn(client);

        server.Stop();
        // Takes over the port the server has just released. Connections are completed by the
        // system but never answered, so the command hangs instead of failing at once as it would
        // on a closed port.
        var silent = new TcpListener(IPAddress.Loopback, server.Port);
        silent.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        silent.Start();
        var calls = new List<bool>();
        client.Use(() => client.Channel.Command(URLConst.CheckSession, (ok, _) => calls.Add(ok), null, true));
        // 14.5 and then 1 more game second put the two checks on either side of the 15 second
        // limit.
        client.RunGameSeconds(14.5f);
        Assert.False(client.Channel.Waiting.Visible);
        client.RunGameSeconds(1f);
        Assert.True(client.Channel.Waiting.Visible);
        Assert.True(client.Use(() => UIWaitingHttp.Instance!.SendShown));
        Assert.Empty(calls);

        // The silent listener has to give up the port before Restart can bind it again.
        silent.Stop();
        server.Restart();
        client.Use(() => client.Channel.Waiting.OnResend());
        Assert.True(client.RunUntil(() => calls.Count > 0));
        // The extra frames give a second callback time to arrive; the command must report exactly
        // once although it was sent twice.
        client.RunUntil(() => false, maxFrames: 100);
        Assert.Equal(new[] { true }, calls);
        Assert.False(client.Channel.Waiting.Shown);
    }

    [Fact]
    public void A_session_that_expired_logs_in_again_and_the_next_command_carries_the_new_session()
    {
        // Only the server gets this clock, so the client cannot tell that its session has aged.
        var clock = new ManualClock(DateTimeOffset.UtcNow);
        var server = Own(new GameServerFixture(clock: clock));
        var client = Own(new NetClient(server.BaseUrl));
        LogIn(client);
        var oldSession = client.Use(() => GameData.Team.sessionID);

        clock.Advance(TimeSpan.FromHours(13));
        var first = new List<bool>();
        client.Use(() => client.Channel.Command(URLConst.CheckSession, (ok, _) => first.Add(ok), null, true));
        // Waits for the callback, the end of the new login and a changed session; stopping at the
        // callback alone could let the next command leave with the old session.
        Assert.True(client.RunUntil(() => first.Count == 1 && !client.Channel.WaitLogin && client.Use(() => GameData.Team.sessionID) != oldSession));
        // The command that met the expired session is reported as failed once, not repeated after
        // the new login.
        Assert.Equal(new[] { false }, first);
        Assert.Contains(NetConst.LobbyScene, client.Screens.Scenes);

        string? reply = null;
        client.Use(() => client.Channel.Command(URLConst.CheckSession, (_, r) => reply = r.Text, null, true));
        Assert.True(client.RunUntil(() => reply is not null));
        Assert.Equal($"{{\"sessionID\":\"{client.Use(() => GameData.Team.sessionID)}\"}}", reply);
    }

    [Fact]
    public void A_form_naming_another_accounts_identifier_is_refused()
    {
        var server = Own(new GameServerFixture());
        // A different device identity gives a second account, so the two identifiers differ.
        var other = Own(new NetClient(server.BaseUrl, device: "feedfacefeedfacefeedfacefeedface"));
        LogIn(other);
        var client = Own(new NetClient(server.BaseUrl));
        LogIn(client);

        HttpReply? reply = null;
        // Starts as true, so a false afterwards can only have come from the callback.
        var okFlag = true;
        client.Use(() =>
        {
            var form = new WWWForm();
            form.AddField("Identifier", other.Use(() => GameData.Team.Identifier)!);
            // Reading the other client's identifier left its world current, so this client's world
            // is put back before the command is sent.
            client.Host.World.MakeCurrent();
            client.Channel.Command(URLConst.CheckSession, (ok, r) => (okFlag, reply) = (ok, r), form, true);
        });
        Assert.True(client.RunUntil(() => reply is not null));
        Assert.False(okFlag);
        Assert.Equal("{err: Identifier does not match the session.}", reply!.Text);
        // The refusal costs only the command: the account's identifier is still set.
        Assert.True(client.LoggedIn);
    }

    private static void LogIn(NetClient client)
    {
        client.Start();
        Assert.True(client.RunUntil(() => UILogin.Visible));
        client.Use(() => UILogin.Get!.OnLogin());
        // Either screen ends the wait; an account without a role lands on role creation and still
        // counts as logged in.
        Assert.True(client.RunUntil(() => client.Entry.Opened.Count > 0));
    }

    /// <summary>
    /// Registers the item for disposal and hands it back; the order of these calls, reversed, is
    /// the order of disposal.
    /// </summary>
    private T Own<T>(T item)
        where T : IDisposable
    {
        owned.Add(item);
        return item;
    }
}
