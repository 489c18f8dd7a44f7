namespace Courtside.Client.UI.Lobby.Campaign;

/// <summary>How one stage button looks: its sprites, its marks and its stars.</summary>
public sealed class StageButtonData
{
    public string BGNormalIcon = string.Empty;
    public string BGPressIcon = string.Empty;
    public string KindIcon = string.Empty;
    public bool IsClickable;
    public string ErrMsg = string.Empty;
    public bool IsSelected;
    public bool ShowClear;
    public int StarNum;
    public bool StarVisible;
}
