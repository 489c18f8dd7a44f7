using System.Globalization;

namespace Courtside.App;

/// <summary>The command line of the game.</summary>
public sealed record AppOptions
{
    public const string DefaultScene = "Lobby";

    /// <summary>The driver executable's options: the game names the executable that has them rather than calling them unknown.</summary>
    public static readonly IReadOnlyList<string> DriverOptionNames =
    [
        "--test-start", "--test-mode", "--simulate", "--seed", "--matches", "--smoke-road", "--road-leg", "--crawl", "--crawl-leg",
        "--soak", "--live-road", "--clock-at", "--shot", "--shot-of",
    ];

    public const string DriverExecutable = "Courtside.Drivers (dotnet run --project src/Drivers -- ...)";

    public const string Usage = "Usage: Courtside [options]\n" + OptionLines;

    /// <summary>The game's own options, one a line, for the usage of this executable and of the driver executable.</summary>
    public const string OptionLines = """
          --headless          run without a window (no drawing, scripted input)
          --frames N          stop after N frames
          --screenshot PATH   save the last frame as PNG (needs a window and --frames)
          --data-dir DIR      keep settings, caches and the log in DIR
          --server URL        play against the game server at URL instead of the built-in one
          --windowed WxH      open the window at this size (default 1280x720)
          --scene NAME        start in this scene (default Lobby)
          --dev               developer aids: the developer shortcuts of the screens and the tutorials
          --device NAME       with --dev: this device identity in place of the machine's
          --server-delay S    with --dev: the game server opens S seconds late (a start on a busy machine)
          --frame-cap N       draw at most N frames a second, whatever the settings choose (how the game plays
                              on a slow machine: the match keeps its pace in whole steps of game time)
          --help              show this text
        """;

    public bool Headless { get; init; }

    public int Frames { get; init; }

    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    public Uri? ServerUrl { get; init; }

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Scene { get; init; } = DefaultScene;

    /// <summary>The developer aids of a developer start are on.</summary>
    public bool Developer { get; init; }

    /// <summary>A developer device identity in place of the machine's, so that two clients on one machine are two accounts.</summary>
    public string? Device { get; init; }

    /// <summary>A developer's wait before the game server opens, to see the start-up while the server is not up.</summary>
    public TimeSpan ServerDelay { get; init; }

    /// <summary>The most frames a second the window draws; 0 leaves the rate to the settings.</summary>
    public int FrameCap { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>
    /// Reads the arguments; the error says what is wrong when they cannot be used. An option the game does not know
    /// goes to <paramref name="more"/>, the reader of the executable that adds its own.
    /// </summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error, IOptionReader? more = null)
    {
        var options = new AppOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count)
                {
                    throw new FormatException($"{arg} needs a value.");
                }
                return args[++i];
            }

            try
            {
                options = arg switch
                {
                    "--headless" => options with { Headless = true },
                    "--frames" => options with { Frames = ParseFrames(Value()) },
                    "--screenshot" => options with { ScreenshotPath = Value() },
                    "--data-dir" => options with { DataDir = Value() },
                    "--server" => options with { ServerUrl = ParseServer(Value()) },
                    "--windowed" => ParseSize(options, Value()),
                    "--scene" => options with { Scene = Value() },
                    "--dev" => options with { Developer = true },
                    "--device" => options with { Device = Value() },
                    "--server-delay" => options with { ServerDelay = TimeSpan.FromSeconds(ParseCount(Value(), arg)) },
                    "--frame-cap" => options with { FrameCap = ParseCount(Value(), arg) },
                    "--help" or "-h" => options with { ShowHelp = true },
                    _ when more is not null && more.Read(arg, Value) => options,
                    _ when more is null && DriverOptionNames.Contains(arg) => throw new FormatException(
                        $"{arg} is an option of the driver executable, not of the game: run it with {DriverExecutable}."),
                    _ => throw new FormatException($"Unknown option {arg}."),
                };
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        if (options.ScreenshotPath is not null && (options.Headless || options.Frames <= 0))
        {
            error = "--screenshot needs a window and --frames N.";
            return null;
        }
        if ((options.Device is not null || options.ServerDelay > TimeSpan.Zero) && !options.Developer)
        {
            error = $"{(options.Device is not null ? "--device" : "--server-delay")} is a developer option: it needs --dev.";
            return null;
        }
        return options;
    }

    private static int ParseFrames(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"--frames needs a positive whole number, not '{text}'.");

    /// <summary>A positive whole number for <paramref name="option"/>, or the error that names it.</summary>
    public static int ParseCount(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a positive whole number, not '{text}'.");

    private static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new FormatException($"--server needs an http or https address, not '{text}'.");

    private static AppOptions ParseSize(AppOptions options, string text)
    {
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= 320 && h >= 240)
        {
            return options with { Width = w, Height = h };
        }
        throw new FormatException($"--windowed needs a size like 1280x720 (at least 320x240), not '{text}'.");
    }
}
