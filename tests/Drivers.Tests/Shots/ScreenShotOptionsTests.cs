/*
 * Checks how DriverOptions.Parse treats a screenshot of a named UI element. The first test parses
 * three command lines that must succeed and reads back the options; the theory feeds combinations
 * that must come back as null with a reason. Nothing is launched or drawn, as each case ends at
 * the parser.
 */
namespace Courtside.Drivers.Tests.Shots;

public class ScreenShotOptionsTests
{
    [Fact]
    public void A_shot_names_its_screen_and_goes_with_a_scene_or_a_developer_start()
    {
        var login = DriverOptions.Parse(["--shot", "out.png", "--shot-of", "UILogin/Center/UI/Login"], out _, out var error);
        var court = DriverOptions.Parse(["--shot", "c.png", "--shot-of", "UIGame/Top", "--test-start", "101", "--dev", "--test-mode", "AttackA"], out _, out var courtError);
        var scene = DriverOptions.Parse(["--shot", "g.png", "--shot-of", "Top/Title", "--scene", "ui-gallery"], out var game, out var sceneError);

        Assert.Null(error);
        Assert.Equal("out.png", login!.ShotPath);
        Assert.Equal("UILogin/Center/UI/Login", login.ShotOf);
        Assert.Null(courtError);
        Assert.Equal(101, court!.TestStartStage);
        Assert.Null(sceneError);
        Assert.Equal("ui-gallery", game!.Scene);
        // Naming a scene with the shot leaves IsDriven false, so asking for a shot does not by
        // itself set it.
        Assert.False(scene!.IsDriven);
    }

    /// <summary>
    /// The first two rows give each half of the pair alone; the others give a complete pair and add
    /// one conflict, so the addition is what gets refused.
    /// </summary>
    [Theory]
    [InlineData("--shot", "out.png")]
    [InlineData("--shot-of", "UILogin")]
    [InlineData("--shot", "out.png", "--shot-of", "UILogin", "--frames", "120")]
    [InlineData("--shot", "out.png", "--shot-of", "UILogin", "--frames", "120", "--screenshot", "other.png")]
    [InlineData("--shot", "out.png", "--shot-of", "UILogin", "--headless")]
    [InlineData("--shot", "out.png", "--shot-of", "UILogin", "--smoke-road", "road")]
    [InlineData("--shot", "out.png", "--shot-of", "UILogin", "--simulate", "101")]
    public void A_shot_without_its_screen_or_beside_a_fixed_frame_count_or_another_driver_is_refused(params string[] args)
    {
        Assert.Null(DriverOptions.Parse(args, out _, out var error));
        Assert.False(string.IsNullOrWhiteSpace(error));
    }
}
