using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.GameStruct;

/// <summary>
/// The account and club record as the server last sent it; also any other team (a friend looked at, a ranking
/// entry, one side of a match). Copying it copies the scalars, the embedded records and the change handlers, while
/// arrays and maps are shared between copies. Its members are the JSON members of the login reply.
/// </summary>
public partial struct TTeam
{
    public string? Identifier;
    public string? OpenID;
    public string? sessionID;
    public string? FBName;
    public string? FBID;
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
    private Action<int>? mOnSocialCoinChange;
    public int[]? SuitCardCost;
    public int[]? TutorialFlags;
    public int[]? Achievements;
    public Dictionary<int, int>? GotItemCount;
    public Dictionary<int, int>? GotAvatar;
    public Dictionary<int, int>? MissionLv;
    public bool needForSyncRecord;
    public TTeamRecord LifetimeRecord;
    public TDailyCount DailyCount;
    public TDailyRecord GroupRecord;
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
    public Dictionary<int, int>? SkillCardCounts;
    public Dictionary<int, int>? SkillBagCounts;
    public TPlayerBank[]? PlayerBank;
    public TMail[]? Mails;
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
    private Action<int>? mOnPVPCoinChange;
    public int RTSearch;

    /// <summary>A computer-run account of the local server, tagged "local" where other players are listed.</summary>
    public bool Local;
    public int PVPLv;
    public int PVPIntegral;
    public int HighestRank;
    public int PVPDailyReaward;
    public int PVPEnemyIntegral;
    public int PVPTicket;
    public string? LeagueName;
    public int LeagueIcon;
    private Action<int, int>? mOnMoneyChange;
    public int mMoney;
    private Action<int, int>? mOnPowerChange;
    public int mPower;
    private Action<int, int>? mOnDiamondChange;
    public int mDiamond;
    public int MaxPlayerBank;
}
