/*
 * Hosts a loopback-only web app whose one job is to turn matching requests into sockets for the
 * hub. StartAsync builds the app, the hub and the server object, binds the port, and only then
 * sets Address and starts the background sweep. Each request goes through AcceptAsync, which
 * refuses it or wraps its WebSocket and stays with it until the hub's run ends. The sweep loop and
 * the socket runs share one cancellation token, which DisposeAsync cancels before it stops the
 * app.
 */
using System.Net;
using Courtside.Server.Commands;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.RealTime;

/// <summary>
/// The socket host of the real-time channel on its own port of 127.0.0.1: WebSockets at "/socket.io/" with
/// "EIO=4&amp;transport=websocket", for loopback host names only, each run by the hub.
/// </summary>
public sealed class RealTimeServer : IAsyncDisposable
{
    public const string SocketPath = "/socket.io/";
    private const string EngineVersion = "4";
    private const string Transport = "websocket";

    private readonly WebApplication app;
    private readonly CancellationTokenSource stopping = new();
    private readonly TimeProvider clock;

    private RealTimeServer(WebApplication app, RealTimeHub hub, TimeProvider clock)
    {
        this.app = app;
        this.clock = clock;
        Hub = hub;
    }

    public RealTimeHub Hub { get; }

    /// <summary>The WebSocket address of the channel, "ws://127.0.0.1:PORT/socket.io/?EIO=4&amp;transport=websocket".</summary>
    public Uri Address { get; private set; } = new("ws://127.0.0.1/");

    /// <summary>Null, with a log line, when the port cannot be taken.</summary>
    public static async Task<RealTimeServer?> StartAsync(ServerServices services, IReadOnlyCollection<string> loopbackHosts, ILogger logger)
    {
        var options = services.Options.RealTime;
        var builder = WebApplication.CreateSlimBuilder(ServerHostOptions.Create());
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedHostLifetime>();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        var app = builder.Build();
        var hub = new RealTimeHub(services, options);
        var server = new RealTimeServer(app, hub, services.Options.Clock);
        // Must come before the handler: this middleware is what lets AcceptAsync recognise and
        // accept a WebSocket request.
        app.UseWebSockets();
        app.Run(http => server.AcceptAsync(http, loopbackHosts));
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (IOException e)
        {
            logger.LogError("The real-time channel cannot listen on port {Port}: {Message}", options.Port, e.Message);
            // No server is returned on this path, so the caller has nothing to dispose and the app
            // must be released here. Exceptions other than IOException pass to the caller.
            await app.DisposeAsync().ConfigureAwait(false);
            return null;
        }
        var listening = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First());
        server.Address = new Uri($"ws://127.0.0.1:{listening.Port}{SocketPath}?EIO={EngineVersion}&transport={Transport}");
        _ = server.SweepWhileRunningAsync();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        // Cancelled first because each open socket holds its request open, and stopping the app
        // waits for running requests. The source is disposed last, after the app that uses its
        // token.
        await stopping.CancelAsync().ConfigureAwait(false);
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        stopping.Dispose();
    }

    private async Task AcceptAsync(HttpContext http, IReadOnlyCollection<string> loopbackHosts)
    {
        var query = http.Request.Query;
        // The host name is compared without its port and in any letter case. Arriving on the
        // loopback address is not enough: a request that names another host gets 400 before any
        // upgrade.
        if (!loopbackHosts.Contains(http.Request.Host.Host, StringComparer.OrdinalIgnoreCase) || http.Request.Path != SocketPath
            || query["EIO"] != EngineVersion || query["transport"] != Transport || !http.WebSockets.IsWebSocketRequest)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        using var socket = await http.WebSockets.AcceptWebSocketAsync().ConfigureAwait(false);
        // Awaited because the WebSocket lives only as long as its request; returning earlier would
        // end the connection under the hub.
        await Hub.RunAsync(new RealTimeSocket(socket, Hub.Options, clock), stopping.Token)
            .ConfigureAwait(false);
    }

    private async Task SweepWhileRunningAsync()
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                // The wait comes before the sweep and starts again only when the sweep is done, so
                // sweeps never overlap. With a 1 s interval and a 0.2 s sweep, they begin 1.2 s
                // apart.
                await Task.Delay(Hub.Options.SweepInterval, stopping.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            await Hub.SweepAsync().ConfigureAwait(false);
        }
    }
}
