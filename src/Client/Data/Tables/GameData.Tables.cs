/*
 * Gives one static access point to the loaded data tables, so callers need not know which table
 * class holds which rows. Each property goes through the table's Ins at every read and stores
 * nothing itself, so it follows a reload or a change of world. A reference kept by a caller does
 * not follow a change of world, so read the property again instead of caching it.
 */
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data;

/// <summary>The data tables as the state root names them; each reads the current world's table.</summary>
public static partial class GameData
{
    /// <summary>
    /// The array index is the AI level, and the array is null before a load;
    /// BaseAttrTable.GetByAILevel does the null and range checks that direct indexing lacks.
    /// </summary>
    public static TPlayerAttribute[]? BaseAttr => BaseAttrTable.Ins.BaseAttr;

    public static TBasketShootPositionData[]? BasketShootPosition => BasketShootPositionTable.Ins.BasketShootPosition;

    /// <summary>
    /// Rows with an identifier below 1 are left out by the load, so a lookup of 0 finds nothing.
    /// </summary>
    public static Dictionary<int, TGreatPlayer> DPlayers => GreatPlayerTable.Ins.Rows;

    public static TPlayerGroup[]? PlayerGroups => PlayerGroupTable.Ins.PlayerGroups;

    public static Dictionary<int, TPlayerGroup> DPlayerGroup => PlayerGroupTable.Ins.Rows;

    public static Dictionary<int, TSkillData> DSkillData => SkillTable.Ins.Rows;

    public static TSkillRecommend[]? SkillRecommends => SkillRecommendTable.Ins.SkillRecommends;

    public static TMission[]? MissionData => MissionTable.Ins.MissionData;

    public static Dictionary<int, TMission> DMissionData => MissionTable.Ins.Rows;

    public static Dictionary<int, TAchieve> DAchieveData => AchieveTable.Ins.Rows;

    public static Dictionary<int, TItemData> DItemData => ItemTable.Ins.Rows;

    public static Dictionary<int, TTutorial> DTutorial => TutorialTable.Ins.DTutorial;

    public static Dictionary<string, int> DTutorialUI => TutorialTable.Ins.DTutorialUI;

    public static Dictionary<int, int> DTutorialStageEnd => TutorialTable.Ins.DTutorialStageEnd;

    public static Dictionary<int, int> DTutorialAfterStage => TutorialTable.Ins.DTutorialAfterStage;

    public static Dictionary<int, TPVPData> DPVPData => PVPTable.Ins.Rows;

    /// <summary>
    /// Keyed by player level, not by a row number.
    /// </summary>
    public static Dictionary<int, TExpData> DExpData => ExpTable.Ins.Rows;

    public static TPreloadEffect[]? PreloadEffect => PreloadEffectTable.Ins.PreloadEffect;

    public static int RankCount => RankTable.Ins.RankCount;

    public static TRank[]? DRankArray => RankTable.Ins.DRankArray;

    public static Dictionary<int, List<TRank>> DRank => RankTable.Ins.DRank;

    public static TPickCost[]? DPickCost => PickCostTable.Ins.DPickCost;

    public static TRechargeItem[]? RechargeItems => RechargeTable.Ins.RechargeItems;

    public static Dictionary<int, TRechargeItem> DRechargeItems => RechargeTable.Ins.Rows;

    public static bool HaveOnsale => MallTable.Ins.HaveOnsale;

    public static TMall[]? DMalls => MallTable.Ins.DMalls;

    public static TMall VIPData => MallTable.Ins.VIPData;

    public static TMall SVIPData => MallTable.Ins.SVIPData;

    public static Dictionary<int, TSuitCard> DSuitCard => SuitCardTable.Ins.Rows;

    public static Dictionary<int, TSuitItem> DSuitItem => SuitItemTable.Ins.Rows;

    public static TVideo[]? Videos => VideoTable.Ins.Videos;

    public static TEventTime[]? GameEventTimes => EventTimeTable.Ins.GameEventTimes;

    /// <summary>
    /// Keeps repeated identifiers: with two rows of ID 5 both appear here, while DGameEvent holds
    /// only the first.
    /// </summary>
    public static TEvent[]? GameEvents => EventTable.Ins.GameEvents;

    public static Dictionary<int, TEvent> DGameEvent => EventTable.Ins.Rows;

    public static Dictionary<int, TPotentital> DPotential => PotentialTable.Ins.Rows;

    /// <summary>
    /// Keyed by building level; one row covers the buildings of that level.
    /// </summary>
    public static Dictionary<int, TArchitectureExp> DArchitectureExp => ArchitectureExpTable.Ins.Rows;

    public static List<TItemData> DBuildData => ItemTable.Ins.DBuildData;

    /// <summary>
    /// Indexed by building, 0 to 8. The table keeps one array for its lifetime and a load updates
    /// it in place, so writing to it changes the table itself.
    /// </summary>
    public static int[] DBuildHightestLvs => ArchitectureExpTable.Ins.DBuildHightestLvs;

    public static List<int> DStartPointData => ItemTable.Ins.DStartPointData;

    /// <summary>
    /// Keyed by ChannelID. Indexing a missing key throws, whereas BillboardTable.GetText answers
    /// with an empty text.
    /// </summary>
    public static Dictionary<int, TBillboard> DBillboard => BillboardTable.Ins.Rows;
}
