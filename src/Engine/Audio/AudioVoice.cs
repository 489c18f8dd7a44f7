namespace Courtside.Engine.Audio;

/// <summary>
/// One playing sound of the mixer: a clip, its volume, pitch and looping, and how far it has played. Playing it
/// again restarts it; it never layers over itself. It advances by real time, with or without an audio device.
/// </summary>
public sealed class AudioVoice
{
    private AudioClip? clip;
    private float volume = 1f;
    private float pitch = 1f;
    private double position;
    private float fade = 1f;
    private float fadeTarget = 1f;
    private float fadeRate;
    private bool stopWhenFaded;
    private float lastGain;

    internal AudioVoice(string name, AudioGroup group)
    {
        Name = name;
        Group = group;
    }

    public string Name { get; }

    public AudioGroup Group { get; set; }

    /// <summary>The clip; changing it stops the voice.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (!ReferenceEquals(clip, value))
            {
                Stop();
                clip = value;
            }
        }
    }

    /// <summary>From 0 (silent) to 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The playback speed; 2 plays an octave higher and twice as fast.</summary>
    public float Pitch
    {
        get => pitch;
        set => pitch = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A pitch must be above zero.");
    }

    public bool Loop { get; set; }

    /// <summary>Keeps playing while the mixer pauses the game's sounds (interface sounds).</summary>
    public bool IgnorePause { get; set; }

    /// <summary>Started and not paused nor stopped; a voice held by the game's pause still counts as playing.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The playing position in seconds of the clip.</summary>
    public float Time
    {
        get => clip is null ? 0f : (float)(position / clip.SampleRate);
        set => position = clip is null ? 0d : Math.Clamp(value, 0f, clip.Length) * (double)clip.SampleRate;
    }

    /// <summary>Plays the clip from its start, also when it was already playing; false when there is no clip.</summary>
    public bool Play()
    {
        if (clip is null)
        {
            return false;
        }
        position = 0d;
        IsPlaying = true;
        IsPaused = false;
        fade = fadeTarget = 1f;
        fadeRate = 0f;
        stopWhenFaded = false;
        return true;
    }

    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        position = 0d;
        lastGain = 0f;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
        }
    }

    /// <summary>Moves the fade level (a factor on the volume) to a target over real seconds.</summary>
    public void FadeTo(float level, float seconds)
    {
        fadeTarget = Math.Clamp(level, 0f, 1f);
        stopWhenFaded = false;
        if (seconds <= 0f)
        {
            fade = fadeTarget;
            fadeRate = 0f;
            return;
        }
        fadeRate = MathF.Abs(fadeTarget - fade) / seconds;
    }

    /// <summary>Fades to silence over real seconds, then stops.</summary>
    public void FadeOut(float seconds)
    {
        FadeTo(0f, seconds);
        stopWhenFaded = true;
        if (seconds <= 0f)
        {
            Stop();
        }
    }

    internal float FadeLevel => fade;

    /// <summary>Plays on by a number of output frames; adds the sound into the mix when one is given.</summary>
    internal void Render(Span<float> stereoMix, int frames, int outputRate, float gain)
    {
        if (clip is null || clip.FrameCount == 0)
        {
            Stop();
            return;
        }
        var step = pitch * clip.SampleRate / (double)outputRate;
        if (stereoMix.IsEmpty)
        {
            position += step * frames;
            WrapOrEnd();
        }
        else
        {
            Mix(stereoMix, frames, step, gain);
        }
        AdvanceFade(frames / (float)outputRate);
    }

    private void Mix(Span<float> stereoMix, int frames, double step, float gain)
    {
        var start = lastGain;
        var count = clip!.FrameCount;
        for (var i = 0; i < frames; i++)
        {
            if (position >= count && !WrapOrEnd())
            {
                return;
            }
            var frame = (int)position;
            var next = frame + 1 < count ? frame + 1 : Loop ? 0 : frame;
            var within = (float)(position - frame);
            var g = start + ((gain - start) * (i + 1) / frames);
            stereoMix[2 * i] += Interpolate(frame, next, within, 0) * g;
            stereoMix[(2 * i) + 1] += Interpolate(frame, next, within, 1) * g;
            position += step;
        }
        lastGain = gain;
        if (position >= count)
        {
            WrapOrEnd();
        }
    }

    private float Interpolate(int frame, int next, float within, int channel)
    {
        var a = clip!.Read(frame, channel);
        return a + ((clip.Read(next, channel) - a) * within);
    }

    /// <summary>Loops back past the clip's end, or stops there; true while the voice still plays.</summary>
    private bool WrapOrEnd()
    {
        var count = clip!.FrameCount;
        if (position < count)
        {
            return true;
        }
        if (Loop)
        {
            position %= count;
            return true;
        }
        Stop();
        return false;
    }

    private void AdvanceFade(float seconds)
    {
        if (fadeRate <= 0f || !IsPlaying)
        {
            return;
        }
        var change = fadeRate * seconds;
        fade = fade < fadeTarget ? MathF.Min(fadeTarget, fade + change) : MathF.Max(fadeTarget, fade - change);
        if (fade == fadeTarget)
        {
            fadeRate = 0f;
            if (stopWhenFaded)
            {
                Stop();
            }
        }
    }
}
