using Courtside.Engine.Logging;

namespace Courtside.Engine.Audio;

/// <summary>
/// Mixes the voices through the music and sound buses into the master. Each bus's loudness is its exposed
/// parameter ("musicVol", "soundVol", "masterVol", in decibels) plus the level of the current snapshot; snapshot
/// changes glide in decibels over real seconds.
/// </summary>
public sealed class AudioMixer
{
    public const int OutputRate = AudioClip.DefaultSampleRate;
    public const int OutputChannels = 2;
    public const string MasterVolume = "masterVol";
    public const string MusicVolume = "musicVol";
    public const string SoundVolume = "soundVol";

    private readonly List<AudioVoice> voices = new();
    private readonly Dictionary<string, MixLevels> snapshots = new(StringComparer.OrdinalIgnoreCase);
    private float[] mix = Array.Empty<float>();
    private MixLevels levels = MixLevels.Neutral;
    private MixLevels transitionFrom = MixLevels.Neutral;
    private MixLevels transitionTo = MixLevels.Neutral;
    private float transitionTime;
    private float transitionElapsed;

    public AudioMixer()
    {
        Master = new AudioBus("Master", MasterVolume);
        Music = new AudioBus("Music", MusicVolume);
        Sound = new AudioBus("Sound", SoundVolume);
    }

    public AudioBus Master { get; }

    public AudioBus Music { get; }

    public AudioBus Sound { get; }

    /// <summary>The snapshot last transitioned to, or none.</summary>
    public string? ActiveSnapshot { get; private set; }

    /// <summary>The snapshot levels in effect now, part-way through a transition included.</summary>
    public MixLevels Levels => levels;

    public bool IsTransitioning => transitionElapsed < transitionTime;

    /// <summary>The game's pause: voices that do not ignore it hold their place and fall silent.</summary>
    public bool GamePaused { get; set; }

    public IReadOnlyList<AudioVoice> Voices => voices;

    public AudioBus Bus(AudioGroup group) => group == AudioGroup.Music ? Music : Sound;

    /// <summary>Sets an exposed parameter in decibels; false (with a log line) for an unknown name.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var bus = FindParameter(parameter);
        if (bus is null)
        {
            Log.Warning($"Audio: the mixer has no parameter '{parameter}'.");
            return false;
        }
        bus.VolumeDb = MathF.Max(Decibels.Silent, decibels);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        var bus = FindParameter(parameter);
        decibels = bus?.VolumeDb ?? 0f;
        return bus is not null;
    }

    public void AddSnapshot(string name, MixLevels snapshot) => snapshots[name] = snapshot;

    public bool HasSnapshot(string name) => snapshots.ContainsKey(name);

    /// <summary>Glides from the levels now to a snapshot's over real seconds; false (with a log line) for an unknown snapshot.</summary>
    public bool TransitionTo(string name, float seconds)
    {
        if (!snapshots.TryGetValue(name, out var target))
        {
            Log.Warning($"Audio: the mixer has no snapshot '{name}'.");
            return false;
        }
        ActiveSnapshot = name;
        transitionFrom = levels;
        transitionTo = target;
        transitionTime = MathF.Max(0f, seconds);
        transitionElapsed = 0f;
        if (transitionTime == 0f)
        {
            SetLevels(target);
        }
        return true;
    }

    public AudioVoice CreateVoice(string name, AudioGroup group)
    {
        var voice = new AudioVoice(name, group);
        voices.Add(voice);
        return voice;
    }

    public void RemoveVoice(AudioVoice voice)
    {
        voice.Stop();
        voices.Remove(voice);
    }

    public void StopAll()
    {
        foreach (var v in voices)
        {
            v.Stop();
        }
    }

    /// <summary>The gain a voice plays at now: its volume and fade, its bus and the master.</summary>
    public float GainOf(AudioVoice voice) => voice.Volume * voice.FadeLevel * Bus(voice.Group).Gain * Master.Gain;

    internal void AdvanceTransition(float realSeconds)
    {
        if (!IsTransitioning)
        {
            return;
        }
        transitionElapsed = MathF.Min(transitionTime, transitionElapsed + realSeconds);
        SetLevels(MixLevels.Lerp(transitionFrom, transitionTo, transitionElapsed / transitionTime));
    }

    /// <summary>Plays every voice on by a number of output frames, mixing into interleaved stereo when given somewhere to.</summary>
    internal void Render(Span<short> stereoOut, int frames)
    {
        var rendering = !stereoOut.IsEmpty;
        Span<float> buffer = default;
        if (rendering)
        {
            if (mix.Length < frames * OutputChannels)
            {
                mix = new float[frames * OutputChannels];
            }
            buffer = mix.AsSpan(0, frames * OutputChannels);
            buffer.Clear();
        }
        for (var i = 0; i < voices.Count; i++)
        {
            var v = voices[i];
            if (v.IsPlaying && (v.IgnorePause || !GamePaused))
            {
                v.Render(buffer, frames, OutputRate, GainOf(v));
            }
        }
        if (rendering)
        {
            for (var i = 0; i < buffer.Length; i++)
            {
                stereoOut[i] = AudioClip.ToPcm(buffer[i]);
            }
        }
    }

    private void SetLevels(MixLevels value)
    {
        levels = value;
        Master.SnapshotDb = value.MasterDb;
        Music.SnapshotDb = value.MusicDb;
        Sound.SnapshotDb = value.SoundDb;
    }

    private AudioBus? FindParameter(string parameter) =>
        parameter == MusicVolume ? Music : parameter == SoundVolume ? Sound : parameter == MasterVolume ? Master : null;
}
