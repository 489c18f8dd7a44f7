namespace Courtside.Client.Data.GameStruct;

/// <summary>The data-file download in flight: its name with ".json" and the real time it started.</summary>
public struct TDownloadTimeRecord
{
    public string FileName;
    public float StarTime;

    public TDownloadTimeRecord(string fileName, float starTime)
    {
        FileName = fileName;
        StarTime = starTime;
    }

    public static TDownloadTimeRecord None => new(string.Empty, 0f);
}
