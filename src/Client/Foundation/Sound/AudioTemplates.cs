using Courtside.Engine.Audio;
using Courtside.Engine.Audio.Synthesis;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;

namespace Courtside.Client.Foundation.Sound;

/// <summary>
/// The sound templates of the resources: "Audio/AudioMgr" (the manager with its snapshots) and one template per
/// sound and music name under "Audio/Prefab/", each carrying one audio source with a synthesised clip.
/// </summary>
public static class AudioTemplates
{
    public const string ManagerPath = "Audio/AudioMgr";
    public const string PrefabFolder = "Audio/Prefab/";
    public const string ManagerName = "AudioMgr";

    public const string Splash = "Splash";
    public const string Paused = "Paused";
    public const string Lobby = "Lobby";
    public const string Create = "Create";
    public const string InGame = "InGame";
    public const string GameResult = "GameResult";

    /// <summary>The mix of each phase: master, music and sound levels in decibels.</summary>
    public static readonly IReadOnlyDictionary<string, MixLevels> Snapshots = new Dictionary<string, MixLevels>
    {
        [Splash] = new(0f, -4f, 0f),
        [Lobby] = new(0f, 0f, 0f),
        [Create] = new(0f, -2f, 0f),
        [InGame] = new(0f, -10f, 0f),
        [Paused] = new(0f, -20f, -80f),
        [GameResult] = new(0f, -80f, 0f),
    };

    /// <summary>Registers every template in the resources of a world; later calls change nothing.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        if (resources.Exists(ManagerPath))
        {
            return;
        }
        resources.RegisterTemplate(ManagerPath, BuildManager);
        foreach (var type in Enum.GetValues<SoundType>())
        {
            if (type != SoundType.None)
            {
                var effect = type;
                resources.RegisterTemplate(PrefabFolder + type, () => BuildSource(effect.ToString(), AudioGroup.Sound, false, () => SoundSynth.Effect(effect)));
            }
        }
        foreach (var type in Enum.GetValues<EMusicType>())
        {
            if (type != EMusicType.None)
            {
                var music = type;
                resources.RegisterTemplate(PrefabFolder + type, () => BuildSource(music.ToString(), AudioGroup.Music, true, () => SoundSynth.Music(music)));
            }
        }
    }

    private static SceneObject BuildManager()
    {
        var holder = new SceneObject(ManagerName);
        var manager = holder.AddComponent<AudioMgr>();
        manager.SplashSnapshot = Splash;
        manager.PausedSnapshot = Paused;
        manager.LobbySnapshot = Lobby;
        manager.CreateSnapshot = Create;
        manager.InGameSnapshot = InGame;
        manager.GameResultSnapshot = GameResult;
        return holder;
    }

    private static SceneObject BuildSource(string name, AudioGroup group, bool loop, Func<float[]> samples)
    {
        var holder = new SceneObject(name);
        var source = holder.AddComponent<AudioSource>();
        source.Clip = Synth.ToClip(name, samples());
        source.Group = group;
        source.Loop = loop;
        return holder;
    }
}
