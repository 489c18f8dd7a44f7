using Courtside.Client.Data.Account;

namespace Courtside.Client.Data;

/// <summary>The shared lookups of groups, kings, online players and the social feed, the start points and the team set-up.</summary>
public static partial class GameData
{
    private const int PartnerSlots = 2;

    public static ref TOnlineInfo OnlineInfo => ref S.OnlineInfo;

    public static ref TGroup Group => ref S.Group;

    public static ref Dictionary<int, TGroup> DGroup => ref S.DGroup;

    public static ref TKing[] BasketballKings => ref S.BasketballKings;

    public static ref Dictionary<string, TSocialEvent> SocialEvents => ref S.SocialEvents;

    /// <summary>The player's start points: each owned start-point item's value, once per unit obtained.</summary>
    public static int GetStartPoint
    {
        get
        {
            var sum = 0;
            foreach (var id in DStartPointData)
            {
                if (DItemData.TryGetValue(id, out var row) && Team.IsGetItem(id))
                {
                    sum += row.Value * Team.GotItemCount![id];
                }
            }
            return sum;
        }
    }

    /// <summary>Whether the name is the reigning king's (entry 0 of the ladder).</summary>
    public static bool IsKing(string? name) =>
        !string.IsNullOrEmpty(name) && BasketballKings is { Length: > 0 } && string.Equals(name, BasketballKings[0].Player.Player.Name, StringComparison.Ordinal);

    /// <summary>Fills the partners of both sides from the first player's mercenaries; the opposing side takes no group bonus.</summary>
    public static void SetPlayerMercenaries()
    {
        SetPartners(TeamMembers, myMercenary: true);
        SetPartners(EnemyMembers, myMercenary: false);
    }

    private static void SetPartners(GameStruct.TTeam[] side, bool myMercenary)
    {
        var mercenaries = side[0].Player.Mercenaries;
        var n = Math.Min(PartnerSlots, mercenaries.Length);
        for (var i = 0; i < n; i++)
        {
            side[i + 1].Player.SetID(mercenaries[i], myMercenary);
        }
    }
}
