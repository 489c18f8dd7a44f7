using Courtside.Engine.Audio;
using Courtside.Engine.Audio.Synthesis;

namespace Courtside.Engine.Tests.Audio;

/// <summary>Small clips for the audio tests, and two examples of game-like sounds built from the synthesiser's parts.</summary>
internal static class TestSounds
{
    public const float WhistleHz = 2800f;

    /// <summary>A steady level, so the mixer's output shows its gains directly.</summary>
    public static AudioClip Constant(string name, float level, float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.DefaultSampleRate)];
        Array.Fill(samples, level);
        return AudioClip.FromSamples(name, samples);
    }

    /// <summary>A referee's whistle: a steady high tone with a soft start and end.</summary>
    public static AudioClip Whistle() =>
        Synth.ToClip("whistle", Synth.Tone(Waveform.Sine, WhistleHz, WhistleHz, 0.4f, 0.6f, new Envelope(0.02f, 0f, 1f, 0.05f)));

    /// <summary>A ball on the floor: a falling thump with a little filtered noise, gone within a fifth of a second.</summary>
    public static AudioClip Bounce() =>
        Synth.ToClip("bounce", Synth.Mix(
            Synth.Tone(Waveform.Sine, 160f, 60f, 0.2f, 0.8f, Envelope.Pluck(0.18f)),
            Synth.LowPass(Synth.Tone(Waveform.Noise, 0f, 0f, 0.2f, 0.3f, Envelope.Pluck(0.05f), seed: 7), 900f)));
}
