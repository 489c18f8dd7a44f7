/*
 * Keeps one sound manager per world and drives the world's mixer from it. Callers reach it through
 * Get, which reuses a live manager, adopts one already in the scene or spawns one from its
 * template. Play requests are resolved by name: the first use of a name spawns a template as a
 * child and keeps its source, and later uses replay that source. Awake fetches the mixer and adds
 * its snapshots before anything moves between them, because unknown snapshots are passed over. The
 * two switches write the setting, the mixer and the stored value together.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Client.Foundation.Sound;

/// <summary>
/// Plays the music and the sound effects: each sound is a template under "Audio/Prefab/" instantiated once under the
/// manager and replayed from its start on every request; the music and sound switches set the mixer's two volume
/// parameters and are stored at once; snapshots set the mix of each phase.
/// </summary>
public sealed class AudioMgr : Component
{
    public const float snapshotTransitionTime = 2f;
    public const float QuickTransitionTime = 0.01f;
    public const float MusicOnDb = 0f;
    /// <summary>
    /// Sits 6 dB under the music's level, which is about half the amplitude (10^(-6/20) ≈ 0.5).
    /// </summary>
    public const float SoundOnDb = -6f;
    public const float OffDb = -80f;

    private static readonly WorldLocal<Registration> Registrations = new(() => new Registration());

    /// <summary>
    /// Sources by sound name; entries are added by loadAudio and stay until Awake replaces the
    /// table.
    /// </summary>
    private Dictionary<string, AudioSource> DAudios = new();
    private bool init;

    public string path = AudioTemplates.PrefabFolder;
    public AudioMixer? MasterMix;
    public string? SplashSnapshot;
    public string? PausedSnapshot;
    public string? LobbySnapshot;
    public string? CreateSnapshot;
    public string? InGameSnapshot;
    public string? GameResultSnapshot;

    /// <summary>
    /// The member names are themselves the mixer's parameter names, since SetVol passes
    /// type.ToString(); renaming a member addresses another parameter.
    /// </summary>
    public enum AudioValuetype
    {
        musicVol = 0,
        soundVol = 1,
    }

    /// <summary>The one manager, made from its template on first use; it survives scene loads.</summary>
    public static AudioMgr Get
    {
        get
        {
            var registration = Registrations.Value;
            // A destroyed manager fails this pattern, so the search goes on and a new one is found
            // or made.
            if (registration.instance is { IsDestroyed: false } live)
            {
                return live;
            }
            if (SceneObject.Find(AudioTemplates.ManagerName)?.GetComponent<AudioMgr>() is { } placed)
            {
                registration.instance = placed;
                return placed;
            }
            var resources = World.Current.Resources;
            // Templates must be registered before the spawn, whose result is used without a null
            // check.
            AudioTemplates.EnsureRegistered(resources);
            var copy = resources.Spawn(AudioTemplates.ManagerPath)!;
            copy.Name = AudioTemplates.ManagerName;
            registration.instance = copy.GetComponent<AudioMgr>();
            return registration.instance!;
        }
    }

    public void PlaySound(SoundType kind)
    {
        // The result snapshot puts music at -80 dB, so the mix is switched first and the result
        // sound plays almost alone.
        if (kind is SoundType.SD_ResultWin or SoundType.SD_ResultLose)
        {
            Transition(GameResultSnapshot, QuickTransitionTime);
        }
        PlaySound(kind.ToString());
    }

    public void PlaySound(string name)
    {
        if (loadAudio(name))
        {
            DAudios[name].Play();
        }
    }

    public void PlayMusic(EMusicType kind)
    {
        // Other values give null and leave the mix as it is. None also has no template, so it ends
        // in a logged error while the current music plays on.
        var snapshot = kind switch
        {
            EMusicType.MU_Create => CreateSnapshot,
            EMusicType.MU_BattleNormal or EMusicType.MU_BattlePVP => InGameSnapshot,
            EMusicType.MU_ThemeSong => LobbySnapshot,
            _ => null,
        };
        Transition(snapshot, snapshotTransitionTime);
        PlayMusic(kind.ToString());
    }

    /// <summary>Stops every sound and music, then plays the music of that name from its start.</summary>
    public void PlayMusic(string name)
    {
        // The first request by name applies both switches again, although Awake has already done
        // so; init keeps later requests from repeating it.
        if (!init)
        {
            MusicOn(GameData.Setting.Music);
            SoundOn(GameData.Setting.Sound);
            init = true;
        }
        // Loading comes before the stopping loop, so a name that can't be loaded leaves what is
        // playing untouched.
        if (!loadAudio(name))
        {
            return;
        }
        foreach (var source in DAudios.Values)
        {
            source.Stop();
        }
        DAudios[name].Play();
    }

    public void MusicOn(bool flag)
    {
        GameData.Setting.Music = flag;
        SetVol(AudioValuetype.musicVol, flag ? MusicOnDb : OffDb);
        // The storage key is the enum member's name, so renaming that member would lose the saved
        // choice.
        Settings.SetInt(nameof(ESave.MusicOn), flag ? 1 : 0);
        Settings.Save();
    }

    public void SoundOn(bool flag)
    {
        GameData.Setting.Sound = flag;
        SetVol(AudioValuetype.soundVol, flag ? SoundOnDb : OffDb);
        Settings.SetInt(nameof(ESave.SoundOn), flag ? 1 : 0);
        Settings.Save();
    }

    /// <summary>The pause mix (true) or the match mix (false).</summary>
    public void PauseGame(bool isparused) => Transition(isparused ? PausedSnapshot : InGameSnapshot, QuickTransitionTime);

    public void SetVol(AudioValuetype type, float value) => MasterMix?.SetFloat(type.ToString(), value);

    protected override void Awake()
    {
        DontDestroyOnLoad(SceneObject);
        Registrations.Value.instance = this;
        DAudios = new Dictionary<string, AudioSource>();
        MasterMix = World.GetSystem<AudioSystem>().Mixer;
        foreach (var (name, levels) in AudioTemplates.Snapshots)
        {
            // The mixer belongs to the world's audio system, so it may already hold these
            // snapshots from an earlier manager.
            if (!MasterMix.HasSnapshot(name))
            {
                MasterMix.AddSnapshot(name, levels);
            }
        }
        MusicOn(GameData.Setting.Music);
        SoundOn(GameData.Setting.Sound);
        Transition(SplashSnapshot, snapshotTransitionTime);
    }

    /// <summary>
    /// Returns true only when DAudios holds the name. A failure is logged but not remembered, so
    /// the next request tries again.
    /// </summary>
    private bool loadAudio(string name)
    {
        if (DAudios.ContainsKey(name))
        {
            return true;
        }
        var resources = World.Resources;
        if (resources.Exists(path + name) && resources.Spawn(path + name, Transform) is { } copy && copy.GetComponent<AudioSource>() is { } source)
        {
            copy.Name = name;
            DAudios[name] = source;
            return true;
        }
        Log.Error("Can not found Audio : " + name);
        return false;
    }

    /// <summary>
    /// Null, empty and unknown snapshot names, or a missing mixer, leave the mix unchanged without
    /// an error.
    /// </summary>
    private void Transition(string? snapshot, float seconds)
    {
        if (!string.IsNullOrEmpty(snapshot) && MasterMix is { } mixer && mixer.HasSnapshot(snapshot))
        {
            mixer.TransitionTo(snapshot, seconds);
        }
    }

    private sealed class Registration
    {
        public AudioMgr? instance;
    }
}
