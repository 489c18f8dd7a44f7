namespace Courtside.Engine.Audio.Synthesis;

/// <summary>
/// Loudness over a sound's life: a rise over <see cref="Attack"/> seconds, a fall to <see cref="Sustain"/> (0 to 1)
/// over <see cref="Decay"/>, and a fall to silence over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full loudness from start to end.</summary>
    public static readonly Envelope Flat = new(0f, 0f, 1f, 0f);

    /// <summary>A hit: an instant rise and a fall to silence over the given seconds.</summary>
    public static Envelope Pluck(float decaySeconds) => new(0f, decaySeconds, 0f, 0f);

    /// <summary>The level at a time of a sound of the given length.</summary>
    public float Level(float time, float length)
    {
        if (time < 0f || time > length)
        {
            return 0f;
        }
        float level;
        if (time < Attack)
        {
            level = time / Attack;
        }
        else if (time < Attack + Decay)
        {
            level = 1f - ((1f - Sustain) * (time - Attack) / Decay);
        }
        else
        {
            level = Sustain;
        }
        var left = length - time;
        return Release > 0f && left < Release ? level * left / Release : level;
    }
}
