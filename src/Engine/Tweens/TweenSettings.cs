namespace Courtside.Engine.Tweens;

/// <summary>The fluent setters of every tween: each returns the tween itself. Set a tween up before adding it to a sequence.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tweener
    {
        tween.Ease = ease;
        tween.CustomEase = null;
        return tween;
    }

    /// <summary>Eases by a curve of its own, from progress 0..1 to eased progress.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tweener
    {
        tween.CustomEase = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tweener
    {
        tween.Delay = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Plays the tween <paramref name="loops"/> times; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tweener
    {
        tween.Loops = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopType = loopType;
        return tween;
    }

    /// <summary>Runs the tween on real time (true) or on the scaled game time (false, the default).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled)
        where T : Tweener
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    public static T SetTarget<T>(this T tween, object? target)
        where T : Tweener
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Keeps a completed tween alive, so it can be restarted.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill)
        where T : Tweener
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    /// <summary>Makes the end value an amount added to the start value ("move by").</summary>
    public static T SetRelative<T>(this T tween, bool relative = true)
        where T : Tweener
    {
        tween.Relative = relative;
        return tween;
    }

    /// <summary>A speed factor of this tween alone (2 plays twice as fast).</summary>
    public static T SetTimeScale<T>(this T tween, float scale)
        where T : Tweener
    {
        tween.TimeScale = Math.Max(0f, scale);
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback)
        where T : Tweener
    {
        tween.OnStartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback)
        where T : Tweener
    {
        tween.OnUpdateCallback = callback;
        return tween;
    }

    /// <summary>Runs at the end of each loop but the last.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback)
        where T : Tweener
    {
        tween.OnStepCompleteCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback)
        where T : Tweener
    {
        tween.OnCompleteCallback = callback;
        return tween;
    }

    public static T OnKill<T>(this T tween, Action callback)
        where T : Tweener
    {
        tween.OnKillCallback = callback;
        return tween;
    }
}
