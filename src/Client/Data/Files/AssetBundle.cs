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

    /// <summary>
    /// The decoded assets, held weakly (an entry that does not decode as none): a picture is shared while a screen or a
    /// cache holds it and decoded again once all let it go, so the bundle does not keep every card picture it showed.
    /// </summary>
    private readonly Dictionary<string, WeakReference<object>?> loaded = new(StringComparer.OrdinalIgnoreCase);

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

    /// <summary>The asset of that name, decoded once while it is held; none when the bundle lacks it or it cannot be decoded.</summary>
    public object? LoadAsset(string assetName)
    {
        if (Decoded(assetName, out var asset))
        {
            return asset;
        }
        if (!entries.TryGetValue(assetName, out var bytes))
        {
            return null;
        }
        asset = Decode(assetName, bytes);
        Keep(assetName, asset);
        return asset;
    }

    /// <summary>Decodes the asset in the background; the request is done when <see cref="AssetBundleRequest.asset"/> is ready.</summary>
    public AssetBundleRequest LoadAssetAsync(string assetName)
    {
        if (Decoded(assetName, out var ready))
        {
            return AssetBundleRequest.Completed(ready);
        }
        if (!entries.TryGetValue(assetName, out var bytes))
        {
            return AssetBundleRequest.Completed(null);
        }
        return new AssetBundleRequest(Task.Run(() => Decode(assetName, bytes)), asset => Keep(assetName, asset));
    }

    private bool Decoded(string assetName, out object? asset)
    {
        asset = null;
        if (!loaded.TryGetValue(assetName, out var held))
        {
            return false;
        }
        return held is null || held.TryGetTarget(out asset);
    }

    private void Keep(string assetName, object? asset) => loaded[assetName] = asset is null ? null : new WeakReference<object>(asset);

    private static object? Decode(string assetName, byte[] bytes)
    {
        var extension = Path.GetExtension(assetName).ToLowerInvariant();
        return extension is ".png" or ".jpg" or ".jpeg"
            ? Engine.Graphics.ImageDecoder.Decode(bytes, extension, Path.GetFileNameWithoutExtension(assetName))
            : new TextAsset(Path.GetFileNameWithoutExtension(assetName), bytes);
    }
}
