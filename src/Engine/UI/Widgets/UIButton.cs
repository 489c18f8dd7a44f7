/*
 * Drives a button's look and its click handlers from touch events. The event methods record hover
 * and press flags and choose a state through SetState, which hands over to Apply. Apply swaps the
 * sprite at once and either sets the colour or starts a fade that Update carries on frame by
 * frame. StateColor derives the colour of each state from one base colour, which is captured from
 * the target before any shading is put on it. Click runs the handlers and depends on the enabled
 * flag, not on the state shown.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Widgets;

public enum UIButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>
/// A button: an ordered list of click handlers, and normal, hover, pressed and disabled looks (sprite names on the
/// target sprite and colours that fade in). While a handler runs, <see cref="Current"/> is the clicked button.
/// </summary>
public class UIButton : Component, IUIEventReceiver
{
    private const float PressedShade = 0.82f;
    /// <summary>
    /// Used when there is neither a disabled colour nor a disabled sprite.
    /// </summary>
    private const float DisabledShade = 0.55f;

    private UIEventList onClick = new();
    private UIButtonState state = UIButtonState.Normal;
    private bool isEnabled = true;
    private bool hovered;
    private bool pressed;
    private string normalSprite = string.Empty;
    private string hoverSprite = string.Empty;
    private string pressedSprite = string.Empty;
    private string disabledSprite = string.Empty;
    /// <summary>
    /// Null until a base colour is set or captured, which is how the code tells whether it may
    /// still take one from the target.
    /// </summary>
    private Color? defaultColor;
    private Color fromColor;
    /// <summary>
    /// Progress of the colour fade from 0 to 1; at 1 Update has nothing to do.
    /// </summary>
    private float fade = 1f;

    [ThreadStatic] private static UIButton? current;

    /// <summary>The button whose click handlers are running.</summary>
    public static UIButton? Current => current;

    /// <summary>The click handlers, run in order.</summary>
    public UIEventList OnClick => onClick;

    /// <summary>The widget that takes the colours and sprites; the widget on this object unless set.</summary>
    public UIWidget? TweenTarget { get; set; }

    public float Duration { get; set; } = 0.12f;

    public Color DefaultColor
    {
        // Before a base colour is captured this reads the target's current colour, or white
        // without a target.
        get => defaultColor ?? Target?.Color ?? Color.White;
        set
        {
            defaultColor = value;
            Apply(true);
        }
    }

    public Color? HoverColor { get; set; }

    /// <summary>
    /// When null, the base colour is darkened by the pressed shade.
    /// </summary>
    public Color? PressedColor { get; set; }

    public Color? DisabledColor { get; set; }

    public string NormalSprite
    {
        get => normalSprite;
        set
        {
            normalSprite = value ?? string.Empty;
            Apply(true);
        }
    }

    public string HoverSprite
    {
        get => hoverSprite;
        // Stored without redrawing, so a new name shows the next time the look is applied.
        set => hoverSprite = value ?? string.Empty;
    }

    public string PressedSprite
    {
        get => pressedSprite;
        set => pressedSprite = value ?? string.Empty;
    }

    public string DisabledSprite
    {
        get => disabledSprite;
        set
        {
            disabledSprite = value ?? string.Empty;
            Apply(true);
        }
    }

    /// <summary>A disabled button shows its disabled look and ignores clicks.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
            {
                return;
            }
            // The colour the states shade is the one the widget has before its first change of state: a button
            // disabled before it wakes (under a hidden parent) would otherwise take its shaded colour as its own.
            defaultColor ??= Target?.Color;
            // Must change before SetState, which turns every request into Disabled while the flag
            // is false. On enabling, the look follows the hover flag, which is still tracked while
            // disabled.
            isEnabled = value;
            SetState(value ? (hovered ? UIButtonState.Hover : UIButtonState.Normal) : UIButtonState.Disabled, true);
        }
    }

    public UIButtonState State => state;

    /// <summary>
    /// Looked up once the component has an owner and then kept in TweenTarget. A failed lookup
    /// leaves null and is tried again on the next use.
    /// </summary>
    private UIWidget? Target => TweenTarget ??= owner is null ? null : GetComponent<UIWidget>();

    /// <summary>Runs the click handlers as a click would (nothing while disabled).</summary>
    public void Click()
    {
        if (!isEnabled)
        {
            return;
        }
        // A handler may click another button, so the previous one is put back afterwards, even
        // when a handler throws.
        var previous = current;
        current = this;
        try
        {
            onClick.Invoke();
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>Sets the normal, hover and pressed sprites to one name.</summary>
    public void SetSprites(string name)
    {
        hoverSprite = name;
        pressedSprite = name;
        // Goes last, because this setter redraws at once and has to see the new hover and pressed
        // names.
        NormalSprite = name;
    }

    public void SetState(UIButtonState newState, bool immediate)
    {
        // A disabled button cannot be given another look. Passing Disabled to an enabled button
        // changes the look alone; it still takes clicks.
        if (!isEnabled)
        {
            newState = UIButtonState.Disabled;
        }
        state = newState;
        Apply(immediate);
    }

    void IUIEventReceiver.OnHover(bool isOver)
    {
        hovered = isOver;
        // While pressed, the hover change is just remembered; the release then picks Hover or
        // Normal from it.
        if (isEnabled && !pressed)
        {
            SetState(isOver ? UIButtonState.Hover : UIButtonState.Normal, false);
        }
    }

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        pressed = isPressed;
        if (isEnabled)
        {
            SetState(isPressed ? UIButtonState.Pressed : (hovered ? UIButtonState.Hover : UIButtonState.Normal), false);
        }
    }

    void IUIEventReceiver.OnDragOut(SceneObject? dragged)
    {
        if (isEnabled && pressed)
        {
            // The pressed flag stays set, so dragging back onto the button can restore the pressed
            // look.
            SetState(UIButtonState.Normal, false);
        }
    }

    void IUIEventReceiver.OnDragOver(SceneObject? dragged)
    {
        // Reacts to a drag that began on this button, not to one arriving from elsewhere.
        if (isEnabled && pressed && ReferenceEquals(dragged, SceneObject))
        {
            SetState(UIButtonState.Pressed, false);
        }
    }

    void IUIEventReceiver.OnClick() => Click();

    protected internal override void Awake()
    {
        // Keeps the sprite's own image as the normal look unless a name was set earlier. States
        // without a sprite of their own fall back to it.
        if (Target is UISprite s && normalSprite.Length == 0)
        {
            normalSprite = s.SpriteName;
        }
        defaultColor ??= Target?.Color;
    }

    protected internal override void OnEnable()
    {
        // Old hover and press flags are dropped, so the button comes back in its resting look.
        hovered = false;
        pressed = false;
        SetState(isEnabled ? UIButtonState.Normal : UIButtonState.Disabled, true);
    }

    protected internal override void Update()
    {
        if (fade >= 1f || Target is not { } target)
        {
            return;
        }
        // Runs on unscaled time. With a Duration of 0.12 and frames of 0.03 s each step adds 0.25,
        // about four frames in all. A Duration of 0 or less ends the fade in one step and avoids
        // the division.
        fade = Duration <= 0f ? 1f : MathF.Min(1f, fade + (World.Clock.UnscaledDeltaTime / Duration));
        var goal = StateColor();
        // The target keeps its own alpha, so fading the widget in or out by other means is not
        // undone.
        target.Color = Color.Lerp(fromColor, goal, fade) with { A = target.Color.A };
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // The clone gets a list of its own from Copy, so handlers added to one button later do not
        // land in the other's list.
        onClick = onClick.Copy();
        TweenTarget = TweenTarget is null ? null : map.Map(TweenTarget);
    }

    private Color StateColor()
    {
        // For a base channel of 0.5 and no colours set, hover gives 0.56, pressed 0.41 and
        // disabled 0.275. A disabled sprite keeps the base colour, as the image already carries
        // the look.
        var d = DefaultColor;
        return state switch
        {
            UIButtonState.Hover => HoverColor ?? Color.Lerp(d, Color.White, 0.12f),
            UIButtonState.Pressed => PressedColor ?? new Color(d.R * PressedShade, d.G * PressedShade, d.B * PressedShade, d.A),
            UIButtonState.Disabled => DisabledColor ?? (disabledSprite.Length > 0 ? d : new Color(d.R * DisabledShade, d.G * DisabledShade, d.B * DisabledShade, d.A)),
            _ => d,
        };
    }

    private void Apply(bool immediate)
    {
        if (owner is null || Target is not { } target)
        {
            return;
        }
        if (target is UISprite sprite)
        {
            var name = state switch
            {
                UIButtonState.Hover => hoverSprite,
                UIButtonState.Pressed => pressedSprite,
                UIButtonState.Disabled => disabledSprite,
                _ => normalSprite,
            };
            // A state without a sprite uses the normal one; if that is empty too, the sprite stays
            // as it is.
            if (name.Length == 0)
            {
                name = normalSprite;
            }
            if (name.Length > 0)
            {
                sprite.SpriteName = name;
            }
        }
        if (immediate)
        {
            fade = 1f;
            target.Color = StateColor() with { A = target.Color.A };
        }
        else
        {
            // Starts from the colour now showing, so a fade that interrupts another carries on
            // without a jump.
            fromColor = target.Color;
            fade = 0f;
        }
    }
}
