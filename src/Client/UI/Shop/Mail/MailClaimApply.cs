using Courtside.Client.Data;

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
            team.Items = reply.Items ?? team.Items;
            team.ValueItems = reply.ValueItems ?? team.ValueItems;
            team.MaterialItems = reply.MaterialItems ?? team.MaterialItems;
            if (reply.SkillCards is not null)
            {
                team.SkillCards = reply.SkillCards;
                team.InitSkillCardCount();
            }
            team.Diamond = reply.Diamond;
            team.Money = reply.Money;
            team.Power = reply.Power;
            team.SocialCoin = reply.SocialCoin;
            team.PVPCoin = reply.PVPCoin;
            team.FragmentItems = reply.FragmentItems ?? team.FragmentItems;
            team.MercenaryIDs = reply.MercenaryIDs ?? team.MercenaryIDs;
            team.GotItemCount = reply.GotItemCount ?? team.GotItemCount;
            team.GotAvatar = reply.GotAvatar ?? team.GotAvatar;
        }
    }
}
