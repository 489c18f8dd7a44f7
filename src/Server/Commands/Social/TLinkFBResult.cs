namespace Courtside.Server.Commands.Social;

/// <summary>The answer of "fblink" when another account already holds the identity: that account's role name and level.</summary>
public sealed class TLinkFBResult
{
    public string Name = string.Empty;
    public int Lv;
}
