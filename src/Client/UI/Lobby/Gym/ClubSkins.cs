using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>One row of a building's skin strip: the skin, and whether it is locked, owned and selected.</summary>
public readonly record struct SkinRow(TItemData Data, bool Locked, bool Owned, bool Selected)
{
    /// <summary>The buy button shows for a skin that is neither locked nor owned.</summary>
    public bool CanBuy => !Locked && !Owned;
}

/// <summary>The skins of the club buildings: rows of kind 51 + building in table order.</summary>
public static class ClubSkins
{
    public const int KindBase = 51;
    public const int SpeedBonus = 60;
    public const int CapBonus = 61;

    public static List<SkinRow> Rows(int buildIndex)
    {
        ref var team = ref GameData.Team;
        var worn = team.GymBuild is { } club && buildIndex >= 0 && buildIndex < club.Length ? club[buildIndex].ItemID : 0;
        var rows = new List<SkinRow>();
        foreach (var data in GameData.DBuildData)
        {
            if (data.Kind == KindBase + buildIndex)
            {
                rows.Add(new SkinRow(data, team.HighestLv < data.LV, team.IsGymOwn(data.ID), data.ID == worn));
            }
        }
        return rows;
    }
}
