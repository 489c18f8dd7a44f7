using Courtside.Server.Store;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Courtside.Server;

/// <summary>
/// Writes the boards' held standings when the server stops gracefully. It runs once the listener has stopped and its
/// last requests are answered, and before the store closes, so no read of a board comes after it.
/// </summary>
internal sealed class HeldStandingsOnStop(ScoreBoardStore boards, TimeProvider clock, ILogger logger) : IHostedLifecycleService
{
    public Task StartingAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StartedAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StoppingAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public async Task StoppedAsync(CancellationToken cancellationToken)
    {
        try
        {
            await boards.WriteHeldAsync(clock.GetUtcNow().UtcDateTime, cancellationToken).ConfigureAwait(false);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or ObjectDisposedException or OperationCanceledException)
        {
            logger.LogWarning("The boards' last standings could not be written: {Message}", e.Message);
        }
    }
}
