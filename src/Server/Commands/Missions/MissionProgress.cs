/*
 * Answers three questions for a mission claim: whether its period is open, how many of its levels
 * are claimed and how far its counter has come. Value chooses the record by the mission's period
 * and hands it to Read, which maps the mission's kind to one counter. Claimed goes through Levels,
 * whose map MissionFinishCommand also writes to. The numbers of periods and kinds come from the
 * mission table, so they must keep matching it.
 */
using Courtside.Server.Accounts;
using Courtside.Server.Accounts.Records;
using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Missions;

/// <summary>
/// The progress of a mission as the server reads it from its own records: the counter of the mission's kind in the
/// record of its period (the lifetime view for lifetime missions and for daily missions of time value -1), and the
/// levels claimed in that period.
/// </summary>
public static class MissionProgress
{
    public const int Lifetime = 0;
    public const int Daily = 1;
    public const int Weekly = 2;
    public const int Monthly = 3;
    /// <summary>
    /// As a daily mission's TimeValue, this makes Value read the lifetime counters, while its
    /// claims stay in the daily map.
    /// </summary>
    public const int LifetimeCountersValue = -1;

    private const int ClaimedLevelsKind = 21;
    private const int GroupMemberKind = 27;
    /// <summary>
    /// Kinds 31 to 42 read the player's record; the distance from 31 is the index PlayerCounter
    /// takes, 0 to 11.
    /// </summary>
    private const int FirstPlayerCounterKind = 31;
    private const int LastPlayerCounterKind = 42;
    /// <summary>
    /// Kinds 220 to 229 stand for the ten OutScore counters, from 10 to 100 in steps of
    /// OutScoreStep.
    /// </summary>
    private const int FirstOutScoreKind = 220;
    private const int LastOutScoreKind = 229;
    private const int OutScoreStep = 10;

    /// <summary>The feature that unlocks each period (daily, weekly, monthly missions).</summary>
    private static readonly Dictionary<int, int> PeriodFeatures = new() { [Daily] = 23, [Weekly] = 24, [Monthly] = 25 };

    /// <summary>The claimed-level map of a period; created on the account when it has none.</summary>
    public static Dictionary<int, int>? Levels(TTeam team, int timeKind) => timeKind switch
    {
        Lifetime => team.MissionLv ??= [],
        Daily => team.DailyRecord.MissionLv ??= [],
        Weekly => team.WeeklyRecord.MissionLv ??= [],
        Monthly => team.MonthlyRecord.MissionLv ??= [],
        _ => null,
    };

    /// <summary>
    /// Zero for a mission without claims and for an unknown period. Asking can itself create the
    /// period's empty map, because it goes through Levels.
    /// </summary>
    public static int Claimed(TTeam team, int id, int timeKind) => Levels(team, timeKind)?.GetValueOrDefault(id) ?? 0;

    /// <summary>Lifetime missions are always open; the others once the account's highest role reaches the period's feature.</summary>
    public static bool PeriodOpen(TTeam team, GameTables tables, int timeKind) =>
        timeKind == Lifetime || (PeriodFeatures.TryGetValue(timeKind, out var feature) && RoleBank.HighestLv(team) >= (tables.Limit(feature)?.Lv ?? 0));

    /// <summary>
    /// An unknown period reads as zero. Weekly and monthly missions ignore TimeValue and use their
    /// own record.
    /// </summary>
    public static int Value(TTeam team, GameTables tables, TMission mission) => mission.TimeKind switch
    {
        Lifetime => Read(team, mission.Kind, LifetimeView(team, tables)),
        Daily => Read(team, mission.Kind, mission.TimeValue == LifetimeCountersValue ? LifetimeView(team, tables) : team.DailyRecord),
        Weekly => Read(team, mission.Kind, team.WeeklyRecord),
        Monthly => Read(team, mission.Kind, team.MonthlyRecord),
        _ => 0,
    };

    /// <summary>The lifetime counters with the account's current levels and league standing in place of the stored ones.</summary>
    private static TDailyRecord LifetimeView(TTeam team, GameTables tables)
    {
        // Levels, league standing and group are states rather than sums, so the account's present
        // values are set over the recorded ones before missions read them.
        var record = team.LifetimeRecord;
        record.PVPIntegral = team.PVPIntegral;
        // The league level is derived from the current points; the account's stored level serves
        // when the table has no league for them.
        record.PVPLv = tables.LeagueOf(team.PVPIntegral)?.Lv ?? team.PVPLv;
        record.StatiumLv = team.StatiumLv;
        record.OccupyLv = team.OccupyLv;
        record.GroupID = team.GroupID;
        record.Lv = team.Player.Lv;
        // Wrapping the lifetime data in the daily record's type lets Read treat every period
        // alike. The lifetime claims go along because ClaimedLevelsKind sums them.
        return new TDailyRecord { MissionLv = team.MissionLv, TeamRecord = record, PlayerRecord = team.Player.LifetimeRecord };
    }

    /// <summary>
    /// Finds the counter for a kind. Most kinds read the given period's records, but 11 and 14 read
    /// the role's stage progress and 104, 111 and 112 read the account's DailyCount, whatever the
    /// period. A kind without a case gives zero, so it cannot reach a threshold above zero.
    /// </summary>
    private static int Read(TTeam team, int kind, TDailyRecord period)
    {
        var t = period.TeamRecord;
        var p = period.PlayerRecord;
        // ClaimedLevelsKind adds up the claimed levels of all missions in the period: maps entries
        // of 2 and 3 give 5. GroupMemberKind is a yes or no, 1 or 0.
        return kind switch
        {
            ClaimedLevelsKind => period.MissionLv?.Values.Sum() ?? 0,
            GroupMemberKind => t.GroupID > 0 ? 1 : 0,
            >= FirstPlayerCounterKind and <= LastPlayerCounterKind => PlayerCounter(kind - FirstPlayerCounterKind, p),
            >= FirstOutScoreKind and <= LastOutScoreKind => OutScore(t, kind - FirstOutScoreKind),
            1 => t.Lv,
            2 => t.PVPIntegral,
            3 => t.StatiumLv,
            4 => t.PVPLv,
            5 => t.AvatarCount,
            7 => t.SkillCount,
            9 => t.FriendCount,
            10 => t.GoodCount,
            11 => team.Player.NextMainStageID,
            12 => t.PVEWin,
            13 => t.PVEKeepWin,
            14 => team.Player.NextInstanceIDs is { Count: > 0 } ids ? ids.Values.Max() : 0,
            15 => t.InstanceWin,
            16 => t.InstanceKeepWin,
            17 => t.PVPWin,
            18 => t.PVPKeepWin,
            19 => t.OccupyWin,
            20 => t.OccupyKeepWin,
            22 => t.PickupScore,
            23 => t.ActionWin,
            28 => t.LiveCount,
            81 => t.SkillReinforce,
            82 => t.SkillEvolution,
            83 => t.ValueItemInlayNum,
            84 => t.ValueItemUpgradeNum,
            101 => t.BuyStaminaQuantity,
            102 => t.BuyDiamondQuantity,
            103 => t.BuyCoinQuantity,
            104 => team.DailyCount.BuyPVPTicketCount,
            111 => team.DailyCount.FreshFriend,
            112 => team.DailyCount.FreshShop,
            120 => t.TotalDelMoney,
            121 => t.TotalDelDiamond,
            122 => t.TotalDelPower,
            150 => t.DoubleDouble,
            151 => t.TripleDouble,
            152 => t.QuarterDouble,
            160 => t.GameWinShot,
            210 => t.LoseZeroPoint,
            _ => 0,
        };
    }

    /// <summary>
    /// Kind 33 arrives as index 2 and reads FG3In. The last arm serves index 11, kind 42, as Read
    /// lets no higher index through; widening the range there needs a new case here.
    /// </summary>
    private static int PlayerCounter(int index, TGamePlayerRecord p) => index switch
    {
        0 => p.Score,
        1 => p.FGIn,
        2 => p.FG3In,
        3 => p.Dunk,
        4 => p.Rebound,
        5 => p.Assist,
        6 => p.Steal,
        7 => p.Block,
        8 => p.Push,
        9 => p.Knock,
        10 => p.DoubleClickPerfact,
        _ => p.Alleyoop,
    };

    /// <summary>
    /// Turns the step back into its score: kind 223 arrives as step 3, and (3 + 1) * 10 selects
    /// OutScore40. Step 9 makes 100 and falls to the last arm.
    /// </summary>
    private static int OutScore(TTeamRecord t, int step) => ((step + 1) * OutScoreStep) switch
    {
        10 => t.OutScore10,
        20 => t.OutScore20,
        30 => t.OutScore30,
        40 => t.OutScore40,
        50 => t.OutScore50,
        60 => t.OutScore60,
        70 => t.OutScore70,
        80 => t.OutScore80,
        90 => t.OutScore90,
        _ => t.OutScore100,
    };
}
