/*
 * Tests the audio manager, its templates and the small sound components against the mixer and
 * settings of a headless world. Calls go through `AudioMgr.Get`, and the results are read back
 * from the mixer's parameters and snapshots, the stored settings, or the `AudioSource` on the
 * manager's child that bears the sound's name. The three helpers at the end do that reading. Time
 * passes only when a test runs the host, so playback positions and mix transitions can be checked
 * at chosen moments.
 */
using Courtside.Client.Data;
using Courtside.Client.Foundation.Sound;
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Tests.Foundation;

public sealed class AudioMgrTests
{
    private readonly HeadlessHost host = new();

    private AudioMixer Mixer => host.World.GetSystem<AudioSystem>().Mixer;

    [Fact]
    public void Every_sound_and_music_kind_has_a_template_with_a_synthesised_clip()
    {
        AudioTemplates.EnsureRegistered(host.World.Resources);
        // `GetValues` sorts by value, so `Skip(1)` drops the lowest entry of each enum, and that
        // one needs no template.
        var names = Enum.GetValues<SoundType>().Skip(1).Select(t => t.ToString())
            .Concat(Enum.GetValues<EMusicType>().Skip(1).Select(t => t.ToString()));

        Assert.All(names, name =>
        {
            var template = host.World.Resources.Load<SceneObject>(AudioTemplates.PrefabFolder + name)!;
            var clip = template.GetComponent<AudioSource>()!.Clip!;
            Assert.InRange(clip.Length, 0.03f, 10f);
            // One sample other than zero is enough to tell a synthesised clip from a silent one of
            // the right length.
            Assert.Contains(clip.Samples.ToArray(), s => s != 0);
        });
    }

    [Fact]
    public void Creating_the_manager_applies_and_stores_both_switches()
    {
        // Both switches are set before the manager is first asked for, since its creation is what
        // must apply them. They differ, so swapping the two buses would be noticed.
        GameData.Setting.Music = true;
        GameData.Setting.Sound = false;
        var manager = AudioMgr.Get;

        Assert.Same(manager, AudioMgr.Get);
        Assert.Equal((1, 0), (Settings.GetInt("MusicOn"), Settings.GetInt("SoundOn")));
        Assert.Equal((0f, -80f), (Volume("musicVol"), Volume("soundVol")));
        Assert.Equal(AudioTemplates.Splash, Mixer.ActiveSnapshot);
    }

    /// <summary>
    /// Switched on, music sits at 0 dB and sound at -6 dB; switched off, either bus goes to -80 dB.
    /// Two rows turn off one switch each, to show that the other bus keeps its level.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0f, -6f)]
    [InlineData(false, true, -80f, -6f)]
    [InlineData(true, false, 0f, -80f)]
    public void The_switches_set_the_bus_volumes_and_their_keys(bool music, bool sound, float musicDb, float soundDb)
    {
        AudioMgr.Get.MusicOn(music);
        AudioMgr.Get.SoundOn(sound);

        Assert.Equal((musicDb, soundDb), (Volume("musicVol"), Volume("soundVol")));
        Assert.Equal((music ? 1 : 0, sound ? 1 : 0), (Settings.GetInt("MusicOn"), Settings.GetInt("SoundOn")));
        Assert.Equal((music, sound), (GameData.Setting.Music, GameData.Setting.Sound));
    }

    [Fact]
    public void A_sound_played_twice_restarts_on_its_one_source()
    {
        var manager = AudioMgr.Get;
        manager.PlaySound(SoundType.SD_Coin);
        host.RunFrames(5);
        var source = Source("SD_Coin");
        // The position has to be past zero here, or the zero checked after the second call would
        // prove nothing.
        Assert.True(source.IsPlaying && source.Time > 0f);

        // The text overload must reach the same child as the enum value did, which the count of
        // one confirms.
        manager.PlaySound("SD_Coin");
        Assert.Equal(0f, source.Time);
        Assert.Equal(1, manager.Transform.Children.Count(c => c.Name == "SD_Coin"));
    }

    [Fact]
    public void Music_stops_every_sound_and_moves_the_mix_to_its_phase()
    {
        var manager = AudioMgr.Get;
        manager.PlaySound(SoundType.SD_Dribble);
        manager.PlayMusic(EMusicType.MU_BattleNormal);

        Assert.False(Source("SD_Dribble").IsPlaying);
        Assert.True(Source("MU_BattleNormal").IsPlaying);
        Assert.Equal(AudioTemplates.InGame, Mixer.ActiveSnapshot);
        // The snapshot is named at once, but its levels are compared only after the mix has had
        // 2.1 s to move. Pause and result are expected to arrive within two frames.
        host.RunSeconds(2.1f);
        Assert.Equal(AudioTemplates.Snapshots[AudioTemplates.InGame], Mixer.Levels);

        manager.PauseGame(true);
        host.RunFrames(2);
        Assert.Equal(AudioTemplates.Snapshots[AudioTemplates.Paused], Mixer.Levels);
        manager.PlaySound(SoundType.SD_ResultWin);
        host.RunFrames(2);
        Assert.Equal(AudioTemplates.GameResult, Mixer.ActiveSnapshot);
        Assert.Equal(AudioTemplates.Snapshots[AudioTemplates.GameResult], Mixer.Levels);
    }

    [Theory]
    [InlineData(SoundType.None, "None")]
    [InlineData((SoundType)77, "77")]
    public void A_sound_without_a_template_plays_nothing_and_logs_each_time(SoundType kind, string name)
    {
        var manager = AudioMgr.Get;
        // Music is already playing so that the last line can show that an unknown name doesn't
        // stop it.
        manager.PlayMusic(EMusicType.MU_ThemeSong);
        using var log = Log.Capture();
        manager.PlaySound(kind);
        manager.PlayMusic(name);

        Assert.Equal(new[] { "Can not found Audio : " + name, "Can not found Audio : " + name }, log.Errors.Select(l => l.Text));
        Assert.True(Source("MU_ThemeSong").IsPlaying);
    }

    [Theory]
    [InlineData(SoundPlayMode.OnEnable, true, false)]
    [InlineData(SoundPlayMode.OnClick, false, true)]
    public void Widget_sounds_play_on_enable_or_on_press_down_with_None_as_the_click(SoundPlayMode mode, bool onEnable, bool onPress)
    {
        var widget = new SceneObject("Button");
        // Inactive while the component is added, so that `mode` is set before the widget is
        // enabled.
        widget.SetActive(false);
        var sound = widget.AddComponent<UISound>();
        sound.mode = mode;
        widget.SetActive(true);
        Assert.Equal(onEnable, IsPlaying("SD_Click_Btn"));

        // Starting music stops the click that enabling may have played, so what follows depends on
        // `OnPress` alone. The release comes first and must stay silent in both modes.
        AudioMgr.Get.PlayMusic(EMusicType.MU_Create);
        sound.OnPress(false);
        Assert.False(IsPlaying("SD_Click_Btn"));
        sound.OnPress(true);
        Assert.Equal(onPress, IsPlaying("SD_Click_Btn"));
    }

    [Fact]
    public void An_armed_audio_object_is_removed_when_its_time_runs_out_and_an_unarmed_one_stays()
    {
        var armed = new SceneObject("Armed").AddComponent<AutoDestoryAudio>();
        armed.SetDestoryTime = 0.5f;
        var unarmed = new SceneObject("Unarmed").AddComponent<AutoDestoryAudio>();
        // The delay of 0.1 s would have run out by the check at 0.6 s, so surviving shows that a
        // `SetDestoryTime` of zero doesn't arm the object.
        unarmed.DestoryDelayTime = 0.1f;
        unarmed.SetDestoryTime = 0f;
        host.RunSeconds(0.6f);

        Assert.True(armed.SceneObject.IsDestroyed);
        Assert.False(unarmed.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// NaN equals no expected level, so a parameter the mixer doesn't know fails the comparison.
    /// </summary>
    private float Volume(string parameter) => Mixer.GetFloat(parameter, out var db) ? db : float.NaN;

    private AudioSource Source(string name) => AudioMgr.Get.Transform.Find(name)!.SceneObject.GetComponent<AudioSource>()!;

    /// <summary>
    /// Counts a sound with no child or source as not playing, where `Source` would throw; the
    /// widget test asks before anything need have been played.
    /// </summary>
    private bool IsPlaying(string name) => AudioMgr.Get.Transform.Find(name)?.SceneObject.GetComponent<AudioSource>()?.IsPlaying ?? false;
}
