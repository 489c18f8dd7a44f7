/*
 * Asks for commands, downloads and social data before the server's address is known, and checks
 * that the caller gets control back at once. The constructor hands ClientEndpoints an unfinished
 * start task. Each test sends its request, runs frames to see that nothing reaches the loopback
 * server, then completes the task and waits for the one answer.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Net.Social;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>Commands, data files, bundles and social requests asked while the embedded server still starts beside the first frames.</summary>
public sealed class CommandBeforeServerTests : IDisposable
{
    private const string DataFile = "data file";
    private const string Bundle = "bundle";
    private const string Social = "social";

    /// <summary>
    /// A request that waited for the server on the caller's thread would hold the test for good: the server comes by
    /// itself after this, so such a test fails instead of hanging.
    /// </summary>
    private static readonly TimeSpan HeldCallerReleasedAfter = TimeSpan.FromSeconds(10);

    private readonly LoopbackFileServer server = new();
    private readonly HeadlessHost host = new();
    private readonly TaskCompletionSource<ClientEndpoints?> starting = new();
    private readonly Timer release;

    public CommandBeforeServerTests()
    {
        ClientEndpoints.Await(starting.Task);
        ClientScreens.Current = new RecordingScreens();
        GameData.Team.Identifier = "team";
        server.Serve("gametime", string.Empty);
        // Fires once at most. TrySetResult is needed because the test has normally completed the
        // start by then, and a plain SetResult would throw on the timer's thread.
        release = new Timer(_ => starting.TrySetResult(Endpoints()), null, HeldCallerReleasedAfter, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        // Stopped first, so that a test which ends early does not leave the timer to fire after
        // the server is gone.
        release.Dispose();
        SendHttp.DestroyInst();
        server.Dispose();
    }

    [Fact]
    public void Waits_without_holding_the_frames_and_goes_to_the_servers_own_address_once_it_is_up()
    {
        var calls = new List<bool>();
        SendHttp.Get.Command("gametime", (ok, _) => calls.Add(ok), null, false);
        for (var i = 0; i < 30; i++)
        {
            host.RunFrame();
        }
        Assert.Empty(calls);
        Assert.Empty(server.Requests);

        starting.SetResult(Endpoints());
        host.WaitFor(() => calls.Count > 0);

        // Exactly one callback and one request: waiting must neither report early nor send twice.
        Assert.Equal(new[] { true }, calls);
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData(DataFile, "gamedata/stage.json")]
    [InlineData(Bundle, "quilvar/android/skillcards")]
    [InlineData(Social, "social/me")]
    public void A_request_asked_before_the_server_is_up_returns_at_once_and_goes_to_its_own_address_once_it_is(string kind, string path)
    {
        server.Serve(path, "answer");

        var (done, body) = Ask(kind);

        // Checked before any frame runs. Had Ask blocked, the timer would have ended the start and
        // this would be false.
        Assert.True(ClientEndpoints.IsStarting, "the request waited for the server on the caller's thread");
        Assert.Throws<InvalidOperationException>(() => ClientEndpoints.Current);
        host.RunFrames(5);
        Assert.False(done.IsCompleted);
        Assert.Empty(server.Requests);

        starting.SetResult(Endpoints());
        host.WaitFor(() => done.IsCompleted);

        Assert.Equal("answer", body());
        Assert.Equal(new[] { path }, server.Requests);
    }

    /// <summary>
    /// The second address is the base for bundles, so the bundle "skillcards" is requested as
    /// quilvar/android/skillcards.
    /// </summary>
    private ClientEndpoints Endpoints() => ClientEndpoints.ForServer(server.BaseUrl, server.BaseUrl + "quilvar/android/");

    /// <summary>
    /// The body comes as a function because it may be read only after Done has completed; reading
    /// social.Result earlier would block the thread that runs the frames.
    /// </summary>
    private static (Task Done, Func<string> Body) Ask(string kind)
    {
        switch (kind)
        {
            case DataFile:
            case Bundle:
                var download = kind == DataFile ? new HttpFileTransfer().DataFile("stage.json") : new HttpFileTransfer().Bundle("skillcards");
                return (download.Task, () => download.Text);
            default:
                var social = SocialHttp.GetAsync("me");
                return (social, () => social.Result.Text);
        }
    }
}
