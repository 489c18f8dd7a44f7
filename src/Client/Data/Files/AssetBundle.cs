using System.IO.Compression;
using Courtside.Engine.Resources;

namespace Courtside.Client.Data.Files;

/// <summary>
/// A bundle of assets: a zip archive whose entries are named by their asset names ("Assets/Resources/Textures/...").
/// Pictures (".png", ".jpg") come out as textures, any other entry as a text asset.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> entries;
    private readonly Dictionary<string, object?> loaded = new(StringComparer.OrdinalIgnoreCase);

    private AssetBundle(string name, Dictionary<string, byte[]> entries)
    {
        Name = name;
        this.entries = entries;
    }

    public string Name { get; }

    /// <summary>Reads a bundle file whole; none when it is missing or no readable archive.</summary>
    public static AssetBundle? LoadFromFile(string path, out string? error)
    {
        error = null;
        try
        {
            using var archive = ZipFile.OpenRead(path);
            var entries = new Dictionary<string, byte[]>(StringComparer.OrdinalIgnoreCase);
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.EndsWith('/'))
                {
                    continue;
                }
                using var stream = entry.Open();
                using var memory = new MemoryStream();
                stream.CopyTo(memory);
                entries[entry.FullName.Replace('\\', '/')] = memory.ToArray();
            }
            return new AssetBundle(Path.GetFileName(path), entries);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>The asset of that name, decoded once; none when the bundle lacks it or it cannot be decoded.</summary>
    public object? LoadAsset(string assetName)
    {
        if (loaded.TryGetValue(assetName, out var asset))
        {
            return asset;
        }
        if (!entries.TryGetValue(assetName, out var bytes))
        {
            return null;
        }
        asset = Decode(assetName, bytes);
        loaded[assetName] = asset;
        return asset;
    }

    /// <summary>Decodes the asset in the background; the request is done when <see cref="AssetBundleRequest.asset"/> is ready.</summary>
    public AssetBundleRequest LoadAssetAsync(string assetName)
    {
        if (loaded.TryGetValue(assetName, out var ready))
        {
            return AssetBundleRequest.Completed(ready);
        }
        if (!entries.TryGetValue(assetName, out var bytes))
        {
            return AssetBundleRequest.Completed(null);
        }
        return new AssetBundleRequest(Task.Run(() => Decode(assetName, bytes)), asset => loaded[assetName] = asset);
    }

    private static object? Decode(string assetName, byte[] bytes)
    {
        var extension = Path.GetExtension(assetName).ToLowerInvariant();
        return extension is ".png" or ".jpg" or ".jpeg"
            ? TextureDecoder.Decode(bytes, extension, Path.GetFileNameWithoutExtension(assetName))
            : new TextAsset(Path.GetFileNameWithoutExtension(assetName), bytes);
    }
}
