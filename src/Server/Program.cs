/*
 * Parses the arguments, starts the server and waits for shutdown; rejected arguments exit with 2,
 * a failed start with 1.
 */
using Courtside.Server;

const int exitUsage = 2;
const int exitFailed = 1;
const int exitOk = 0;

var options = ServerCommandLine.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ServerCommandLine.Usage);
    return exitUsage;
}

// Disposed asynchronously once the wait below ends; a null server skips disposal.
await using var server = await LocalGameServer.StartAsync(options);
if (server is null)
{
    return exitFailed;
}
Console.WriteLine($"{LocalGameServer.Name} listening at {server.BaseAddress}{(options.Developer ? " (developer commands on)" : string.Empty)}");
await server.WaitForShutdownAsync();
return exitOk;
