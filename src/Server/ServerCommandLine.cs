/*
 * Reads the arguments in one left-to-right pass, collecting them in locals, and builds the options
 * only once the whole list was accepted; the first unacceptable argument ends the pass with null
 * and a message.
 */
using System.Globalization;

namespace Courtside.Server;

/// <summary>Reads the server's command line: --port N --db FILE [--dev] [--content DIR] [--version V] [--restore].</summary>
public static class ServerCommandLine
{
    public const string Usage = "Usage: Courtside.Server --port N --db FILE [--dev] [--content DIR] [--version V] [--restore]";
    private const int MaxPort = 65535;

    /// <summary>The options, or null with <paramref name="error"/> set.</summary>
    public static ServerOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        // Null means not given, which keeps a missing port apart from port 0, a valid choice.
        int? port = null;
        string? db = null;
        string? content = null;
        var developer = false;
        var restore = false;
        var version = ServerOptions.DefaultServerVersion;
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            // Only a peek: a case that uses the value steps over it itself. With "--port 8080
            // --dev", i goes from 0 to 1 in the case and to 2 in the loop.
            var value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                // NumberStyles.None takes digits only, so "-1" fails to parse and just the upper
                // bound needs checking.
                case "--port" when value is not null && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var p) && p <= MaxPort:
                    port = p;
                    i++;
                    break;
                case "--db" when !string.IsNullOrWhiteSpace(value):
                    db = value;
                    i++;
                    break;
                case "--content" when !string.IsNullOrWhiteSpace(value):
                    content = value;
                    i++;
                    break;
                case "--version" when value is not null && decimal.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var v):
                    version = v;
                    i++;
                    break;
                case "--dev":
                    developer = true;
                    break;
                case "--restore":
                    restore = true;
                    break;
                // A known option whose guard failed also lands here, such as "--port 70000" or a
                // final "--db".
                default:
                    error = $"Unknown or incomplete option: {args[i]}";
                    return null;
            }
        }
        if (port is null || db is null)
        {
            error = "Both --port and --db are required.";
            return null;
        }
        // Seeding must be set here, since Accounts is otherwise 0 and seeds nobody.
        return new ServerOptions
        {
            Port = port.Value,
            DatabasePath = db,
            ContentDirectory = content,
            Developer = developer,
            RestoreBackup = restore,
            ServerVersion = version,
            MinimumLogLevel = Microsoft.Extensions.Logging.LogLevel.Information,
            HandleConsoleSignals = true,
            WarmUp = true,
            Seeding = new() { Accounts = Seeding.SeedingOptions.GameAccounts },
        };
    }
}
