using System.Text.Json;
using Courtside.Engine.Logging;
using Courtside.Engine.Resources;

namespace Courtside.Engine.Animation;

/// <summary>
/// Reads controllers and clips from the content folder's JSON files (format in docs/ANIMATION.md). A file is read
/// once per world: the asset made from it replaces the text asset at its path, so a later
/// <c>Resources.Load&lt;AnimatorController&gt;(path)</c> finds it too. Worlds of one process share what was read
/// from the same bytes (<see cref="AnimationContentCache"/>).
/// </summary>
public static class AnimationContent
{
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static AnimatorController? LoadController(ResourceRegistry resources, string path) =>
        Load<AnimatorController>(resources, path, (text, file) =>
        {
            var clips = new List<(string Path, AnimationClip? Clip)>();
            var controller = Parse(text.Text, path, json => AnimatorControllerReader.Read(json, DefaultName(path), resources, clips));
            if (controller is not null)
            {
                AnimationContentCache.Keep(path, text, file, controller, clips);
            }
            return controller;
        });

    public static AnimationClip? LoadClip(ResourceRegistry resources, string path) =>
        Load<AnimationClip>(resources, path, (text, file) =>
        {
            var clip = Parse(text.Text, path, json => AnimationClipReader.Read(json, DefaultName(path)));
            if (clip is not null)
            {
                AnimationContentCache.Keep(path, text, file, clip);
            }
            return clip;
        });

    /// <summary>Reads a controller from JSON text; clips named by path are loaded through the resources.</summary>
    public static AnimatorController? ParseController(string json, string name, ResourceRegistry? resources = null) =>
        Parse(json, name, root => AnimatorControllerReader.Read(root, name, resources, null));

    public static AnimationClip? ParseClip(string json, string name) => Parse(json, name, root => AnimationClipReader.Read(root, name));

    private static T? Load<T>(ResourceRegistry resources, string path, Func<TextAsset, ContentFileStamp?, T?> read)
        where T : class
    {
        var file = resources.PlainContentFile(path) is { } plain ? ContentFileStamp.Of(plain) : (ContentFileStamp?)null;
        if (file is { } stamp && AnimationContentCache.FindUnchanged<T>(path, stamp, resources) is { } unchanged)
        {
            resources.RegisterAsset(path, unchanged);
            return unchanged;
        }
        switch (resources.Load<object>(path))
        {
            case T ready:
                return ready;
            case TextAsset text:
                var asset = AnimationContentCache.Find<T>(path, text, resources) ?? read(text, file);
                if (asset is not null)
                {
                    resources.RegisterAsset(path, asset);
                }
                return asset;
            case null:
                return null;
            case var other:
                Log.Warning($"Animation: '{path}' is a {other.GetType().Name}, not a {typeof(T).Name}.");
                return null;
        }
    }

    private static T? Parse<T>(string json, string source, Func<JsonElement, T> read)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json, Options);
            return read(document.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or AnimationFormatException)
        {
            Log.Warning($"Animation: cannot read '{source}': {e.Message}");
            return null;
        }
    }

    private static string DefaultName(string path)
    {
        var slash = path.Replace('\\', '/').TrimEnd('/').LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}

/// <summary>Content that parses as JSON but does not describe a valid clip or controller.</summary>
public sealed class AnimationFormatException : Exception
{
    public AnimationFormatException(string message)
        : base(message)
    {
    }
}
