namespace Courtside.Wire.Replies;

/// <summary>What a mail claim answers: the account's item lists whole and its balances after it.</summary>
public abstract class MailClaimReply : ItemListsReply
{
    public int Diamond;
    public int Money;
    public int Power;
    public int SocialCoin;
    public int PVPCoin;
}
