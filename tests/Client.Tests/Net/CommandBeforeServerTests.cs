using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>A command sent while the embedded server still starts beside the first frames.</summary>
public sealed class CommandBeforeServerTests : IDisposable
{
    private readonly LoopbackFileServer server = new();
    private readonly HeadlessHost host = new();
    private readonly TaskCompletionSource<ClientEndpoints?> starting = new();

    public CommandBeforeServerTests()
    {
        ClientEndpoints.Await(starting.Task);
        ClientScreens.Current = new RecordingScreens();
        GameData.Team.Identifier = "team";
        server.Serve("gametime", string.Empty);
    }

    public void Dispose()
    {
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

        starting.SetResult(ClientEndpoints.ForServer(server.BaseUrl));
        host.WaitFor(() => calls.Count > 0);

        Assert.Equal(new[] { true }, calls);
        Assert.Single(server.Requests);
    }
}
