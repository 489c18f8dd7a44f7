using Courtside.App;
using Courtside.App.Scenes;
using Courtside.Drivers.Crawl;
using Courtside.Drivers.Scenes;
using Courtside.Drivers.Shots;
using Courtside.Drivers.Simulation;
using Courtside.Drivers.Smoke;
using Courtside.Drivers.Soak;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;

namespace Courtside.Drivers;

/// <summary>
/// The drivers' part of a start: the developer scenes always, and the one run the options ask for: a simulation in
/// place of the game, a developer start's court, or the road, the live road, the crawl or the soak on the window.
/// </summary>
public sealed class DriverStart(DriverOptions options, bool developer) : IStartDriver
{
    public bool DeveloperServer => options.IsDriven;

    public TimeProvider? Clock { get; } = options.ClockAt is { } at ? new MovedClock(at) : null;

    /// <summary>The records go to the standard output, the log to its file and standard error, so the output stays JSON lines.</summary>
    public Func<string?, int>? RunAlone => options.SimulateStage is { } stage
        ? contentRoot =>
        {
            new MatchSimulator(stage, contentRoot).Run(options.Seed, options.Matches, Console.Out);
            return Launcher.ExitOk;
        }
        : null;

    public IEnumerable<IAppScene> Scenes => DeveloperScenes.All();

    public string? FirstScene => options.TestStartStage is null ? null : TestStartScene.SceneName;

    public void PrepareFirstScene(World world)
    {
        world.Settings.SetInt(TestStartScene.StageSetting, options.TestStartStage ?? TestStartScene.DefaultStage);
        world.Settings.SetInt(TestStartScene.DeveloperSetting, developer ? 1 : 0);
        world.Settings.SetString(TestStartScene.ModeSetting, options.TestMode ?? string.Empty);
    }

    public Func<bool>? Drive(WindowHost host, string dataFolder)
    {
        if (options.SmokeRoadFolder is { } folder)
        {
            var road = SmokeRoad.Begin(host, folder, options.RoadLeg);
            return () => road.Outcome == RoadOutcome.Passed;
        }
        if (options.LiveRoadFolder is { } liveFolder)
        {
            var live = GroupLoopRoad.Roles.Contains(options.RoadLeg)
                ? GroupLoopRoad.Begin(host, liveFolder, options.RoadLeg)
                : LiveRoad.Begin(host, liveFolder);
            return () => live.Outcome == RoadOutcome.Passed;
        }
        if (options.CrawlFolder is { } crawlFolder)
        {
            var crawl = CrawlRun.Begin(host, crawlFolder, options.CrawlLeg);
            return () => crawl.Outcome == RoadOutcome.Passed;
        }
        if (options.ShotPath is { } shot)
        {
            var shooter = ScreenShotDriver.Begin(host, options.ShotOf!, shot);
            return () => shooter.Outcome == RoadOutcome.Passed;
        }
        if (options.SoakSeconds is { } seconds)
        {
            SoakRun.Begin(host, seconds, options.Seed, dataFolder);
            return () => SoakRun.Outcome(host) == RoadOutcome.Passed;
        }
        return null;
    }
}
