namespace Courtside.Wire;

/// <summary>The kinds of mail attachments; any other kind carries nothing.</summary>
public static class MailGiftKinds
{
    public const int Item = 1;
    public const int SocialCoin = 2;
    public const int Money = 3;
    public const int Diamond = 4;
    public const int Exp = 5;
    public const int PVPCoin = 6;

    /// <summary>The mail boxes: the first for prizes and system mail, the second for what other players send.</summary>
    public const int FirstBox = 1;
    public const int SecondBox = 2;
}
