/*
 * Turns the command line into one immutable DriverOptions record, or into an error text when the
 * options cannot be used. Parse hands a private Reader to AppOptions.Parse, so the game's options
 * and the drivers' are gathered in the same pass, and the Reader replaces its record with a
 * changed copy for each option it knows. Values that can be judged alone are checked as they are
 * read and throw FormatException; rules that span several options wait for Refusal, which runs
 * after the whole line is read, so the order of the arguments does not matter to it.
 * DriverLauncher and DriverStart then act on the result.
 */
using System.Globalization;
using Courtside.App;
using Courtside.Client.Match;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Smoke;

namespace Courtside.Drivers;

/// <summary>The drivers' options, read beside the game's own.</summary>
public sealed record DriverOptions
{
    /// <summary>
    /// DriverLauncher prints this to standard error with a refusal and to standard output when help
    /// is asked for.
    /// </summary>
    public const string Usage = "Usage: Courtside.Drivers [options]\n" + AppOptions.OptionLines + "\n" + OptionLines;

    /// <summary>
    /// Plain text with no link to the switch in Reader.Read, so a new option has to be added in
    /// both places. The closing quotes are indented by eight spaces, which the compiler cuts from
    /// each line; the two left over indent the options in the output.
    /// </summary>
    private const string OptionLines = """
          --test-start STAGE  open that stage's court at once, without logging in; with --dev each player shows his
                              next move target, the developer keys (Ctrl with a letter or digit) and buttons work
                              and Ctrl+X splits the screen
          --test-mode NAME    the developer line-up of a --test-start match (needs --dev): All, AttackA, AttackB,
                              BasketAnimation, Block, Rebound, Edit, OneByOne, Pass, Alleyoop, CrossOver, Shoot,
                              AnimationUnit, Skill, PassiveSkill or Intercept
          --scene NAME        also the developer scenes: court-test, court-bench, ui-gallery, avatar-gallery,
                              effects-demo, effects-demo-near, screens-demo, lineup-demo, rolecreate-demo,
                              test-possession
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
          --shot OUT          save a screenshot of the screen --shot-of names to OUT once it is up, then exit;
                              exits 1 naming it when it is not up within four minutes (with the game's and the
                              developer scenes' options, in place of --frames and --screenshot)
          --shot-of PATH      the screen of --shot: the object path of one of its widgets (as UILogin/Center/UI/
                              Login), or of an object of a scene without widgets
          --clock-at TIME     the calendar of the game and of the built-in server starts at TIME (UTC, ISO 8601,
                              as 2026-12-31T23:59:00Z) and runs on: a run inside the live race's half hour or
                              across a daily reset at any hour
        """;

    /// <summary>The stage a developer start opens; none for a normal start.</summary>
    public int? TestStartStage { get; init; }

    /// <summary>The developer line-up of a developer start; none plays the stage's own.</summary>
    public string? TestMode { get; init; }

    /// <summary>The stage of a simulation run; none for a normal start.</summary>
    public int? SimulateStage { get; init; }

    /// <summary>
    /// DriverStart gives this to the soak as well as to the simulation. ParseSeed accepts negative
    /// numbers.
    /// </summary>
    public int Seed { get; init; } = 1;

    /// <summary>
    /// DriverStart passes it to the simulator only; Refusal does not require --simulate beside it.
    /// </summary>
    public int Matches { get; init; } = 1;

    /// <summary>The folder of the smoke road's screenshots; none for a normal start.</summary>
    public string? SmokeRoadFolder { get; init; }

    /// <summary>The leg of the smoke road that --smoke-road plays.</summary>
    public string RoadLeg { get; init; } = RoadLegs.First;

    /// <summary>The folder of the crawler's report; none for a normal start.</summary>
    public string? CrawlFolder { get; init; }

    /// <summary>The one leg the crawl walks; none walks them all, one after the other.</summary>
    public string? CrawlLeg { get; init; }

    /// <summary>The folder of the live road's screenshots; none for a normal start.</summary>
    public string? LiveRoadFolder { get; init; }

    /// <summary>Where the screen shot goes; none for a normal start.</summary>
    public string? ShotPath { get; init; }

    /// <summary>The object path of the screen the shot waits for.</summary>
    public string? ShotOf { get; init; }

    /// <summary>The moment the calendar time starts at; none keeps the machine's clock.</summary>
    public DateTimeOffset? ClockAt { get; init; }

    /// <summary>The seconds of play of a soak; none for a normal start.</summary>
    public int? SoakSeconds { get; init; }

    /// <summary>The runs that drive the window from a first start on their own, with the embedded server's developer words.</summary>
    public bool IsDriven => SmokeRoadFolder is not null || CrawlFolder is not null || SoakSeconds is not null;

    /// <summary>Reads the game's options and the drivers'; the error says what is wrong when they cannot be used.</summary>
    public static DriverOptions? Parse(IReadOnlyList<string> args, out AppOptions? game, out string? error)
    {
        // A fresh Reader for each call keeps one parse from carrying options into the next.
        var reader = new Reader();
        game = AppOptions.Parse(args, out error, reader);
        if (game is null)
        {
            // The error set by AppOptions.Parse is passed on as it stands.
            return null;
        }
        // From here the error is the drivers' own verdict. After a refusal the result is null
        // while game stays set, so a caller must test the returned options and not game alone.
        error = reader.Options.Refusal(game);
        return error is null ? reader.Options : null;
    }

    /// <summary>Why the drivers' options cannot go with the game's; none when they can.</summary>
    private string? Refusal(AppOptions game)
    {
        // The checks run top to bottom and the first that fails gives the message, so a line with
        // several conflicts reports one at a time. A simulation replaces the game through
        // DriverStart.RunAlone.
        if (SimulateStage is not null && (game.ScreenshotPath is not null || TestStartStage is not null))
        {
            return "--simulate runs headless on its own: it takes no --screenshot or --test-start.";
        }
        // Both companions are needed: --test-mode Pass with --test-start 102 but no --dev is
        // refused, and so is --dev without a stage.
        if (TestMode is not null && (!game.Developer || TestStartStage is null))
        {
            return "--test-mode is a developer aid of a developer start: give it with --dev and --test-start STAGE.";
        }
        // RoadLeg is never null, since it defaults to RoadLegs.First. The group roles are no
        // smoke-road legs and pass only beside --live-road: group-founder with --smoke-road ends
        // here, and the message listing the legs is also how a user finds their names.
        if (!RoadLegs.Exists(RoadLeg) && !(LiveRoadFolder is not null && GroupLoopRoad.Roles.Contains(RoadLeg)))
        {
            return $"There is no road leg {RoadLeg}: the legs are {string.Join(", ", RoadLegs.Names)}.";
        }
        // Skipped when no leg is given, which means all legs. A missing --crawl and an unknown leg
        // name share one message.
        if (CrawlLeg is { } crawlLeg && (CrawlFolder is null || CrawlLegs.Find(crawlLeg) is null))
        {
            return $"--crawl-leg goes with --crawl and names one of its legs: {string.Join(", ", CrawlLegs.Names)}.";
        }
        // A server reached by URL keeps its own clock, so moving only the game's would let the two
        // calendars disagree.
        if (ClockAt is not null && game.ServerUrl is not null)
        {
            return "--clock-at moves the built-in server's clock with the game's: it takes no --server.";
        }
        if (LiveRoadFolder is not null && game.ServerUrl is null)
        {
            return "--live-road meets another client: it needs --server URL.";
        }
        // Each side tests for null, so the two differ exactly when one option is given without the
        // other. DriverStart.Drive relies on this when it uses ShotOf with no null check of its
        // own.
        if ((ShotPath is null) != (ShotOf is null))
        {
            return "--shot and --shot-of go together: where the screenshot goes and the screen it waits for.";
        }
        // The shot decides by itself when to save and exit, so a frame limit or a second
        // screenshot would compete with it. --scene and --test-start stay allowed, as they choose
        // what comes up.
        if (ShotPath is not null && (game.Headless || game.Frames > 0 || game.ScreenshotPath is not null || SimulateStage is not null))
        {
            return "--shot waits for its screen in the window: it takes no --headless, --frames, --screenshot or --simulate.";
        }
        // DriverStart.Drive starts just the first run it finds set, so two of them must be stopped
        // here or one would be dropped silently.
        var driven = DrivenRuns();
        if (driven.Count > 1)
        {
            return $"{string.Join(" and ", driven)} each drive the window on their own: give one of them.";
        }
        // The shot is exempt because it has its own narrower rule above. Scene always holds a
        // value, so a choice shows only as a difference from the default: --crawl out --scene
        // court-test is refused if court-test is not the default, while naming the default scene
        // passes unnoticed.
        if (driven.Count == 1 && ShotPath is null
            && (game.Headless || game.Frames > 0 || game.ScreenshotPath is not null || TestStartStage is not null
                || SimulateStage is not null || game.Scene != AppOptions.DefaultScene))
        {
            return $"{driven[0]} drives the window from the first start on its own: it takes no --headless, --frames, --screenshot, --scene, --test-start or --simulate.";
        }
        return null;
    }

    /// <summary>
    /// Option names of the window runs that were asked for, in the order the refusals print them.
    /// The list is wider than IsDriven, which leaves out --live-road and --shot because it also
    /// turns on the developer server and the preparing of the data folder. A new window run must be
    /// added here, or both checks on this list miss it.
    /// </summary>
    private List<string> DrivenRuns()
    {
        var driven = new List<string>();
        if (SmokeRoadFolder is not null)
        {
            driven.Add("--smoke-road");
        }
        if (CrawlFolder is not null)
        {
            driven.Add("--crawl");
        }
        if (SoakSeconds is not null)
        {
            driven.Add("--soak");
        }
        if (LiveRoadFolder is not null)
        {
            driven.Add("--live-road");
        }
        if (ShotPath is not null)
        {
            driven.Add("--shot");
        }
        return driven;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "102" gives 102, while "+102", " 102", "0" and a
    /// number too large for an int all throw. The option name is passed in because --test-start and
    /// --simulate share this.
    /// </summary>
    private static int ParseStage(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new FormatException($"{option} needs a stage number, not '{text}'.");

    /// <summary>A test mode's name, in any case; the stage's own line-up (None) is no test mode.</summary>
    private static string ParseTestMode(string text) =>
        !text.All(char.IsAsciiLetter) || !Enum.TryParse<EGameTest>(text, ignoreCase: true, out var mode) || mode == EGameTest.None
            ? throw new FormatException($"--test-mode needs one of {string.Join(", ", Enum.GetNames<EGameTest>().Skip(1))}, not '{text}'.")
            : mode.ToString();

    /// <summary>
    /// The format is exact, with whole seconds and no spaces. K takes Z, an offset or nothing:
    /// 2026-12-31T23:59:00+02:00 means 21:59 UTC, and with no zone AssumeUniversal reads the time
    /// as UTC instead of the machine's zone.
    /// </summary>
    private static DateTimeOffset ParseMoment(string text) =>
        DateTimeOffset.TryParseExact(text, "yyyy-MM-dd'T'HH:mm:ssK", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var at)
            ? at
            : throw new FormatException($"--clock-at needs a time as 2026-12-31T23:59:00Z, not '{text}'.");

    /// <summary>
    /// A leading sign is allowed, so "-5" is a valid seed; spaces, separators and values outside
    /// the int range throw.
    /// </summary>
    private static int ParseSeed(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"--seed needs a whole number, not '{text}'.");

    /// <summary>Gathers the drivers' options as the game's reader meets them.</summary>
    private sealed class Reader : IOptionReader
    {
        /// <summary>
        /// Starts with every default in place, so options that are not given need no handling
        /// later.
        /// </summary>
        public DriverOptions Options { get; private set; } = new();

        /// <summary>
        /// Returns true when the option belongs to the drivers. False tells the caller that it is
        /// not one of theirs, and value has not been called in that case.
        /// </summary>
        public bool Read(string option, Func<string> value)
        {
            // Only the matching arm runs, so value is called at most once, and a parse that throws
            // leaves Options as it was. An option given twice keeps its last value. Folders, paths
            // and leg names are stored unchecked here.
            DriverOptions? read = option switch
            {
                "--test-start" => Options with { TestStartStage = ParseStage(value(), option) },
                "--test-mode" => Options with { TestMode = ParseTestMode(value()) },
                "--simulate" => Options with { SimulateStage = ParseStage(value(), option) },
                "--seed" => Options with { Seed = ParseSeed(value()) },
                "--matches" => Options with { Matches = AppOptions.ParseCount(value(), option) },
                "--smoke-road" => Options with { SmokeRoadFolder = value() },
                "--road-leg" => Options with { RoadLeg = value() },
                "--crawl" => Options with { CrawlFolder = value() },
                "--crawl-leg" => Options with { CrawlLeg = value() },
                "--soak" => Options with { SoakSeconds = AppOptions.ParseCount(value(), option) },
                "--live-road" => Options with { LiveRoadFolder = value() },
                "--clock-at" => Options with { ClockAt = ParseMoment(value()) },
                "--shot" => Options with { ShotPath = value() },
                "--shot-of" => Options with { ShotOf = value() },
                _ => null,
            };
            // An unknown option gives null, which must not wipe what was gathered before.
            Options = read ?? Options;
            return read is not null;
        }
    }
}
