namespace Courtside.Engine.Audio;

/// <summary>A sound in memory: 16-bit samples, mono or stereo (interleaved left, right).</summary>
public sealed class AudioClip
{
    public const int DefaultSampleRate = 44100;

    private readonly short[] samples;

    public AudioClip(string name, short[] samples, int channels, int sampleRate = DefaultSampleRate)
    {
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");
        }
        if (sampleRate <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "A clip needs a positive sample rate.");
        }
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException("A stereo clip needs an even number of samples.", nameof(samples));
        }
        Name = name;
        this.samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>The length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>A mono clip from samples between -1 and 1; louder samples are clipped.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> mono, int sampleRate = DefaultSampleRate)
    {
        var pcm = new short[mono.Length];
        for (var i = 0; i < mono.Length; i++)
        {
            pcm[i] = ToPcm(mono[i]);
        }
        return new AudioClip(name, pcm, 1, sampleRate);
    }

    internal static short ToPcm(float sample) => (short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue);

    /// <summary>The sample of one channel at a frame, from -1 to 1; a mono clip gives the same on both channels.</summary>
    internal float Read(int frame, int channel) => samples[(frame * Channels) + Math.Min(channel, Channels - 1)] / (float)short.MaxValue;
}
