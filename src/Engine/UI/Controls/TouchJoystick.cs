using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.UI.Controls;

public enum JoystickType
{
    /// <summary>The base stays where it was placed.</summary>
    Static,

    /// <summary>The base jumps to where the touch goes down inside the touch area.</summary>
    Dynamic,
}

/// <summary>
/// An on-screen joystick: a base and a thumb sprite over a touch area (the widget on this object). It reports a
/// vector from -1 to 1 on each axis (up positive, times the axis speeds) through move-start, move and move-end, and
/// is fed too by WASD and the arrow keys and by the gamepad's left stick, so a match can be played without touch.
/// </summary>
public class TouchJoystick : Component, IUIEventReceiver
{
    private UIEventList onMoveStart = new();
    private UIEventList<Vector2> onMove = new();
    private UIEventList onMoveEnd = new();
    private UIEventList onTouchStart = new();
    private UIEventList onTouchUp = new();
    private bool touching;
    private bool moving;
    private bool visible = true;
    private Vector2 touchOffset;
    private Vector3 baseHome;

    public UISprite? BaseSprite { get; set; }

    public UISprite? ThumbSprite { get; set; }

    /// <summary>How far the thumb travels from the base's centre, in units.</summary>
    public float Radius { get; set; } = 80f;

    public JoystickType Type { get; set; } = JoystickType.Static;

    public float SpeedX { get; set; } = 1f;

    public float SpeedY { get; set; } = 1f;

    /// <summary>Both axis speeds at once.</summary>
    public float Speed
    {
        get => SpeedX;
        set
        {
            SpeedX = value;
            SpeedY = value;
        }
    }

    /// <summary>Stick tilts below this count as centred.</summary>
    public float DeadZone { get; set; } = 0.1f;

    public bool UseKeyboard { get; set; } = true;

    /// <summary>Reads the gamepad's left stick; turn it off when game code reads the stick itself.</summary>
    public bool UseGamepad { get; set; } = true;

    /// <summary>Takes input; an inactive joystick reports nothing.</summary>
    public bool IsActivated { get; set; } = true;

    /// <summary>Shows or hides the base and thumb; a hidden joystick still works.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            if (BaseSprite is not null)
            {
                BaseSprite.Enabled = value;
            }
            if (ThumbSprite is not null)
            {
                ThumbSprite.Enabled = value;
            }
        }
    }

    /// <summary>The current vector, speeds applied.</summary>
    public Vector2 Value { get; private set; }

    public bool IsMoving => moving;

    public UIEventList OnMoveStart => onMoveStart;

    public UIEventList<Vector2> OnMove => onMove;

    public UIEventList OnMoveEnd => onMoveEnd;

    public UIEventList OnTouchStart => onTouchStart;

    public UIEventList OnTouchUp => onTouchUp;

    /// <summary>Sets the vector to zero (ending a move) and centres the thumb.</summary>
    public void ClearAxes()
    {
        touchOffset = Vector2.Zero;
        SetValue(Vector2.Zero);
        PlaceThumb(Vector2.Zero);
    }

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        if (!IsActivated)
        {
            return;
        }
        if (isPressed)
        {
            touching = true;
            var at = TouchLocal();
            if (Type == JoystickType.Dynamic && BaseSprite is not null)
            {
                BaseSprite.Transform.LocalPosition = new Vector3(at, BaseSprite.Transform.LocalPosition.Z);
            }
            onTouchStart.Invoke();
            TrackTouch();
            return;
        }
        touching = false;
        touchOffset = Vector2.Zero;
        if (Type == JoystickType.Dynamic && BaseSprite is not null)
        {
            BaseSprite.Transform.LocalPosition = baseHome;
        }
        PlaceThumb(Vector2.Zero);
        SetValue(Vector2.Zero);
        onTouchUp.Invoke();
    }

    void IUIEventReceiver.OnDrag(Vector2 delta)
    {
        if (touching)
        {
            TrackTouch();
        }
    }

    protected internal override void Awake()
    {
        BaseSprite ??= Transform.FindChild("Base")?.SceneObject.GetComponent<UISprite>();
        ThumbSprite ??= Transform.Find("Base/Thumb")?.SceneObject.GetComponent<UISprite>() ?? Transform.FindChild("Thumb")?.SceneObject.GetComponent<UISprite>();
        if (BaseSprite is not null)
        {
            baseHome = BaseSprite.Transform.LocalPosition;
        }
    }

    protected internal override void Update()
    {
        if (!IsActivated)
        {
            if (moving)
            {
                ClearAxes();
            }
            return;
        }
        if (touching)
        {
            SetValue(touchOffset);
            return;
        }
        var v = Vector2.Zero;
        var input = World.Input;
        if (UseGamepad && input.GamepadConnected)
        {
            var stick = new Vector2(input.GetGamepadAxis(0), -input.GetGamepadAxis(1));
            if (MathF.Abs(stick.X) > DeadZone || MathF.Abs(stick.Y) > DeadZone)
            {
                v = stick;
            }
        }
        if (v == Vector2.Zero && UseKeyboard && !World.GetSystem<UISystem>().IsTyping)
        {
            var keys = new Vector2(
                InputAxes.KeyAxis(input, KeyCode.D, KeyCode.Right, KeyCode.A, KeyCode.Left),
                InputAxes.KeyAxis(input, KeyCode.W, KeyCode.Up, KeyCode.S, KeyCode.Down));
            if (keys != Vector2.Zero)
            {
                v = Vector2.Normalize(keys);
            }
        }
        if (v.LengthSquared() > 1f)
        {
            v = Vector2.Normalize(v);
        }
        PlaceThumb(v);
        SetValue(v);
    }

    protected internal override void OnDisable()
    {
        touching = false;
        ClearAxes();
    }

    protected internal override void OnCloned(CloneMap map)
    {
        onMoveStart = onMoveStart.Copy();
        onMove = onMove.Copy();
        onMoveEnd = onMoveEnd.Copy();
        onTouchStart = onTouchStart.Copy();
        onTouchUp = onTouchUp.Copy();
        BaseSprite = BaseSprite is null ? null : map.Map(BaseSprite);
        ThumbSprite = ThumbSprite is null ? null : map.Map(ThumbSprite);
    }

    private void TrackTouch()
    {
        var centre = BaseSprite is null ? Vector2.Zero : new Vector2(BaseSprite.Transform.LocalPosition.X, BaseSprite.Transform.LocalPosition.Y);
        var offset = (TouchLocal() - centre) / MathF.Max(1f, Radius);
        if (offset.LengthSquared() > 1f)
        {
            offset = Vector2.Normalize(offset);
        }
        touchOffset = offset;
        PlaceThumb(offset);
        SetValue(offset);
    }

    private Vector2 TouchLocal()
    {
        var root = GetComponentInParent<UIRoot>();
        if (root is null)
        {
            return Vector2.Zero;
        }
        var point = World.GetSystem<UISystem>().Touch.RootPosition(root);
        var m = UIMath.LocalToRoot(Transform, root);
        return Matrix3x2.Invert(m, out var inverse) ? Vector2.Transform(point, inverse) : point;
    }

    private void PlaceThumb(Vector2 unit)
    {
        if (ThumbSprite is null)
        {
            return;
        }
        var basePos = BaseSprite is not null && !ReferenceEquals(ThumbSprite.Transform.Parent, BaseSprite.Transform)
            ? new Vector2(BaseSprite.Transform.LocalPosition.X, BaseSprite.Transform.LocalPosition.Y)
            : Vector2.Zero;
        var p = basePos + (unit * Radius);
        ThumbSprite.Transform.LocalPosition = new Vector3(p, ThumbSprite.Transform.LocalPosition.Z);
    }

    private void SetValue(Vector2 unit)
    {
        var v = new Vector2(unit.X * SpeedX, unit.Y * SpeedY);
        Value = v;
        var active = unit != Vector2.Zero;
        if (active && !moving)
        {
            moving = true;
            onMoveStart.Invoke();
        }
        if (active)
        {
            onMove.Invoke(v);
            return;
        }
        if (moving)
        {
            moving = false;
            onMoveEnd.Invoke();
        }
    }
}
