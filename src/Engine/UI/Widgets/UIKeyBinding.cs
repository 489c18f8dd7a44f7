using Courtside.Engine.Input;

namespace Courtside.Engine.UI.Widgets;

/// <summary>
/// Lets a key (and optionally a gamepad button) press the widget on this object as a touch would: down sends a
/// press, up a release and a click; a tap within one frame sends all three at once. Ignored while a text field has
/// the keyboard.
/// </summary>
public class UIKeyBinding : Core.Component
{
    private bool held;

    public KeyCode Key { get; set; }

    /// <summary>A raw gamepad button number 0 to 19, or -1 for none.</summary>
    public int GamepadButton { get; set; } = -1;

    protected internal override void Update()
    {
        var ui = World.GetSystem<UISystem>();
        var input = World.Input;
        var keyed = !ui.IsTyping && Key != KeyCode.None;
        var down = !ui.IsTyping && ((keyed && input.GetKey(Key)) || (GamepadButton >= 0 && input.GetGamepadButton(GamepadButton)));
        var tapped = !held && !down && keyed && input.GetKeyDown(Key);
        if (tapped)
        {
            ui.Notify(SceneObject, r => r.OnPress(true));
        }
        else if (down == held)
        {
            return;
        }
        held = down;
        if (down)
        {
            ui.Notify(SceneObject, r => r.OnPress(true));
            return;
        }
        ui.Notify(SceneObject, r => r.OnPress(false));
        ui.Notify(SceneObject, r => r.OnClick());
    }

    protected internal override void OnDisable()
    {
        if (held)
        {
            held = false;
            World.GetSystem<UISystem>().Notify(SceneObject, r => r.OnPress(false));
        }
    }
}
