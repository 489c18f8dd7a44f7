/*
 * Moves an object toward a target a little each frame, on unscaled time, until it is within half a
 * unit. Begin reuses the object's one spring, so a new call retargets it and replaces the earlier
 * callback. Each step goes through the object's scroll view if it has one, otherwise straight to
 * the transform and panel. On arrival the spring disables itself and calls back once.
 */
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Engine.UI.Layout;

/// <summary>Springs a scroll view's panel to a local position (the content moves, the window stays), then calls back.</summary>
public sealed class SpringPanel : Component
{
    private const float ArriveDistance = 0.5f;

    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 10f;

    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring on an object with a scroll view or a panel.</summary>
    public static SpringPanel Begin(SceneObject target, Vector3 position, float strength, Action? onFinished = null)
    {
        var sp = target.GetComponent<SpringPanel>() ?? target.AddComponent<SpringPanel>();
        sp.Target = position;
        sp.Strength = strength;
        sp.OnFinished = onFinished;
        sp.Enabled = true;
        return sp;
    }

    protected internal override void Update()
    {
        var now = Transform.LocalPosition;
        var dt = World.Clock.UnscaledDeltaTime;
        var next = Vector3.Lerp(now, Target, UIMath.SpringFactor(Strength, dt));
        var done = Vector3.Distance(next, Target) < ArriveDistance;
        if (done)
        {
            // Lands exactly on the target, as the easing alone would leave a small gap.
            next = Target;
        }
        Move(next - now);
        if (!done)
        {
            return;
        }
        Enabled = false;
        // Cleared before the call, so a callback that begins a new spring keeps its own callback.
        var callback = OnFinished;
        OnFinished = null;
        callback?.Invoke();
    }

    private void Move(Vector3 delta)
    {
        if (GetComponent<UIScrollView>() is { } scroll)
        {
            scroll.MoveRelative(delta);
            scroll.UpdateScrollbars();
            return;
        }
        Transform.LocalPosition += delta;
        if (GetComponent<UIPanel>() is { } panel)
        {
            panel.ClipOffset -= new Vector2(delta.X, delta.Y);
        }
    }
}
