/*
 * Checks the life of voices in the audio system, with no sound device present. Clips of constant
 * level and known length are registered first, then started by name, through a voice or through an
 * AudioSource. The host's frames move playback on, so each expected time is a frame count times
 * 0.125 seconds. Music has a slot of its own, where a new track replaces or fades out the old one.
 */
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Audio;

public class SoundPlaybackTests
{
    private readonly HeadlessHost host = new(frameTime: 0.125f);
    private readonly AudioSystem audio;

    public SoundPlaybackTests()
    {
        audio = host.World.GetSystem<AudioSystem>();
        // Half a second is four frames, and the one-second music clips last eight. The frame
        // counts in the tests are chosen around these lengths.
        audio.Clips.Register("SD_Catch", TestSounds.Constant("SD_Catch", 0.1f, 0.5f));
        audio.Clips.Register("MU_ThemeSong", TestSounds.Constant("MU_ThemeSong", 0.1f, 1f));
        audio.Clips.Register("MU_Create", TestSounds.Constant("MU_Create", 0.1f, 1f));
    }

    [Fact]
    public void WithoutADeviceASoundStillPlaysForItsLengthAndEnds()
    {
        Assert.False(audio.HasDevice);
        var voice = audio.PlaySound("SD_Catch");

        Assert.NotNull(voice);
        host.RunFrames(2);
        Assert.True(voice.IsPlaying);
        Assert.Equal(0.25f, voice.Time, 3);

        // Five frames in all make 0.625 seconds, past the clip's 0.5.
        host.RunFrames(3);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void PlayingANameAgainRestartsItsOneVoice()
    {
        var first = audio.PlaySound("SD_Catch");
        host.RunFrames(3);

        // The other spelling must reach the same voice, so names are matched without regard to
        // case.
        var second = audio.PlaySound("sd_catch");

        Assert.Same(first, second);
        Assert.Equal(0f, second!.Time);
        // Three frames before and three after make 0.75 seconds, longer than the clip. The voice
        // still plays only because the second call took it back to 0.
        host.RunFrames(3);
        Assert.True(second.IsPlaying);
        Assert.Single(audio.Mixer.Voices);
    }

    /// <summary>
    /// At pitch 2 the half-second clip ends after 0.25 seconds, so three frames (0.375) outlast it.
    /// The looping voice runs for 1.5 seconds, three times its length.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 3, false)]
    [InlineData(1f, true, 12, true)]
    public void PitchAndLoopDecideWhenAVoiceEnds(float pitch, bool loop, int frames, bool expectedPlaying)
    {
        var voice = audio.Voice("SD_Catch");
        voice.Pitch = pitch;
        voice.Loop = loop;
        voice.Play();

        host.RunFrames(frames);

        Assert.Equal(expectedPlaying, voice.IsPlaying);
    }

    [Fact]
    public void TheGamePauseHoldsGameSoundsButNotInterfaceSoundsAndTheTimeScaleHoldsNeither()
    {
        audio.Clips.Register("SD_Click_Btn", TestSounds.Constant("SD_Click_Btn", 0.1f, 0.5f));
        var game = audio.PlaySound("SD_Catch")!;
        var click = audio.Voice("SD_Click_Btn");
        click.IgnorePause = true;
        click.Play();
        host.World.Clock.TimeScale = 0f;
        // One frame at time scale 0 still moves both voices to 0.125, which the times below build
        // on.
        host.RunFrames(1);

        audio.PauseAll(true);
        host.RunFrames(2);
        Assert.Equal(0.125f, game.Time, 3);
        // A held voice still reports that it is playing; only its time stands still.
        Assert.True(game.IsPlaying);
        Assert.Equal(0.375f, click.Time, 3);

        audio.PauseAll(false);
        host.RunFrames(1);
        // Playback goes on from 0.125 after the pause, neither starting over nor skipping the two
        // held frames.
        Assert.Equal(0.25f, game.Time, 3);
    }

    [Fact]
    public void NewMusicStopsTheOldOrCrossFadesIntoIt()
    {
        var theme = audio.PlayMusic("MU_ThemeSong")!;
        host.RunFrames(2);
        Assert.True(theme.Loop);

        var create = audio.PlayMusic("MU_Create", crossFadeSeconds: 0.5f)!;
        // Two frames are half of the 0.5 second fade, so both tracks sound and the old one is
        // already the quieter.
        host.RunFrames(2);
        Assert.True(theme.IsPlaying);
        Assert.True(audio.Mixer.GainOf(theme) < audio.Mixer.GainOf(create));
        // Five frames since the change pass the end of the fade, and only then is the old track
        // stopped.
        host.RunFrames(3);
        Assert.False(theme.IsPlaying);
        Assert.Same(create, audio.Music);

        audio.PlayMusic("MU_ThemeSong");
        // Without a fade the old track stops within the call; no frame has run.
        Assert.False(create.IsPlaying);
    }

    [Fact]
    public void AMissingClipLogsAndLeavesTheMusicPlaying()
    {
        var theme = audio.PlayMusic("MU_ThemeSong")!;
        using var log = Log.Capture();

        // Neither failed call may touch the music slot, so the theme must still be both playing
        // and current.
        Assert.Null(audio.PlaySound("SD_Nothing"));
        Assert.Null(audio.PlayMusic("MU_Nothing"));

        Assert.True(theme.IsPlaying);
        Assert.Same(theme, audio.Music);
        Assert.NotEmpty(log.Warnings);
    }

    [Fact]
    public void ASourceOnATemplateGivesEachCopyItsOwnVoice()
    {
        // The template's builder sets up one source, and both copies below come from it. Starting
        // one copy must leave the other silent, which fails if they share a voice.
        host.World.Resources.RegisterTemplate("Audio/Prefab/SD_Catch", () =>
        {
            var o = new SceneObject("SD_Catch");
            var source = o.AddComponent<AudioSource>();
            source.Clip = audio.Clips.Find("SD_Catch");
            source.Group = AudioGroup.Sound;
            return o;
        });
        var a = host.World.Resources.Spawn("Audio/Prefab/SD_Catch")!.GetComponent<AudioSource>()!;
        var b = host.World.Resources.Spawn("Audio/Prefab/SD_Catch")!.GetComponent<AudioSource>()!;

        a.Play();
        host.RunFrames(2);
        Assert.True(a.IsPlaying);
        Assert.False(b.IsPlaying);

        // Deactivating the object silences its source at once, and so does destroying the object
        // below.
        a.SceneObject.SetActive(false);
        Assert.False(a.IsPlaying);
        b.Play();
        EngineObject.DestroyImmediate(b.SceneObject);
        Assert.DoesNotContain(audio.Mixer.Voices, v => v.IsPlaying);
    }
}
