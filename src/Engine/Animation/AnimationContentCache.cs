using System.Collections.Concurrent;
using Courtside.Engine.Resources;

namespace Courtside.Engine.Animation;

/// <summary>
/// The clips and controllers read from content, shared by every world of the process: the worlds of a headless
/// simulation run side by side on several threads and would otherwise each read the same files again. An entry
/// serves a world only when the file's bytes are the ones it was read from and, for a controller, when each clip
/// it names by path resolves in that world to the very clip it plays (or, as then, to none); anything else is read
/// afresh. Shared assets are only read after they are built: animators copy what they change (behaviours,
/// parameter values, poses).
/// </summary>
internal static class AnimationContentCache
{
    private static readonly ConcurrentDictionary<string, Entry> Entries = new(StringComparer.Ordinal);

    /// <summary>
    /// The asset read before from the same bytes at the same path, its named clips loaded into the world as reading
    /// it would; paths are matched as given, since a controller or clip without a name is named after its path.
    /// </summary>
    public static T? Find<T>(string path, TextAsset text, ResourceRegistry resources)
        where T : class
    {
        if (!Entries.TryGetValue(path, out var entry) || entry.Asset is not T asset || !entry.Bytes.AsSpan().SequenceEqual(text.Bytes))
        {
            return null;
        }
        return ClipsResolve(entry, resources) ? asset : null;
    }

    /// <summary>
    /// The asset read before from the same content file, unchanged since (same length and time of the last write),
    /// found without reading the file again; its named clips are loaded into the world as with <see cref="Find{T}"/>.
    /// </summary>
    public static T? FindUnchanged<T>(string path, ContentFileStamp file, ResourceRegistry resources)
        where T : class
    {
        if (!Entries.TryGetValue(path, out var entry) || entry.Asset is not T asset || entry.File != file)
        {
            return null;
        }
        return ClipsResolve(entry, resources) ? asset : null;
    }

    /// <summary>Keeps a clip read from the text; <paramref name="file"/> is the content file it came from, as it stood before the read.</summary>
    public static void Keep(string path, TextAsset text, ContentFileStamp? file, AnimationClip clip)
    {
        // The length is derived on first use; derived here, the shared clip is never written to again.
        _ = clip.Length;
        Entries[path] = new Entry(text.Bytes, clip, Array.Empty<(string, AnimationClip?)>(), file);
    }

    public static void Keep(string path, TextAsset text, ContentFileStamp? file, AnimatorController controller, IReadOnlyList<(string Path, AnimationClip? Clip)> clips)
    {
        foreach (var clip in controller.AnimationClips)
        {
            _ = clip.Length;
        }
        Entries[path] = new Entry(text.Bytes, controller, clips.ToArray(), file);
    }

    private static bool ClipsResolve(Entry entry, ResourceRegistry resources)
    {
        foreach (var (clipPath, clip) in entry.Clips)
        {
            if (!ReferenceEquals(AnimationContent.LoadClip(resources, clipPath), clip))
            {
                return false;
            }
        }
        return true;
    }

    private sealed record Entry(byte[] Bytes, object Asset, (string Path, AnimationClip? Clip)[] Clips, ContentFileStamp? File);
}
