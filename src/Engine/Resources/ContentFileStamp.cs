namespace Courtside.Engine.Resources;

/// <summary>A content file as it stands: its path, length and time of the last write (a length of -1 when it is gone).</summary>
internal readonly record struct ContentFileStamp(string File, long Length, DateTime Written)
{
    public static ContentFileStamp Of(string file)
    {
        var info = new FileInfo(file);
        return info.Exists ? new ContentFileStamp(file, info.Length, info.LastWriteTimeUtc) : new ContentFileStamp(file, -1, default);
    }
}
