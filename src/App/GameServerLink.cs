using Courtside.Client.Data.Files;
using Courtside.Client.Net;
using Courtside.Engine.Logging;
using Courtside.Server;

namespace Courtside.App;

/// <summary>
/// The game server the window plays against: the embedded local server, started in-process with its database in
/// the data folder, or the server named by --server. Points the client's endpoints at it; disposing stops the
/// embedded server.
/// </summary>
public sealed class GameServerLink : IDisposable
{
    public const string DatabaseFile = "accounts.db";
    public const string BundleFolder = "quilvar/android/";

    private readonly LocalGameServer? embedded;

    private GameServerLink(Uri baseAddress, LocalGameServer? embedded, string? realTime)
    {
        BaseAddress = baseAddress;
        this.embedded = embedded;
        RealTime = realTime;
    }

    public Uri BaseAddress { get; }

    /// <summary>The server's real-time channel address, as it names it; none when it does not answer.</summary>
    public string? RealTime { get; }

    /// <summary>
    /// None, with a log line, when the embedded server cannot start. Only the smoke road asks for the developer
    /// words, which it uses to set its new account up; a normal start never answers them.
    /// </summary>
    public static GameServerLink? Open(Uri? serverUrl, string dataFolder, string? contentRoot, bool developer = false, TimeProvider? calendar = null)
    {
        if (serverUrl is not null)
        {
            return new GameServerLink(serverUrl, null, RealTimeAddress(serverUrl));
        }
        var options = new ServerOptions
        {
            DatabasePath = Path.Combine(dataFolder, DatabaseFile),
            ContentDirectory = contentRoot,
            Developer = developer,
            Clock = calendar ?? TimeProvider.System,
            LogProvider = new ServerLog(),
            Seeding = new() { Accounts = Courtside.Server.Seeding.SeedingOptions.GameAccounts },
        };
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var server = LocalGameServer.StartAsync(options).GetAwaiter().GetResult();
        if (server is null)
        {
            Log.Error("The embedded game server did not start.");
            return null;
        }
        Log.Message("The embedded game server listens at " + server.BaseAddress);
        StartupTimeline.Mark("the embedded server listens", StartupTimeline.Took(clock.Elapsed));
        WarmUp(server.BaseAddress);
        return new GameServerLink(server.BaseAddress, server, server.RealTimeAddress.ToString());
    }

    /// <summary>
    /// One request through the client's command transfer and the server's whole pipeline while the window opens, so
    /// that "version" does not wait for either side's first-request set-up. Nobody waits for its answer.
    /// </summary>
    private static void WarmUp(Uri baseAddress) =>
        HttpTransfer.Get(baseAddress.ToString()).Task.ContinueWith(
            static _ => StartupTimeline.Mark("the embedded server answered its first request"),
            TaskScheduler.Default);

    /// <summary>The real-time channel's address a running server answers at base + "realtime"; none when it cannot be asked.</summary>
    private static string? RealTimeAddress(Uri serverUrl)
    {
        try
        {
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
            var text = http.GetStringAsync(new Uri(serverUrl, LocalGameServer.RealTimeRoute.TrimStart('/'))).GetAwaiter().GetResult();
            return Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "ws" or "wss" ? address.ToString() : null;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Log.Warning("The server did not name its real-time channel: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Opens the link on a pool thread, so the embedded server starts while the window opens; a developer's
    /// <paramref name="delay"/> holds the opening back, as a busy machine does.
    /// </summary>
    public static Task<GameServerLink?> OpenInBackground(Uri? serverUrl, string dataFolder, string? contentRoot, bool developer = false, TimeSpan delay = default, TimeProvider? calendar = null) =>
        Task.Run(async () =>
        {
            await Task.Delay(delay).ConfigureAwait(false);
            return Open(serverUrl, dataFolder, contentRoot, developer, calendar);
        });

    /// <summary>The endpoints of the current world: commands and data files at the base address, the bundle below it.</summary>
    public ClientEndpoints Endpoints()
    {
        var text = BaseAddress.ToString();
        var baseText = text.EndsWith('/') ? text : text + "/";
        return ClientEndpoints.ForServer(baseText, baseText + BundleFolder, RealTime);
    }

    public void Dispose() => embedded?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
