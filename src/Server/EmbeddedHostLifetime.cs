using Microsoft.Extensions.Hosting;

namespace Courtside.Server;

/// <summary>
/// The lifetime of a server started inside another program: it leaves Ctrl+C and termination signals to that
/// program, which stops the server by disposing it.
/// </summary>
internal sealed class EmbeddedHostLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
