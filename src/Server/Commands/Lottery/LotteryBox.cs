using Courtside.Server.Content.Tables;

namespace Courtside.Server.Commands.Lottery;

/// <summary>
/// The rules of one lottery box read from its row: its date window (whole UTC days), its prices, and its free single
/// draw against the account's free time of the box's position.
/// </summary>
public static class LotteryBox
{
    /// <summary>The free times an account keeps at least, as many as a fresh client creates.</summary>
    public const int LotteryFreeSlots = 10;

    /// <summary>The draws of each type: 1 one, 2 five, 3 ten.</summary>
    public static int Draws(int type) => type switch
    {
        1 => 1,
        2 => 5,
        3 => 10,
        _ => 0,
    };

    public static int Price(TPickCost row, int type) => type switch
    {
        1 => row.OnePick,
        2 => row.FivePick,
        _ => row.TenPick,
    };

    /// <summary>
    /// Open when its start day has begun (strictly after 00:00 UTC of the start date) and its finish day has not (up to
    /// 00:00 UTC of the finish date); a date with a zero part sets no limit.
    /// </summary>
    public static bool IsOpen(TPickCost row, DateTime now)
    {
        var start = Day(row.StartTimeYear, row.StartTimeMonth, row.StartTimeDay);
        var finish = Day(row.FinishTimeYear, row.FinishTimeMonth, row.FinishTimeDay);
        return (start is not { } s || now > s) && (finish is not { } f || now <= f);
    }

    /// <summary>The box offers a free draw now: it has one, and the free time of its position has passed (a missing one has).</summary>
    public static bool IsFree(TPickCost row, int index, DateTime[]? freeTimes, DateTime now) =>
        row.FreeTime >= 1 && (freeTimes is null || index >= freeTimes.Length || now > AsUtc(freeTimes[index]));

    /// <summary>The account's free times after a free draw of the box at <paramref name="index"/>: one per box, the others kept.</summary>
    public static DateTime[] AfterFreeDraw(DateTime[]? freeTimes, int index, int boxes, int freeSeconds, DateTime now)
    {
        var times = new DateTime[Math.Max(Math.Max(boxes, LotteryFreeSlots), freeTimes?.Length ?? 0)];
        for (var i = 0; i < times.Length; i++)
        {
            times[i] = freeTimes is not null && i < freeTimes.Length ? AsUtc(freeTimes[i]) : DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        }
        times[index] = now.AddSeconds(freeSeconds);
        return times;
    }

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
        DateTimeKind.Utc => time,
        DateTimeKind.Local => time.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };
}
