using System.Net;
using Courtside.Server.Commands;
using Courtside.Server.Content;
using Courtside.Server.RealTime;
using Courtside.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Courtside.Server;

/// <summary>
/// The game server that ships with the client, listening on 127.0.0.1 only: the command channel (POST base address +
/// command word), the data files ("gamedata/name.json") and the card-picture bundle ("quilvar/android/skillcards").
/// </summary>
public sealed class LocalGameServer : IAsyncDisposable
{
    public const string Name = "Courtside local game server";
    public const string DataFileRoute = "/gamedata/{file}";
    public const string RealTimeRoute = "/realtime";
    public const string BundleRoute = "/quilvar/android/" + SkillCardBundle.Name;
    private const string CommandRoute = "/{word}";
    private const string FrameworkLogCategory = "Microsoft.AspNetCore";
    private const string JsonContentType = "application/json; charset=utf-8";
    private const string ZipContentType = "application/zip";

    private readonly WebApplication app;

    private readonly RealTimeServer realTime;

    private LocalGameServer(WebApplication app, Uri baseAddress, RealTimeServer realTime, Task seeded)
    {
        this.app = app;
        this.realTime = realTime;
        BaseAddress = baseAddress;
        Seeded = seeded;
    }

    /// <summary>The address commands are posted to, ending in "/".</summary>
    public Uri BaseAddress { get; }

    /// <summary>The WebSocket address of the real-time channel, on a port of its own; also answered by GET base + "realtime".</summary>
    public Uri RealTimeAddress => realTime.Address;

    /// <summary>
    /// Completes once the computer-run players are in the store and their life has begun: a new store seeds them
    /// while the server already listens (commands that read the store wait for them).
    /// </summary>
    public Task Seeded { get; }

    /// <summary>
    /// Opens (or creates and migrates) the database and starts listening. Null, with a log line, when the database
    /// cannot be prepared or the port cannot be taken.
    /// </summary>
    public static async Task<LocalGameServer?> StartAsync(ServerOptions options)
    {
        var builder = WebApplication.CreateSlimBuilder(ServerHostOptions.Create());
        builder.Logging.ClearProviders();
        builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        builder.Logging.SetMinimumLevel(options.MinimumLogLevel);
        builder.Logging.AddFilter(FrameworkLogCategory, LogLevel.Warning);
        if (options.LogProvider is { } provider)
        {
            builder.Logging.ClearProviders().AddProvider(provider);
        }
        if (!options.HandleConsoleSignals)
        {
            builder.Services.AddSingleton<IHostLifetime, EmbeddedHostLifetime>();
        }
        var database = new Database(options.DatabasePath);
        var scoreBoards = new ScoreBoardStore(database);
        builder.Services.AddHostedService(provider =>
            new HeldStandingsOnStop(scoreBoards, options.Clock, provider.GetRequiredService<ILoggerFactory>().CreateLogger(Name)));
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, options.Port);
            kestrel.Limits.MaxRequestBodySize = Math.Max(options.MaxRequestBodyBytes, ServerLimits.MaxDrainedBodyBytes);
        });
        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger(Name);

        if (!Prepare(database, options, logger))
        {
            await app.DisposeAsync().ConfigureAwait(false);
            return null;
        }
        var contentRoot = options.ContentDirectory ?? ContentFolder.Find();
        if (contentRoot is null || !Directory.Exists(contentRoot))
        {
            logger.LogWarning("No content folder found; no data files are served.");
            contentRoot = null;
        }
        var services = ServerServices.Over(database, scoreBoards, options, new DataFileHost(contentRoot, logger),
            new Content.Tables.GameTables(contentRoot, logger), logger);
        app.Lifetime.ApplicationStopped.Register(services.DataFiles.Dispose);
        app.Lifetime.ApplicationStopped.Register(() =>
        {
            services.Seeded.GetAwaiter().GetResult();
            database.Dispose();
        });
        if (await RealTimeServer.StartAsync(services, LoopbackHosts, logger).ConfigureAwait(false) is not { } realTime)
        {
            await app.DisposeAsync().ConfigureAwait(false);
            return null;
        }
        services.RealTime = realTime.Hub;
        Map(app, new CommandDispatcher(CommandRegistry.CreateDefault(), services), services.DataFiles, new SkillCardBundle(contentRoot));
        Social.SocialStandIn.Map(app, services);
        app.MapGet(RealTimeRoute, () => realTime.Address.ToString());
        if (options.WarmUp)
        {
            await ServerWarmUp.RunAsync(services, logger).ConfigureAwait(false);
        }
        services.Seeded = Task.Run(() => SeedAsync(services));

        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch (IOException e)
        {
            logger.LogError("The server cannot listen on port {Port}: {Message}", options.Port, e.Message);
            await services.Seeded.ConfigureAwait(false);
            await app.DisposeAsync().ConfigureAwait(false);
            await realTime.DisposeAsync().ConfigureAwait(false);
            return null;
        }
        _ = BackUpWhileRunningAsync(database, options, logger, app.Lifetime.ApplicationStopping);
        var living = LiveAfterSeedingAsync(services, app.Lifetime.ApplicationStopping);
        var address = new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/') + "/");
        if (options.WarmUp)
        {
            await ServerWarmUp.ThroughTheSocketAsync(address, logger).ConfigureAwait(false);
        }
        return new LocalGameServer(app, address, realTime, living);
    }

    public Task StopAsync() => app.StopAsync();

    /// <summary>Completes when the server has been stopped (by <see cref="StopAsync"/> or, for a stand-alone server, a signal).</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        await realTime.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// Restores a backup when asked, refuses a damaged file (one log line naming it and what to do), migrates a good one
    /// and backs it up. A new file is made only where none exists, and whole (<see cref="NewStore"/>).
    /// </summary>
    private static bool Prepare(Database database, ServerOptions options, ILogger logger)
    {
        var now = options.Clock.GetUtcNow().UtcDateTime;
        if (options.RestoreBackup)
        {
            if (StoreBackups.Restore(database.Path, now) is not { } backup)
            {
                logger.LogError("No good backup of the database {Path} was found to restore; nothing was changed.", database.Path);
                return false;
            }
            logger.LogWarning("The database {Path} was restored from {Backup}; the file it replaced was kept beside it.", database.Path, backup);
        }
        if (StoreCheck.BeforeOpening(database.Path) is { } empty)
        {
            logger.LogError("{Refusal}", empty);
            return false;
        }
        if (!NewStore.CreateIfMissing(database.Path, logger))
        {
            return false;
        }
        try
        {
            using (var connection = database.Open())
            {
                var refusal = StoreCheck.Integrity(connection, database.Path);
                if (refusal is null)
                {
                    Database.UseWriteAheadLog(connection);
                    if (!SchemaMigrator.Migrate(connection, Migrations.All, logger))
                    {
                        return false;
                    }
                    refusal = StoreCheck.Tables(connection, database.Path);
                }
                if (refusal is not null)
                {
                    logger.LogError("{Refusal}", refusal);
                    return false;
                }
            }
            TryBackUp(database, now, logger);
            return true;
        }
        catch (SqliteException e)
        {
            logger.LogError("{Refusal}", StoreCheck.Unreadable(database.Path, e));
            return false;
        }
    }

    /// <summary>
    /// Seeds a new store's computer-run players and their groups (about 60 account writes, most of a new store's start)
    /// beside the opening of the socket; a failure leaves the server without them, with a log line.
    /// </summary>
    private static async Task SeedAsync(ServerServices services)
    {
        try
        {
            await Seeding.SeededPlayers.StartAsync(services).ConfigureAwait(false);
            await Commands.Group.SeededGroups.StartAsync(services).ConfigureAwait(false);
        }
        catch (SqliteException e)
        {
            services.Logger.LogError("The computer-run players could not be seeded: {Message}", e.Message);
        }
    }

    /// <summary>The computer-run players' and groups' life while the server runs, from the moment they are seeded.</summary>
    private static async Task LiveAfterSeedingAsync(ServerServices services, CancellationToken stopping)
    {
        await services.Seeded.ConfigureAwait(false);
        _ = Seeding.SeededPlayers.RunAsync(services, stopping);
        _ = Commands.Group.SeededGroups.RunAsync(services, stopping);
    }

    /// <summary>Backs the database up every <see cref="ServerOptions.BackupInterval"/> while the server runs.</summary>
    private static async Task BackUpWhileRunningAsync(Database database, ServerOptions options, ILogger logger, CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                await Task.Delay(options.BackupInterval, options.Clock, stopping).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
            TryBackUp(database, options.Clock.GetUtcNow().UtcDateTime, logger);
        }
    }

    private static void TryBackUp(Database database, DateTime now, ILogger logger)
    {
        try
        {
            StoreBackups.Take(database, now);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("The database {Path} could not be backed up: {Message}", database.Path, e.Message);
        }
    }

    /// <summary>The names a request may give as its host: only loopback ones, so a web page under a rebound name cannot reach the server.</summary>
    private static readonly string[] LoopbackHosts = ["127.0.0.1", "localhost", "[::1]"];

    private static void Map(WebApplication app, CommandDispatcher dispatcher, DataFileHost dataFiles, SkillCardBundle bundle)
    {
        app.Use(async (http, next) =>
        {
            if (!LoopbackHosts.Contains(http.Request.Host.Host, StringComparer.OrdinalIgnoreCase))
            {
                http.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            await next(http).ConfigureAwait(false);
        });
        app.MapGet("/", () => Name);
        app.MapPost(CommandRoute, (HttpContext http, string word) => dispatcher.HandleAsync(http, word));
        app.MapGet(DataFileRoute, (string file) =>
        {
            var name = file.EndsWith(DataFileCatalogue.Extension, StringComparison.Ordinal)
                ? file[..^DataFileCatalogue.Extension.Length]
                : null;
            var bytes = name is null ? null : dataFiles.Read(name);
            return bytes is null ? Results.NotFound() : Results.Bytes(bytes, JsonContentType);
        });
        app.MapGet(BundleRoute, () => Results.Bytes(bundle.Bytes(), ZipContentType));
    }
}
