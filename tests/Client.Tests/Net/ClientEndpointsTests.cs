/*
 * Checks how the shared endpoints pass from starting to known. A TaskCompletionSource plays the
 * embedded server's start, so each test decides when and how it ends, then compares IsStarting,
 * WhenKnown and Current before and after.
 */
using Courtside.Client.Net;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Net;

/// <summary>Where the client's requests go while the embedded server is still starting beside the first frames.</summary>
public sealed class ClientEndpointsTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public async Task A_starting_server_is_never_waited_for_by_the_caller_and_is_named_by_its_own_address_once_up()
    {
        var starting = new TaskCompletionSource<ClientEndpoints?>();
        ClientEndpoints.Await(starting.Task);
        // Taken before the start ends, to show that a task handed out early is itself completed
        // later.
        var known = ClientEndpoints.WhenKnown;
        Assert.True(ClientEndpoints.IsStarting);
        Assert.False(known.IsCompleted);
        Assert.Throws<InvalidOperationException>(() => ClientEndpoints.Current);

        // No wait follows, so the result has to be taken over while SetResult runs.
        starting.SetResult(ClientEndpoints.ForServer("http://127.0.0.1:44447/"));

        Assert.False(ClientEndpoints.IsStarting);
        Assert.True(known.IsCompletedSuccessfully);
        Assert.Equal("http://127.0.0.1:44447/", (await known).Server);
        Assert.Equal("http://127.0.0.1:44447/", ClientEndpoints.Current.Server);
        Assert.Same(ClientEndpoints.Current, await ClientEndpoints.WhenKnown);
    }

    [Fact]
    public async Task A_server_that_did_not_start_leaves_the_default_address_and_a_set_address_is_not_replaced()
    {
        var failed = new TaskCompletionSource<ClientEndpoints?>();
        ClientEndpoints.Await(failed.Task);
        var known = ClientEndpoints.WhenKnown;
        // A null result means the server did not start; waiters still complete, with the default
        // address.
        failed.SetResult(null);
        Assert.True(known.IsCompletedSuccessfully);
        Assert.Equal(ClientEndpoints.DefaultServer, (await known).Server);
        Assert.Equal(ClientEndpoints.DefaultServer, ClientEndpoints.Current.Server);

        ClientEndpoints.Current = ClientEndpoints.ForServer("http://127.0.0.1:5000/");
        // The start is already complete here, yet port 5000, set beforehand, wins over port 6000.
        ClientEndpoints.Await(Task.FromResult<ClientEndpoints?>(ClientEndpoints.ForServer("http://127.0.0.1:6000/")));
        Assert.False(ClientEndpoints.IsStarting);
        Assert.Equal("http://127.0.0.1:5000/", ClientEndpoints.Current.Server);
    }
}
