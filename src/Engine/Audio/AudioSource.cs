using Courtside.Engine.Core;

namespace Courtside.Engine.Audio;

/// <summary>
/// A sound on a scene object, as object templates carry it: its clip, bus, volume, pitch and looping. It plays
/// through its own voice of the world's mixer, stops when disabled and is forgotten when destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioVoice? voice;
    private AudioClip? clip;
    private AudioGroup group;
    private float volume = 1f;
    private float pitch = 1f;
    private bool loop;
    private bool ignorePause;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (voice is not null)
            {
                voice.Clip = value;
            }
        }
    }

    public AudioGroup Group
    {
        get => group;
        set
        {
            group = value;
            if (voice is not null)
            {
                voice.Group = value;
            }
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice is not null)
            {
                voice.Volume = volume;
            }
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A pitch must be above zero.");
            if (voice is not null)
            {
                voice.Pitch = value;
            }
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (voice is not null)
            {
                voice.Loop = value;
            }
        }
    }

    /// <summary>Keeps playing through the game's pause (interface sounds).</summary>
    public bool IgnorePause
    {
        get => ignorePause;
        set
        {
            ignorePause = value;
            if (voice is not null)
            {
                voice.IgnorePause = value;
            }
        }
    }

    /// <summary>Plays as soon as the object is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => voice?.IsPlaying ?? false;

    public bool IsPaused => voice?.IsPaused ?? false;

    public float Time
    {
        get => voice?.Time ?? 0f;
        set => Voice().Time = value;
    }

    /// <summary>Plays the clip from its start, restarting it when it still plays.</summary>
    public void Play() => Voice().Play();

    public void Stop() => voice?.Stop();

    public void Pause() => voice?.Pause();

    public void UnPause() => voice?.Resume();

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => voice?.Stop();

    protected internal override void OnDestroy()
    {
        if (voice is not null)
        {
            World.GetSystem<AudioSystem>().Mixer.RemoveVoice(voice);
            voice = null;
        }
    }

    protected internal override void OnCloned(CloneMap map) => voice = null;

    private AudioVoice Voice()
    {
        if (voice is null)
        {
            voice = World.GetSystem<AudioSystem>().Mixer.CreateVoice(Name, group);
            voice.Clip = clip;
            voice.Volume = volume;
            voice.Pitch = pitch;
            voice.Loop = loop;
            voice.IgnorePause = ignorePause;
        }
        return voice;
    }
}
