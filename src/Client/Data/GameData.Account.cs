using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data;

/// <summary>The tables the account reads, the shared lookups of groups, kings and the social feed, and the team set-up.</summary>
public static partial class GameData
{
    private const int PartnerSlots = 2;

    public static Dictionary<int, TItemData> DItemData => ItemTable.Ins.Rows;

    public static Dictionary<int, TSkillData> DSkillData => SkillTable.Ins.Rows;

    public static Dictionary<int, TGreatPlayer> DPlayers => GreatPlayerTable.Ins.Rows;

    public static List<int> DStartPointData => ItemTable.Ins.DStartPointData;

    public static ref Dictionary<int, TPlayerGroup> DPlayerGroup => ref S.DPlayerGroup;

    public static ref Dictionary<int, TMission> DMissionData => ref S.DMissionData;

    public static ref Dictionary<int, TPVPData> DPVPData => ref S.DPVPData;

    public static ref Dictionary<int, TExpData> DExpData => ref S.DExpData;

    public static ref TPickCost[]? DPickCost => ref S.DPickCost;

    public static ref TMall VIPData => ref S.VIPData;

    public static ref TMall SVIPData => ref S.SVIPData;

    public static ref Dictionary<int, TSuitCard> DSuitCard => ref S.DSuitCard;

    public static ref Dictionary<int, TSuitItem> DSuitItem => ref S.DSuitItem;

    public static ref TEventTime[]? GameEventTimes => ref S.GameEventTimes;

    public static ref TEvent[]? GameEvents => ref S.GameEvents;

    public static ref Dictionary<int, TPotentital> DPotential => ref S.DPotential;

    public static ref Dictionary<int, TArchitectureExp> DArchitectureExp => ref S.DArchitectureExp;

    public static ref int[] DBuildHightestLvs => ref S.DBuildHightestLvs;

    public static ref Dictionary<int, TBillboard> DBillboard => ref S.DBillboard;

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
