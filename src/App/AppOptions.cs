using System.Globalization;
using Courtside.Client.Match;

namespace Courtside.App;

/// <summary>The command line of the game.</summary>
public sealed record AppOptions
{
    public const string DefaultScene = "Lobby";

    public const string Usage = """
        Usage: Courtside [options]
          --headless          run without a window (no drawing, scripted input)
          --frames N          stop after N frames
          --screenshot PATH   save the last frame as PNG (needs a window and --frames)
          --data-dir DIR      keep settings, caches and the log in DIR
          --server URL        play against the game server at URL instead of the built-in one
          --windowed WxH      open the window at this size (default 1280x720)
          --scene NAME        start in this scene (default Lobby)
          --test-start STAGE  open that stage's court at once, without logging in (developers)
          --dev               developer aids: in a --test-start match each player shows his next move target, the
                              developer keys (Ctrl with a letter or digit) and buttons, the split screen (Ctrl+X);
                              elsewhere the developer shortcuts of the screens and the tutorials
          --test-mode NAME    the developer line-up of a --test-start match (needs --dev): All, AttackA, AttackB,
                              BasketAnimation, Block, Rebound, Edit, OneByOne, Pass, Alleyoop, CrossOver, Shoot,
                              AnimationUnit, Skill, PassiveSkill or Intercept
          --simulate STAGE    play whole AI-against-AI matches of that stage headless at full speed and print
                              each match record as JSON, then a summary line
          --seed N            the seed of the first simulated match (default 1); match k uses N + k
          --matches K         how many matches to simulate (default 1)
          --smoke-road DIR    play the whole road of a new player in the window with scripted input, from the
                              first start through a tutorial match and back to the map, then, advanced past the
                              tutorials, a campaign match played out by the AI and won; saves a screenshot of
                              each screen to DIR; exits 1 naming the step that failed (needs an empty --data-dir,
                              a fresh temporary one by default)
          --road-leg NAME     the leg of the smoke road to play (default first; an unknown name lists them);
                              resume-kill plays a stage-102 match until it is saved and waits to be killed,
                              resume-finish goes on in the same --data-dir: it accepts the resume and finishes
          --crawl DIR         from a new account, then from accounts advanced past the tutorials (one leg each for
                              the roster, the shop, the social screens and the club court), press every widget of
                              every screen it can reach, breadth-first, and write a report of the screens,
                              their widgets and the dead presses to DIR; exits 1 on a dead button, an error line, a
                              hung frame loop, a stuck loading screen or match clock (needs an empty --data-dir)
          --crawl-leg NAME    with --crawl: walk only that leg, from its own new account (an unknown name lists them)
          --soak SECONDS      mash random keys, clicks and drags in campaign matches, replays and next stages, for
                              SECONDS of play, sampling memory each second; exits 1 on an error line, a stall or a
                              peak over 400 MB, and prints the peak (needs an empty --data-dir)
          --live-road DIR     one client of the live check against --server URL: a new account takes a league
                              level and a ticket through the developer words, meets another client through
                              matchmaking and lets the AI play the live match; saves screenshots to DIR and
                              prints "Live result: S1 S2" (needs an empty --data-dir); with --road-leg
                              group-founder, group-joiner or group-outsider, one client of the group check instead
          --device NAME       with --dev: this device identity in place of the machine's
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

    /// <summary>The stage a developer start opens; none for a normal start.</summary>
    public int? TestStartStage { get; init; }

    /// <summary>The developer aids of a developer start are on.</summary>
    public bool Developer { get; init; }

    /// <summary>The developer line-up of a developer start; none plays the stage's own.</summary>
    public string? TestMode { get; init; }

    /// <summary>The stage of a simulation run; none for a normal start.</summary>
    public int? SimulateStage { get; init; }

    public int Seed { get; init; } = 1;

    public int Matches { get; init; } = 1;

    /// <summary>The folder of the smoke road's screenshots; none for a normal start.</summary>
    public string? SmokeRoadFolder { get; init; }

    /// <summary>The leg of the smoke road that --smoke-road plays.</summary>
    public string RoadLeg { get; init; } = Smoke.RoadLegs.First;

    /// <summary>The folder of the crawler's report; none for a normal start.</summary>
    public string? CrawlFolder { get; init; }

    /// <summary>The one leg the crawl walks; none walks them all, one after the other.</summary>
    public string? CrawlLeg { get; init; }

    /// <summary>The folder of the live road's screenshots; none for a normal start.</summary>
    public string? LiveRoadFolder { get; init; }

    /// <summary>A developer device identity in place of the machine's, so that two clients on one machine are two accounts.</summary>
    public string? Device { get; init; }

    /// <summary>The seconds of play of a soak; none for a normal start.</summary>
    public int? SoakSeconds { get; init; }

    /// <summary>The runs that drive the window from a first start on their own, with the embedded server's developer words.</summary>
    public bool IsDriven => SmokeRoadFolder is not null || CrawlFolder is not null || SoakSeconds is not null;

    /// <summary>The most frames a second the window draws; 0 leaves the rate to the settings.</summary>
    public int FrameCap { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Reads the arguments; the error says what is wrong when they cannot be used.</summary>
    public static AppOptions? Parse(IReadOnlyList<string> args, out string? error)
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
                    "--test-start" => options with { TestStartStage = ParseStage(Value()) },
                    "--dev" => options with { Developer = true },
                    "--test-mode" => options with { TestMode = ParseTestMode(Value()) },
                    "--simulate" => options with { SimulateStage = ParseStage(Value(), arg) },
                    "--seed" => options with { Seed = ParseSeed(Value()) },
                    "--matches" => options with { Matches = ParseCount(Value(), arg) },
                    "--smoke-road" => options with { SmokeRoadFolder = Value() },
                    "--road-leg" => options with { RoadLeg = Value() },
                    "--crawl" => options with { CrawlFolder = Value() },
                    "--crawl-leg" => options with { CrawlLeg = Value() },
                    "--soak" => options with { SoakSeconds = ParseCount(Value(), arg) },
                    "--live-road" => options with { LiveRoadFolder = Value() },
                    "--device" => options with { Device = Value() },
                    "--frame-cap" => options with { FrameCap = ParseCount(Value(), arg) },
                    "--help" or "-h" => options with { ShowHelp = true },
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
        if (options.SimulateStage is not null && (options.ScreenshotPath is not null || options.TestStartStage is not null))
        {
            error = "--simulate runs headless on its own: it takes no --screenshot or --test-start.";
            return null;
        }
        if (options.TestMode is not null && (!options.Developer || options.TestStartStage is null))
        {
            error = "--test-mode is a developer aid of a developer start: give it with --dev and --test-start STAGE.";
            return null;
        }
        if (!Smoke.RoadLegs.Exists(options.RoadLeg) && !(options.LiveRoadFolder is not null && Smoke.GroupLoopRoad.Roles.Contains(options.RoadLeg)))
        {
            error = $"There is no road leg {options.RoadLeg}: the legs are {string.Join(", ", Smoke.RoadLegs.Names)}.";
            return null;
        }
        if (options.CrawlLeg is { } crawlLeg && (options.CrawlFolder is null || Crawl.CrawlLegs.Find(crawlLeg) is null))
        {
            error = $"--crawl-leg goes with --crawl and names one of its legs: {string.Join(", ", Crawl.CrawlLegs.Names)}.";
            return null;
        }
        if (options.Device is not null && !options.Developer)
        {
            error = "--device is a developer option: it needs --dev.";
            return null;
        }
        if (options.LiveRoadFolder is not null && options.ServerUrl is null)
        {
            error = "--live-road meets another client: it needs --server URL.";
            return null;
        }
        var driven = DrivenRuns(options);
        if (driven.Count > 1)
        {
            error = $"{string.Join(" and ", driven)} each drive the window on their own: give one of them.";
            return null;
        }
        if (driven.Count == 1
            && (options.Headless || options.Frames > 0 || options.ScreenshotPath is not null || options.TestStartStage is not null
                || options.SimulateStage is not null || options.Scene != DefaultScene))
        {
            error = $"{driven[0]} drives the window from the first start on its own: it takes no --headless, --frames, --screenshot, --scene, --test-start or --simulate.";
            return null;
        }
        return options;
    }

    private static List<string> DrivenRuns(AppOptions options)
    {
        var driven = new List<string>();
        if (options.SmokeRoadFolder is not null)
        {
            driven.Add("--smoke-road");
        }
        if (options.CrawlFolder is not null)
        {
            driven.Add("--crawl");
        }
        if (options.SoakSeconds is not null)
        {
            driven.Add("--soak");
        }
        if (options.LiveRoadFolder is not null)
        {
            driven.Add("--live-road");
        }
        return driven;
    }

    private static int ParseFrames(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"--frames needs a positive whole number, not '{text}'.");

    private static int ParseStage(string text, string option = "--test-start") =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a stage number, not '{text}'.");

    /// <summary>A test mode's name, in any case; the stage's own line-up (None) is no test mode.</summary>
    private static string ParseTestMode(string text) =>
        !text.All(char.IsAsciiLetter) || !Enum.TryParse<EGameTest>(text, ignoreCase: true, out var mode) || mode == EGameTest.None
            ? throw new FormatException($"--test-mode needs one of {string.Join(", ", Enum.GetNames<EGameTest>().Skip(1))}, not '{text}'.")
            : mode.ToString();

    private static int ParseCount(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a positive whole number, not '{text}'.");

    private static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"--seed needs a whole number, not '{text}'.");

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
