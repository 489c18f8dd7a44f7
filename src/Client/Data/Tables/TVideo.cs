namespace Courtside.Client.Data.Tables;

/// <summary>A video of the lobby billboard: its title and its identifier at the video site.</summary>
public sealed class TVideo
{
    public string Title = string.Empty;
    public string VideoID = string.Empty;
}
