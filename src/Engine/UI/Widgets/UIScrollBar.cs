using System.Numerics;

namespace Courtside.Engine.UI.Widgets;

/// <summary>A bar whose thumb shows the visible part of a scroll view (its size) and where it is (its value).</summary>
public class UIScrollBar : UIProgressBar, IUIEventReceiver
{
    private float barSize = 0.25f;

    /// <summary>The visible fraction of the content, 0 to 1.</summary>
    public float BarSize
    {
        get => barSize;
        set
        {
            var v = Math.Clamp(value, 0f, 1f);
            if (MathF.Abs(v - barSize) > 1e-6f)
            {
                barSize = v;
                ForceUpdate();
            }
        }
    }

    public override void ForceUpdate()
    {
        if (Foreground is { } fg)
        {
            var start = Value * (1f - barSize);
            PlaceForeground(fg, start, start + barSize);
        }
    }

    void IUIEventReceiver.OnPress(bool isPressed)
    {
        if (isPressed)
        {
            SetFromTouch();
        }
    }

    void IUIEventReceiver.OnDrag(Vector2 delta) => SetFromTouch();

    private void SetFromTouch()
    {
        var root = GetComponentInParent<UIRoot>();
        if (root is null)
        {
            return;
        }
        var f = ValueAt(World.GetSystem<UISystem>().Touch.RootPosition(root));
        Value = barSize >= 1f ? 0f : (f - (barSize / 2f)) / (1f - barSize);
    }
}
