namespace Courtside.Engine.Audio.Synthesis;

/// <summary>
/// Building blocks for sounds made by code, as mono samples from -1 to 1 at the mixer's rate: tones with a pitch
/// glide, noise, envelopes, a low-pass filter, mixing and joining. <see cref="ToClip"/> makes the result playable.
/// </summary>
public static class Synth
{
    public const int SampleRate = AudioClip.DefaultSampleRate;

    /// <summary>
    /// A tone gliding from one frequency to another, shaped by an envelope (flat when none). Noise ignores the
    /// frequencies and is the same for the same seed.
    /// </summary>
    public static float[] Tone(Waveform wave, float startHz, float endHz, float seconds, float amplitude = 1f, Envelope? envelope = null, uint seed = 1)
    {
        var count = SampleCount(seconds);
        var samples = new float[count];
        var shape = envelope ?? Envelope.Flat;
        var phase = 0d;
        var noise = seed == 0 ? 1u : seed;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var hz = startHz + ((endHz - startHz) * (count > 1 ? i / (float)(count - 1) : 0f));
            var cycle = (float)(phase - Math.Floor(phase));
            var value = wave switch
            {
                Waveform.Sine => MathF.Sin(2f * MathF.PI * cycle),
                Waveform.Square => cycle < 0.5f ? 1f : -1f,
                Waveform.Triangle => 1f - (4f * MathF.Abs(cycle - 0.5f)),
                Waveform.Saw => (2f * cycle) - 1f,
                _ => NextNoise(ref noise),
            };
            samples[i] = value * amplitude * shape.Level(t, seconds);
            phase += hz / SampleRate;
        }
        return samples;
    }

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    /// <summary>The parts played together, as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var length = 0;
        foreach (var p in parts)
        {
            length = Math.Max(length, p.Length);
        }
        var mixed = new float[length];
        foreach (var p in parts)
        {
            for (var i = 0; i < p.Length; i++)
            {
                mixed[i] += p[i];
            }
        }
        return mixed;
    }

    /// <summary>The parts one after another.</summary>
    public static float[] Concat(params float[][] parts)
    {
        var joined = new float[parts.Sum(p => p.Length)];
        var at = 0;
        foreach (var p in parts)
        {
            p.CopyTo(joined, at);
            at += p.Length;
        }
        return joined;
    }

    /// <summary>Multiplies the samples by an envelope over their length, in place; returns them.</summary>
    public static float[] Shape(float[] samples, Envelope envelope)
    {
        var length = samples.Length / (float)SampleRate;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope.Level(i / (float)SampleRate, length);
        }
        return samples;
    }

    /// <summary>Softens the sound above a frequency (a one-pole low-pass), in place; returns the samples.</summary>
    public static float[] LowPass(float[] samples, float cutoffHz)
    {
        var rc = 1f / (2f * MathF.PI * MathF.Max(1f, cutoffHz));
        var dt = 1f / SampleRate;
        var alpha = dt / (rc + dt);
        var previous = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            previous += alpha * (samples[i] - previous);
            samples[i] = previous;
        }
        return samples;
    }

    public static AudioClip ToClip(string name, float[] samples) => AudioClip.FromSamples(name, samples, SampleRate);

    private static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    private static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state / (float)uint.MaxValue * 2f) - 1f;
    }
}
