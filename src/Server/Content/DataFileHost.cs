using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Content;

/// <summary>
/// Serves the data files of the content folder's GameData/ and numbers their versions. A file's version is its
/// last-write time in whole Unix seconds; when its content changes while the server runs and that stamp would not be
/// higher than the version already announced, the version is the announced one plus 1. So a changed file always gets
/// a higher version and an unchanged file keeps its version, even when only its stamp was touched.
/// </summary>
public sealed class DataFileHost
{
    private readonly string? folder;
    private readonly ILogger logger;
    private readonly Lock gate = new();
    private readonly Dictionary<string, Stamp> stamps = new(StringComparer.Ordinal);

    public DataFileHost(string? contentRoot, ILogger logger)
    {
        folder = contentRoot is null ? null : Path.Combine(contentRoot, ContentFolder.GameDataFolder);
        this.logger = logger;
    }

    /// <summary>Name and version of every catalogue file present, in catalogue order.</summary>
    public IReadOnlyList<DataFileVersion> Versions()
    {
        var versions = new List<DataFileVersion>();
        foreach (var name in DataFileCatalogue.Names)
        {
            if (CurrentStamp(name) is { } stamp)
            {
                versions.Add(new DataFileVersion { FileName = name, Version = stamp.Version });
            }
        }
        return versions;
    }

    /// <summary>The bytes of a catalogue file, or null when the name is not in the catalogue or the file is missing.</summary>
    public byte[]? Read(string name)
    {
        var path = PathOf(name);
        if (path is null || !File.Exists(path))
        {
            return null;
        }
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Data file {Name} cannot be read: {Message}", name, e.Message);
            return null;
        }
    }

    private string? PathOf(string name) =>
        folder is null || !DataFileCatalogue.Contains(name) ? null : Path.Combine(folder, name + DataFileCatalogue.Extension);

    private Stamp? CurrentStamp(string name)
    {
        var path = PathOf(name);
        if (path is null)
        {
            return null;
        }
        var info = new FileInfo(path);
        lock (gate)
        {
            if (!info.Exists)
            {
                stamps.Remove(name);
                return null;
            }
            // Hashed on every listing: a file rewritten with the same length and stamp is still a new version.
            stamps.TryGetValue(name, out var previous);
            var bytes = Read(name);
            if (bytes is null)
            {
                return previous;
            }
            var hash = Convert.ToHexString(SHA256.HashData(bytes));
            var written = (int)Math.Clamp(new DateTimeOffset(info.LastWriteTimeUtc).ToUnixTimeSeconds(), 1, int.MaxValue);
            var version = previous is null ? written
                : previous.Hash == hash ? previous.Version
                : Math.Max(written, previous.Version + 1);
            var stamp = new Stamp(hash, version);
            stamps[name] = stamp;
            return stamp;
        }
    }

    private sealed record Stamp(string Hash, int Version);
}
