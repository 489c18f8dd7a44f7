using Courtside.Client.Data.GameStruct;

namespace Courtside.Client.Net.RealTime;

/// <summary>The account's item lists replaced by those a live result carries; an absent list leaves the account's.</summary>
public static class LiveResultLists
{
    public static void Apply(ref TTeam team, TRec3_14 result)
    {
        team.Items = result.Items ?? team.Items;
        team.ValueItems = result.ValueItems ?? team.ValueItems;
        team.MaterialItems = result.MaterialItems ?? team.MaterialItems;
        team.FragmentItems = result.FragmentItems ?? team.FragmentItems;
        team.MercenaryIDs = result.MercenaryIDs ?? team.MercenaryIDs;
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.GotAvatar = result.GotAvatar ?? team.GotAvatar;
        team.GotItemCount = result.GotItemCount ?? team.GotItemCount;
    }
}
