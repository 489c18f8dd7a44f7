using System.IO.Compression;

namespace Courtside.Server.Content;

/// <summary>
/// The "skillcards" asset bundle: a zip of the card pictures under the content folder's Textures/SkillCards/, each entry
/// named by the asset path the client looks up ("Assets/Resources/Textures/SkillCards/..."). With no pictures it is an
/// empty, valid zip. The zip is rebuilt only when the pictures change.
/// </summary>
public sealed class SkillCardBundle(string? contentRoot)
{
    public const string Name = "skillcards";
    public const string AssetRoot = "Assets/Resources/";
    public const string PicturesPath = "Textures/SkillCards";

    /// <summary>The large pictures are PNG, the small rectangle ones JPEG.</summary>
    private static readonly HashSet<string> PictureExtensions = new(StringComparer.OrdinalIgnoreCase) { ".png", ".jpg" };

    private readonly Lock gate = new();
    private string fingerprint = string.Empty;
    private byte[]? zip;

    public byte[] Bytes()
    {
        var pictures = Pictures();
        var current = string.Join('\n', pictures.Select(p => $"{p.Entry}|{p.File.Length}|{p.File.LastWriteTimeUtc.Ticks}"));
        lock (gate)
        {
            if (zip is null || current != fingerprint)
            {
                zip = Build(pictures);
                fingerprint = current;
            }
            return zip;
        }
    }

    private List<(string Entry, FileInfo File)> Pictures()
    {
        var folder = contentRoot is null ? null : Path.Combine(contentRoot, PicturesPath);
        if (folder is null || !Directory.Exists(folder))
        {
            return [];
        }
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => PictureExtensions.Contains(Path.GetExtension(path)))
            .Select(path => (Entry: AssetRoot + PicturesPath + "/" + Path.GetRelativePath(folder, path).Replace('\\', '/'), File: new FileInfo(path)))
            .OrderBy(p => p.Entry, StringComparer.Ordinal)
            .ToList();
    }

    private static byte[] Build(List<(string Entry, FileInfo File)> pictures)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (entry, file) in pictures)
            {
                try
                {
                    archive.CreateEntryFromFile(file.FullName, entry, CompressionLevel.Fastest);
                }
                catch (IOException)
                {
                    // A picture removed or locked between the listing and the read is left out of this build.
                }
            }
        }
        return buffer.ToArray();
    }
}
