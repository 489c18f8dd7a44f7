using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.UI.Shop.Recharge.Events;

/// <summary>Reads an event claim's reply: what it granted, and its changes put into the account.</summary>
public static class EventClaimApply
{
    extension(TEventResult reply)
    {
        /// <summary>The grants the popup announces: the reply's own pairs, when they pair up.</summary>
        public IEnumerable<(int ID, int Num)> Grants =>
            reply.ItemIDs is { } ids && reply.ItemNums is { } nums && ids.Length == nums.Length ? ids.Zip(nums) : [];

        /// <summary>
        /// Puts the reply into the account: the lists that are present replace the account's; a purchase-total reward
        /// only ever raises a balance, while an exchange (which may spend a currency) takes the balances as they are.
        /// The obtained-item counts wait for <see cref="ApplyObtainedCounts"/>, so a first card can still be told.
        /// </summary>
        public void Apply(bool exchange)
        {
            ref var team = ref GameData.Team;
            if (exchange)
            {
                (team.Money, team.Diamond, team.PVPCoin, team.SocialCoin) = (reply.Money, reply.Diamond, reply.PVPCoin, reply.SocialCoin);
            }
            else
            {
                team.Money = Math.Max(team.Money, reply.Money);
                team.Diamond = Math.Max(team.Diamond, reply.Diamond);
                team.PVPCoin = Math.Max(team.PVPCoin, reply.PVPCoin);
                team.SocialCoin = Math.Max(team.SocialCoin, reply.SocialCoin);
            }
            team.Achievements = reply.Achievements ?? team.Achievements;
            reply.PutListsInto(ref team);
        }

        public void ApplyObtainedCounts()
        {
            ref var team = ref GameData.Team;
            team.GotItemCount = reply.GotItemCount ?? team.GotItemCount;
        }
    }
}
