using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Audio;

/// <summary>
/// The world's sound: the clips, the mixer, one voice per sound name, the music, and the sound card. Each frame it
/// plays the voices on by the real frame time and moves snapshot transitions on; the time scale does not touch
/// sound, <see cref="PauseAll"/> does. The sound card is opened only in a process with a window; without one (headless
/// runs, a machine with no sound card) everything plays silently on the same clock.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    private readonly Dictionary<string, AudioVoice> named = new(StringComparer.OrdinalIgnoreCase);
    private short[] output = Array.Empty<short>();
    private RaylibAudioOutput? device;
    private bool deviceTried;
    private double pendingFrames;
    private AudioClipRegistry? clips;

    public AudioMixer Mixer { get; } = new();

    public AudioClipRegistry Clips => clips ?? throw new InvalidOperationException("The audio system is not attached to a world.");

    /// <summary>True once a sound card plays the mix.</summary>
    public bool HasDevice => device is not null;

    /// <summary>The music voice playing now, or none.</summary>
    public AudioVoice? Music { get; private set; }

    public bool GamePaused => Mixer.GamePaused;

    /// <summary>The voice of a name, made on first use with the clip of the same name (when there is one).</summary>
    public AudioVoice Voice(string name, AudioGroup group = AudioGroup.Sound)
    {
        if (named.TryGetValue(name, out var voice))
        {
            return voice;
        }
        voice = Mixer.CreateVoice(name, group);
        if (Clips.Contains(name))
        {
            voice.Clip = Clips.Find(name);
        }
        named[name] = voice;
        return voice;
    }

    /// <summary>Plays the sound effect of a name from its start (restarting it when it still plays); none without a clip.</summary>
    public AudioVoice? PlaySound(string name)
    {
        var voice = Voice(name);
        if (!FindClip(voice) || !voice.Play())
        {
            Log.Warning($"Audio: no clip for the sound '{name}'.");
            return null;
        }
        return voice;
    }

    /// <summary>
    /// Plays a music track from its start, looping; the track playing before stops, or fades out over
    /// <paramref name="crossFadeSeconds"/> while the new one fades in. None without a clip; the old music then plays on.
    /// </summary>
    public AudioVoice? PlayMusic(string name, float crossFadeSeconds = 0f)
    {
        var voice = Voice(name, AudioGroup.Music);
        if (!FindClip(voice))
        {
            Log.Warning($"Audio: no clip for the music '{name}'.");
            return null;
        }
        var previous = Music;
        voice.Group = AudioGroup.Music;
        voice.Loop = true;
        voice.Play();
        if (previous is not null && !ReferenceEquals(previous, voice))
        {
            if (crossFadeSeconds > 0f)
            {
                previous.FadeOut(crossFadeSeconds);
                voice.FadeTo(0f, 0f);
                voice.FadeTo(1f, crossFadeSeconds);
            }
            else
            {
                previous.Stop();
            }
        }
        Music = voice;
        return voice;
    }

    public void StopMusic() => Music?.Stop();

    public void StopAll() => Mixer.StopAll();

    /// <summary>The game's pause: every voice that does not ignore the pause holds its place in silence until resumed.</summary>
    public void PauseAll(bool paused) => Mixer.GamePaused = paused;

    protected override void OnAttached() => clips = new AudioClipRegistry(World.Resources);

    protected internal override void Update()
    {
        if (!deviceTried && GraphicsDevice.Available)
        {
            deviceTried = true;
            device = RaylibAudioOutput.TryOpen();
        }
        var seconds = World.Clock.UnscaledDeltaTime;
        Mixer.AdvanceTransition(seconds);
        pendingFrames += seconds * AudioMixer.OutputRate;
        var frames = (int)pendingFrames;
        pendingFrames -= frames;
        if (frames == 0)
        {
            return;
        }
        if (device is null)
        {
            Mixer.Render(Span<short>.Empty, frames);
            return;
        }
        var samples = frames * AudioMixer.OutputChannels;
        if (output.Length < samples)
        {
            output = new short[samples];
        }
        Mixer.Render(output.AsSpan(0, samples), frames);
        device.Submit(output.AsSpan(0, samples));
        device.Pump();
    }

    protected internal override void ApplicationQuit()
    {
        device?.Dispose();
        device = null;
    }

    /// <summary>Gives a voice made before its clip existed the clip of its name.</summary>
    private bool FindClip(AudioVoice voice)
    {
        if (voice.Clip is null && Clips.Contains(voice.Name))
        {
            voice.Clip = Clips.Find(voice.Name);
        }
        return voice.Clip is not null;
    }
}
