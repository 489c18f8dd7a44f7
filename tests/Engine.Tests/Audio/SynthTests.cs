/*
 * Checks the synthesiser by measuring the samples it makes. Pitch is found by counting zero
 * crossings, loudness by the highest absolute sample. The envelope is tested directly at chosen
 * times.
 */
using Courtside.Engine.Audio.Synthesis;

namespace Courtside.Engine.Tests.Audio;

public class SynthTests
{
    [Fact]
    public void TheWhistleSoundsAtItsPitchWithinRange()
    {
        var clip = TestSounds.Whistle();
        var samples = clip.Samples;
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // Counts upward crossings only, one per cycle: 2800 Hz for 0.4 seconds gives about
            // 1120.
            if (samples[i - 1] < 0 && samples[i] >= 0)
            {
                crossings++;
            }
        }

        Assert.Equal(0.4f, clip.Length, 3);
        Assert.InRange(crossings / clip.Length, TestSounds.WhistleHz - 10f, TestSounds.WhistleHz + 10f);
        Assert.InRange(Peak(samples), 0.55f, 0.61f);
    }

    [Fact]
    public void TheBounceDiesAwayAndStaysWithinFullScale()
    {
        var samples = TestSounds.Bounce().Samples;

        Assert.InRange(Peak(samples[..2000]), 0.2f, 1f);
        Assert.True(Peak(samples[^200..]) < 0.02f);
    }

    [Fact]
    public void NoiseRepeatsForASeedAndDiffersAcrossSeeds()
    {
        var a = Synth.Tone(Waveform.Noise, 0f, 0f, 0.01f, seed: 3);

        Assert.Equal(a, Synth.Tone(Waveform.Noise, 0f, 0f, 0.01f, seed: 3));
        Assert.NotEqual(a, Synth.Tone(Waveform.Noise, 0f, 0f, 0.01f, seed: 4));
        Assert.All(a, s => Assert.InRange(s, -1f, 1f));
    }

    /// <summary>
    /// Attack, decay and release take 0.1 seconds each, with a sustain of 0.8 and a length of 1. So
    /// 0.05 is halfway up (0.5), 0.95 halfway through the release (0.4), and 1.5 is past the end.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0.5f, 0.8f)]
    [InlineData(0.95f, 0.4f)]
    [InlineData(1.5f, 0f)]
    public void AnEnvelopeRisesFallsToItsSustainAndReleases(float time, float expected) =>
        Assert.Equal(expected, new Envelope(0.1f, 0.1f, 0.8f, 0.1f).Level(time, 1f), 4);

    private static float Peak(ReadOnlySpan<short> samples)
    {
        var peak = 0;
        foreach (var s in samples)
        {
            // Widened to int first, because Math.Abs throws on short.MinValue.
            peak = Math.Max(peak, Math.Abs((int)s));
        }
        return peak / (float)short.MaxValue;
    }
}
