using Courtside.Engine.Core;

namespace Courtside.Engine.Tweens;

/// <summary>
/// Something that changes over time: a value tween, a punch, a path or a sequence. It waits out its delay, starts
/// (reading its start value then), plays its loops and completes; a completed tween is killed unless auto-kill is off.
/// Tweens are made through <see cref="Tween"/> and set up with the fluent setters of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tweener
{
    private float delayElapsed;
    private float loopTime;
    private bool completeFired;

    protected Tweener(float duration) => Duration = Math.Max(0f, duration);

    /// <summary>What the tween works on, for killing, pausing and asking by target. Transform shortcuts set it.</summary>
    public object? Target { get; internal set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>The number of loops; -1 plays for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = TweenSystem.DefaultEase;

    internal Func<float, float>? CustomEase { get; set; }

    /// <summary>Runs on real time, untouched by the time scale.</summary>
    public bool IsUnscaled { get; internal set; }

    /// <summary>A speed factor of this tween alone.</summary>
    public float TimeScale { get; internal set; } = 1f;

    public bool AutoKill { get; internal set; } = true;

    internal bool Relative { get; set; }

    internal Action? OnStartCallback { get; set; }

    internal Action? OnUpdateCallback { get; set; }

    internal Action? OnStepCompleteCallback { get; set; }

    internal Action? OnCompleteCallback { get; set; }

    internal Action? OnKillCallback { get; set; }

    /// <summary>The sequence this tween plays in; such a tween is driven by the sequence, not by the system.</summary>
    internal Sequence? Owner { get; set; }

    public bool IsActive { get; private set; } = true;

    public bool IsStarted { get; private set; }

    public bool IsComplete { get; private set; }

    /// <summary>Not paused (a tween still waiting out its delay is playing).</summary>
    public bool IsPlaying { get; private set; } = true;

    public int CompletedLoops { get; private set; }

    /// <summary>Seconds played in the current loop.</summary>
    public float Elapsed => loopTime;

    /// <summary>The delay and every loop; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + (Duration * Loops);

    public void Pause() => IsPlaying = false;

    public void Play() => IsPlaying = true;

    /// <summary>Jumps to the end value (of the current loop when the loops never end) and fires the completion.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete)
        {
            return;
        }
        if (!IsStarted)
        {
            Begin();
        }
        var last = Loops < 0 ? CompletedLoops : Loops - 1;
        CompletedLoops = last;
        loopTime = Duration;
        Evaluate(last, 1f);
        Finish();
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to the end and fires the completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }
        if (complete)
        {
            var autoKill = AutoKill;
            AutoKill = false;
            Complete();
            AutoKill = autoKill;
        }
        IsActive = false;
        OnKillCallback?.Invoke();
        KillChildren();
    }

    /// <summary>Plays again from the start value, with or without the delay.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive)
        {
            return;
        }
        Rewind(includeDelay);
        IsPlaying = true;
    }

    /// <summary>Goes back to the start value and pauses.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (!IsActive)
        {
            return;
        }
        if (IsStarted)
        {
            Evaluate(0, 0f);
            ResetPlayback();
        }
        delayElapsed = includeDelay ? 0f : Delay;
        loopTime = 0f;
        CompletedLoops = 0;
        IsComplete = false;
        completeFired = false;
        IsPlaying = false;
    }

    /// <summary>Ends without callbacks: the target is gone.</summary>
    internal void KillSilently()
    {
        IsActive = false;
        KillChildren();
    }

    internal bool TargetIsGone => Target is EngineObject o && o.IsDestroyed;

    /// <summary>Moves a free-standing tween on by the given seconds of its clock.</summary>
    internal void Advance(float seconds)
    {
        if (!IsActive || !IsPlaying || IsComplete)
        {
            return;
        }
        seconds *= TimeScale;
        if (!IsStarted)
        {
            delayElapsed += seconds;
            if (delayElapsed < Delay)
            {
                return;
            }
            seconds = delayElapsed - Delay;
            Begin();
            if (!IsActive)
            {
                return;
            }
        }
        loopTime += seconds;
        while (Duration > 0f && loopTime >= Duration && (Loops < 0 || CompletedLoops < Loops - 1))
        {
            Evaluate(CompletedLoops, 1f);
            loopTime -= Duration;
            CompletedLoops++;
            OnStepCompleteCallback?.Invoke();
            if (!IsActive)
            {
                return;
            }
        }
        if (Duration <= 0f || loopTime >= Duration)
        {
            loopTime = Duration;
            Evaluate(CompletedLoops, 1f);
            OnUpdateCallback?.Invoke();
            Finish();
            return;
        }
        Evaluate(CompletedLoops, loopTime / Duration);
        OnUpdateCallback?.Invoke();
    }

    /// <summary>Places a tween inside a sequence at a time from its own placement, its delay included.</summary>
    internal void Seek(float time)
    {
        if (time < Delay)
        {
            if (IsStarted)
            {
                Evaluate(0, 0f);
            }
            completeFired = false;
            return;
        }
        if (!IsStarted)
        {
            Begin();
        }
        var played = time - Delay;
        var loops = Math.Max(1, Loops);
        if (Duration <= 0f || played >= Duration * loops)
        {
            Evaluate(loops - 1, 1f);
            OnUpdateCallback?.Invoke();
            if (!completeFired)
            {
                completeFired = true;
                OnCompleteCallback?.Invoke();
            }
            return;
        }
        completeFired = false;
        var loop = Math.Min(loops - 1, (int)(played / Duration));
        Evaluate(loop, (played - (loop * Duration)) / Duration);
        OnUpdateCallback?.Invoke();
    }

    /// <summary>Reads the start values; runs when the delay is over.</summary>
    protected abstract void Startup();

    /// <summary>Writes the value for an eased progress of a loop.</summary>
    protected abstract void Apply(float eased, int loop);

    private protected virtual void KillChildren()
    {
    }

    /// <summary>Forgets how far the tween has played, after it went back to its start value.</summary>
    private protected virtual void ResetPlayback()
    {
    }

    private void Begin()
    {
        IsStarted = true;
        Startup();
        OnStartCallback?.Invoke();
    }

    private void Evaluate(int loop, float fraction)
    {
        var forward = LoopType != LoopType.Yoyo || loop % 2 == 0;
        var progress = forward ? fraction : 1f - fraction;
        Apply(CustomEase?.Invoke(progress) ?? Easing.Evaluate(Ease, progress), loop);
    }

    private void Finish()
    {
        IsComplete = true;
        completeFired = true;
        OnCompleteCallback?.Invoke();
        if (AutoKill && IsActive)
        {
            IsActive = false;
            OnKillCallback?.Invoke();
            KillChildren();
        }
    }
}
