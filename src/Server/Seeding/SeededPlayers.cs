using Courtside.Server.Commands;
using Courtside.Server.Commands.League;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Seeding;

/// <summary>
/// The computer-run players of a running server: seeded once into a store that holds none, then living a day of
/// their life whenever a new day has come, with the ranking boards read (and so kept) at each look.
/// </summary>
public static class SeededPlayers
{
    /// <summary>Seeds the store when it holds no computer-run account yet and lives the day if it is due.</summary>
    public static async Task StartAsync(ServerServices services, CancellationToken cancellation = default)
    {
        var options = services.Options.Seeding;
        var now = services.Options.Clock.GetUtcNow().UtcDateTime;
        if (options.Accounts > 0 && await services.SeededAccounts.CountAsync(cancellation).ConfigureAwait(false) == 0)
        {
            var teams = SeededAccounts.Build(services.Tables, options.Accounts, options.Seed, now);
            await services.SeededAccounts.InsertAsync(teams, now, cancellation).ConfigureAwait(false);
            services.Logger.LogInformation("Seeded {Count} computer-run players.", teams.Count);
        }
        await SeededLife.LiveDueDayAsync(services, options.Seed, now, cancellation).ConfigureAwait(false);
    }

    /// <summary>Until stopped, looks now and then whether a new day of life is due and keeps the boards' standings.</summary>
    public static async Task RunAsync(ServerServices services, CancellationToken stopping)
    {
        var options = services.Options.Seeding;
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                await Task.Delay(options.LifeCheckInterval, services.Options.Clock, stopping).ConfigureAwait(false);
                var now = services.Options.Clock.GetUtcNow().UtcDateTime;
                await SeededLife.LiveDueDayAsync(services, options.Seed, now, stopping).ConfigureAwait(false);
                await Scoreboards.KeepAllAsync(services, now, stopping).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException) when (stopping.IsCancellationRequested)
        {
            // The server is stopping.
        }
    }
}
