using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Shop.Mail;

/// <summary>Puts a mail claim's reply into the account.</summary>
public static class MailClaimApply
{
    extension(MailClaimReply reply)
    {
        /// <summary>Replaces the account's lists (each only when the reply carries it) and sets its balances.</summary>
        public void Apply()
        {
            ref var team = ref GameData.Team;
            reply.PutListsInto(ref team);
            team.Diamond = reply.Diamond;
            team.Money = reply.Money;
            team.Power = reply.Power;
            team.SocialCoin = reply.SocialCoin;
            team.PVPCoin = reply.PVPCoin;
            reply.PutObtainedInto(ref team);
        }
    }
}
