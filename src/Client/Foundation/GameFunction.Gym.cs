using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.Foundation;

/// <summary>The league names and reward, and the club buildings' names, levels, times, costs, materials and queues.</summary>
public static partial class GameFunction
{
    private const int BuildNameText = 11101;
    private const int BuildNameStep = 100;
    private const int BuildSkinBase = 51000;
    private const int BuildSkinStep = 1000;
    private const int UnlockTextBase = 1500;
    private const int GymIndex = 3;
    private const int LockedSprite = -2;
    private const int CourtSprite = -1;

    private static readonly string[] BuildEnNames = { "Basket", "Advertisement", "Store", "Gym", "Door", "Logo", "Chair", "Calendar", "Mail" };

    private static readonly EOpenID[] BuildFeatures =
    {
        EOpenID.OperateBasket, EOpenID.OperateAdvertisement, EOpenID.OperateStore, EOpenID.OperateGym, EOpenID.OperateDoor,
        EOpenID.OperateLogo, EOpenID.OperateChair, EOpenID.OperateCalendar, EOpenID.OperateMail,
    };

    public static string PVPRankName(int level) => PVPTable.Ins.TryGet(level, out var row) ? row.Name : string.Empty;

    public static string PVPRankIconName(int level) => "IconRank" + level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The daily league reward can be claimed: not taken today, enough league points, and the current player's level opens the league.</summary>
    public static bool CanGetPVPReward(ref TTeam team)
    {
        if (!PVPTable.Ins.TryGet(GameConst.PVPMinLv, out var first) || team.DailyCount.PVPReaward > 0 || team.PVPIntegral < first.LowScore)
        {
            return false;
        }
        return team.Player.Lv >= LimitTable.Ins.GetLv(EOpenID.PVP);
    }

    public static string GetBuildName(int index) => TextConst.S(BuildNameText + BuildNameStep * index);

    public static string GetBuildEnName(int index) => IsBuilding(index) ? BuildEnNames[index] : string.Empty;

    public static string GetBuildSpriteName(int index) => index switch
    {
        LockedSprite => "Icon_lock",
        CourtSprite => "Icon_court",
        _ when IsBuilding(index) => "Icon_" + BuildEnNames[index],
        _ => string.Empty,
    };

    public static int GetBuildItemID(int index, int type) => BuildSkinBase + BuildSkinStep * index + type;

    /// <summary>The level of a building; 1 outside the club's list.</summary>
    public static int GetBuildLv(int index)
    {
        var club = GameData.Team.GymBuild;
        return club is not null && index >= 0 && index < club.Length ? club[index].LV : 1;
    }

    public static int GetGymLv() => GetBuildLv(GymIndex);

    /// <summary>
    /// The level a building stands at as the club shows it: the stored level rises when an upgrade starts, so while a
    /// queue still builds it the building is one level below, the level under construction being the next one.
    /// </summary>
    public static int GetShownBuildLv(int index)
    {
        var lv = GetBuildLv(index);
        return IsBuildQueue(index) && lv > 1 ? lv - 1 : lv;
    }

    /// <summary>When the building's running upgrade ends; now outside the club's list.</summary>
    public static DateTime GetBuildTime(int index)
    {
        var club = GameData.Team.GymBuild;
        return club is not null && index >= 0 && index < club.Length ? club[index].Time : WallClock.UtcNow;
    }

    /// <summary>When an upgrade to <paramref name="lv"/> that ends at <paramref name="time"/> began; now without a level row or a building.</summary>
    public static DateTime GetOriTime(int index, int lv, DateTime time)
    {
        if (!IsBuilding(index) || !GameData.DArchitectureExp.TryGetValue(lv, out var row))
        {
            return WallClock.UtcNow;
        }
        var end = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
        return end.AddHours(-row.GetBuilding(index).Time);
    }

    public static int GetIdleQueue() =>
        GameData.Team.GymQueue?.Count(q => q.IsOpen && q.BuildIndex == TGymQueue.Free) ?? 0;

    public static bool IsBuildQueue(int buildIndex) =>
        GameData.Team.GymQueue?.Any(q => q.IsOpen && q.BuildIndex == buildIndex) ?? false;

    public static int GetBuildCost(int lv, int buildIndex) => Level(lv, buildIndex)?.Cost ?? 0;

    public static int GetBuildMaterial(int lv, int buildIndex) => Level(lv, buildIndex)?.Material ?? 0;

    public static int GetBuildMaterialNum(int lv, int buildIndex) => Level(lv, buildIndex)?.MaterialNum ?? 0;

    public static bool IsBuildLvEnough(int buildIndex) =>
        GameData.IsOpenUIEnable(IsBuilding(buildIndex) ? BuildFeatures[buildIndex] : EOpenID.OperateGym);

    public static int GetUnlockNumber(int openid) => openid + UnlockTextBase;

    /// <summary>The item's bonus value of a kind: the first of its three bonuses of that kind; 0 otherwise.</summary>
    public static int GetCollectValue(int itemID, int kind)
    {
        if (!GameData.DItemData.TryGetValue(itemID, out var row))
        {
            return 0;
        }
        return (int)row.AttrKind1 == kind ? row.AttrValue1
            : (int)row.AttrKind2 == kind ? row.AttrValue2
            : (int)row.AttrKind3 == kind ? row.AttrValue3
            : 0;
    }

    /// <summary>The money a building has gathered: seconds since its time divided by the speed; 0 without a building or a positive speed.</summary>
    public static int ComputeTimeMoney(int buildIndex, int speed)
    {
        var club = GameData.Team.GymBuild;
        return club is null || buildIndex < 0 || buildIndex >= club.Length ? 0 : TimeMoney(club[buildIndex].Time, speed);
    }

    private static bool IsBuilding(int index) => index >= 0 && index < BuildEnNames.Length;

    /// <summary>The figures of a building at a level; any index outside the club reads the gym's.</summary>
    private static TBuildingLevel? Level(int lv, int buildIndex) =>
        GameData.DArchitectureExp.TryGetValue(lv, out var row) ? row.GetBuilding(buildIndex) : null;
}
