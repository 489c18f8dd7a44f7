namespace Courtside.Wire.Accounts;

/// <summary>
/// The account record's wire fields: the members of the stored account document and of the login reply, in the
/// order the server writes them, so stored accounts and the reply keep their exact text. Each side's <c>TTeam</c>
/// derives from it: the server's sets a new account's defaults, the client's adds its work fields and the account's
/// logic. <typeparamref name="TRole"/> is each side's player role record; <typeparamref name="TMailList"/> the mail
/// list, which the server keeps as the documents it stored and the client reads into its own mail records.
/// </summary>
public abstract class TTeamFields<TRole, TMailList>
    where TRole : new()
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
    public TRole Player = new();
    public TItem[]? Items;
    public TSellItem[]? ShopItems1;
    public TSellItem[]? ShopItems2;
    public TSellItem[]? ShopItems3;
    public TValueItem[]? ValueItems;
    public TMaterialItem[]? MaterialItems;
    public TSkill[]? SkillCards;
    public TPlayerBank[]? PlayerBank;
    public TMailList? Mails;
    public Dictionary<string, TFriend<TRole>>? Friends;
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
    public string LeagueName = string.Empty;
    public int LeagueIcon;
    public int mMoney;
    public int mPower;
    public int mDiamond;
    public int MaxPlayerBank;
}
