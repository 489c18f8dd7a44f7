using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Commands.Replies;

/// <summary>Fills a reward reply's item lists from the account, each list whole as it stands after the reward.</summary>
public static class ItemLists
{
    extension(ItemListsReply reply)
    {
        public void FillLists(TTeam team)
        {
            reply.Items = team.Items ?? [];
            reply.ValueItems = team.ValueItems ?? [];
            reply.MaterialItems = team.MaterialItems ?? [];
            reply.FragmentItems = team.FragmentItems ?? [];
            reply.MercenaryIDs = team.MercenaryIDs ?? [];
            reply.SkillCards = team.SkillCards ?? [];
            reply.GotItemCount = team.GotItemCount ?? [];
            reply.GotAvatar = team.GotAvatar ?? [];
        }
    }
}
