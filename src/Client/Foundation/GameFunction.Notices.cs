using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Display;
using Courtside.Engine.Core;
using Courtside.Engine.Storage;

namespace Courtside.Client.Foundation;

/// <summary>The notice dots of the club buildings.</summary>
public static partial class GameFunction
{
    private const int PracticeCourtIndex = 0;
    private const int LeagueGateIndex = 4;
    private const int MailboxIndex = 8;
    private const int ExtremeActionIndex = 9;

    /// <summary>Shows or hides a building's notice dot by what the building offers now (see each case).</summary>
    public static void SetGymRedPoint(SceneObject redPoint, int buildIndex) => redPoint.SetActive(HasGymRedPoint(buildIndex));

    /// <summary>
    /// Whether a building's dot shows. The practice court: not practised today (a practice flag of an earlier day is
    /// cleared first) and the highest level at most the practice level. The league gate: players wait for a live
    /// match. The mailbox: new mail, and the lobby's mailbox plays the same state. The extreme action: unlocked and not
    /// played today. Any other building: an upgrade can start now.
    /// </summary>
    public static bool HasGymRedPoint(int buildIndex)
    {
        switch (buildIndex)
        {
            case PracticeCourtIndex:
                ClearPracticeOfEarlierDay();
                return !GameData.Setting.Pricticed && GameData.Team.HighestLv <= LimitTable.Ins.GetLv(EOpenID.Prictice);
            case LeagueGateIndex:
                return GameData.WaitingBattlePlayers > 0;
            case MailboxIndex:
                var mail = ClubNotices.HaveNewMail?.Invoke() ?? false;
                ClubNotices.RefreshMailboxAnim?.Invoke(mail);
                return mail;
            case ExtremeActionIndex:
                return GameData.IsOpenUIEnable(EOpenID.Extrame) && GameData.Team.DailyCount.ActionCount < GameConst.Max_DailyAction;
            case GymIndex:
                return CanStartUpgrade(GymIndex, GameData.DBuildHightestLvs[GymIndex]);
            default:
                return CanStartUpgrade(buildIndex, GetGymLv());
        }
    }

    /// <summary>The building is below its cap, unlocked, a queue is free and none works on it, and money and materials cover the next level.</summary>
    private static bool CanStartUpgrade(int buildIndex, int levelCap)
    {
        var lv = GetBuildLv(buildIndex);
        ref var team = ref GameData.Team;
        return lv < levelCap
            && IsBuildLvEnough(buildIndex)
            && GetIdleQueue() > 0
            && !IsBuildQueue(buildIndex)
            && team.Money >= GetBuildCost(lv, buildIndex)
            && team.getStorageMaterialNum(GetBuildMaterial(lv, buildIndex)) >= GetBuildMaterialNum(lv, buildIndex);
    }

    /// <summary>The stored practice day: the calendar date as a day number, so that the same day of another month is another day.</summary>
    public static int PracticeDayOf(DateTime utc) => DateOnly.FromDateTime(utc).DayNumber;

    private static void ClearPracticeOfEarlierDay()
    {
        ref var setting = ref GameData.Setting;
        var today = PracticeDayOf(ClubClock.Now());
        if (!setting.Pricticed || setting.PricticeDay == today)
        {
            return;
        }
        setting.Pricticed = false;
        setting.PricticeDay = today;
        Settings.SetInt(nameof(ESave.Pricticed), 0);
        Settings.SetInt(nameof(ESave.PricticeDay), today);
    }
}
