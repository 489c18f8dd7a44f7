using Courtside.Engine.Core;
using Courtside.Engine.Input;

namespace Courtside.Engine.UI.Controls;

/// <summary>
/// A game button with down, held and up events, pressed by touch on the widget of this object, by any of its keys or
/// by any of its raw gamepad buttons. While held it raises <see cref="OnPressed"/> every frame and
/// <see cref="OnPressValue"/> with the seconds held. A touch or a key tap that comes and goes within one frame holds
/// the button for that frame.
/// </summary>
public class TouchButton : Component, IUIEventReceiver
{
    private UIEventList onDown = new();
    private UIEventList onPressed = new();
    private UIEventList<float> onPressValue = new();
    private UIEventList onUp = new();
    private bool touched;
    private bool tapped;
    private bool held;
    private float heldFor;

    public List<KeyCode> Keys { get; private set; } = new();

    /// <summary>Raw gamepad button numbers 0 to 19.</summary>
    public List<int> GamepadButtons { get; private set; } = new();

    public bool IsActivated { get; set; } = true;

    public bool IsHeld => held;

    public UIEventList OnDown => onDown;

    public UIEventList OnPressed => onPressed;

    public UIEventList<float> OnPressValue => onPressValue;

    public UIEventList OnUp => onUp;

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        touched = isPressed;
        tapped |= isPressed;
    }

    protected internal override void Update()
    {
        var down = IsActivated && (touched || tapped || AnyKey() || AnyPad());
        tapped = false;
        if (down && !held)
        {
            held = true;
            heldFor = 0f;
            onDown.Invoke();
        }
        else if (!down && held)
        {
            held = false;
            onUp.Invoke();
            return;
        }
        if (held)
        {
            heldFor += World.Clock.UnscaledDeltaTime;
            onPressed.Invoke();
            onPressValue.Invoke(heldFor);
        }
    }

    protected internal override void OnDisable()
    {
        touched = false;
        tapped = false;
        if (held)
        {
            held = false;
            onUp.Invoke();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onDown = onDown.Copy();
        onPressed = onPressed.Copy();
        onPressValue = onPressValue.Copy();
        onUp = onUp.Copy();
    }

    private bool AnyKey()
    {
        if (World.GetSystem<UISystem>().IsTyping)
        {
            return false;
        }
        foreach (var k in Keys)
        {
            if (World.Input.GetKey(k) || World.Input.GetKeyDown(k))
            {
                return true;
            }
        }
        return false;
    }

    private bool AnyPad()
    {
        foreach (var b in GamepadButtons)
        {
            if (b >= 0 && b < InputSnapshot.GamepadButtonCount && World.Input.GetGamepadButton(b))
            {
                return true;
            }
        }
        return false;
    }
}
