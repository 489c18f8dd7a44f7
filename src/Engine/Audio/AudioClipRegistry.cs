using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using Courtside.Engine.Resources;

namespace Courtside.Engine.Audio;

/// <summary>
/// Clips by name, matched without regard to case: clips registered by code (or made by code on first use), then
/// the clips of the resources under the same path, such as WAV files of the content folder.
/// </summary>
public sealed class AudioClipRegistry
{
    private readonly ResourceRegistry resources;
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<AudioClip>> makers = new(StringComparer.OrdinalIgnoreCase);

    internal AudioClipRegistry(ResourceRegistry resources) => this.resources = resources;

    public void Register(string name, AudioClip clip) => clips[name] = clip;

    /// <summary>Registers a clip made the first time it is asked for, such as a synthesised one.</summary>
    public void Register(string name, Func<AudioClip> make)
    {
        makers[name] = make;
        clips.Remove(name);
    }

    public bool Contains(string name) => clips.ContainsKey(name) || makers.ContainsKey(name) || resources.Exists(name);

    /// <summary>The clip of a name, or nothing with one log line.</summary>
    public AudioClip? Find(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }
        if (makers.TryGetValue(name, out var make))
        {
            FrameProfile.Note("sound made", name);
            return clips[name] = make();
        }
        if (resources.Exists(name))
        {
            FrameProfile.Note("sound loaded", name);
            return resources.Load<AudioClip>(name);
        }
        Log.Warning($"Audio: no clip named '{name}'.");
        return null;
    }
}
