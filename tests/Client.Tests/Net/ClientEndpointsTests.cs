using Courtside.Client.Net;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>Where the client's requests go while the embedded server is still starting beside the first frames.</summary>
public sealed class ClientEndpointsTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_starting_server_is_awaited_until_it_has_started_and_then_named_by_its_own_address()
    {
        var starting = new TaskCompletionSource<ClientEndpoints?>();
        ClientEndpoints.Await(starting.Task);
        Assert.True(ClientEndpoints.IsStarting);

        starting.SetResult(ClientEndpoints.ForServer("http://127.0.0.1:44447/"));

        Assert.False(ClientEndpoints.IsStarting);
        Assert.Equal("http://127.0.0.1:44447/", ClientEndpoints.Current.Server);
    }

    [Fact]
    public void A_server_that_did_not_start_leaves_the_default_address_and_a_set_address_is_not_replaced()
    {
        ClientEndpoints.Await(Task.FromResult<ClientEndpoints?>(null));
        Assert.Equal(ClientEndpoints.DefaultServer, ClientEndpoints.Current.Server);

        ClientEndpoints.Current = ClientEndpoints.ForServer("http://127.0.0.1:5000/");
        ClientEndpoints.Await(Task.FromResult<ClientEndpoints?>(ClientEndpoints.ForServer("http://127.0.0.1:6000/")));
        Assert.False(ClientEndpoints.IsStarting);
        Assert.Equal("http://127.0.0.1:5000/", ClientEndpoints.Current.Server);
    }
}
