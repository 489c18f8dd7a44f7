namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>What a press on a wardrobe cell does: select it for selling, (never used) sort, or try it on.</summary>
public enum EAvatarMode
{
    Sell = 0,
    Sort = 1,
    Normal = 2,
}
