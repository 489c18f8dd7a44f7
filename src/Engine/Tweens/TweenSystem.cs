using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tweens;

/// <summary>
/// Plays the world's tweens after the components' updates, each on the scaled or the real frame time. A tween whose
/// target object was destroyed is dropped without callbacks. A tween made during a frame's updates takes its first
/// step in that same frame. Running tweens allocate nothing from frame to frame.
/// </summary>
public sealed class TweenSystem : EngineSystem
{
    /// <summary>The easing of a tween that was not given one.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<Tweener> tweens = new();

    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in tweens)
            {
                if (t.IsActive && t.Owner is null)
                {
                    count++;
                }
            }
            return count;
        }
    }

    internal T Add<T>(T tween)
        where T : Tweener
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Kills the tweens of a target (a scene object and its transform count as one); returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (IsFree(t) && Matches(t, target))
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public int KillAll(bool complete = false)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (IsFree(t))
            {
                t.Kill(complete);
                killed++;
            }
        }
        return killed;
    }

    public int Complete(object target)
    {
        var completed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (IsFree(t) && !t.IsComplete && Matches(t, target))
            {
                t.Complete();
                completed++;
            }
        }
        return completed;
    }

    public int Pause(object target) => SetPlaying(target, false);

    public int Resume(object target) => SetPlaying(target, true);

    /// <summary>Whether a target has live tweens; with <paramref name="playingOnly"/>, only those not paused nor finished count.</summary>
    public bool IsTweening(object target, bool playingOnly = false)
    {
        foreach (var t in tweens)
        {
            if (IsFree(t) && Matches(t, target) && (!playingOnly || (t.IsPlaying && !t.IsComplete)))
            {
                return true;
            }
        }
        return false;
    }

    protected internal override void Update()
    {
        var clock = World.Clock;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var t = tweens[i];
            if (!IsFree(t))
            {
                continue;
            }
            if (t.TargetIsGone)
            {
                t.KillSilently();
                continue;
            }
            try
            {
                t.Advance(t.IsUnscaled ? clock.UnscaledDeltaTime : clock.DeltaTime);
            }
            catch (Exception e) when (!World.ThrowHookExceptions)
            {
                Log.Exception(e, $"Tween on {t.Target?.ToString() ?? "no target"}");
                t.KillSilently();
            }
        }
        RemoveFinished();
    }

    private static bool IsFree(Tweener t) => t.IsActive && t.Owner is null;

    private static bool Matches(Tweener t, object target) =>
        ReferenceEquals(t.Target, target)
        || (target is SceneObject o && ReferenceEquals(t.Target, o.Transform))
        || (target is Transform tr && ReferenceEquals(t.Target, tr.SceneObject));

    private int SetPlaying(object target, bool playing)
    {
        var changed = 0;
        foreach (var t in tweens)
        {
            if (IsFree(t) && Matches(t, target) && t.IsPlaying != playing)
            {
                if (playing)
                {
                    t.Play();
                }
                else
                {
                    t.Pause();
                }
                changed++;
            }
        }
        return changed;
    }

    private void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var t = tweens[i];
            if (IsFree(t))
            {
                tweens[kept++] = t;
            }
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
