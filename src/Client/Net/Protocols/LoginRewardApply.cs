using Courtside.Client.Data;

namespace Courtside.Client.Net.Protocols;

/// <summary>Puts a login reward's reply into the account, in two steps around the caller's look at it.</summary>
public static class LoginRewardApply
{
    extension(LoginRewardReply reply)
    {
        /// <summary>The totals and collections replace the account's; the obtained-item counts wait for <see cref="ApplyObtainedCounts"/>.</summary>
        public void ApplyTotals()
        {
            ref var team = ref GameData.Team;
            team.Diamond = reply.Diamond;
            team.Money = reply.Money;
            team.Power = reply.Power;
            team.Items = reply.Items;
            team.ValueItems = reply.ValueItems;
            team.MaterialItems = reply.MaterialItems;
            team.SkillCards = reply.SkillCards;
            team.InitSkillCardCount();
            team.FragmentItems = reply.FragmentItems ?? team.FragmentItems;
            team.MercenaryIDs = reply.MercenaryIDs ?? team.MercenaryIDs;
        }

        /// <summary>Applied after the caller has seen the new collections, so that it can still tell a first card.</summary>
        public void ApplyObtainedCounts()
        {
            ref var team = ref GameData.Team;
            team.GotItemCount = reply.GotItemCount ?? team.GotItemCount;
            team.GotAvatar = reply.GotAvatar ?? team.GotAvatar;
        }
    }
}
