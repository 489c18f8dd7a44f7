/*
 * Checks the mixer's levels from decibel arithmetic through to rendered samples. The constructor
 * adds two snapshots that the transition tests move between, with levels given in the order
 * master, music, sound. A bus's level is its snapshot level plus its exposed parameter, and the
 * gain follows from that sum. Transitions advance as the host runs frames, while the last test
 * calls Render itself.
 */
using Courtside.Engine.Audio;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Audio;

public class MixerLevelTests
{
    /// <summary>
    /// At 0.125 seconds a frame, eight frames make one second, which the transition tests count on.
    /// </summary>
    private readonly HeadlessHost host = new(frameTime: 0.125f);
    private readonly AudioSystem audio;

    public MixerLevelTests()
    {
        audio = host.World.GetSystem<AudioSystem>();
        audio.Mixer.AddSnapshot("Lobby", new MixLevels(0f, 0f, 0f));
        audio.Mixer.AddSnapshot("Paused", new MixLevels(0f, -20f, -80f));
    }

    /// <summary>
    /// The gain is 10^(dB/20), so -20 gives 0.1 and -6 gives about 0.501. At -80 and below the gain
    /// is exactly 0, while -79.9 still gives about 0.000101.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6f, 0.501187f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(6f, 1.995262f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-100f, 0f)]
    public void DecibelsBecomeGains(float decibels, float gain)
    {
        Assert.Equal(gain, Decibels.ToGain(decibels), 5);
        // Silence can't be turned back: -80 and -100 both give 0, so the decibels are lost.
        if (gain > 0f)
        {
            Assert.Equal(decibels, Decibels.FromGain(Decibels.ToGain(decibels)), 3);
        }
    }

    /// <summary>
    /// The -100 row reads back as -80, so a set value is held at the floor and not stored as given.
    /// </summary>
    [Theory]
    [InlineData("musicVol", -6f, -6f)]
    [InlineData("soundVol", -100f, -80f)]
    [InlineData("masterVol", 3f, 3f)]
    public void ExposedParametersSetTheirBuses(string parameter, float set, float expected)
    {
        Assert.True(audio.Mixer.SetFloat(parameter, set));

        Assert.True(audio.Mixer.GetFloat(parameter, out var read));
        Assert.Equal(expected, read);
    }

    [Fact]
    public void AnUnknownParameterIsRefusedWithOneLogLine()
    {
        using var log = Log.Capture();

        Assert.False(audio.Mixer.SetFloat("voiceVol", 0f));
        Assert.False(audio.Mixer.GetFloat("voiceVol", out _));
        // The refused write and the refused read leave one warning between them.
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void ABusAddsItsParameterToTheSnapshotLevel()
    {
        audio.Mixer.SetFloat(AudioMixer.SoundVolume, -6f);
        audio.Mixer.AddSnapshot("Match", new MixLevels(0f, 0f, -14f));
        // A transition of zero seconds takes effect at once; no frame runs before the levels are
        // read. The sum is -14 + -6 = -20 dB, a gain of 0.1.
        audio.Mixer.TransitionTo("Match", 0f);

        Assert.Equal(-20f, audio.Mixer.Sound.EffectiveDb, 4);
        Assert.Equal(0.1f, audio.Mixer.Sound.Gain, 5);
    }

    [Fact]
    public void ASnapshotTransitionGlidesInDecibelsOverRealTimeEvenWhenTheGameIsStopped()
    {
        host.World.Clock.TimeScale = 0f;
        Assert.True(audio.Mixer.TransitionTo("Paused", 2f));

        host.RunFrames(8);
        // One of two seconds has passed, so each level is halfway in decibels: -10 of -20 and -40
        // of -80. Gliding in gain would give other numbers.
        Assert.Equal(-10f, audio.Mixer.Music.SnapshotDb, 3);
        Assert.Equal(-40f, audio.Mixer.Sound.SnapshotDb, 3);
        Assert.True(audio.Mixer.IsTransitioning);

        host.RunFrames(8);
        Assert.Equal(new MixLevels(0f, -20f, -80f), audio.Mixer.Levels);
        Assert.Equal(0f, audio.Mixer.Sound.Gain);
        Assert.Equal("Paused", audio.Mixer.ActiveSnapshot);
    }

    [Fact]
    public void ATransitionStartedMidwayStartsFromTheLevelsReached()
    {
        audio.Mixer.TransitionTo("Paused", 2f);
        host.RunFrames(8);

        audio.Mixer.TransitionTo("Lobby", 1f);
        host.RunFrames(4);

        // The first transition had reached -10 after one second. Half of the one-second way back
        // to 0 leaves -5; starting again from -20 would give -10.
        Assert.Equal(-5f, audio.Mixer.Music.SnapshotDb, 3);
    }

    [Fact]
    public void AnUnknownSnapshotChangesNothing()
    {
        audio.Mixer.TransitionTo("Paused", 0f);
        using var log = Log.Capture();

        Assert.False(audio.Mixer.TransitionTo("Splash", 1f));

        Assert.Single(log.Warnings);
        Assert.Equal("Paused", audio.Mixer.ActiveSnapshot);
        Assert.Equal(-20f, audio.Mixer.Music.SnapshotDb);
    }

    /// <summary>
    /// A constant 0.5 at voice volume 0.5 gives 0.25. A bus or master at -6.0206 dB halves that to
    /// 0.125, and -80 dB silences it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.25f)]
    [InlineData(-6.0206f, 0f, 0.125f)]
    [InlineData(0f, -6.0206f, 0.125f)]
    [InlineData(-80f, 0f, 0f)]
    public void RenderedSamplesCarryTheVoiceBusAndMasterGains(float soundDb, float masterDb, float expected)
    {
        var mixer = audio.Mixer;
        mixer.SetFloat(AudioMixer.SoundVolume, soundDb);
        mixer.SetFloat(AudioMixer.MasterVolume, masterDb);
        var voice = mixer.CreateVoice("dc", AudioGroup.Sound);
        voice.Clip = TestSounds.Constant("dc", 0.5f, 1f);
        voice.Volume = 0.5f;
        voice.Play();
        var block = new short[256 * AudioMixer.OutputChannels];

        mixer.Render(block, 256);
        // Writes over the first block, so the assertion judges the second one only.
        mixer.Render(block, 256);

        Assert.All(block, s => Assert.Equal(expected, s / (float)short.MaxValue, 3));
    }
}
