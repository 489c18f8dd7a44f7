using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Widgets;

public enum UIProgressFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>
/// A value from 0 to 1 shown by a foreground over a background: a filled sprite's fill amount, or the foreground's
/// length along the background; an optional thumb sits at the value.
/// </summary>
public class UIProgressBar : Component
{
    private UIEventList onChange = new();
    private float value = 1f;

    [ThreadStatic] private static UIProgressBar? current;

    public static UIProgressBar? Current => current;

    public UIWidget? Foreground { get; set; }

    /// <summary>The full extent of the bar; the widget on this object unless set.</summary>
    public UIWidget? Background { get; set; }

    public Transform? Thumb { get; set; }

    public UIProgressFill FillDirection { get; set; } = UIProgressFill.LeftToRight;

    /// <summary>Snap the value to this many evenly spaced steps; 0 or 1 for a smooth value.</summary>
    public int NumberOfSteps { get; set; }

    public UIEventList OnChange => onChange;

    /// <summary>The value, 0 to 1; setting it runs the change handlers when it changes.</summary>
    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The alpha of the foreground and background together, for fades.</summary>
    public float Alpha
    {
        get => Foreground?.Alpha ?? BackgroundWidget?.Alpha ?? 1f;
        set
        {
            if (Foreground is not null)
            {
                Foreground.Alpha = value;
            }
            if (BackgroundWidget is { } b && !ReferenceEquals(b, Foreground))
            {
                b.Alpha = value;
            }
        }
    }

    protected UIWidget? BackgroundWidget => Background ??= owner is null ? null : GetComponent<UIWidget>();

    protected bool IsHorizontal => FillDirection is UIProgressFill.LeftToRight or UIProgressFill.RightToLeft;

    protected bool IsInverted => FillDirection is UIProgressFill.RightToLeft or UIProgressFill.TopToBottom;

    public void Set(float newValue, bool notify)
    {
        newValue = Math.Clamp(newValue, 0f, 1f);
        if (NumberOfSteps > 1)
        {
            newValue = MathF.Round(newValue * (NumberOfSteps - 1)) / (NumberOfSteps - 1);
        }
        if (MathF.Abs(newValue - value) < 1e-6f)
        {
            return;
        }
        value = newValue;
        ForceUpdate();
        if (!notify)
        {
            return;
        }
        var previous = current;
        current = this;
        try
        {
            onChange.Invoke();
        }
        finally
        {
            current = previous;
        }
    }

    /// <summary>Moves the foreground and thumb to the value now.</summary>
    public virtual void ForceUpdate()
    {
        if (Foreground is UISprite { Type: UISpriteType.Filled } filled)
        {
            filled.FillDirection = IsHorizontal ? UIFillDirection.Horizontal : UIFillDirection.Vertical;
            filled.Invert = IsInverted;
            filled.FillAmount = value;
        }
        else if (Foreground is { } fg)
        {
            PlaceForeground(fg, 0f, value);
        }
        PlaceThumb(value);
    }

    /// <summary>Stretches the foreground over a part of the background, from start to end as fractions of its length.</summary>
    protected void PlaceForeground(UIWidget fg, float start, float end)
    {
        if (BackgroundWidget is not { } bg || ReferenceEquals(bg, fg))
        {
            return;
        }
        var r = RectIn(bg, fg.Transform.Parent);
        var from = IsInverted ? 1f - end : start;
        var to = IsInverted ? 1f - start : end;
        var min = IsHorizontal ? new Vector2(r.Min.X + (r.Width * from), r.Min.Y) : new Vector2(r.Min.X, r.Min.Y + (r.Height * from));
        var max = IsHorizontal ? new Vector2(r.Min.X + (r.Width * to), r.Max.Y) : new Vector2(r.Max.X, r.Min.Y + (r.Height * to));
        var size = max - min;
        fg.SetSize(size.X, size.Y);
        var p = fg.PivotOffset;
        fg.Transform.LocalPosition = new Vector3(min + (size * p), fg.Transform.LocalPosition.Z);
    }

    protected void PlaceThumb(float at)
    {
        if (Thumb is null || BackgroundWidget is not { } bg)
        {
            return;
        }
        var r = RectIn(bg, Thumb.Parent);
        var f = IsInverted ? 1f - at : at;
        var point = IsHorizontal ? new Vector2(r.Min.X + (r.Width * f), r.Center.Y) : new Vector2(r.Center.X, r.Min.Y + (r.Height * f));
        Thumb.LocalPosition = new Vector3(point, Thumb.LocalPosition.Z);
    }

    /// <summary>The value under a point in root units, from the background's extent.</summary>
    protected float ValueAt(Vector2 rootPoint)
    {
        if (BackgroundWidget is not { } bg)
        {
            return value;
        }
        var r = bg.RootRect;
        var f = IsHorizontal ? (rootPoint.X - r.Min.X) / MathF.Max(1f, r.Width) : (rootPoint.Y - r.Min.Y) / MathF.Max(1f, r.Height);
        return IsInverted ? 1f - f : f;
    }

    protected internal override void Start() => ForceUpdate();

    protected internal override void OnCloned(CloneMap map)
    {
        onChange = onChange.Copy();
        Foreground = Foreground is null ? null : map.Map(Foreground);
        Background = Background is null ? null : map.Map(Background);
        Thumb = Thumb is null ? null : map.Map(Thumb);
    }

    private static UIRectangle RectIn(UIWidget w, Transform? space)
    {
        var r = w.LocalRect;
        if (space is null)
        {
            return r;
        }
        var m = UIMath.Relative(w.Transform, space);
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        return new UIRectangle(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
