// The account record's wire fields, declared once and compiled into both sides as a part of each side's own TTeam:
// the client's is a value type with its work fields and account logic beside these, the server's a class that sets
// a new account's defaults. The field names are the JSON member names and the order is the order the server writes
// them in, so stored accounts and the login reply keep their exact text. The two sides differ only in the type of
// the mail list and in their player role type.
#if COURTSIDE_SERVER
using TMailList = System.Text.Json.Nodes.JsonArray;

namespace Courtside.Server.Accounts.Records;

public sealed partial class TTeam
#elif COURTSIDE_CLIENT
using Courtside.Client.Data.Account;
using TMailList = Courtside.Client.Data.Account.TMail[];

namespace Courtside.Client.Data.GameStruct;

public partial struct TTeam
#endif
{
    public string Identifier;
    public string? OpenID;
    public string sessionID;
    public string FBName;
    public string FBID;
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
    public int[]? SuitCardCost;
    public int[]? TutorialFlags;
    public int[]? Achievements;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
    public Dictionary<int, int>? MissionLv;
    public TTeamRecord LifetimeRecord;
    public TDailyCount DailyCount;
    public TDailyRecord DailyRecord;
    public TDailyRecord WeeklyRecord;
    public TDailyRecord MonthlyRecord;
    public TPlayer Player;
    public TItem[]? Items;
    public TSellItem[]? ShopItems1;
    public TSellItem[]? ShopItems2;
    public TSellItem[]? ShopItems3;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public TPlayerBank[]? PlayerBank;
    public TMailList? Mails;
    public Dictionary<string, TFriend>? Friends;
    public string[]? EnemyIDs;
    public Dictionary<int, Dictionary<int, int>>? DailyLoginNums;
    public Dictionary<int, Dictionary<int, int>>? ReceivedDailyLoginNums;
    public Dictionary<int, TMercenaryItems>? MercenaryIDs;
    public Dictionary<int, int>? FragmentItems;
    public TGymBuild[]? GymBuild;
    public TGymQueue[]? GymQueue;
    public int[]? GymOwn;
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
    public string LeagueName;
    public int LeagueIcon;
    public int mMoney;
    public int mPower;
    public int mDiamond;
    public int MaxPlayerBank;
}
