/*
 * Feeds keys, gamepad axes and pointer drags to a touch joystick, on-screen buttons and a key
 * binding, and checks the values and events that come out. The constructor builds the joystick
 * centred at (-400, -200) and runs a frame before the test body starts. Its handlers append to the
 * events list, so the list shows both the order and the number of moves. Values are read after a
 * frame, because that is when input is turned into movement.
 */
using System.Numerics;
using Courtside.Engine.Input;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Controls;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class JoystickTests
{
    private readonly UiFixture ui = new();
    private readonly TouchJoystick joystick;
    private readonly List<string> events = new();

    public JoystickTests()
    {
        var area = UIBuild.Widget<UIWidget>(ui.RootTransform, "GameJoystick", new Vector2(-400, -200), 300, 300);
        var b = UIBuild.Sprite(area.Transform, "Base", "joystick_base", Vector2.Zero, 160, 160);
        UIBuild.Sprite(b.Transform, "Thumb", "joystick_thumb", Vector2.Zero, 80, 80, 1);
        joystick = area.SceneObject.AddComponent<TouchJoystick>();
        // Touch offsets are divided by this radius, so a 20 unit drag reads as 0.4.
        joystick.Radius = 50;
        joystick.OnMoveStart.Add(() => events.Add("start"));
        joystick.OnMoveEnd.Add(() => events.Add("end"));
        ui.Host.RunFrame();
    }

    [Fact]
    public void Keys_give_a_unit_vector_up_positive_and_release_ends_the_move()
    {
        ui.Host.Input.Press(KeyCode.W);
        ui.Host.Input.Press(KeyCode.D);
        ui.Host.RunFrame();
        // Up and right together would be (1, 1), with length 1.414; scaled to length 1, each part
        // is about 0.707.
        Assert.Equal(MathF.Sqrt(0.5f), joystick.Value.X, 3);
        Assert.Equal(MathF.Sqrt(0.5f), joystick.Value.Y, 3);

        // No frame runs between the release and the next key, so the joystick never sees an idle
        // state. The move goes on, which is why the list ends with a single start and end.
        ui.Host.Input.ReleaseAll();
        ui.Host.Input.Press(KeyCode.Left);
        ui.Host.RunFrame();
        Assert.Equal(new Vector2(-1, 0), joystick.Value);

        ui.Host.Input.ReleaseAll();
        ui.Host.RunFrame();
        Assert.Equal(Vector2.Zero, joystick.Value);
        Assert.Equal(new[] { "start", "end" }, events);
    }

    [Fact]
    public void The_stick_is_read_past_the_dead_zone_with_y_turned_up_and_scaled_by_axis_speed()
    {
        // A deflection of 0.05 on both axes is inside the dead zone and counts as no movement.
        ui.Host.Input.SetGamepadAxis(0, 0.05f);
        ui.Host.Input.SetGamepadAxis(1, 0.05f);
        ui.Host.RunFrame();
        Assert.Equal(Vector2.Zero, joystick.Value);

        // X becomes 0.5 * 2 = 1. Y keeps its own speed and only changes sign, from -0.6 to 0.6, so
        // passing the dead zone doesn't rescale the reading.
        joystick.SpeedX = 2f;
        ui.Host.Input.SetGamepadAxis(0, 0.5f);
        ui.Host.Input.SetGamepadAxis(1, -0.6f);
        ui.Host.RunFrame();
        Assert.Equal(1f, joystick.Value.X, 3);
        Assert.Equal(0.6f, joystick.Value.Y, 3);
        // YAxis keeps the sign of the stick, while Vertical is turned so that up is positive.
        Assert.Equal(-0.6f, InputAxes.GetAxisRaw(ui.World.Input, InputAxes.YAxis), 3);
        Assert.Equal(0.6f, InputAxes.GetAxisRaw(ui.World.Input, InputAxes.Vertical), 3);
    }

    [Fact]
    public void A_touch_drag_moves_the_thumb_within_the_radius()
    {
        ui.Press(new Vector2(-400, -200));
        ui.MoveTo(new Vector2(-380, -200));
        Assert.Equal(0.4f, joystick.Value.X, 2);

        // The pointer is 200 units above the centre, but the thumb stops at the radius of 50 and
        // the value at length 1.
        ui.MoveTo(new Vector2(-400, 0));
        Assert.Equal(new Vector2(0, 1), joystick.Value);
        Assert.Equal(50f, joystick.ThumbSprite!.Transform.LocalPosition.Y, 2);

        ui.Release();
        Assert.Equal(Vector2.Zero, joystick.Value);
        Assert.Equal(new[] { "start", "end" }, events);
    }

    [Fact]
    public void Game_buttons_and_key_bindings_press_by_key_and_gamepad()
    {
        var shoot = UIBuild.Sprite(ui.RootTransform, "Shoot", "button_round_orange", new Vector2(400, -200), 100, 100).SceneObject.AddComponent<TouchButton>();
        shoot.Keys.Add(KeyCode.J);
        shoot.GamepadButtons.Add(0);
        var log = new List<string>();
        shoot.OnDown.Add(() => log.Add("down"));
        shoot.OnUp.Add(() => log.Add("up"));
        var pause = UIBuild.Button(ui.RootTransform, "Pause", "button_gray", "", new Vector2(0, 300), 80, 80);
        pause.SceneObject.AddComponent<UIKeyBinding>().Key = KeyCode.P;
        pause.OnClick.Add(() => log.Add("pause"));

        ui.Host.Input.Press(KeyCode.J);
        // Holding the key for three frames must log "down" once, not once per frame.
        ui.Host.RunFrames(3);
        ui.Host.Input.Release(KeyCode.J);
        ui.Host.RunFrame();
        ui.Host.Input.SetGamepadButton(0, true);
        ui.Host.RunFrame();
        // The gamepad release and the P press share a frame, and the log expects "up" ahead of
        // "pause".
        ui.Host.Input.SetGamepadButton(0, false);
        ui.Host.Input.Press(KeyCode.P);
        ui.Host.RunFrame();
        ui.Host.Input.Release(KeyCode.P);
        ui.Host.RunFrame();

        Assert.Equal(new[] { "down", "up", "down", "up", "pause" }, log);
        // Button 20 is rejected with an exception, while 19 is still accepted.
        Assert.Throws<ArgumentException>(() => InputAxes.ButtonNumber("joystick button 20"));
        Assert.Equal(19, InputAxes.ButtonNumber("joystick button 19"));
    }

    [Theory]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0.4f, true)]
    public void A_touch_on_a_widget_over_the_joystick_reaches_it_only_with_compatibility_on(bool compatible, float expectedX, bool joystickMoved)
    {
        // The cover shares the joystick's centre and has the higher depth, so a press there hits
        // the cover first.
        var cover = UIBuild.Button(ui.RootTransform, "Cover", "button_gray", "", new Vector2(-400, -200), 60, 60, depth: 5);
        ui.World.GetSystem<UISystem>().JoystickCompatibility = compatible;
        ui.Host.RunFrame();

        ui.Press(new Vector2(-400, -200));
        // The cover is the pressed object in both cases; the compatibility switch only decides
        // whether the joystick follows the same touch as well.
        Assert.Same(cover.SceneObject, ui.World.GetSystem<UISystem>().Touch.Pressed);
        ui.MoveTo(new Vector2(-380, -200));
        Assert.Equal(expectedX, joystick.Value.X, 2);

        ui.Release();
        Assert.Equal(Vector2.Zero, joystick.Value);
        // With compatibility off the joystick must raise no event at all, not even a start without
        // movement.
        Assert.Equal(joystickMoved ? new[] { "start", "end" } : Array.Empty<string>(), events);
    }
}
