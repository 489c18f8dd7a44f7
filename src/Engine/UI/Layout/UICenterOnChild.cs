using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

/// <summary>
/// Put on the parent of a scroll view's items: when a drag ends, the view springs so the item nearest the window's
/// centre sits in the centre (or the next one along, past the page threshold).
/// </summary>
public sealed class UICenterOnChild : Component
{
    private UIScrollView? scrollView;
    private bool hooked;

    public float SpringStrength { get; set; } = 8f;

    /// <summary>A drag longer than this (in units) moves at least one item along; 0 always picks the nearest.</summary>
    public float NextPageThreshold { get; set; }

    /// <summary>Called with the item chosen as soon as the centring starts.</summary>
    public Action<SceneObject>? OnCenter { get; set; }

    /// <summary>Called when the spring reaches the item.</summary>
    public Action? OnFinished { get; set; }

    public SceneObject? CenteredObject { get; private set; }

    private UIScrollView? ScrollView => scrollView ??= GetComponentInParent<UIScrollView>();

    /// <summary>Centres on the item nearest the window's centre.</summary>
    public void Recenter()
    {
        if (ScrollView is not { } sv)
        {
            return;
        }
        var panel = sv.Panel;
        var centre = panel.ClipRect.Center;
        Transform? best = null;
        var bestDistance = float.MaxValue;
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
            {
                continue;
            }
            var d = Vector2.Distance(Position(child, panel), centre);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = child;
            }
        }
        if (best is null)
        {
            return;
        }
        if (NextPageThreshold > 0f && CenteredObject is { IsDestroyed: false } previous && ReferenceEquals(best, previous.Transform))
        {
            var drag = sv.CurrentMomentum;
            var index = best.GetSiblingIndex();
            var step = sv.CanMoveHorizontally ? -MathF.Sign(drag.X) : MathF.Sign(drag.Y);
            var next = index + (int)step;
            if (step != 0 && MathF.Abs(sv.CanMoveHorizontally ? drag.X : drag.Y) > NextPageThreshold && next >= 0 && next < Transform.ChildCount)
            {
                best = Transform.GetChild(next);
            }
        }
        CenterOn(best);
    }

    /// <summary>Springs the view so the item sits in the window's centre.</summary>
    public void CenterOn(Transform target)
    {
        if (ScrollView is not { } sv)
        {
            return;
        }
        var panel = sv.Panel;
        var offset = panel.ClipRect.Center - Position(target, panel);
        if (!sv.CanMoveHorizontally)
        {
            offset.X = 0f;
        }
        if (!sv.CanMoveVertically)
        {
            offset.Y = 0f;
        }
        CenteredObject = target.SceneObject;
        OnCenter?.Invoke(target.SceneObject);
        sv.MoveTo(sv.Transform.LocalPosition + new Vector3(offset, 0f), SpringStrength, OnFinished);
    }

    protected internal override void OnEnable() => Hook();

    protected internal override void Start() => Hook();

    private void Hook()
    {
        if (hooked || ScrollView is not { } sv)
        {
            return;
        }
        hooked = true;
        sv.OnDragFinished.Add(() =>
        {
            if (IsActiveAndEnabled)
            {
                Recenter();
            }
        });
    }

    private static Vector2 Position(Transform t, UIPanel panel)
    {
        var m = UIMath.Relative(t, panel.Transform);
        return new Vector2(m.M31, m.M32);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        scrollView = null;
        hooked = false;
        CenteredObject = null;
    }
}
