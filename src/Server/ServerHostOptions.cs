using Microsoft.AspNetCore.Builder;

namespace Courtside.Server;

/// <summary>
/// The web host's own options: the server reads no configuration files, so the host neither watches them for changes
/// nor roots itself in the folder the game was started from: it walked every folder below that folder to watch it,
/// which a start from a large folder (a home folder, a source tree) pays for, and each watch takes one of the
/// system's limited file watches.
/// </summary>
internal static class ServerHostOptions
{
    public static WebApplicationOptions Create() => new()
    {
        ContentRootPath = AppContext.BaseDirectory,
        Args = ["--hostBuilder:reloadConfigOnChange=false"],
    };
}
