namespace Courtside.Server.Accounts.Records;

/// <summary>An avatar item owned by the account or worn by a player.</summary>
public sealed class TItem
{
    public int ID;
    public int UseKind;
    public DateTime UseTime;
}
