/*
 * Checks what ExitRewards says the next login will bring. The constructor loads items, daily rows
 * and lifetime rows into the shared table instances, and each case hands over a team whose
 * received count for one month decides the next day and the rows expected for it. Time enters as a
 * UTC DateTime, so the month looked up can be checked at its very edge.
 */
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Popups;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.UI.Popups;

public sealed class ExitRewardTests
{
    /// <summary>Late on the last day of March in UTC: already April in any zone east of it.</summary>
    private static readonly DateTime MarchEnd = new(2025, 3, 31, 23, 30, 0, DateTimeKind.Utc);

    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists by the time the
    /// tables load.
    /// </summary>
    private readonly HeadlessHost host = new();

    public ExitRewardTests()
    {
        ItemTable.Ins.Load("""[{"ID":1},{"ID":2},{"ID":3},{"ID":4}]""");
        // Item 9 on day 4 has no row in the item table, like item 99 among the lifetime rewards;
        // neither is expected among the rows.
        DailyTable.Ins.Load("""[{"Year":2025,"Month":3,"ItemID1":1,"ItemNum1":10,"ItemID2":1,"ItemNum2":11,"ItemID3":2,"ItemNum3":20,"ItemID4":9,"ItemNum4":1},{"Year":2025,"Month":4,"ItemID1":4,"ItemNum1":40}]""");
        LifetimeTable.Ins.Load("""[{"LoginNum":3,"ItemID1":3,"ItemNum1":30,"ItemID2":4,"ItemNum2":5,"ItemID3":99,"ItemNum3":1},{"LoginNum":4,"ItemID1":3,"ItemNum1":6}]""");
    }

    private static TTeam Received(int year, int month, int count) =>
        new() { ReceivedDailyLoginNums = new Dictionary<int, Dictionary<int, int>> { [year] = new() { [month] = count } } };

    /// <summary>
    /// With 2 received in March the next day is 3: daily item 2 times 20, then lifetime items 3 and
    /// 4. With 3 received, day 4 leaves just the lifetime row of count 4. Day 6 has no row in
    /// either table. A count kept under February does not carry over, so March starts at day 1.
    /// </summary>
    public static TheoryData<int, int, int, (int Item, int Count)[]> Cases => new()
    {
        { 3, 0, 1, [(1, 10)] },
        { 3, 2, 3, [(2, 20), (3, 30), (4, 5)] },
        { 3, 3, 4, [(3, 6)] },
        { 3, 5, 6, [] },
        { 2, 2, 1, [(1, 10)] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_rows_are_the_next_daily_reward_of_the_utc_month_then_the_lifetime_rewards_of_that_count(
        int month, int received, int day, (int Item, int Count)[] rows)
    {
        var team = Received(2025, month, received);

        Assert.Equal(day, ExitRewards.NextDay(team, MarchEnd));
        var shown = ExitRewards.Rows(team, MarchEnd);
        Assert.Equal(rows, shown.Select(r => (r.Item.ID, r.Count)).ToArray());
        Assert.All(shown, r => Assert.Equal(day, r.Day));
    }

    [Fact]
    public void A_month_without_a_daily_row_lists_only_the_lifetime_rewards()
    {
        var may = new DateTime(2025, 5, 2, 0, 0, 0, DateTimeKind.Utc);

        // Two received in May make day 3, which matches the lifetime row of count 3; none received
        // make day 1, which matches no lifetime row.
        Assert.Equal([(3, 30), (4, 5)], ExitRewards.Rows(Received(2025, 5, 2), may).Select(r => (r.Item.ID, r.Count)));
        Assert.Empty(ExitRewards.Rows(Received(2025, 5, 0), may));
    }
}
