namespace Courtside.Server.Accounts.Records;

/// <summary>A stack of one item: an item identifier and a count.</summary>
public sealed class TMaterialItem
{
    public int ID;
    public int Num;
}
