using Courtside.Client.Foundation;

namespace Courtside.Client.Net;

/// <summary>
/// The deployment settings of the current world: the game server's base address (commands and data files), the
/// asset host's bundle folder, the real-time channel and the app-store page.
/// </summary>
public sealed class ClientEndpoints
{
    public const string DefaultServer = "http://127.0.0.1:5780/";
    public const string AssetFolder = "assetbundle/quilvar/android/";
    public const string RealTimePath = "socket.io/?EIO=4&transport=websocket";
    public const string StorePage = "download";

    private static readonly WorldLocal<Holder> Holders = new(() => new Holder());

    private ClientEndpoints(string server, string assetBundles, string realTime, string downLoad)
    {
        Server = server;
        AssetBundles = assetBundles;
        RealTime = realTime;
        DownLoad = downLoad;
    }

    /// <summary>
    /// The endpoints. It never waits: asked while a server awaited by <see cref="Await"/> is still starting, it is a
    /// programming error, since a frame would stand still until the server is up; what may run that early waits for
    /// <see cref="WhenKnown"/> or <see cref="IsStarting"/>.
    /// </summary>
    public static ClientEndpoints Current
    {
        get => Holders.Value.Resolve();
        set => Holders.Value.Endpoints = value;
    }

    /// <summary>A server awaited by <see cref="Await"/> has not finished starting: a request sent now would wait for it.</summary>
    public static bool IsStarting => Holders.Value is { Endpoints: null, Starting.IsCompleted: false };

    /// <summary>
    /// The endpoints of the current world as soon as they are known, complete at once when they already are; asked on
    /// the world's thread, awaited anywhere.
    /// </summary>
    public static Task<ClientEndpoints> WhenKnown => Holders.Value.Known();

    /// <summary>
    /// The endpoints of the current world come from a server that is still starting, so that no request goes to the
    /// default address before the server's own is known. None from it leaves the default.
    /// </summary>
    public static void Await(Task<ClientEndpoints?> starting) => Holders.Value.Starting = starting;

    /// <summary>The base address, an http or https address ending in "/".</summary>
    public string Server { get; }

    /// <summary>The bundle folder, ending in "/quilvar/android/".</summary>
    public string AssetBundles { get; }

    public string RealTime { get; }

    public string DownLoad { get; }

    /// <summary>
    /// The endpoints of a game server that also hosts the bundles; an address that is not http or https is a programming
    /// error. The real-time channel is at <paramref name="realTime"/> when the server names its own socket address.
    /// </summary>
    public static ClientEndpoints ForServer(string server, string? assetBundles = null, string? realTime = null)
    {
        var uri = new Uri(server.EndsWith('/') ? server : server + "/", UriKind.Absolute);
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            throw new ArgumentException($"The game server needs an http or https address, not '{server}'.", nameof(server));
        }
        var socket = new UriBuilder(uri) { Scheme = uri.Scheme == Uri.UriSchemeHttps ? "wss" : "ws" };
        var socketBase = socket.Uri.GetLeftPart(UriPartial.Authority) + "/";
        var baseText = uri.ToString();
        return new ClientEndpoints(baseText, assetBundles ?? baseText + AssetFolder, realTime ?? socketBase + RealTimePath, baseText + StorePage);
    }

    private sealed class Holder
    {
        public ClientEndpoints? Endpoints;
        public Task<ClientEndpoints?>? Starting;

        public ClientEndpoints Resolve()
        {
            if (Endpoints is null && Starting is { } starting)
            {
                if (!starting.IsCompleted)
                {
                    throw new InvalidOperationException("The game server is still starting: its endpoints are not known yet, so a request waits for ClientEndpoints.WhenKnown.");
                }
                Starting = null;
                Endpoints = Started(starting);
            }
            return Endpoints ??= ForServer(DefaultServer);
        }

        public Task<ClientEndpoints> Known() =>
            Endpoints is null && Starting is { IsCompleted: false } starting
                ? starting.ContinueWith(Started, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default)
                : Task.FromResult(Resolve());

        private static ClientEndpoints Started(Task<ClientEndpoints?> starting) =>
            (starting.IsCompletedSuccessfully ? starting.Result : null) ?? ForServer(DefaultServer);
    }
}
