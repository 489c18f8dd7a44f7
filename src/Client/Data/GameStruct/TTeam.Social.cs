/*
 * Answers questions about an account's social standing and progress from the data it holds: friend
 * counts and limit, tutorial and achievement flags, login counts and missions. A mission's time
 * kind selects both the map of steps already collected and the record its counter is read from,
 * and the mission kind then selects the counter in that record. MissionFinished and
 * HaveMissionAward compare that counter and the collected steps with the mission's thresholds in
 * Value. Missing maps count as empty, so the lookups give zero or false before the account's data
 * has arrived.
 */
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    public const int BaseFriendsCount = 30;

    /// <summary>
    /// Written over a removed id so that the array keeps its length and later entries keep their
    /// index.
    /// </summary>
    private const int RemovedEntry = -1;
    private const int GroupMemberKind = 27;
    private const int MissionLvSumKind = 21;
    private const int FirstPlayerCounterKind = 31;
    private const int FirstOutScoreKind = 220;
    private const int LastOutScoreKind = 229;
    private const int OutScoreStep = 10;

    /// <summary>
    /// Zero while there is no friends map.
    /// </summary>
    public int FriendsCount => CountFriends(kind => kind == (int)EFriendKind.Friend);

    public int FollowersCount => CountFriends(kind => kind is (int)EFriendKind.Follow or (int)EFriendKind.Ask);

    /// <summary>The friend limit, raised by the running VIP and super-VIP periods.</summary>
    public int MaxFriendsCount
    {
        get
        {
            // Read once, so that both periods are judged at the same instant. The bonuses add up:
            // with both running, the limit is 30 plus both Sale values.
            var now = WallClock.UtcNow;
            var max = BaseFriendsCount;
            if (ToUtc(VIPCD) > now)
            {
                max += GameData.VIPData.Sale;
            }
            if (ToUtc(SVIPCD) > now)
            {
                max += GameData.SVIPData.Sale;
            }
            return max;
        }
    }

    /// <summary>
    /// The id is checked first because a dictionary lookup throws on a null key.
    /// </summary>
    public bool CheckFriend(string? id) => Friends is not null && !string.IsNullOrEmpty(id) && Friends.ContainsKey(id);

    /// <summary>Prepares every friend for display; a friend's role index is its position in the map.</summary>
    public void InitFriends()
    {
        if (Friends is null)
        {
            return;
        }
        var n = 0;
        // Walks a snapshot, so that storing entries back into Friends does not touch the
        // collection being enumerated.
        foreach (var (id, entry) in Friends.ToList())
        {
            var friend = entry;
            friend.PlayerInit();
            friend.Player.RoleIndex = n++;
            Friends[id] = friend;
        }
    }

    public bool HaveTutorialFlag(int id) => TutorialFlags is not null && TutorialFlags.Contains(id);

    /// <summary>
    /// Stores a new array and does not look for duplicates: adding an id twice holds it twice.
    /// </summary>
    public void AddTutorialFlag(int id) => TutorialFlags = Append(TutorialFlags, id);

    /// <summary>Keeps every step of <paramref name="seen"/> besides the flags held now.</summary>
    public void MergeTutorialFlags(int[]? seen)
    {
        if (seen is { Length: > 0 })
        {
            // Union keeps the present flags first and drops repeats: holding 1, 2 and having seen
            // 2, 3 gives 1, 2, 3.
            TutorialFlags = (TutorialFlags ?? Array.Empty<int>()).Union(seen).ToArray();
        }
    }

    /// <summary>
    /// Takes a position in the array, not a flag id.
    /// </summary>
    public void RemoveTutorialFlag(int index) => TutorialFlags = RemoveAt(TutorialFlags, index);

    public bool HaveAchievement(int id) => Achievements is not null && Achievements.Contains(id);

    public void AddAchievement(int id) => Achievements = Append(Achievements, id);

    public void RemoveAchievement(int index) => Achievements = RemoveAt(Achievements, index);

    public int GetMissionLv(int missionID) => MissionLv?.GetValueOrDefault(missionID) ?? 0;

    /// <summary>The collected steps of a mission in the map of its time kind.</summary>
    public int FindMissionLv(int id, int timeKind)
    {
        // Lifetime, daily, weekly and monthly progress live in separate maps, so the same id can
        // stand at a different step in each. An unknown time kind has no map and yields 0.
        var map = timeKind switch
        {
            0 => MissionLv,
            1 => DailyRecord.MissionLv,
            2 => WeeklyRecord.MissionLv,
            3 => MonthlyRecord.MissionLv,
            _ => null,
        };
        return map?.GetValueOrDefault(id) ?? 0;
    }

    /// <summary>The current value a mission kind measures for a time kind.</summary>
    public int GetMissionValue(int kind, int timeKind, int timeValue) => timeKind switch
    {
        0 => getLifetimeMissionValue(kind),
        1 => timeValue == -1 ? getLifetimeMissionValue(kind) : getMissionValue(kind, DailyRecord),
        2 => getMissionValue(kind, WeeklyRecord),
        3 => getMissionValue(kind, MonthlyRecord),
        _ => 0,
    };

    /// <summary>The counter that a mission kind measures, read from the given record.</summary>
    public int getMissionValue(int kind, TDailyRecord record)
    {
        var team = record.TeamRecord;
        var player = record.PlayerRecord;
        switch (kind)
        {
            // The kinds that need arithmetic or span a range are settled here; the rest fall
            // through to the plain table below.
            case MissionLvSumKind:
                return record.MissionLv?.Values.Sum() ?? 0;
            case GroupMemberKind:
                // Membership becomes 0 or 1 so that it can be compared with a threshold like any
                // counter.
                return team.GroupID > 0 ? 1 : 0;
            case >= FirstOutScoreKind and <= LastOutScoreKind:
                // Kind 220 asks for 10, kind 223 for 40 and kind 229 for 100.
                return team.OutScore(OutScoreStep * (kind - FirstOutScoreKind + 1));
            case >= FirstPlayerCounterKind and < FirstPlayerCounterKind + 12:
                // Kinds 31 to 42 become indexes 0 to 11.
                return PlayerCounter(kind - FirstPlayerCounterKind, player);
        }
        // Kinds 11 and 14 read the current player and kinds 104, 111 and 112 read DailyCount, so
        // their value is the same whichever record is passed. An unlisted kind measures 0.
        return kind switch
        {
            1 => team.Lv,
            2 => team.PVPIntegral,
            3 => team.StatiumLv,
            4 => team.PVPLv,
            5 => team.AvatarCount,
            7 => team.SkillCount,
            9 => team.FriendCount,
            10 => team.GoodCount,
            11 => Player.NextMainStageID,
            12 => team.PVEWin,
            13 => team.PVEKeepWin,
            14 => Player.MaxInstanceID,
            15 => team.InstanceWin,
            16 => team.InstanceKeepWin,
            17 => team.PVPWin,
            18 => team.PVPKeepWin,
            19 => team.OccupyWin,
            20 => team.OccupyKeepWin,
            22 => team.PickupScore,
            23 => team.ActionWin,
            28 => team.LiveCount,
            81 => team.SkillReinforce,
            82 => team.SkillEvolution,
            83 => team.ValueItemInlayNum,
            84 => team.ValueItemUpgradeNum,
            101 => team.BuyStaminaQuantity,
            102 => team.BuyDiamondQuantity,
            103 => team.BuyCoinQuantity,
            104 => DailyCount.BuyPVPTicketCount,
            111 => DailyCount.FreshFriend,
            112 => DailyCount.FreshShop,
            120 => team.TotalDelMoney,
            121 => team.TotalDelDiamond,
            122 => team.TotalDelPower,
            150 => team.DoubleDouble,
            151 => team.TripleDouble,
            152 => team.QuarterDouble,
            160 => team.GameWinShot,
            210 => team.LoseZeroPoint,
            _ => 0,
        };
    }

    /// <summary>Builds a period record of the account's lifetime counters and reads the kind from it.</summary>
    public int getLifetimeMissionValue(int kind)
    {
        var lifetime = new TDailyRecord { MissionLv = MissionLv, TeamRecord = LifetimeRecord, PlayerRecord = Player.LifetimeRecord };
        // Kinds 1 to 4 and 27 read the level, ranks and group from the record, so the account's
        // current values must be filled in before it is read.
        lifetime.TeamRecord.PVPIntegral = PVPIntegral;
        lifetime.TeamRecord.PVPLv = PVPLV;
        lifetime.TeamRecord.StatiumLv = StatiumLv;
        lifetime.TeamRecord.OccupyLv = OccupyLv;
        lifetime.TeamRecord.GroupID = GroupID;
        lifetime.TeamRecord.Lv = Player.Lv;
        return getMissionValue(kind, lifetime);
    }

    public bool MissionFinished(int id) => GameData.DMissionData.TryGetValue(id, out var row) && MissionFinished(row);

    /// <summary>Every step of the mission is done.</summary>
    public bool MissionFinished(TMission mission)
    {
        if (mission.Value is null || Player.Lv < mission.Lv)
        {
            return false;
        }
        // Starts from the steps already collected, which alone decide for a mission with a level
        // of its own.
        var done = FindMissionLv(mission.ID, mission.TimeKind);
        if (mission.Lv <= 0)
        {
            // Missions without a level are not listed, so HaveMissionAward is false for them and
            // their steps are judged by the counter instead. A daily mission with TimeValue -1 is
            // measured on the lifetime counters.
            var v = GetMissionValue(mission.Kind, mission.TimeKind, mission.TimeValue);
            for (var i = 0; i < mission.Value.Length; i++)
            {
                if (v >= mission.Value[i])
                {
                    // The last threshold reached wins, which expects rising values: with 10, 50,
                    // 100 and a counter of 60, done is 2 and the mission is unfinished.
                    done = i + 1;
                }
            }
        }
        return done >= mission.Value.Length;
    }

    /// <summary>The next step's award of a listed mission can be collected now.</summary>
    public bool HaveMissionAward(TMission mission)
    {
        if (mission.Value is null || !IsMissionListed(mission))
        {
            return false;
        }
        // Lifetime missions have no feature to unlock and skip the level check below.
        EOpenID? feature = mission.TimeKind switch
        {
            1 => EOpenID.DailyQuest,
            2 => EOpenID.WeeklyQuest,
            3 => EOpenID.MonthlyQuest,
            _ => null,
        };
        if (feature is { } f && HighestLv < LimitTable.Ins.GetLv(f))
        {
            return false;
        }
        var done = FindMissionLv(mission.ID, mission.TimeKind);
        // The number of collected steps is also the index of the next threshold, so the length
        // test must come first. With thresholds 5, 20 and one step collected, a counter of 20
        // gives true; with two collected the result is false.
        return done < mission.Value.Length && GetMissionValue(mission.Kind, mission.TimeKind, mission.TimeValue) >= mission.Value[done];
    }

    public int GetDailyLoginNum(int year, int month) => LoginCount(DailyLoginNums, year, month);

    public int GetReceivedDailyLoginNum(int year, int month) => LoginCount(ReceivedDailyLoginNums, year, month);

    /// <summary>
    /// The caller passes only 0 to 11, so the default arm stands for index 11.
    /// </summary>
    private static int PlayerCounter(int index, TGamePlayerRecord player) => index switch
    {
        0 => player.Score,
        1 => player.FGIn,
        2 => player.FG3In,
        3 => player.Dunk,
        4 => player.Rebound,
        5 => player.Assist,
        6 => player.Steal,
        7 => player.Block,
        8 => player.Push,
        9 => player.Knock,
        10 => player.DoubleClickPerfact,
        _ => player.Alleyoop,
    };

    /// <summary>
    /// A missing year, an empty year entry or a missing month counts as 0.
    /// </summary>
    private static int LoginCount(Dictionary<int, Dictionary<int, int>>? counts, int year, int month) =>
        counts is not null && counts.TryGetValue(year, out var months) && months is not null ? months.GetValueOrDefault(month) : 0;

    private static int[] Append(int[]? values, int id) => (values ?? Array.Empty<int>()).Append(id).ToArray();

    private static int[] RemoveAt(int[]? values, int index)
    {
        values ??= Array.Empty<int>();
        // An index outside the array changes nothing.
        if (index >= 0 && index < values.Length)
        {
            // Changes the array in place: removing index 1 from 4, 7, 9 leaves 4, -1, 9. A record
            // made by Copy shares the array and sees the change too.
            values[index] = RemovedEntry;
        }
        return values;
    }

    private int CountFriends(Func<int, bool> kind) => Friends?.Values.Count(f => kind(f.Kind)) ?? 0;
}
