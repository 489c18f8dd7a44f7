using Courtside.Server.Accounts.Records;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Mail;

/// <summary>The form fields of the mail commands and the attachments' grants.</summary>
public static class MailBoxes
{
    public const string KindField = "MailKind";
    public const string MailIdField = "MailId";

    /// <summary>Reads the box the form names; false for anything but the two boxes.</summary>
    public static bool TryKind(CommandForm form, out int kind) =>
        form.TryInt(KindField, MailGiftKinds.FirstBox, MailGiftKinds.SecondBox, out kind);

    /// <summary>Gives the attachments to the account and answers those given: items the table lacks and unknown kinds give nothing.</summary>
    public static TMailGift[] Grant(TTeam team, GameTables tables, IEnumerable<TMailGift> gifts, DateTime now) =>
        gifts.Where(g => Give(team, tables, g, now)).ToArray();

    private static bool Give(TTeam team, GameTables tables, TMailGift gift, DateTime now)
    {
        if (gift.Kind != MailGiftKinds.Item && gift.Param1 < 1)
        {
            return false;
        }
        switch (gift.Kind)
        {
            case MailGiftKinds.Item:
                return RewardGrant.Give(team, tables, gift.Param1, gift.Param2, now);
            case MailGiftKinds.SocialCoin:
                team.mSocialCoin = Wallet.Clamp((long)team.mSocialCoin + gift.Param1);
                return true;
            case MailGiftKinds.Money:
                Wallet.AddMoney(team, gift.Param1);
                return true;
            case MailGiftKinds.Diamond:
                Wallet.AddDiamond(team, gift.Param1);
                return true;
            case MailGiftKinds.Exp:
                LevelRules.AddExp(team.Player, tables, gift.Param1);
                return true;
            case MailGiftKinds.PVPCoin:
                team.mPVPCoin = Wallet.Clamp((long)team.mPVPCoin + gift.Param1);
                return true;
            default:
                return false;
        }
    }
}
