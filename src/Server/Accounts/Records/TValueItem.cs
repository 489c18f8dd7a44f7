namespace Courtside.Server.Accounts.Records;

/// <summary>An equipment item with its inlays.</summary>
public sealed class TValueItem
{
    public int ID;
    public int[]? InlayItemIDs;
    public int Num;
}
