using Courtside.Client.Net;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>Where the client's requests go while the embedded server is still starting beside the first frames.</summary>
public sealed class ClientEndpointsTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void The_first_use_waits_for_the_starting_server_and_asks_it_once()
    {
        var asked = 0;
        ClientEndpoints.Await(() =>
        {
            asked++;
            return ClientEndpoints.ForServer("http://127.0.0.1:44447/");
        });

        Assert.Equal("http://127.0.0.1:44447/", ClientEndpoints.Current.Server);
        Assert.Equal("http://127.0.0.1:44447/", ClientEndpoints.Current.Server);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void A_server_that_did_not_start_leaves_the_default_address_and_a_set_address_is_not_replaced()
    {
        ClientEndpoints.Await(() => null);
        Assert.Equal(ClientEndpoints.DefaultServer, ClientEndpoints.Current.Server);

        ClientEndpoints.Current = ClientEndpoints.ForServer("http://127.0.0.1:5000/");
        ClientEndpoints.Await(() => ClientEndpoints.ForServer("http://127.0.0.1:6000/"));
        Assert.Equal("http://127.0.0.1:5000/", ClientEndpoints.Current.Server);
    }
}
