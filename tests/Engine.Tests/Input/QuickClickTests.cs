/*
 * Checks that presses and releases arriving between two frames are not lost, for mouse buttons,
 * touch widgets and keys. Input is changed first and a frame is run afterwards, so both edges fall
 * into that one frame. Widget tests log callbacks into a list, which shows their order as well as
 * their number. The last test looks up symbols in the native window library, which the mouse
 * button hook depends on.
 */
using System.Numerics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Tests.UI;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.Input;

/// <summary>A press and a release that arrive before the same frame make one whole click, seen in order.</summary>
public sealed class QuickClickTests
{
    private readonly UiFixture ui = new();

    /// <summary>
    /// These names select the branch in QuickClick; a name other than "scripted input" takes the
    /// script branch.
    /// </summary>
    public static TheoryData<string> Sources => new() { "scripted input", "input script" };

    /// <summary>
    /// Clicks at a point in UI units in one of two ways: by changing the host's own input and
    /// running a single frame, or by installing an InputScript and running until it is idle.
    /// </summary>
    private void QuickClick(string source, Vector2 units)
    {
        if (source == "scripted input")
        {
            ui.Host.Input.MoveMouse(UiFixture.ToScreen(units));
            ui.Host.Input.Click();
            ui.Host.RunFrame();
            return;
        }
        var script = new InputScript();
        ui.Host.InputSource = script;
        script.QuickClick(UiFixture.ToScreen(units));
        Assert.True(ui.Host.RunUntil(() => script.Idle, 10));
    }

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_click_within_one_frame_presses_releases_and_clicks_the_button_once(string source)
    {
        var events = new List<string>();
        var button = UIBuild.Button(ui.RootTransform, "Go", "button_orange", "Go", Vector2.Zero, 200, 60, () => events.Add("click"));
        UIEventListener.Get(button.SceneObject).Press = (_, down) => events.Add(down ? "press" : "release");
        ui.Host.RunFrame();

        QuickClick(source, Vector2.Zero);
        // A further frame would expose a second click or a late release.
        ui.Host.RunFrame();

        Assert.Equal(new[] { "press", "release", "click" }, events);
        Assert.False(ui.Ui.Touch.IsDown);
    }

    [Fact]
    public void The_frame_of_a_quick_click_reports_both_edges_and_the_next_frame_none()
    {
        var input = ui.World.Input;
        ui.Host.Input.Click();
        ui.Host.RunFrame();
        // The held state is what remains at the end of the frame, so it is false although both
        // edges are reported.
        Assert.Equal((true, true, false), (input.GetMouseButtonDown(0), input.GetMouseButtonUp(0), input.GetMouseButton(0)));

        ui.Host.RunFrame();
        Assert.Equal((false, false, false), (input.GetMouseButtonDown(0), input.GetMouseButtonUp(0), input.GetMouseButton(0)));
    }

    [Fact]
    public void A_release_and_press_again_within_one_frame_ends_the_first_click_before_the_second_press()
    {
        var events = new List<string>();
        var button = UIBuild.Button(ui.RootTransform, "Go", "button_orange", "Go", Vector2.Zero, 200, 60, () => events.Add("click"));
        UIEventListener.Get(button.SceneObject).Press = (_, down) => events.Add(down ? "press" : "release");
        // The button must already be held when the frame begins, so that the release below ends an
        // earlier press.
        ui.Press(Vector2.Zero);

        ui.Host.Input.SetMouseButton(0, false);
        ui.Host.Input.SetMouseButton(0, true);
        ui.Host.RunFrame();
        // The button is down both before and after this frame, so comparing the two states would
        // show no change; the repress flag is what reveals the release in between.
        Assert.True(ui.World.Input.GetMouseButtonRepressed(0));
        ui.Release();

        // The first three entries belong to the click that was already under way and must be
        // complete before the second press is logged.
        Assert.Equal(new[] { "press", "release", "click", "press", "release", "click" }, events);
    }

    [Fact]
    public void A_quick_touch_or_key_tap_holds_a_game_button_for_one_frame()
    {
        var shoot = UIBuild.Sprite(ui.RootTransform, "Shoot", "button_round_orange", Vector2.Zero, 100, 100).SceneObject.AddComponent<TouchButton>();
        shoot.Keys.Add(KeyCode.J);
        var log = new List<string>();
        shoot.OnDown.Add(() => log.Add("down"));
        shoot.OnUp.Add(() => log.Add("up"));
        ui.Host.RunFrame();

        QuickClick("scripted input", Vector2.Zero);
        // Two frames let the button go down and come up again before the key tap starts, so the
        // touch and the key each give their own pair.
        ui.Host.RunFrames(2);
        ui.Host.Input.Tap(KeyCode.J);
        ui.Host.RunFrames(2);

        Assert.Equal(new[] { "down", "up", "down", "up" }, log);
    }

    [Fact]
    public void A_key_tap_within_one_frame_clicks_a_key_bound_button_and_reads_as_down_and_up()
    {
        var clicks = 0;
        var pause = UIBuild.Button(ui.RootTransform, "Pause", "button_gray", "", Vector2.Zero, 80, 80, () => clicks++);
        pause.SceneObject.AddComponent<UIKeyBinding>().Key = KeyCode.P;
        ui.Host.RunFrame();

        ui.Host.Input.Tap(KeyCode.P);
        ui.Host.RunFrame();
        var input = ui.World.Input;
        // As with the mouse, a tap reports both edges while the key no longer reads as held.
        Assert.Equal((true, true, false), (input.GetKeyDown(KeyCode.P), input.GetKeyUp(KeyCode.P), input.GetKey(KeyCode.P)));
        Assert.True(input.AnyKeyDown());
        ui.Host.RunFrame();

        Assert.Equal(1, clicks);
        Assert.False(input.GetKeyDown(KeyCode.P));
    }

    [Fact]
    public void The_window_library_shipped_with_the_game_carries_the_mouse_button_hook_it_needs()
    {
        var library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        Assert.True(File.Exists(library));

        // NoSuchFunction is included to show that a name missing from the library is left out of
        // the result.
        var symbols = ElfSymbols.Find(library, ["InitWindow", "glfwSetMouseButtonCallback", "glfwGetCurrentContext", "NoSuchFunction"]);

        // Ordinal order puts capitals before small letters, so InitWindow comes first whatever the
        // culture.
        Assert.Equal(new[] { "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback" }, symbols.Keys.Order(StringComparer.Ordinal));
        // A managed assembly is not an ELF file, and the search must answer with an empty result
        // instead of throwing.
        Assert.Empty(ElfSymbols.Find(typeof(QuickClickTests).Assembly.Location, ["InitWindow"]));
    }
}
