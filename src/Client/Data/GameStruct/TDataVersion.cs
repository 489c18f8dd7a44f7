namespace Courtside.Client.Data.GameStruct;

/// <summary>One entry of a data-file version list; a higher version is newer.</summary>
public struct TDataVersion
{
    public string FileName;
    public int Version;
}
