/*
 * Tests the smoke road from its command line to its clicks. Two tests check the option and the
 * data folder rule, and the last asks a real embedded server whether developer words are heard.
 * The others build a button in a headless world, pass steps to Begin and run frames until the
 * driver has an outcome. They share the host, the input script the driver clicks through, a
 * temporary folder and the list of captured screenshot paths, all made anew for each test.
 */
using System.Numerics;
using Courtside.Drivers.Smoke;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.UI;
using Courtside.Server.Content;

namespace Courtside.Drivers.Tests;

/// <summary>The smoke road's option, its data folder rule and its driver against real widgets in a headless world.</summary>
public sealed class SmokeRoadTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly InputScript input = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "courtside-road-test-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> captured = [];

    public SmokeRoadTests()
    {
        // The host must read the same script that Begin hands to the road context; otherwise the
        // driver's clicks would never reach the widgets.
        host.InputSource = input;
        Directory.CreateDirectory(folder);
        UIBuild.Root();
    }

    public void Dispose() => Directory.Delete(folder, true);

    [Theory]
    [InlineData("--headless")]
    [InlineData("--frames", "10")]
    [InlineData("--scene", "court-test")]
    [InlineData("--test-start", "101")]
    public void The_road_takes_no_option_that_would_change_its_start(params string[] extra)
    {
        // The road is first accepted with the default scene named outright, which shows that
        // --scene is refused below for its value and not for being there.
        Assert.NotNull(DriverOptions.Parse(["--smoke-road", "out", "--scene", AppOptions.DefaultScene], out _, out _));

        Assert.Null(DriverOptions.Parse(["--smoke-road", "out", .. extra], out _, out var error));
        Assert.Contains("--smoke-road", error);
    }

    [Fact]
    public void The_road_starts_only_from_an_empty_or_missing_data_folder()
    {
        // A null folder is replaced through the ref parameter with a temporary path; a given one
        // has to be missing or empty. The constructor has already created the folder, so the
        // second call meets the empty case.
        string? none = null;
        Assert.True(SmokeRoad.PrepareDataDir(ref none));
        Assert.StartsWith(Path.Combine(Path.GetTempPath(), SmokeRoad.TemporaryPrefix), none);
        var empty = folder;
        Assert.True(SmokeRoad.PrepareDataDir(ref empty));

        File.WriteAllText(Path.Combine(folder, "accounts.db"), "an old account");
        var used = folder;
        Assert.False(SmokeRoad.PrepareDataDir(ref used));
    }

    [Fact]
    public void A_step_clicks_its_widget_through_the_script_after_its_screenshot_and_the_road_passes()
    {
        var clicks = 0;
        UIBuild.Button(host.World.GetSystem<UISystem>().Roots[0].Transform, "Go", "button_orange", "Go", new Vector2(200, -100), 160, 60, () => clicks++);
        // Zero settle time lets the step act without waiting, so 200 frames leave ample room for
        // the click and the end of the road.
        var driver = Begin(RoadStep.Press("go", "UI2D/Go", "go-screen") with { SettleSeconds = 0f });

        host.RunFrames(200);

        Assert.Equal(RoadOutcome.Passed, driver.Outcome);
        Assert.Equal(1, clicks);
        Assert.Equal([Path.Combine(folder, "01-go-screen.png")], captured);
        Assert.True(host.World.QuitRequested);
    }

    [Fact]
    public void A_step_whose_widget_never_comes_fails_the_road_naming_the_step_and_the_widget()
    {
        var driver = Begin(
            new RoadStep("ready", "nothing", _ => true) { SettleSeconds = 0f },
            RoadStep.Press("missing", "UI2D/Nowhere") with { TimeoutSeconds = 0.2f });

        // Five seconds of real time bound the loop, so a driver that never finishes fails the
        // assertion below instead of hanging the test run.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (driver.Outcome == RoadOutcome.Running && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            host.RunFrame();
        }

        Assert.Equal(RoadOutcome.Failed, driver.Outcome);
        Assert.Contains("step 2 'missing'", driver.Failure);
        Assert.Contains("UI2D/Nowhere", driver.Failure);
        // The only picture is the failure shot: the missing step named no screenshot and the road
        // stopped there.
        Assert.Equal(Path.Combine(folder, RoadDriver.FailureShot + ".png"), Assert.Single(captured));
    }

    [Fact]
    public void A_step_whose_screen_is_not_needed_is_passed_without_its_screenshot_or_input()
    {
        var clicks = 0;
        UIBuild.Button(host.World.GetSystem<UISystem>().Roots[0].Transform, "Go", "button_orange", "Go", new Vector2(200, -100), 160, 60, () => clicks++);
        var driver = Begin(
            RoadStep.Press("not needed", "UI2D/Go", "skipped-screen") with { Skip = _ => true, SettleSeconds = 0f },
            RoadStep.Press("go", "UI2D/Go", "go-screen") with { SettleSeconds = 0f });

        host.RunFrames(200);

        Assert.Equal(RoadOutcome.Passed, driver.Outcome);
        Assert.Equal(1, clicks);
        // The skipped step uses up no screenshot number: the second step's picture is still 01.
        // One click shows that the skipped step did not press the same button.
        Assert.Equal([Path.Combine(folder, "01-go-screen.png")], captured);
    }

    [Theory]
    [InlineData(true, RoadOutcome.Passed)]
    [InlineData(false, RoadOutcome.Failed)]
    public void A_step_whose_widget_goes_while_it_settles_passes_over_only_when_it_is_no_longer_needed(bool needless, RoadOutcome outcome)
    {
        var gone = false;
        var button = UIBuild.Button(host.World.GetSystem<UISystem>().Roots[0].Transform, "Go", "button_orange", "Go", new Vector2(200, -100), 160, 60, () => { });
        // Skip reads the captured flag each time it is called, so it starts false and turns true
        // only after the button goes, and only in the needless case. The 0.3 second settle keeps
        // the step waiting while three frames pass, so the button vanishes between being found and
        // being pressed.
        var driver = Begin(
            RoadStep.Press("match over", "UI2D/Go") with { Skip = _ => gone && needless, SettleSeconds = 0.3f },
            new RoadStep("after", "nothing", _ => true) { SettleSeconds = 0f });
        host.RunFrames(3);
        gone = true;
        button.SceneObject.SetActive(false);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (driver.Outcome == RoadOutcome.Running && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            host.RunFrame();
        }

        Assert.Equal(outcome, driver.Outcome);
    }

    /// <summary>
    /// Nobody has logged in, so both requests are turned down and the wording tells how far each
    /// got: the first stops at the developer switch, the second passes it and stops at the login
    /// check.
    /// </summary>
    [Theory]
    [InlineData(false, "Developer commands are off.")]
    [InlineData(true, "Please login first.")]
    public async Task Only_a_link_opened_for_the_road_lets_the_embedded_server_hear_developer_words(bool developer, string answer)
    {
        // The link is disposed when the method ends, before Dispose deletes the folder it was
        // opened on.
        using var link = GameServerLink.Open(null, folder, ContentFolder.Find(), developer);
        Assert.NotNull(link);
        using var client = new HttpClient();

        var reply = await client.PostAsync(new Uri(link.BaseAddress, "gmsetlv"), new FormUrlEncodedContent([new("Lv", "4")]));

        Assert.Contains(answer, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// Runs one frame over the widgets the test has built, then starts the road. The capture
    /// callback records the path and writes a stub in place of a picture, so screenshots can be
    /// checked by name and order without a renderer.
    /// </summary>
    private RoadDriver Begin(params RoadStep[] steps)
    {
        host.RunFrame();
        var driver = host.World.GetSystem<RoadDriver>();
        driver.Begin(steps, new RoadContext(host.World, input), path =>
        {
            captured.Add(path);
            File.WriteAllText(path, "png");
        }, folder);
        return driver;
    }
}
