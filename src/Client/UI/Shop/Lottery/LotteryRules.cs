using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// The lottery's rules over the box table, on one clock (UTC): which boxes are open today, whether a box's single
/// draw is free now and how long until it is, its prices, and which box a pick button names (its table position,
/// never its order, which rows may share).
/// </summary>
public static class LotteryRules
{
    public const int One = 1;
    public const int Five = 2;
    public const int Ten = 3;

    /// <summary>
    /// Open when its start day has begun (strictly after 00:00 UTC of the start date) and its finish day has not (up to
    /// 00:00 UTC of the finish date); a date with a zero part sets no limit.
    /// </summary>
    public static bool IsOpen(TPickCost row, DateTime utcNow)
    {
        var start = Day(row.StartTimeYear, row.StartTimeMonth, row.StartTimeDay);
        var finish = Day(row.FinishTimeYear, row.FinishTimeMonth, row.FinishTimeDay);
        return (start is not { } s || utcNow > s) && (finish is not { } f || utcNow <= f);
    }

    /// <summary>The table positions of the open boxes, in table order.</summary>
    public static IReadOnlyList<int> OpenPositions(TPickCost[]? rows, DateTime utcNow) =>
        rows is null ? [] : Enumerable.Range(0, rows.Length).Where(i => IsOpen(rows[i], utcNow)).ToArray();

    /// <summary>The box a pick button names: its object name is a table position of an open box; none otherwise.</summary>
    public static int? PositionOf(string buttonName, TPickCost[]? rows, DateTime utcNow)
    {
        if (rows is null || !int.TryParse(buttonName, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            || index >= rows.Length || !IsOpen(rows[index], utcNow))
        {
            return null;
        }
        return index;
    }

    /// <summary>When the box at a position next offers its free draw, in UTC; none for a box without free draws.</summary>
    public static DateTime? FreeAt(TTeam team, int index, TPickCost row)
    {
        if (row.FreeTime < 1)
        {
            return null;
        }
        var times = team.LotteryFreeTime;
        return times is null || index < 0 || index >= times.Length ? DateTime.MinValue : AsUtc(times[index]);
    }

    /// <summary>The box offers its free single draw now: strictly after its free time, both read in UTC.</summary>
    public static bool IsPickFree(TTeam team, int index, TPickCost row, DateTime utcNow) =>
        FreeAt(team, index, row) is { } at && utcNow > at;

    /// <summary>Whole seconds until the free draw (fraction dropped), on the same clock as <see cref="IsPickFree"/>.</summary>
    public static int SecondsToFree(TTeam team, int index, TPickCost row, DateTime utcNow) =>
        FreeAt(team, index, row) is { } at && at > utcNow ? (int)Math.Min((at - utcNow).TotalSeconds, int.MaxValue) : 0;

    public static int Price(TPickCost row, int type) => type switch
    {
        One => row.OnePick,
        Five => row.FivePick,
        _ => row.TenPick,
    };

    public static ECoinKind Currency(TPickCost row) => (ECoinKind)row.SpendKind;

    private static DateTime? Day(int year, int month, int day)
    {
        if (year == 0 || month == 0 || day == 0)
        {
            return null;
        }
        try
        {
            return new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static DateTime AsUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToUniversalTime(),
        DateTimeKind.Unspecified => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        _ => time,
    };
}
