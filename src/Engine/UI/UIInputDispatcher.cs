/*
 * Process compares the mouse with the state kept from earlier calls and routes it through Press,
 * Hold and Release, which send events in a fixed order. Touch carries the state of the current
 * press, while the private fields remember hover, drag-over, click timing and a joystick pressed
 * along with the hit object. Cancel resets a touch, and Release uses it as well. All events leave
 * through Send, which passes over destroyed and inactive objects.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Controls;

namespace Courtside.Engine.UI;

/// <summary>
/// Turns the mouse into touch events: press, release, click, double click, long press, hover, drag with a threshold,
/// drag-over and drop, scroll. Events go to the topmost hit object in draw order, else to the first hit provider's object.
/// </summary>
internal sealed class UIInputDispatcher
{
    private readonly UISystem system;
    /// <summary>
    /// Scratch list shared by all Send calls; its contents matter only until Send copies them.
    /// </summary>
    private readonly List<IUIEventReceiver> receivers = new();
    private SceneObject? hovered;
    private SceneObject? dragOver;
    private SceneObject? lastClicked;
    /// <summary>
    /// Second target of the current press, null when there is none.
    /// </summary>
    private SceneObject? joystickUnder;
    private float pressTime;
    private float lastClickTime = float.NegativeInfinity;
    private bool longPressSent;
    private Vector2 lastPosition;
    private bool hasLastPosition;

    public UIInputDispatcher(UISystem system) => this.system = system;

    public UITouch Touch { get; } = new();

    public SceneObject? Selected { get; private set; }

    public void Process(World world)
    {
        var input = world.Input;
        var pos = input.MousePosition;
        // The first call has no earlier position, so it reports no movement instead of a jump from
        // the origin.
        var delta = hasLastPosition ? pos - lastPosition : Vector2.Zero;
        lastPosition = pos;
        hasLastPosition = true;
        Touch.ScreenPosition = pos;
        Touch.ScreenDelta = delta;
        var now = world.Clock.UnscaledTime;

        // The object in DragIgnore is left out of the test, so what lies beneath it can be hit
        // during a drag.
        var hit = system.HitTestScreen(pos, system.DragIgnore);
        Touch.Current = hit;

        // Hover stands still while a touch is down; Release catches up with it afterwards.
        if (!Touch.IsDown && !ReferenceEquals(hit, hovered))
        {
            Send(hovered, static (r, _) => r.OnHover(false), null);
            hovered = hit;
            Send(hovered, static (r, _) => r.OnHover(true), null);
        }

        // The button went up and down again since the last call. The old touch is released first,
        // so its click is sent before the new press begins.
        if (input.GetMouseButtonRepressed(0))
        {
            if (Touch.IsDown)
            {
                Release(hit, now);
            }
            Press(hit, pos, now);
        }
        else if (input.GetMouseButtonDown(0))
        {
            Press(hit, pos, now);
        }
        else if (Touch.IsDown && input.GetMouseButton(0))
        {
            Hold(hit, delta, now);
        }
        // Not an else branch: a button pressed and let go between two calls gets its press and its
        // release, and so its click, in this one.
        if (Touch.IsDown && !input.GetMouseButton(0))
        {
            Release(hit, now);
        }

        if (input.MouseWheel != 0f)
        {
            var wheel = input.MouseWheel;
            Send(hit, (r, _) => r.OnScroll(wheel), null);
        }
    }

    public void Select(SceneObject? target)
    {
        if (ReferenceEquals(Selected, target))
        {
            return;
        }
        var old = Selected;
        // Set before the events go out, so handlers that read Selected see the new object.
        Selected = target;
        Send(old, static (r, _) => r.OnSelect(false), null);
        Send(target, static (r, _) => r.OnSelect(true), null);
    }

    /// <summary>Forgets a touch without sending its release: the pressed object is gone or the drag was taken over.</summary>
    public void Cancel()
    {
        // The pressed object gets no release, but the joystick does, or it would stay pressed.
        // With IsDown false, a button still held has no further effect until the next press.
        ReleaseJoystickUnder();
        Touch.IsDown = false;
        Touch.Pressed = null;
        Touch.DragStarted = false;
        dragOver = null;
    }

    private void Press(SceneObject? hit, Vector2 pos, float now)
    {
        Touch.IsDown = true;
        Touch.DragStarted = false;
        Touch.Pressed = hit;
        Touch.PressScreenPosition = pos;
        pressTime = now;
        longPressSent = false;
        // Pressing empty space passes null here and clears the selection.
        Select(hit);
        Send(hit, static (r, _) => r.OnPress(true), null);
        PressJoystickUnder(hit, pos);
    }

    /// <summary>With the joystick kit's compatibility on, the touch also reaches a joystick under the widget it hit.</summary>
    private void PressJoystickUnder(SceneObject? hit, Vector2 pos)
    {
        // A joystick that was hit directly already has its press, so it must not get a second one.
        if (!system.JoystickCompatibility || hit is null || hit.GetComponent<TouchJoystick>() is not null)
        {
            return;
        }
        // Tests again without the hit object. Only the next object found counts; a joystick deeper
        // down is not reached.
        if (system.HitTestScreen(pos, hit) is { } under && under.GetComponent<TouchJoystick>() is not null)
        {
            joystickUnder = under;
            Send(under, static (r, _) => r.OnPress(true), null);
        }
    }

    private void ReleaseJoystickUnder()
    {
        var under = joystickUnder;
        // Cleared before sending, so a handler that calls Cancel does not cause a second release.
        joystickUnder = null;
        Send(under, static (r, _) => r.OnPress(false), null);
    }

    private void Hold(SceneObject? hit, Vector2 delta, float now)
    {
        var pressed = Touch.Pressed;
        if (pressed is null || pressed.IsDestroyed)
        {
            return;
        }
        if (joystickUnder is not null && delta != Vector2.Zero)
        {
            // Sent before the threshold check, so the joystick reacts to the first movement. The
            // zero vector says only that the pointer moved.
            Send(joystickUnder, static (r, _) => r.OnDrag(Vector2.Zero), null);
        }
        if (!Touch.DragStarted)
        {
            // Measures the straight distance from the press point, not the path travelled, and it
            // must exceed the threshold.
            if (Vector2.Distance(Touch.ScreenPosition, Touch.PressScreenPosition) > system.DragThresholdPixels)
            {
                Touch.DragStarted = true;
                Send(pressed, static (r, _) => r.OnDragStart(), null);
                dragOver = pressed;
                Send(pressed, static (r, o) => r.OnDragOver(o), pressed);
                // The first drag covers everything since the press. With a threshold of 10 and
                // moves to 6 and then 12 pixels, the drag starts with 12, not 6.
                delta = Touch.ScreenPosition - Touch.PressScreenPosition;
            }
            else
            {
                // Sent at most once per press and only before a drag starts. It does not prevent
                // the click on release.
                if (!longPressSent && now - pressTime >= system.LongPressSeconds)
                {
                    longPressSent = true;
                    Send(pressed, static (r, _) => r.OnLongPress(), null);
                }
                return;
            }
        }
        if (delta != Vector2.Zero)
        {
            // Converts pixels to units and flips y: at a pixel scale of 2, (10, 6) becomes (5,
            // -3).
            var units = delta / system.PixelScaleOf(pressed);
            var d = new Vector2(units.X, -units.Y);
            Send(pressed, (r, _) => r.OnDrag(d), null);
        }
        if (!ReferenceEquals(hit, dragOver))
        {
            Send(dragOver, static (r, o) => r.OnDragOut(o), pressed);
            dragOver = hit;
            Send(hit, static (r, o) => r.OnDragOver(o), pressed);
        }
    }

    private void Release(SceneObject? hit, float now)
    {
        var pressed = Touch.Pressed;
        var dragged = Touch.DragStarted;
        // Clears the touch, hence the copies above; the handlers called below already see it as
        // up.
        Cancel();
        if (pressed is null || pressed.IsDestroyed)
        {
            return;
        }
        if (dragged)
        {
            Send(pressed, static (r, _) => r.OnDragEnd(), null);
            Send(dragOver, static (r, o) => r.OnDragOut(o), pressed);
            if (hit is not null && !ReferenceEquals(hit, pressed))
            {
                Send(hit, static (r, o) => r.OnDrop(o), pressed);
            }
        }
        Send(pressed, static (r, _) => r.OnPress(false), null);
        // A click needs the release on the pressed object and no drag in between.
        if (!dragged && ReferenceEquals(hit, pressed))
        {
            Send(pressed, static (r, _) => r.OnClick(), null);
            if (ReferenceEquals(lastClicked, pressed) && now - lastClickTime <= system.DoubleClickSeconds)
            {
                Send(pressed, static (r, _) => r.OnDoubleClick(), null);
                // Forgetting the object makes a third quick click start a new pair: of four quick
                // clicks, the second and fourth are double clicks. Those clicks send OnClick as
                // well.
                lastClicked = null;
            }
            else
            {
                lastClicked = pressed;
                lastClickTime = now;
            }
        }
        if (!ReferenceEquals(hit, hovered))
        {
            Send(hovered, static (r, _) => r.OnHover(false), null);
            hovered = hit;
            Send(hovered, static (r, _) => r.OnHover(true), null);
        }
    }

    /// <summary>Sends an event to every enabled receiver on the object.</summary>
    public void Send(SceneObject? target, Action<IUIEventReceiver, SceneObject?> call, SceneObject? argument)
    {
        if (target is null || target.IsDestroyed || !target.ActiveInHierarchy)
        {
            return;
        }
        receivers.Clear();
        foreach (var c in target.components)
        {
            if (c is IUIEventReceiver r && c.IsActiveAndEnabled)
            {
                receivers.Add(r);
            }
        }
        // Iterates over a copy because a handler may cause another Send, which clears and refills
        // the shared list.
        foreach (var r in receivers.ToArray())
        {
            call(r, argument);
        }
    }
}
