/*
 * Exercises SendHttp and its waiting overlay with replies chosen by command word. The constructor
 * sets up the shared endpoints, screens and account and the canned replies; the tests send through
 * the channel and pump frames until a callback or a recorded request appears. Commands sent with a
 * true last argument are held by the overlay, which prompts for a resend after a stretch of game
 * time. Dispose drops the channel instance, so the next test starts with a new one.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;

namespace Courtside.Client.Tests.Net;

/// <summary>The channel's classification, its one callback per command and the overlay, against a loopback host that answers by path.</summary>
public sealed class CommandChannelTests : IDisposable
{
    private readonly LoopbackFileServer server = new();
    private readonly HeadlessHost host = new();
    private readonly RecordingScreens screens = new();

    public CommandChannelTests()
    {
        ClientEndpoints.Current = ClientEndpoints.ForServer(server.BaseUrl);
        ClientScreens.Current = screens;
        GameData.Team.Identifier = "team";
        server.Serve("gametime", string.Empty);
        // The error mark stands inside a value here, so a reply must not be classed as refused
        // merely because it contains the mark somewhere.
        server.Serve("good", "{\"Name\":\"{err: in a name}\"}");
        server.Serve("refused", "{err: Team not Found.}");
        server.Serve("short", "12");
        // The request is recorded but gets no answer, which keeps the command in flight for as
        // long as a test needs.
        server.Hang("slow");
    }

    private SendHttp Channel => SendHttp.Get;

    private WaitingOverlay Overlay => Channel.Waiting;

    public void Dispose()
    {
        SendHttp.DestroyInst();
        server.Dispose();
    }

    [Theory]
    [InlineData("good", true)]
    [InlineData("refused", false)]
    [InlineData("missing", false)]
    public void Each_command_calls_back_once_with_its_class(string word, bool expected)
    {
        var calls = new List<bool>();
        Channel.Command(word, (ok, _) => calls.Add(ok), null, false);
        RunUntil(() => calls.Count > 0);
        // A second callback would need time to come, so the count is checked only after more
        // frames.
        RunFrames(30);
        Assert.Equal(new[] { expected }, calls);
    }

    [Fact]
    public void A_success_of_another_command_leaves_the_prompt_of_the_held_one_up()
    {
        Channel.Command("slow", null, null, true);
        // The small margin carries game time past the prompt's threshold.
        RunGame(NetConst.ResendPromptSeconds + 0.1f);
        Assert.True(Overlay.Visible);

        var done = false;
        Channel.Command("gametime", (_, _) => done = true, null, false);
        RunUntil(() => done);

        Assert.True(Overlay.Visible);
        Assert.Equal("slow", Overlay.Held!.Word);
    }

    [Fact]
    public void A_command_sent_without_network_calls_back_false_at_once_and_holds_nothing()
    {
        Reachability.Override = () => false;
        var calls = new List<bool>();
        Channel.Command("good", (ok, _) => calls.Add(ok), null, true);

        // No frame has run, so the refusal comes from within Command itself, before anything is
        // sent or held.
        Assert.Equal(new[] { false }, calls);
        Assert.Null(Overlay.Held);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_closed_held_command_still_in_flight_calls_back_once_when_its_transfer_ends()
    {
        var first = new List<bool>();
        Channel.Command("slow", (ok, _) => first.Add(ok), null, true);
        RunUntil(() => server.Requests.Contains("slow"));
        RunGame(NetConst.ResendPromptSeconds + 0.1f);
        Assert.Empty(first);

        // Closing the prompt does not report an outcome: the transfer still runs, and its end is
        // what calls back.
        Overlay.OnClose();
        Assert.Empty(first);
        // Ends the hanging transfer. Dispose of the test calls this again, so the server must bear
        // a second call.
        server.Dispose();
        RunUntil(() => first.Count > 0);
        RunFrames(10);
        Assert.Single(first);
        Assert.False(Overlay.Shown);
    }

    [Fact]
    public void The_prompt_counts_game_time_and_the_close_button_follows_repeated_prompts()
    {
        Channel.Command("slow", null, null, true);
        RunUntil(() => server.Requests.Contains("slow"));
        // Frames go on while game time stands still, so even 2000 of them must not bring up the
        // prompt.
        Time.TimeScale = 0f;
        RunFrames(2000);
        Assert.False(Overlay.Visible);

        Time.TimeScale = 1f;
        RunGame(NetConst.ResendPromptSeconds + 0.1f);
        Assert.True(Overlay.Visible);
        Assert.Equal(1, Overlay.ResendCount);
        // Without network each resend only raises the count, from 1 to 2 to 3, and the close
        // button appears at 3. The server has still seen a single request.
        Reachability.Override = () => false;
        Overlay.OnResend();
        Assert.Equal((2, false), (Overlay.ResendCount, Overlay.CloseButtonOn));
        Overlay.OnResend();
        Assert.Equal((3, true), (Overlay.ResendCount, Overlay.CloseButtonOn));
        Assert.Equal(1, server.Requests.Count(r => r == "slow"));
    }

    [Fact]
    public void A_resend_sends_the_same_form_once_more_with_its_serial_and_without_a_second_session_field()
    {
        GameData.Team.sessionID = "abc";
        var form = new WWWForm();
        form.AddField("ID", 7);
        var command = Channel.Command("slow", null, form, true);
        // The channel adds the serial to the caller's own form, so it can be read back once
        // Command returns.
        var serial = form.Get(NetConst.RequestSerialField);
        RunUntil(() => server.Requests.Contains("slow"));
        Channel.Resend(command);

        // Encoded after the resend: the serial is unchanged, and sessionID stands there once
        // although the form was sent twice.
        Assert.Equal($"ID=7&RequestSerial={serial}&sessionID=abc", command.Form.Encode());
        RunUntil(() => server.Requests.Count(r => r == "slow") == 2);
        // A new command of the same word gets a serial of its own; only a resend repeats one.
        Assert.NotEqual(serial, Channel.Command("slow", null, null, false).Form.Get(NetConst.RequestSerialField));
    }

    [Fact]
    public void An_exception_in_a_callback_is_logged_and_dropped()
    {
        using var log = Log.Capture();
        var after = false;
        Channel.Command("good", (_, _) => throw new InvalidOperationException("boom"), null, false);
        Channel.Command("gametime", (_, _) => after = true, null, false);
        // Both halves are needed: the error is logged, and the other command still gets its
        // callback after the throw.
        RunUntil(() => after && log.Errors.Any(l => l.Text.Contains("boom")));
    }

    [Fact]
    public void A_wrapper_given_a_short_text_identifier_shows_it_and_still_calls_back_false()
    {
        // Null until the callback runs, which tells a reported false from no report.
        bool? created = null;
        server.Serve("createrole", "12");
        new CreateRoleProtocol().Send(1, 10001, 10101, 10301, 10401, 10501, ok => created = ok);
        RunUntil(() => created is not null);

        Assert.False(created);
        Assert.Equal(new[] { "12" }, screens.Hints);
    }

    [Fact]
    public void The_role_form_carries_the_eight_parts_in_their_order()
    {
        // Five arguments fill eight places: the third and the last two stay 0.
        Assert.Equal("[1,2,0,3,4,5,0,0]", CreateRoleProtocol.ItemIDs(1, 2, 3, 4, 5));
    }

    private void RunUntil(Func<bool> condition) => host.WaitFor(condition);

    private void RunFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.RunFrame();
        }
    }

    private void RunGame(float seconds) => host.RunSeconds(seconds);
}
