namespace Courtside.Wire.Replies;

/// <summary>The answer of "fblink" when another account already holds the identity: that account's role name and level.</summary>
public struct TLinkFBResult
{
    public string? Name;
    public int Lv;
}
