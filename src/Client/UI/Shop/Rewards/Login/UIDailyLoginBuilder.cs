using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;

namespace Courtside.Client.UI.Shop.Rewards.Login;

/// <summary>The cell data of the login-reward window, from the account and the tables.</summary>
public static class UIDailyLoginBuilder
{
    public const int DayText = 3811;

    /// <summary>Days a week holds; the last one is the large cell.</summary>
    public const int WeekLength = 7;

    public const int Weeks = 4;

    /// <summary>The lifetime rows the window shows.</summary>
    public const int LifetimeRows = 3;

    public static DailyLoginReward.Data BuildDailyReward(int day, int num, TItemData itemData, EStatus status) =>
        new(TextConst.Format(DayText, day), itemData.Name, status, itemData, num);

    /// <summary>
    /// The status of day <paramref name="day"/> (from 1) of a month with <paramref name="logins"/> login days, of which
    /// <paramref name="received"/> were claimed: claimed days are received; only the day after them is receivable, and
    /// only while more days were logged than claimed.
    /// </summary>
    public static EStatus DayStatus(int day, int logins, int received) =>
        day <= received ? EStatus.Received : day == received + 1 && received < logins ? EStatus.Receivable : EStatus.NoReceive;

    /// <summary>The day cells of a month's row, in day order.</summary>
    public static List<DailyLoginReward.Data> BuildDays(TDailyData row, int logins, int received)
    {
        var cells = new List<DailyLoginReward.Data>();
        var rewards = row.ReviseRewards;
        for (var i = 0; i < rewards.Length; i++)
        {
            if (GameData.DItemData.TryGetValue(rewards[i].ItemID, out var item))
            {
                cells.Add(BuildDailyReward(i + 1, rewards[i].ItemNum, item, DayStatus(i + 1, logins, received)));
            }
        }
        return cells;
    }

    /// <summary>The week (1 to 4) that holds the day after the claimed ones.</summary>
    public static int WantedWeek(int received) => Math.Clamp((received / WeekLength) + 1, 1, Weeks);

    /// <summary>The wanted week, or the nearest lower one that has cells; 0 when none has.</summary>
    public static int ShownWeek(int wanted, int cellCount)
    {
        for (var w = Math.Min(wanted, Weeks); w >= 1; w--)
        {
            if (cellCount > (w - 1) * WeekLength)
            {
                return w;
            }
        }
        return 0;
    }

    /// <summary>The number of week tabs a month of that many rewards shows.</summary>
    public static int TabCount(int cellCount) => Math.Min(Weeks, (cellCount + WeekLength - 1) / WeekLength);

    public static UILifetimeReward.Data BuildLifetimeReward(TLifetimeData row, int loginNum, int receivedLoginNum)
    {
        var items = new List<TItemData>();
        var nums = new List<int>();
        foreach (var reward in row.Rewards)
        {
            if (GameData.DItemData.TryGetValue(reward.ItemID, out var item))
            {
                items.Add(item);
                nums.Add(reward.ItemNum);
            }
        }
        var status = receivedLoginNum >= row.LoginNum ? EStatus.Received
            : loginNum >= row.LoginNum ? EStatus.Receivable
            : EStatus.NoReceive;
        return new UILifetimeReward.Data(loginNum, row.LoginNum, [.. nums], [.. items], status);
    }

    /// <summary>The row of the last claim (or the first row) and the next two; only the first receivable one stays receivable.</summary>
    public static List<UILifetimeReward.Data> BuildLifetimeRows(LifetimeTable table, int loginNum, int receivedLoginNum)
    {
        var start = Math.Max(table.FindIndex(receivedLoginNum), 0);
        var rows = new List<UILifetimeReward.Data>();
        var seenReceivable = false;
        for (var i = start; i < start + LifetimeRows && table.GetByIndex(i) is { } row; i++)
        {
            var data = BuildLifetimeReward(row, loginNum, receivedLoginNum);
            if (data.Status == EStatus.Receivable)
            {
                data = seenReceivable ? data with { Status = EStatus.NoReceive } : data;
                seenReceivable = true;
            }
            rows.Add(data);
        }
        return rows;
    }
}
