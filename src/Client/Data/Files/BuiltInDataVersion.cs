namespace Courtside.Client.Data.Files;

/// <summary>
/// The version of a built-in data file: its last-write time in whole Unix seconds, the number the local game server
/// announces for the same copy; a higher number from the built-in version list wins. 0 for a file the content folder
/// lacks, so it is fetched; without a content folder the list's number stands.
/// </summary>
public static class BuiltInDataVersion
{
    public static int Of(string? contentRoot, string relativePath, int listed)
    {
        if (string.IsNullOrEmpty(contentRoot))
        {
            return listed;
        }
        var file = new FileInfo(Path.Combine(contentRoot, relativePath));
        if (!file.Exists)
        {
            return 0;
        }
        var stamp = (int)Math.Clamp(new DateTimeOffset(file.LastWriteTimeUtc).ToUnixTimeSeconds(), 1, int.MaxValue);
        return Math.Max(listed, stamp);
    }
}
