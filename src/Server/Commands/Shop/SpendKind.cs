namespace Courtside.Server.Commands.Shop;

/// <summary>The currencies goods are priced in, as a shop row's <c>SpendKind</c> names them.</summary>
public static class SpendKind
{
    public const int Diamond = 0;
    public const int Money = 1;
    public const int PvpCoin = 2;
    public const int SocialCoin = 3;
}
