/*
 * Slides content by moving the panel's transform and shifting its clip offset the opposite way, so
 * MoveRelative is the step that drags, momentum, springs and scroll bars end in. Press must come
 * before Drag: it stops running motion, and its release raises the drag event and pulls stray
 * content back. Drag and Scroll build up momentum, which LateUpdate spends while nothing is
 * pressed. Springs run in a separate SpringPanel on the same object, and starting one goes with
 * clearing the momentum so the two do not compete. Bounds and the panel's clip rectangle are
 * compared in the same local space, with Y pointing up.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.UI.Layout;

public enum UIScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}

public enum UIScrollDragEffect
{
    /// <summary>
    /// The content moves only while dragged; LateUpdate discards any momentum that is left.
    /// </summary>
    None,
    /// <summary>
    /// The content slides on after release, but with RestrictWithinPanel it is put back at the edge
    /// at once, without a spring.
    /// </summary>
    Momentum,

    /// <summary>Momentum, and a spring back inside the bounds when released outside them.</summary>
    MomentumAndSpring,
}

/// <summary>
/// Scrolls the content of a clipping panel on the same object: dragging moves the panel's transform and shifts the
/// clip offset back by as much, so the window stays still and the content slides. It drags with momentum, stays
/// within the panel, springs, centres and feeds scroll bars.
/// </summary>
public class UIScrollView : Component, IUIEventReceiver
{
    public const float RestrictStrength = 13f;
    /// <summary>
    /// Decay rate per second: speed falls by a factor of e every 1/9 second, so a speed v covers
    /// roughly v / 9 units before it stops.
    /// </summary>
    private const float MomentumDamping = 9f;
    /// <summary>
    /// Speed, in units per second, at or below which the momentum counts as spent.
    /// </summary>
    private const float MomentumStop = 0.5f;
    private const float OverDragResistance = 0.5f;
    private const float WheelStep = 60f;

    private UIPanel? panel;
    /// <summary>
    /// Velocity in the parent's units per second, not a per-frame step.
    /// </summary>
    private Vector2 momentum;
    private bool pressed;
    private bool dragging;
    /// <summary>
    /// Set by a release or a wheel turn, and cleared when LateUpdate reports that all motion has
    /// ended.
    /// </summary>
    private bool moving;
    /// <summary>
    /// True while UpdateScrollbars writes to the bars, so their change handlers do not move the
    /// content in reply.
    /// </summary>
    private bool updatingBars;
    private UIScrollBar? horizontalBar;
    private UIScrollBar? verticalBar;
    private UIEventList onDragStarted = new();
    private UIEventList onDragFinished = new();
    private UIEventList onStoppedMoving = new();
    private UIEventList onMoved = new();

    public UIScrollMovement Movement { get; set; } = UIScrollMovement.Vertical;

    public UIScrollDragEffect DragEffect { get; set; } = UIScrollDragEffect.MomentumAndSpring;

    /// <summary>Keeps the content inside the panel when released (springs back).</summary>
    public bool RestrictWithinPanel { get; set; } = true;

    /// <summary>When the content fits, the view does not move at all.</summary>
    public bool DisableDragIfFits { get; set; }

    /// <summary>
    /// Scales the speed measured during a drag; at 0 a release leaves no slide.
    /// </summary>
    public float MomentumAmount { get; set; } = 1f;

    public float ScrollWheelFactor { get; set; } = 1f;

    public UIEventList OnDragStarted => onDragStarted;

    public UIEventList OnDragFinished => onDragFinished;

    /// <summary>Momentum and springs have come to rest after a drag.</summary>
    public UIEventList OnStoppedMoving => onStoppedMoving;

    /// <summary>The content moved (by a drag, momentum, a spring or code).</summary>
    public UIEventList OnMoved => onMoved;

    /// <summary>
    /// Reading this adds a panel to the object when it has none.
    /// </summary>
    public UIPanel Panel => panel ??= GetComponent<UIPanel>() ?? SceneObject.AddComponent<UIPanel>();

    public bool IsDragging => dragging;

    public Vector2 CurrentMomentum => momentum;

    public UIScrollBar? HorizontalScrollBar
    {
        get => horizontalBar;
        set => SetBar(ref horizontalBar, value);
    }

    public UIScrollBar? VerticalScrollBar
    {
        get => verticalBar;
        set => SetBar(ref verticalBar, value);
    }

    public bool CanMoveHorizontally => Movement is UIScrollMovement.Horizontal or UIScrollMovement.Unrestricted;

    public bool CanMoveVertically => Movement is UIScrollMovement.Vertical or UIScrollMovement.Unrestricted;

    /// <summary>The content's bounds in the panel's local units (every widget under this object).</summary>
    public UIRectangle Bounds
    {
        get
        {
            UIRectangle? all = null;
            // Walks the widgets anew on each read, so methods here take the value once into a
            // local.
            foreach (var child in Transform.Children)
            {
                if (UIMath.CalculateRelativeWidgetBounds(Transform, child) is { } b)
                {
                    all = all is { } a ? a.Encapsulate(b) : b;
                }
            }
            // With no widgets the bounds are an empty rectangle at the window's centre, so the
            // content counts as fitting.
            return all ?? UIRectangle.FromCenter(Panel.ClipRect.Center, Vector2.Zero);
        }
    }

    /// <summary>Whether the content is larger than the window along a movable axis.</summary>
    public bool ShouldMove
    {
        get
        {
            var b = Bounds;
            var clip = Panel.ClipRect;
            // The half unit of slack keeps content that just fits from counting as larger.
            return (CanMoveHorizontally && b.Width > clip.Width + 0.5f) || (CanMoveVertically && b.Height > clip.Height + 0.5f);
        }
    }

    /// <summary>Moves the content by an offset in the panel's parent space.</summary>
    public void MoveRelative(Vector3 relative)
    {
        if (relative == Vector3.Zero)
        {
            // A zero move returns early, so OnMoved is not raised for it.
            return;
        }
        Transform.LocalPosition += relative;
        // The opposite shift holds the window still: moving the transform up by 100 lowers the
        // clip offset by 100.
        Panel.ClipOffset -= new Vector2(relative.X, relative.Y);
        onMoved.Invoke();
    }

    /// <summary>Moves the content by an offset in root units.</summary>
    public void MoveAbsolute(Vector3 absolute)
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            MoveRelative(absolute);
            return;
        }
        var m = UIMath.LocalToRoot(parent, GetComponentInParent<UIRoot>());
        Matrix3x2.Invert(m, out var inverse);
        // TransformNormal leaves out the translation, as this is an offset and not a point. Under
        // a parent scaled by 2, 10 root units become 5.
        var d = Vector2.TransformNormal(new Vector2(absolute.X, absolute.Y), inverse);
        MoveRelative(new Vector3(d, 0f));
    }

    /// <summary>Brings the content back inside the window, at once or with a spring. False when it was inside.</summary>
    public bool RestrictWithinBounds(bool instant)
    {
        var offset = ConstrainOffset();
        // The limit is on the squared length, so offsets shorter than 0.1 unit count as inside.
        if (offset.LengthSquared() < 0.01f)
        {
            return false;
        }
        if (instant)
        {
            MoveRelative(new Vector3(offset, 0f));
            momentum = Vector2.Zero;
            UpdateScrollbars();
        }
        else
        {
            // The spring path leaves the momentum alone, so callers here clear it first; otherwise
            // both would move the content.
            SpringPanel.Begin(SceneObject, Transform.LocalPosition + new Vector3(offset, 0f), RestrictStrength);
        }
        return true;
    }

    /// <summary>Places the content by fractions: (0, 0) shows its top-left, (1, 1) its bottom-right.</summary>
    public void SetDragAmount(float x, float y, bool updateScrollbars)
    {
        // A running spring would pull the content away from the place set here. Momentum is not
        // touched, which is why ResetPosition clears it first.
        DisableSpring();
        var b = Bounds;
        var clip = Panel.ClipRect;
        var offset = Vector2.Zero;
        if (CanMoveHorizontally)
        {
            var left = clip.Min.X - b.Min.X;
            var right = clip.Max.X - b.Max.X;
            // Content that fits is aligned to the left edge whatever the fraction. The fraction is
            // not clamped, so values outside 0 to 1 place the content past its ends.
            offset.X = b.Width <= clip.Width ? left : Lerp(left, right, x);
        }
        if (CanMoveVertically)
        {
            var top = clip.Max.Y - b.Max.Y;
            var bottom = clip.Min.Y - b.Min.Y;
            // With a window from -200 to 200 and content from -800 to 200, top is 0 and bottom is
            // 600, so a fraction of 0.5 moves the content up by 300.
            offset.Y = b.Height <= clip.Height ? top : Lerp(top, bottom, y);
        }
        MoveRelative(new Vector3(offset, 0f));
        if (updateScrollbars)
        {
            UpdateScrollbars();
        }
    }

    /// <summary>Shows the start of the content (top-left) and stops all motion.</summary>
    public void ResetPosition()
    {
        momentum = Vector2.Zero;
        SetDragAmount(0f, 0f, true);
    }

    /// <summary>Springs the content to a local position of this object, then calls back.</summary>
    public void MoveTo(Vector3 localPosition, float strength = RestrictStrength, Action? onFinished = null)
    {
        // Left-over momentum would move the content in LateUpdate while the spring is pulling it.
        momentum = Vector2.Zero;
        SpringPanel.Begin(SceneObject, localPosition, strength, onFinished);
    }

    /// <summary>Springs the content by an offset, then calls back.</summary>
    public void MoveBy(Vector3 offset, float strength = RestrictStrength, Action? onFinished = null) =>
        MoveTo(Transform.LocalPosition + offset, strength, onFinished);

    /// <summary>
    /// Stops the spring where it is, without calling its callback.
    /// </summary>
    public void DisableSpring()
    {
        if (GetComponent<SpringPanel>() is { } sp)
        {
            sp.Enabled = false;
        }
    }

    /// <summary>Points the scroll bars at the current position and visible fraction.</summary>
    public void UpdateScrollbars()
    {
        if (horizontalBar is null && verticalBar is null)
        {
            return;
        }
        var b = Bounds;
        var clip = Panel.ClipRect;
        updatingBars = true;
        if (horizontalBar is not null)
        {
            var extra = b.Width - clip.Width;
            // The visible share of the content: a window of 400 over content of 1000 gives 0.4.
            // Empty content gives a full bar and avoids dividing by zero.
            horizontalBar.BarSize = b.Width <= 0f ? 1f : Math.Clamp(clip.Width / b.Width, 0f, 1f);
            horizontalBar.Value = extra <= 0f ? 0f : Math.Clamp((clip.Min.X - b.Min.X) / extra, 0f, 1f);
        }
        if (verticalBar is not null)
        {
            var extra = b.Height - clip.Height;
            verticalBar.BarSize = b.Height <= 0f ? 1f : Math.Clamp(clip.Height / b.Height, 0f, 1f);
            // The hidden part above the window over all that is hidden: with 300 of 600 units
            // above, the value is 0.5. Content that fits has nothing hidden and gives 0.
            verticalBar.Value = extra <= 0f ? 0f : Math.Clamp((b.Max.Y - clip.Max.Y) / extra, 0f, 1f);
        }
        updatingBars = false;
    }

    /// <summary>A press on the content (rows pass theirs on through <see cref="UIDragScrollView"/>).</summary>
    public void Press(bool isPressed)
    {
        if (isPressed)
        {
            pressed = true;
            dragging = false;
            // A touch catches the content: both momentum and spring stop, and LateUpdate stays
            // idle until the release.
            momentum = Vector2.Zero;
            DisableSpring();
            return;
        }
        pressed = false;
        if (dragging)
        {
            dragging = false;
            // Raised before the momentum can be cleared below, because listeners such as
            // UICenterOnChild read CurrentMomentum to choose the next item. IsDragging is already
            // false by then.
            onDragFinished.Invoke();
        }
        if (RestrictWithinPanel && ConstrainOffset().LengthSquared() > 0.01f)
        {
            momentum = Vector2.Zero;
            // Springs back only for MomentumAndSpring; the other effects put the content back at
            // once.
            RestrictWithinBounds(DragEffect != UIScrollDragEffect.MomentumAndSpring);
        }
        // Set on every release, even one without a drag, so OnStoppedMoving follows each press
        // once the view is at rest.
        moving = true;
    }

    /// <summary>A drag of the content by a delta in root units.</summary>
    public void Drag(Vector2 delta)
    {
        if (!pressed || (DisableDragIfFits && !ShouldMove))
        {
            return;
        }
        if (!dragging)
        {
            // The first delta after a press starts the drag, so OnDragStarted is raised once per
            // press and not at all for a plain tap.
            dragging = true;
            onDragStarted.Invoke();
        }
        var local = ToParentSpace(delta);
        if (!CanMoveHorizontally)
        {
            local.X = 0f;
        }
        if (!CanMoveVertically)
        {
            local.Y = 0f;
        }
        if (RestrictWithinPanel && DragEffect == UIScrollDragEffect.MomentumAndSpring)
        {
            var over = ConstrainOffset();
            // The offset points back inside, so a drag with another sign leads further out and is
            // halved. If the content is 30 too far right, the offset is -30: a drag of +10 becomes
            // +5, while -10 stays whole.
            if (MathF.Abs(over.X) > 0.01f && MathF.Sign(over.X) != MathF.Sign(local.X))
            {
                local.X *= OverDragResistance;
            }
            if (MathF.Abs(over.Y) > 0.01f && MathF.Sign(over.Y) != MathF.Sign(local.Y))
            {
                local.Y *= OverDragResistance;
            }
        }
        // The floor keeps the division below finite when the frame time is zero.
        var dt = MathF.Max(World.Clock.UnscaledDeltaTime, 1e-4f);
        // Averages the old speed with this frame's, which smooths out uneven touch movement. From
        // rest, 10 units in 1/60 second is a speed of 600 and gives a momentum of 300.
        momentum = Vector2.Lerp(momentum, local / dt * MomentumAmount, 0.5f);
        MoveRelative(new Vector3(local, 0f));
        if (RestrictWithinPanel && DragEffect != UIScrollDragEffect.MomentumAndSpring)
        {
            // Without the spring effect the content may not leave the bounds even during the drag;
            // hitting an edge also clears the momentum.
            RestrictWithinBounds(true);
        }
        UpdateScrollbars();
    }

    /// <summary>A wheel turn over the content.</summary>
    public void Scroll(float delta)
    {
        if (DisableDragIfFits && !ShouldMove)
        {
            return;
        }
        DisableSpring();
        var step = delta * WheelStep * ScrollWheelFactor;
        // Multiplying by the damping cancels the decay, so one unit of delta travels about 60
        // units in all at a factor of 1. A view that can move both ways scrolls vertically, and a
        // positive delta moves its content down, towards the start.
        momentum += CanMoveVertically ? new Vector2(0f, -step * MomentumDamping) : new Vector2(step * MomentumDamping, 0f);
        moving = true;
    }

    void IUIEventReceiver.OnPress(bool isPressed) => Press(isPressed);

    void IUIEventReceiver.OnDrag(Vector2 delta) => Drag(delta);

    void IUIEventReceiver.OnScroll(float delta) => Scroll(delta);

    protected internal override void Start()
    {
        UpdateScrollbars();
    }

    protected internal override void LateUpdate()
    {
        if (pressed)
        {
            return;
        }
        var dt = World.Clock.UnscaledDeltaTime;
        if (DragEffect != UIScrollDragEffect.None && momentum.LengthSquared() > MomentumStop * MomentumStop)
        {
            var step = momentum * dt;
            if (!CanMoveHorizontally)
            {
                step.X = 0f;
            }
            if (!CanMoveVertically)
            {
                step.Y = 0f;
            }
            MoveRelative(new Vector3(step, 0f));
            // Exponential decay over the elapsed time slows the slide at much the same rate at any
            // frame rate.
            momentum *= MathF.Exp(-MomentumDamping * dt);
            if (RestrictWithinPanel)
            {
                var over = ConstrainOffset();
                if (over.LengthSquared() > 0.01f)
                {
                    if (DragEffect == UIScrollDragEffect.MomentumAndSpring)
                    {
                        // Past an edge the speed is halved again each frame, so the content
                        // overshoots a little. Below 20 units per second (400 is its square) the
                        // spring takes over.
                        momentum *= 0.5f;
                        if (momentum.LengthSquared() < 400f)
                        {
                            momentum = Vector2.Zero;
                            RestrictWithinBounds(false);
                        }
                    }
                    else
                    {
                        momentum = Vector2.Zero;
                        RestrictWithinBounds(true);
                    }
                }
            }
            UpdateScrollbars();
            return;
        }
        momentum = Vector2.Zero;
        // A spring that is still enabled counts as motion, so the event waits until it ends.
        if (moving && GetComponent<SpringPanel>() is not { Enabled: true })
        {
            // Cleared before the event, so a listener that scrolls again can set it and get a
            // later event.
            moving = false;
            onStoppedMoving.Invoke();
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // Cleared so the clone looks up the panel on its own object instead of driving this one's.
        panel = null;
        onDragStarted = onDragStarted.Copy();
        onDragFinished = onDragFinished.Copy();
        onStoppedMoving = onStoppedMoving.Copy();
        onMoved = onMoved.Copy();
        horizontalBar = horizontalBar is null ? null : map.Map(horizontalBar);
        verticalBar = verticalBar is null ? null : map.Map(verticalBar);
    }

    /// <summary>
    /// The shift that would bring the content back inside the window, kept to the axes the view may
    /// move on; zero when nothing needs correcting.
    /// </summary>
    private Vector2 ConstrainOffset()
    {
        var b = Bounds;
        var offset = Panel.CalculateConstrainOffset(b.Min, b.Max);
        if (!CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!CanMoveVertically)
        {
            offset.Y = 0f;
        }
        return offset;
    }

    private Vector2 ToParentSpace(Vector2 rootDelta)
    {
        var parent = Transform.Parent;
        if (parent is null)
        {
            return rootDelta;
        }
        var m = UIMath.LocalToRoot(parent, GetComponentInParent<UIRoot>());
        // A parent whose matrix cannot be inverted, such as one scaled to zero, gets the root
        // delta unchanged.
        return Matrix3x2.Invert(m, out var inverse) ? Vector2.TransformNormal(rootDelta, inverse) : rootDelta;
    }

    private void SetBar(ref UIScrollBar? field, UIScrollBar? bar)
    {
        field = bar;
        if (bar is null)
        {
            return;
        }
        // The field must be assigned first: it refers to the bar's own backing field, so this
        // comparison with verticalBar tells which of the two properties was set.
        var isVertical = ReferenceEquals(bar, verticalBar);
        bar.OnChange.Add(() =>
        {
            if (updatingBars)
            {
                return;
            }
            var b = Bounds;
            var clip = Panel.ClipRect;
            if (isVertical)
            {
                var extra = b.Height - clip.Height;
                if (extra > 0f)
                {
                    // Reverses the value worked out in UpdateScrollbars: with the window's top at
                    // 200 and 600 units hidden, a value of 0.5 wants the content's top at 500. The
                    // move is the distance from where it is now.
                    var wantTop = clip.Max.Y + (bar.Value * extra);
                    MoveRelative(new Vector3(0f, wantTop - b.Max.Y, 0f));
                }
            }
            else
            {
                var extra = b.Width - clip.Width;
                if (extra > 0f)
                {
                    var wantLeft = clip.Min.X - (bar.Value * extra);
                    MoveRelative(new Vector3(wantLeft - b.Min.X, 0f, 0f));
                }
            }
        });
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
