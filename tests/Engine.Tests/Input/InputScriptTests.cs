/*
 * Plays queued mouse and keyboard steps through a headless host and checks what the input state
 * and real widgets make of them. The constructor installs the script as the host's input source,
 * so running frames is what advances it. A test builds its widgets, runs a frame so they are in
 * place, queues steps, and then runs frames until the script is idle.
 */
using System.Numerics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Input;
using Courtside.Engine.Tests.UI;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.Input;

/// <summary>A scripted mouse and keyboard polled by the host in place of the devices, against real widgets.</summary>
public sealed class InputScriptTests
{
    private readonly UiFixture ui = new();
    private readonly InputScript script = new();

    public InputScriptTests() => ui.Host.InputSource = script;

    private HeadlessHost Host => ui.Host;

    /// <summary>
    /// Fails if the script is still busy at the limit. The additional frame gives widgets time to
    /// react to the script's last step.
    /// </summary>
    private void PlayAll()
    {
        Assert.True(Host.RunUntil(() => script.Idle, 1_000));
        Host.RunFrame();
    }

    /// <summary>
    /// The button is 200 by 60 around the origin, so it reaches 100 and 30 units from its centre:
    /// (90, 20) is inside and (200, 0) is outside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(90f, 20f, 1)]
    [InlineData(200f, 0f, 0)]
    public void A_scripted_click_clicks_the_button_under_it_once(float x, float y, int clicks)
    {
        var count = 0;
        UIBuild.Button(ui.RootTransform, "Go", "button_orange", "Go", Vector2.Zero, 200, 60, () => count++);
        Host.RunFrame();

        script.Click(UiFixture.ToScreen(new Vector2(x, y)));
        PlayAll();

        Assert.Equal(clicks, count);
        Assert.False(ui.Ui.Touch.IsDown);
    }

    [Fact]
    public void Press_and_release_are_single_frame_edges_and_the_button_stays_held_between()
    {
        var seen = new List<string>();
        script.PressAt(new Vector2(100, 100)).Wait(3).Release();
        while (!script.Idle)
        {
            Host.RunFrame();
            var input = Host.World.Input;
            // Edges are tested before the held state, so a frame in which the button is both newly
            // down and held is logged as "down".
            seen.Add(input.GetMouseButtonDown(0) ? "down" : input.GetMouseButtonUp(0) ? "up" : input.GetMouseButton(0) ? "held" : "-");
        }

        // One frame passes before the press edge, and Wait(3) accounts for the three held frames
        // before the release.
        Assert.Equal(new[] { "-", "down", "held", "held", "held", "up" }, seen);
        Assert.Equal(new Vector2(100, 100), Host.World.Input.MousePosition);
    }

    [Fact]
    public void A_drag_from_a_pressed_point_moves_the_joystick_and_the_release_ends_the_move()
    {
        var area = UIBuild.Widget<UIWidget>(ui.RootTransform, "Stick", new Vector2(-400, -200), 300, 300);
        var stickBase = UIBuild.Sprite(area.Transform, "Base", "joystick_base", Vector2.Zero, 160, 160);
        UIBuild.Sprite(stickBase.Transform, "Thumb", "joystick_thumb", Vector2.Zero, 80, 80, 1);
        var joystick = area.SceneObject.AddComponent<TouchJoystick>();
        joystick.Radius = 50;
        var ended = 0;
        joystick.OnMoveEnd.Add(() => ended++);
        Host.RunFrame();

        script.PressAt(UiFixture.ToScreen(new Vector2(-400, -200))).DragTo(UiFixture.ToScreen(new Vector2(-300, -200)), 5);
        Assert.True(Host.RunUntil(() => script.Idle, 100));
        Host.RunFrame();
        // The drag covers 100 units with a radius of 50, so the value is limited to length 1
        // instead of reaching 2.
        Assert.Equal(new Vector2(1, 0), joystick.Value);
        // An idle script does not let go by itself: the button stays down until a release is
        // queued.
        Assert.True(script.IsButtonDown(0));

        script.Release();
        PlayAll();
        Assert.Equal(Vector2.Zero, joystick.Value);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void A_held_key_is_down_for_its_frames_and_typed_text_reaches_the_field_once()
    {
        var field = UIBuild.Sprite(ui.RootTransform, "Name", "input_field", Vector2.Zero, 300, 48);
        var input = field.SceneObject.AddComponent<UIInput>();
        input.Label = UIBuild.Label(field.Transform, "Label", "", Vector2.Zero, 20);
        Host.RunFrame();

        // The click comes first because it gives the field the focus that typed text needs.
        script.Click(UiFixture.ToScreen(Vector2.Zero)).Type("Ace").Wait(2);
        PlayAll();
        Assert.Equal("Ace", input.Value);

        var frames = 0;
        var downs = 0;
        script.HoldKey(KeyCode.Space, 4);
        while (!script.Idle)
        {
            Host.RunFrame();
            frames += Host.World.Input.GetKey(KeyCode.Space) ? 1 : 0;
            downs += Host.World.Input.GetKeyDown(KeyCode.Space) ? 1 : 0;
        }
        // The key reads as held in four frames, but its down edge appears in just one of them.
        Assert.Equal((4, 1), (frames, downs));
        Assert.False(script.IsKeyDown(KeyCode.Space));
    }

    [Fact]
    public void Reset_drops_the_queue_and_lets_go_of_everything_at_the_next_frame()
    {
        // The long wait keeps the release queued well past the three frames run here, so key and
        // button are both still held when Reset is called.
        script.PressAt(new Vector2(10, 10)).KeyDown(KeyCode.W).Wait(50).Release();
        Host.RunFrames(3);
        Assert.True(Host.World.Input.GetKey(KeyCode.W) && Host.World.Input.GetMouseButton(0));

        script.Reset();
        Host.RunFrame();

        Assert.True(script.Idle);
        Assert.True(Host.World.Input.GetKeyUp(KeyCode.W));
        Assert.True(Host.World.Input.GetMouseButtonUp(0));
        // Button indexes start at 0, so the count itself is the first invalid one.
        Assert.Throws<ArgumentOutOfRangeException>(() => script.Press(InputSnapshot.MouseButtonCount));
    }
}
