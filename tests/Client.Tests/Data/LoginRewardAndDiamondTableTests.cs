/*
 * Checks the daily login rewards, the lifetime login milestones and the diamond price ladders
 * after loading them from JSON texts. The constructor fills the item table first, because reward
 * slots are checked against it when they are read. Daily rows are found by year and month,
 * milestones by login count or by sorted position, and ladders by kind. A repeated key makes these
 * three tables throw partway through a load.
 */
using Courtside.Client.Data.Tables;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Client.Tests.Data;

public sealed class LoginRewardAndDiamondTableTests
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Items 1 to 5 are the known ones; the tests use numbers above them, such as 9 or 99, for
    /// rewards that must drop out.
    /// </summary>
    public LoginRewardAndDiamondTableTests() => ItemTable.Ins.Load("""[{"ID":1},{"ID":2},{"ID":3},{"ID":4},{"ID":5}]""");

    [Fact]
    public void Daily_rewards_drop_empty_unknown_and_zero_slots_and_later_days_move_up()
    {
        DailyTable.Ins.Load("""
            [{"Year":2016,"Month":12,"ItemID1":1,"ItemNum1":1,"ItemID2":99,"ItemNum2":1,"ItemID3":3,"ItemNum3":2,"ItemID4":4,"ItemNum4":0,"ItemID5":5,"ItemNum5":6},
             {"Year":2017,"Month":1}]
            """);
        var december = DailyTable.Ins.GetByDate(2016, 12)!;

        // Slot 2 names an unknown item and slot 4 has a count of 0. Both vanish, and the remaining
        // three close up into days 1 to 3.
        Assert.Equal(new[] { (1, 1), (3, 2), (5, 6) }, december.ReviseRewards.Select(r => (r.ItemID, r.ItemNum)));
        // Days count from 1, so day 0 has no reward, and neither has day 4, one past the three
        // that remain.
        Assert.Equal(new[] { false, true, true, true, false }, new[] { 0, 1, 2, 3, 4 }.Select(december.HasRewardByDay));
        Assert.Equal(3, december.GetRewardByDay(2).ItemID);
        // A day without a reward gives an entry of zeros, not null, so callers can read its
        // fields.
        Assert.Equal((0, 0), (december.GetRewardByDay(29).ItemID, december.GetRewardByDay(29).ItemNum));
        Assert.Equal("2017-1, RewardCount:0", DailyTable.Ins.GetByDate(2017, 1)!.ToString());
        Assert.False(DailyTable.Ins.HasByDate(2017, 12));
        Assert.Null(DailyTable.Ins.GetByDate(2015, 12));
    }

    [Fact]
    public void Daily_rewards_reflect_the_item_table_of_their_first_read()
    {
        DailyTable.Ins.Load("""[{"Year":2020,"Month":2,"ItemID1":9,"ItemNum1":1}]""");
        var row = DailyTable.Ins.GetByDate(2020, 2)!;
        // This first read fixes the row's reward list. Item 9 becomes known afterwards, but the
        // same row still answers from the list it built.
        Assert.Empty(row.ReviseRewards);

        ItemTable.Ins.Load("""[{"ID":9}]""");
        Assert.Empty(row.ReviseRewards);
        // Loading again creates new rows whose lists have not been built, so item 9 is now found.
        DailyTable.Ins.Load("""[{"Year":2020,"Month":2,"ItemID1":9,"ItemNum1":1}]""");
        Assert.Single(DailyTable.Ins.GetByDate(2020, 2)!.ReviseRewards);
    }

    [Theory]
    [InlineData("daily")]
    [InlineData("lifetime")]
    [InlineData("diamonds")]
    public void A_repeated_key_stops_the_load_with_a_failure_keeping_the_rows_before_it(string file)
    {
        using var log = Log.Capture();
        Func<bool> keptBefore;
        Action load;
        switch (file)
        {
            case "daily":
                load = () => DailyTable.Ins.Load("""[{"Year":2016,"Month":3},{"Year":2016,"Month":4},{"Year":2016,"Month":3},{"Year":2016,"Month":5}]""");
                // April comes before the repeated March and is kept; May comes after it and is not
                // reached.
                keptBefore = () => DailyTable.Ins.HasByDate(2016, 4) && !DailyTable.Ins.HasByDate(2016, 5);
                break;
            case "lifetime":
                load = () => LifetimeTable.Ins.Load("""[{"LoginNum":9},{"LoginNum":1},{"LoginNum":9},{"LoginNum":20}]""");
                // Position 0 still holds count 9, the first in file order, because the load stops
                // before the milestones are sorted.
                keptBefore = () => LifetimeTable.Ins.GetByIndex(0)!.LoginNum == 9 && LifetimeTable.Ins.Has(1) && !LifetimeTable.Ins.Has(20);
                break;
            default:
                load = () => DiamondsTable.Ins.Load("""[{"Kind":1,"Num1":4},{"Kind":0},{"Kind":1}]""");
                keptBefore = () => DiamondsTable.Ins.Get(TDiamondData.EKind.ResetDailyChallenge)!.GetReviseNum(0) == 4;
                break;
        }

        Assert.Throws<InvalidDataException>(load);
        Assert.True(keptBefore());
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("parsed finished"));
    }

    [Fact]
    public void Lifetime_milestones_sort_by_login_count_and_place_a_count_in_its_band()
    {
        const string file = """[{"LoginNum":30,"ItemID1":1,"ItemNum1":1},{"LoginNum":1,"ItemID1":98,"ItemNum1":1,"ItemID2":97,"ItemNum2":1,"ItemID3":96,"ItemNum3":1},{"LoginNum":7}]""";
        LifetimeTable.Ins.Load(file);
        // Loading the same text twice would fail on a repeated key if the first load's rows were
        // not cleared.
        LifetimeTable.Ins.Load(file);
        var table = LifetimeTable.Ins;

        Assert.Equal(new[] { 1, 7, 30 }, Enumerable.Range(0, 4).Where(table.HasByIndex).Select(i => table.GetByIndex(i)!.LoginNum));
        // With milestones at 1, 7 and 30, counts 1 to 6 fall in band 0, 7 to 29 in band 1 and 30
        // upwards in band 2. A count of 0 lies before the first band. The last band's end is
        // exclusive, so int.MaxValue itself gives -1.
        Assert.Equal(
            new[] { -1, 0, 0, 1, 1, 2, 2, -1 },
            new[] { 0, 1, 6, 7, 29, 30, 5000, int.MaxValue }.Select(table.FindIndex));
        Assert.Null(table.Get(8));
        Assert.False(table.HasByIndex(-1));
        Assert.Null(table.GetByIndex(3));
        // The three rewards name items 98, 97 and 96, which the item table does not hold, so the
        // count is 0.
        Assert.Equal("LoginNum:1, RewardCount:0", table.Get(1)!.ToString());
        Assert.Single(table.Get(30)!.Rewards);
    }

    [Fact]
    public void An_empty_login_file_fails_and_leaves_the_table_empty()
    {
        LifetimeTable.Ins.Load("""[{"LoginNum":1}]""");
        DailyTable.Ins.Load("""[{"Year":1,"Month":1}]""");

        // Rows from the good loads above are gone after the failures, as the tables are cleared
        // before the text is read.
        Assert.ThrowsAny<Exception>(() => LifetimeTable.Ins.Load(""));
        Assert.ThrowsAny<Exception>(() => DailyTable.Ins.Load("{}"));
        Assert.Equal(-1, LifetimeTable.Ins.FindIndex(5));
        Assert.False(DailyTable.Ins.HasByDate(1, 1));
    }

    /// <summary>
    /// The purchase count picks the price at that position. When the position is outside the ladder
    /// or its price is not positive, the last positive price applies: in 10, 20, 0, 40 position 2
    /// gives 40. A ladder with no positive price gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 30, 0, 0, 0, 0, 0 }, new[] { 0, 1, 2, 3, 100, -1 }, new[] { 10, 20, 30, 30, 30, 30 })]
    [InlineData(new[] { 0, 15, 0, 0, 0, 0, 0, 0 }, new[] { 0, 1, -1 }, new[] { 15, 15, 15 })]
    [InlineData(new[] { 10, 20, 0, 40, 0, 0, 0, 0 }, new[] { 2, 3 }, new[] { 40, 40 })]
    [InlineData(new[] { 50, 50, 50, 50, 50, 50, 50, 50 }, new[] { 7, 8 }, new[] { 50, 50 })]
    [InlineData(new[] { 0, -3, 0, 0, 0, 0, 0, 0 }, new[] { 0, 4 }, new[] { 0, 0 })]
    public void The_next_reset_price_follows_the_ladder_and_repeats_its_last_price(int[] ladder, int[] purchases, int[] prices)
    {
        // Two dollar signs make double braces mark the inserted values, so the single braces of
        // the JSON stay literal.
        var row = $$"""[{"Kind":1,"Num1":{{ladder[0]}},"Num2":{{ladder[1]}},"Num3":{{ladder[2]}},"Num4":{{ladder[3]}},"Num5":{{ladder[4]}},"Num6":{{ladder[5]}},"Num7":{{ladder[6]}},"Num8":{{ladder[7]}}}]""";
        DiamondsTable.Ins.Load(row);
        var reset = DiamondsTable.Ins.Get(TDiamondData.EKind.ResetDailyChallenge)!;

        Assert.Equal(prices, purchases.Select(reset.GetReviseNum));
        Assert.False(DiamondsTable.Ins.Has(TDiamondData.EKind.Unknown));
    }
}
