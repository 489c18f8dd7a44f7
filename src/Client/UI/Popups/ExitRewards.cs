using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Popups;

/// <summary>
/// The rewards the quit dialog lists: the next daily-login reward of this month, then the lifetime-login rewards due
/// at that count. Months are counted in UTC, as the server counts the login days.
/// </summary>
public static class ExitRewards
{
    /// <summary>One row: the login day it belongs to, the item row and the count.</summary>
    public readonly record struct Row(int Day, TItemData Item, int Count);

    /// <summary>The day number of the next daily-login reward of the month of <paramref name="utcNow"/>.</summary>
    public static int NextDay(TTeam team, DateTime utcNow) => team.GetReceivedDailyLoginNum(utcNow.Year, utcNow.Month) + 1;

    public static List<Row> Rows(TTeam team, DateTime utcNow)
    {
        var today = NextDay(team, utcNow);
        var rows = new List<Row>();
        if (DailyTable.Ins.GetByDate(utcNow.Year, utcNow.Month) is { } month && month.HasRewardByDay(today))
        {
            var reward = month.GetRewardByDay(today);
            if (GameData.DItemData.TryGetValue(reward.ItemID, out var item))
            {
                rows.Add(new Row(today, item, reward.ItemNum));
            }
        }
        if (LifetimeTable.Ins.Get(today) is { } lifetime)
        {
            foreach (var reward in lifetime.Rewards)
            {
                if (GameData.DItemData.TryGetValue(reward.ItemID, out var item))
                {
                    rows.Add(new Row(today, item, reward.ItemNum));
                }
            }
        }
        return rows;
    }
}
