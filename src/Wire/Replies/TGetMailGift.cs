namespace Courtside.Wire.Replies;

/// <summary>One mail of a "getallmail" claim and what it gave.</summary>
public sealed class TGetMailGift
{
    public string? _id = string.Empty;
    public TMailGift[]? Gifts = [];
    public int Cause;
}
