namespace Courtside.Server.Content;

/// <summary>One entry of the "dataversion" reply.</summary>
public sealed class DataFileVersion
{
    public string FileName = string.Empty;
    public int Version;
}
