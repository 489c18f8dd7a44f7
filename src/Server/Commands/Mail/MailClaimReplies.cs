/*
 * Builds the two mail claim replies as extension members. Each After sets the reply's own fields,
 * then FillAfter copies lists and balances from the team as it stands, so a call made before the
 * gifts are granted would report old balances.
 */
using Courtside.Server.Accounts.Records;
using Courtside.Server.Commands.Replies;

namespace Courtside.Server.Commands.Mail;

/// <summary>The mail claims' replies: what was claimed, the account's item lists whole and its balances after it.</summary>
public static class MailClaimReplies
{
    extension(MailClaimReply reply)
    {
        private void FillAfter(TTeam team)
        {
            reply.FillLists(team);
            reply.Diamond = team.mDiamond;
            reply.Money = team.mMoney;
            reply.Power = team.mPower;
            reply.SocialCoin = team.mSocialCoin;
            reply.PVPCoin = team.mPVPCoin;
        }
    }

    extension(TMailGetGiftResult)
    {
        public static TMailGetGiftResult After(TTeam team, TMailInfo mail, TMailGift[] granted)
        {
            // Gifts takes the granted ones, which can be fewer than the mail's own list.
            var reply = new TMailGetGiftResult { _id = mail._id ?? string.Empty, MailKind = mail.MailKind, Gifts = granted, Cause = mail.cause };
            reply.FillAfter(team);
            return reply;
        }
    }

    extension(TMailGetAllGiftResult)
    {
        public static TMailGetAllGiftResult After(TTeam team, int kind, TGetMailGift[] mails)
        {
            // Each entry of mails carries its own gifts, while the balances appear once for the
            // whole claim.
            var reply = new TMailGetAllGiftResult { MailKind = kind, Mails = mails };
            reply.FillAfter(team);
            return reply;
        }
    }
}
