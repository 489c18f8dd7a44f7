using System.Globalization;
using Courtside.Server;

var port = 0;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--port" && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= 65535)
    {
        port = p;
        i++;
    }
    else
    {
        Console.Error.WriteLine("Usage: Courtside.Server [--port N]");
        return 2;
    }
}

await using var server = await LocalGameServer.StartAsync(port);
Console.WriteLine($"{LocalGameServer.Name} listening at {server.BaseAddress}");
var stop = new TaskCompletionSource();
Console.CancelKeyPress += (_, e) =>
{
    e.Cancel = true;
    stop.TrySetResult();
};
await stop.Task;
return 0;
