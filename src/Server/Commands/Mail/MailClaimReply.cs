using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Mail;

/// <summary>What a mail claim leaves the account with: its item lists whole and its balances.</summary>
public abstract class MailClaimReply : ItemListsReply
{
    public int Diamond;
    public int Money;
    public int Power;
    public int SocialCoin;
    public int PVPCoin;

    protected void FillAfter(TTeam team)
    {
        FillLists(team);
        Diamond = team.mDiamond;
        Money = team.mMoney;
        Power = team.mPower;
        SocialCoin = team.mSocialCoin;
        PVPCoin = team.mPVPCoin;
    }
}

/// <summary>The reply of "getmailgift" (sent as a one-element array): the mail claimed and what it gave.</summary>
public sealed class TMailGetGiftResult : MailClaimReply
{
    public string _id = string.Empty;
    public int MailKind;
    public TMailGift[] Gifts = [];
    public int Cause;

    public static TMailGetGiftResult After(TTeam team, TMailInfo mail, TMailGift[] granted)
    {
        var reply = new TMailGetGiftResult { _id = mail._id ?? string.Empty, MailKind = mail.MailKind, Gifts = granted, Cause = mail.cause };
        reply.FillAfter(team);
        return reply;
    }
}

/// <summary>One mail of a "getallmail" claim and what it gave.</summary>
public sealed class TGetMailGift
{
    public string _id = string.Empty;
    public TMailGift[] Gifts = [];
    public int Cause;
}

/// <summary>The reply of "getallmail": every mail of the box claimed, each with what it gave.</summary>
public sealed class TMailGetAllGiftResult : MailClaimReply
{
    public int MailKind;
    public TGetMailGift[] Mails = [];

    public static TMailGetAllGiftResult After(TTeam team, int kind, TGetMailGift[] mails)
    {
        var reply = new TMailGetAllGiftResult { MailKind = kind, Mails = mails };
        reply.FillAfter(team);
        return reply;
    }
}
