using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Courtside.Server.Content;

/// <summary>
/// Serves the data files of the content folder's GameData/ and numbers their versions. A file's version is its
/// last-write time in whole Unix seconds; when its content changes while the server runs and that stamp would not be
/// higher than the version already announced, the version is the announced one plus 1. So a changed file always gets
/// a higher version and an unchanged file keeps its version, even when only its stamp was touched.
/// The files are hashed once at start; a file is hashed again only when its stamp or length changed or the folder's
/// watcher saw it written, so a listing costs a look at each file's attributes.
/// </summary>
public sealed class DataFileHost : IDisposable
{
    private readonly string? folder;
    private readonly ILogger logger;
    private readonly Lock gate = new();
    private readonly Dictionary<string, Stamp> stamps = new(StringComparer.Ordinal);
    private readonly HashSet<string> written = new(StringComparer.Ordinal);

    /// <summary>Each catalogue file's entry, kept so a listing only refreshes its attributes (one look at the file each).</summary>
    private readonly Dictionary<string, FileInfo> files = new(StringComparer.Ordinal);
    private readonly FileSystemWatcher? watcher;

    public DataFileHost(string? contentRoot, ILogger logger)
    {
        folder = contentRoot is null ? null : Path.Combine(contentRoot, ContentFolder.GameDataFolder);
        this.logger = logger;
        if (folder is not null && Directory.Exists(folder))
        {
            watcher = new FileSystemWatcher(folder, "*" + DataFileCatalogue.Extension) { NotifyFilter = NotifyFilters.LastWrite | NotifyFilters.Size | NotifyFilters.FileName };
            watcher.Changed += (_, e) => MarkWritten(e.Name);
            watcher.Created += (_, e) => MarkWritten(e.Name);
            watcher.Renamed += (_, e) => MarkWritten(e.Name);
            watcher.EnableRaisingEvents = true;
        }
        Versions();
    }

    public void Dispose() => watcher?.Dispose();

    private void MarkWritten(string? file)
    {
        if (file is not null && file.EndsWith(DataFileCatalogue.Extension, StringComparison.Ordinal))
        {
            lock (gate)
            {
                written.Add(file[..^DataFileCatalogue.Extension.Length]);
            }
        }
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
        lock (gate)
        {
            if (!files.TryGetValue(name, out var info))
            {
                if (PathOf(name) is not { } path)
                {
                    return null;
                }
                info = new FileInfo(path);
                files[name] = info;
            }
            info.Refresh();
            if (!info.Exists)
            {
                stamps.Remove(name);
                return null;
            }
            stamps.TryGetValue(name, out var previous);
            var writtenAt = info.LastWriteTimeUtc;
            if (previous is not null && previous.WrittenAt == writtenAt && previous.Length == info.Length && !written.Contains(name))
            {
                return previous;
            }
            written.Remove(name);
            var bytes = Read(name);
            if (bytes is null)
            {
                return previous;
            }
            var hash = Convert.ToHexString(SHA256.HashData(bytes));
            var seconds = (int)Math.Clamp(new DateTimeOffset(writtenAt).ToUnixTimeSeconds(), 1, int.MaxValue);
            var version = previous is null ? seconds
                : previous.Hash == hash ? previous.Version
                : Math.Max(seconds, previous.Version + 1);
            var stamp = new Stamp(hash, version, writtenAt, bytes.LongLength);
            stamps[name] = stamp;
            return stamp;
        }
    }

    private sealed record Stamp(string Hash, int Version, DateTime WrittenAt, long Length);
}
