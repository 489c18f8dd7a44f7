using System.Text.Json.Nodes;

namespace Courtside.Server.Accounts.Records;

/// <summary>
/// The account record, stored as one JSON document per account and answered by "devicelogin". Member names are
/// the record's field names, so the client decodes it field by field. The client's own work fields (change-handler
/// lists, card counts, the statistics work area, the sync flag) are not part of the server's record.
/// </summary>
public sealed class TTeam
{
    public string Identifier = string.Empty;
    public string? OpenID;
    public string sessionID = string.Empty;
    public string FBName = string.Empty;
    public string FBID = string.Empty;
    public int GroupID;
    public DateTime IdentifierTime;
    public DateTime LoginTime;
    public DateTime PowerCD;
    public DateTime FreshShopTime;
    public DateTime FreshFriendTime;
    public DateTime SocialEventTime;
    public DateTime WatchFriendsTime;
    public DateTime RentPlayerTime;
    public DateTime FreeLuckBox;
    public DateTime RequestTime;
    public DateTime PVPCD;
    public DateTime VIPCD;
    public DateTime SVIPCD;
    public DateTime[]? LotteryFreeTime;
    public bool IsRegister;
    public int StageTutorial;
    public int AvatarPotential;
    public int OccupyLv;
    public int StatiumLv;
    public int mSocialCoin;
    public int[]? SuitCardCost = [];
    public int[]? TutorialFlags = [];
    public int[]? Achievements = [];
    public Dictionary<int, int>? GotItemCount = [];
    public Dictionary<int, int>? GotAvatar = [];
    public Dictionary<int, int>? MissionLv = [];
    public TTeamRecord LifetimeRecord = new();
    public TDailyCount DailyCount = new();
    public TDailyRecord DailyRecord = new();
    public TDailyRecord WeeklyRecord = new();
    public TDailyRecord MonthlyRecord = new();
    public TPlayer Player = new();
    public TItem[]? Items = [];
    public TSellItem[]? ShopItems1 = [];
    public TSellItem[]? ShopItems2 = [];
    public TSellItem[]? ShopItems3 = [];
    public TValueItem[]? ValueItems = [];
    public TMaterialItem[]? MaterialItems = [];
    public TSkill[]? SkillCards = [];
    public TPlayerBank[]? PlayerBank = [];
    public JsonArray? Mails = [];
    public Dictionary<string, TFriend>? Friends = [];
    public string[]? EnemyIDs = [];
    public Dictionary<int, Dictionary<int, int>>? DailyLoginNums = [];
    public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums = [];
    public Dictionary<int, TMercenaryItems>? MercenaryIDs = [];
    public Dictionary<int, int>? FragmentItems = [];
    public TGymBuild[]? GymBuild = [];
    public TGymQueue[]? GymQueue = [];
    public int[]? GymOwn = [];
    public int mPVPCoin;
    public int RTSearch;

    /// <summary>A computer-run account of the local server, tagged "local" where other players are listed.</summary>
    public bool Local;
    public int PVPLv;
    public int PVPIntegral;
    public int HighestRank;
    public int PVPDailyReaward;
    public int PVPEnemyIntegral;
    public int PVPTicket;
    public string LeagueName = string.Empty;
    public int LeagueIcon;
    public int mMoney;
    public int mPower;
    public int mDiamond;
    public int MaxPlayerBank;
}
