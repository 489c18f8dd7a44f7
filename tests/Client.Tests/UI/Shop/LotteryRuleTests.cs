/*
 * Checks the lottery rules without any window: which boxes are open at a moment, which box a
 * button name stands for, and when a draw is free. Each test builds table rows with Row and passes
 * the time in, so no result hangs on the real clock.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Shop.Lottery;

namespace Courtside.Client.Tests.UI.Shop;

public sealed class LotteryRuleTests
{
    private static readonly DateTime Midnight = new(2026, 5, 10, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Dates left out become zeros, which the rules read as no limit on that side.
    /// </summary>
    private static TPickCost Row(int order, (int Y, int M, int D) start = default, (int Y, int M, int D) finish = default, int free = 0) => new()
    {
        Order = order,
        StartTimeYear = start.Y, StartTimeMonth = start.M, StartTimeDay = start.D,
        FinishTimeYear = finish.Y, FinishTimeMonth = finish.M, FinishTimeDay = finish.D,
        FreeTime = free,
    };

    [Fact]
    public void A_box_opens_just_after_midnight_UTC_of_its_start_day_and_is_gone_from_midnight_of_its_finish_day()
    {
        // The third row has month 0 in its start and day 0 in its finish; neither is a real date,
        // so neither limits it.
        TPickCost[] rows =
        [
            Row(1, start: (2026, 5, 10)),
            Row(2, finish: (2026, 5, 10)),
            Row(3, start: (2026, 0, 10), finish: (2026, 5, 0)),
            Row(4, start: (2026, 5, 11)),
            Row(5, start: (2026, 5, 9), finish: (2026, 5, 11)),
        ];
        // At the exact instant the start is not yet reached and the finish not yet passed, so
        // position 0 is missing and position 1 still listed. One second later the two have
        // swapped.
        Assert.Equal([1, 2, 4], LotteryRules.OpenPositions(rows, Midnight));
        Assert.Equal([0, 2, 4], LotteryRules.OpenPositions(rows, Midnight.AddSeconds(1)));
    }

    [Fact]
    public void A_pick_button_names_its_own_table_position_and_a_closed_or_unknown_one_names_no_box()
    {
        TPickCost[] rows = [Row(1, finish: (2026, 5, 1)), Row(1), Row(2)];
        // Position 0 is closed, 3 lies past the end, and the rest are negative or not numbers;
        // none of them may yield a box.
        var cases = new (string Name, int? Box)[] { ("1", 1), ("2", 2), ("0", null), ("3", null), ("-1", null), ("x", null), ("", null) };
        foreach (var (name, box) in cases)
        {
            // The name is passed as the failure message, to show which case broke.
            Assert.True(box == LotteryRules.PositionOf(name, rows, Midnight), name);
        }
    }

    [Fact]
    public void The_free_test_and_the_countdown_read_one_UTC_clock_whatever_kind_the_stored_time_is()
    {
        var row = Row(1, free: 600);
        var now = Midnight.AddHours(12);
        // Indexes 0 and 1 are one instant in UTC and in local time, index 2 is a second ago with
        // no kind and must be read as UTC, and index 3 is exactly now.
        var team = new TTeam { LotteryFreeTime = [now.AddSeconds(90.7), now.AddSeconds(90.7).ToLocalTime(), DateTime.SpecifyKind(now.AddSeconds(-1), DateTimeKind.Unspecified), now] };
        // The countdown drops the fraction: 90.7 s shows as 90.
        Assert.Equal((false, 90), (LotteryRules.IsPickFree(team, 0, row, now), LotteryRules.SecondsToFree(team, 0, row, now)));
        Assert.Equal((false, 90), (LotteryRules.IsPickFree(team, 1, row, now), LotteryRules.SecondsToFree(team, 1, row, now)));
        Assert.Equal((true, 0), (LotteryRules.IsPickFree(team, 2, row, now), LotteryRules.SecondsToFree(team, 2, row, now)));
        // A time equal to now is not free yet; it must have passed.
        Assert.False(LotteryRules.IsPickFree(team, 3, row, now));
        // The team has only four times, and a position without one counts as free.
        Assert.True(LotteryRules.IsPickFree(team, 9, row, now));
        // Without a free interval in the row, a time in the past makes nothing free.
        Assert.False(LotteryRules.IsPickFree(team, 2, Row(1), now));
    }
}
