using Courtside.Client.Foundation;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>Whether a login reward waits: for the lobby's daily-award mark and the loading screen's automatic opening.</summary>
public static class UIDailyLoginHelper
{
    /// <summary>The month the server counts logins in is the UTC month; tests move the clock.</summary>
    public static Func<DateTime> UtcNow { get; set; } = () => WallClock.UtcNow;

    public static (int Year, int Month) CurrentMonth
    {
        get
        {
            var now = UtcNow();
            return (now.Year, now.Month);
        }
    }

    public static bool HasDailyLoginReward(int year, int month)
    {
        ref var team = ref GameData.Team;
        var received = team.GetReceivedDailyLoginNum(year, month);
        return received < team.GetDailyLoginNum(year, month)
            && DailyTable.Ins.GetByDate(year, month) is { } row
            && row.HasRewardByDay(received + 1);
    }

    public static bool HasTodayDailyLoginReward()
    {
        var (year, month) = CurrentMonth;
        return HasDailyLoginReward(year, month);
    }

    public static bool HasLifetimeLoginReward()
    {
        ref var record = ref GameData.Team.LifetimeRecord;
        var table = LifetimeTable.Ins;
        return table.FindIndex(record.LoginNum) >= table.FindIndex(record.ReceivedLoginNum) + 1;
    }
}
