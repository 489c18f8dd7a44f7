using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Data.Account;

/// <summary>
/// A reward reply's item lists put into the account: each list the reply carries replaces the account's, one it
/// leaves out keeps the account's, and new skill cards recount the card counts.
/// </summary>
public static class RewardLists
{
    extension(ItemListsReply reply)
    {
        /// <summary>The item, card, fragment and mercenary lists; the obtained counts wait for <see cref="PutObtainedInto"/>.</summary>
        public void PutListsInto(ref TTeam team)
        {
            team.Items = reply.Items ?? team.Items;
            team.ValueItems = reply.ValueItems ?? team.ValueItems;
            team.MaterialItems = reply.MaterialItems ?? team.MaterialItems;
            if (reply.SkillCards is not null)
            {
                team.SkillCards = reply.SkillCards;
                team.InitSkillCardCount();
            }
            team.FragmentItems = reply.FragmentItems ?? team.FragmentItems;
            team.MercenaryIDs = reply.MercenaryIDs ?? team.MercenaryIDs;
        }

        /// <summary>The obtained-item and avatar counts, which tell whether an item is new.</summary>
        public void PutObtainedInto(ref TTeam team)
        {
            team.GotItemCount = reply.GotItemCount ?? team.GotItemCount;
            team.GotAvatar = reply.GotAvatar ?? team.GotAvatar;
        }
    }
}
