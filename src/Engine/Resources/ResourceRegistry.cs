using Courtside.Engine.Audio;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Resources;

/// <summary>
/// Object templates and assets by literal path ("Prefab/UI/UIMenu", "Effect/Sparks"), matched without regard
/// to case. A path that is not registered is looked for in the content folder, by the loaders of its file kinds.
/// A missing path gives nothing and one log line.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly World world;
    private readonly Dictionary<string, Func<SceneObject>> templateBuilders = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, SceneObject> templates = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Func<object>> assetFactories = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object> assets = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Func<string, object?> PlainLoader = LoadText;
    private readonly Dictionary<string, Func<string, object?>> fileLoaders = new(StringComparer.OrdinalIgnoreCase);
    private Dictionary<string, string>? contentFiles;
    private string? contentRoot;

    internal ResourceRegistry(World world)
    {
        this.world = world;
        AddFileLoader(".json", PlainLoader);
        AddFileLoader(".txt", PlainLoader);
        AddFileLoader(".bytes", PlainLoader);
        AddFileLoader(".wav", WavFile.Load);
    }

    /// <summary>The folder whose files are found by their path without extension ("Data/levels").</summary>
    public string? ContentRoot
    {
        get => contentRoot;
        set
        {
            contentRoot = value;
            contentFiles = null;
        }
    }

    /// <summary>Registers an object template built by code the first time it is loaded.</summary>
    public void RegisterTemplate(string path, Func<SceneObject> build)
    {
        templateBuilders[Normalise(path)] = build;
        templates.Remove(Normalise(path));
    }

    /// <summary>The paths of every template registered by code.</summary>
    public IReadOnlyCollection<string> TemplatePaths => templateBuilders.Keys;

    public void RegisterAsset(string path, object asset) => assets[Normalise(path)] = asset;

    /// <summary>Registers an asset made the first time it is loaded.</summary>
    public void RegisterAsset(string path, Func<object> make)
    {
        assetFactories[Normalise(path)] = make;
        assets.Remove(Normalise(path));
    }

    /// <summary>Registers how a kind of content file (by extension, ".png") is turned into an asset.</summary>
    public void AddFileLoader(string extension, Func<string, object?> load)
    {
        fileLoaders[extension] = load;
        contentFiles = null;
    }

    public bool Exists(string path)
    {
        var key = Normalise(path);
        return templateBuilders.ContainsKey(key) || assets.ContainsKey(key) || assetFactories.ContainsKey(key) || FindContentFile(key) is not null;
    }

    /// <summary>The template or asset at a path, or nothing (with one log line) when the path is unknown or of another kind.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        var found = LoadAny(path);
        switch (found)
        {
            case T match:
                return match;
            case null:
                Log.Warning($"Resources: nothing at '{path}'.");
                return null;
            default:
                Log.Warning($"Resources: '{path}' is a {found.GetType().Name}, not a {typeof(T).Name}.");
                return null;
        }
    }

    /// <summary>Builds a live copy of the template at a path; nothing when there is none.</summary>
    public SceneObject? Spawn(string path, Transform? parent = null)
    {
        var template = Load<SceneObject>(path);
        return template is null ? null : world.Instantiate(template, parent);
    }

    /// <summary>
    /// Forgets the cached assets made from factories and files, and the templates built by code (each is built again
    /// when next loaded): a template is a whole screen's tree of widgets, and a player who opens every screen would
    /// otherwise keep one of each for good. Registered assets stay.
    /// </summary>
    public void UnloadUnusedAssets()
    {
        templates.Clear();
        foreach (var key in assetFactories.Keys)
        {
            assets.Remove(key);
        }
        foreach (var key in assets.Keys.Where(k => !assetFactories.ContainsKey(k) && FindContentFile(k) is not null).ToList())
        {
            assets.Remove(key);
        }
    }

    private object? LoadAny(string path)
    {
        var key = Normalise(path);
        if (templates.TryGetValue(key, out var template))
        {
            return template;
        }
        if (templateBuilders.TryGetValue(key, out var build))
        {
            SceneObject built;
            using (world.BuildTemplates())
            {
                built = build();
            }
            templates[key] = built;
            return built;
        }
        if (assets.TryGetValue(key, out var asset))
        {
            return asset;
        }
        if (assetFactories.TryGetValue(key, out var make))
        {
            return assets[key] = make();
        }
        if (FindContentFile(key) is { } file && fileLoaders.TryGetValue(Path.GetExtension(file), out var loader))
        {
            var loaded = loader(file);
            if (loaded is not null)
            {
                assets[key] = loaded;
            }
            return loaded;
        }
        return null;
    }

    /// <summary>
    /// The content file a path would be read from as plain bytes, when nothing registered or loaded before stands in
    /// for it; null otherwise.
    /// </summary>
    internal string? PlainContentFile(string path)
    {
        var key = Normalise(path);
        if (templates.ContainsKey(key) || templateBuilders.ContainsKey(key) || assets.ContainsKey(key) || assetFactories.ContainsKey(key))
        {
            return null;
        }
        return FindContentFile(key) is { } file && fileLoaders.TryGetValue(Path.GetExtension(file), out var loader) && loader == PlainLoader ? file : null;
    }

    private string? FindContentFile(string key)
    {
        if (contentRoot is null)
        {
            return null;
        }
        contentFiles ??= IndexContent(contentRoot);
        return contentFiles.TryGetValue(key, out var file) ? file : null;
    }

    private Dictionary<string, string> IndexContent(string root)
    {
        var index = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(root))
        {
            Log.Warning($"Resources: the content folder '{root}' does not exist.");
            return index;
        }
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            if (!fileLoaders.ContainsKey(Path.GetExtension(file)))
            {
                continue;
            }
            var relative = Path.GetRelativePath(root, file);
            var key = Normalise(Path.ChangeExtension(relative, null));
            index.TryAdd(key, file);
        }
        return index;
    }

    private static object LoadText(string file) => new TextAsset(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
