/*
 * Tests the daily and lifetime login rewards, first as lists made by UIDailyLoginBuilder and then
 * as cells in the open window. The constructor loads the tables and fixes the clock in December
 * 2026, and Logins writes the matching counts into the account. Several tests feed the same
 * numbers to the builder and, through the account, to UIDailyLoginHelper, so the list and the
 * reward hint cannot drift apart.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Shop.Rewards.Login;

namespace Courtside.Client.Tests.UI.Shop;

public sealed class LoginRewardTests
{
    /// <summary>
    /// Twelve entries, from which ten days are built. Day 9 names item 99, which is not among the
    /// items loaded here, and day 10 has an amount of zero.
    /// </summary>
    private const string TenDays = """
        [{"Year":2026,"Month":12,"ItemID1":1,"ItemNum1":1,"ItemID2":1,"ItemNum2":5,"ItemID3":1,"ItemNum3":1,"ItemID4":1,"ItemNum4":1,
          "ItemID5":1,"ItemNum5":1,"ItemID6":1,"ItemNum6":1,"ItemID7":2,"ItemNum7":1,"ItemID8":1,"ItemNum8":1,"ItemID9":99,"ItemNum9":1,
          "ItemID10":1,"ItemNum10":0,"ItemID11":1,"ItemNum11":1,"ItemID12":1,"ItemNum12":1}]
        """;

    /// <summary>
    /// Targets at 1, 7, 15 and 30 logins; the second also names the item 99 that is not loaded.
    /// </summary>
    private const string Milestones = """
        [{"LoginNum":1,"ItemID1":1,"ItemNum1":1},{"LoginNum":7,"ItemID1":1,"ItemNum1":2,"ItemID2":99,"ItemNum2":1},
         {"LoginNum":15,"ItemID1":2,"ItemNum1":1},{"LoginNum":30,"ItemID1":1,"ItemNum1":9}]
        """;

    private readonly FrameFixture frame = new();

    public LoginRewardTests()
    {
        ItemTable.Ins.Load("""[{"ID":1,"Kind":31,"Value":100,"NameEN":"Coins"},{"ID":2,"Kind":21,"Avatar":1101,"LV":2,"NameEN":"Card"}]""");
        DailyTable.Ins.Load(TenDays);
        LifetimeTable.Ins.Load(Milestones);
        // Half an hour before the year ends in UTC. A month read from local time east of UTC would
        // already be January 2027 and would miss the table row.
        UIDailyLoginHelper.UtcNow = () => new DateTime(2026, 12, 31, 23, 30, 0, DateTimeKind.Utc);
        FrameFixture.Text(UIDailyLoginView.TitleText, "Rewards of {0}");
        FrameFixture.Text(UIDailyLoginBuilder.DayText, "Day {0}");
        FrameFixture.Text(UILifetimeLoginMain.CountText, "Logins: {0}");
    }

    /// <summary>
    /// Counts are kept by year and month, so they must sit under 2026 and 12 to match the fixed
    /// clock. Lifetime numbers left out are set back to zero.
    /// </summary>
    private static void Logins(int logged, int received, int lifetime = 0, int lifetimeReceived = 0)
    {
        ref var team = ref GameData.Team;
        team.DailyLoginNums = new() { [2026] = new() { [12] = logged } };
        team.ReceivedDailyLoginNums = new() { [2026] = new() { [12] = received } };
        team.LifetimeRecord.LoginNum = lifetime;
        team.LifetimeRecord.ReceivedLoginNum = lifetimeReceived;
    }

    /// <summary>
    /// R is received, A receivable and N neither. With 10 logins and 3 claims, days 1 to 3 are R
    /// and day 4 is A, while days 5 to 10 stay N although enough logins exist, since days are
    /// claimed in order.
    /// </summary>
    [Theory]
    [InlineData(10, 3, "RRRANNNNNN")]
    [InlineData(3, 3, "RRRNNNNNNN")]
    [InlineData(0, 0, "NNNNNNNNNN")]
    [InlineData(1, 0, "ANNNNNNNNN")]
    [InlineData(31, 9, "RRRRRRRRRA")]
    public void Claimed_days_are_received_and_only_the_next_one_is_receivable_while_logins_exceed_claims(int logged, int received, string statuses)
    {
        var days = UIDailyLoginBuilder.BuildDays(DailyTable.Ins.GetByDate(2026, 12)!, logged, received);
        var shown = string.Concat(days.Select(d => d.Status switch { EStatus.Received => 'R', EStatus.Receivable => 'A', _ => 'N' }));
        Assert.Equal(statuses, shown);
        Logins(logged, received);
        // The hint must agree with the list: it is on exactly when some day is receivable.
        Assert.Equal(statuses.Contains('A'), UIDailyLoginHelper.HasTodayDailyLoginReward());
    }

    /// <summary>
    /// The wanted week is the claims divided by 7, rounded down, plus 1. For 21 claims that is week
    /// 4, but 15 cells fill only three weeks, so week 3 is shown; with no cells the result is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1)]
    [InlineData(6, 10, 1)]
    [InlineData(7, 10, 2)]
    [InlineData(13, 28, 2)]
    [InlineData(14, 28, 3)]
    [InlineData(21, 28, 4)]
    [InlineData(27, 28, 4)]
    [InlineData(21, 15, 3)]
    [InlineData(14, 7, 1)]
    [InlineData(3, 0, 0)]
    public void The_week_of_the_next_claim_is_shown_or_the_nearest_lower_week_with_cells(int received, int cells, int week) =>
        Assert.Equal(week, UIDailyLoginBuilder.ShownWeek(UIDailyLoginBuilder.WantedWeek(received), cells));

    [Fact]
    public void The_window_lays_the_month_out_in_weeks_on_the_utc_month_with_one_receive_button()
    {
        // Seven claims complete week 1, so the next claim, day 8, opens the window on week 2.
        Logins(10, 7, lifetime: 9);
        var window = UIDailyLogin.Get!;
        window.Show();
        var view = window.DailyView!;
        Assert.Equal((2026, 12), (window.Year, window.Month));
        Assert.Equal("Rewards of DEC", view.TitleLabel!.Text);
        Assert.Equal([7, 3], view.Weeks.OrderBy(w => w.Key).Select(w => w.Value.Count));
        Assert.Equal(2, view.ShownWeek);
        // Ten days fill two weeks, so only two of the four week toggles are on.
        Assert.Equal([true, true, false, false], view.Toggles.Select(t => t.SceneObject.ActiveSelf));
        // The checks by position below rely on week 1 coming first in this list.
        var cells = view.Weeks.SelectMany(w => w.Value).ToList();
        Assert.Equal(["Day 8"], cells.Where(c => c.ReceiveButton!.SceneObject.ActiveSelf).Select(c => c.DayLabel!.Text));
        Assert.All(cells.Take(7), c => Assert.True(c.Clear!.ActiveSelf));
        // The cells of week 1 exist but are switched off while week 2 is shown.
        Assert.All(view.Weeks[1], c => Assert.False(c.SceneObject.ActiveSelf));

        // The seventh day has a cell type of its own; its reward is a card, so the skill picture
        // replaces the name.
        var seventh = Assert.IsType<UIDailyLoginReward7>(cells[6]);
        Assert.True(seventh.SkillObj!.ActiveSelf);
        Assert.False(seventh.NameLabel!.SceneObject.ActiveSelf);

        view.Toggles[0].Click();
        Assert.Equal(1, view.ShownWeek);
        Assert.Equal("Logins: 9", window.LifetimeMain!.LifetimeLoginNumLabel!.Text);
    }

    /// <summary>
    /// The list starts at the last claimed target and holds at most three rows here. With 9 logins
    /// and no claim both 1 and 7 are reached, but only 1 is receivable; after claiming 1, the 7
    /// becomes receivable. At 30 of 30 only the claimed row is left.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "1A 7N 15N", true)]
    [InlineData(9, 1, "1R 7A 15N", true)]
    [InlineData(20, 7, "7R 15A 30N", true)]
    [InlineData(0, 0, "1N 7N 15N", false)]
    [InlineData(30, 30, "30R", false)]
    public void Lifetime_rows_start_at_the_last_claim_and_keep_only_the_first_receivable(int logins, int received, string rows, bool due)
    {
        var built = UIDailyLoginBuilder.BuildLifetimeRows(LifetimeTable.Ins, logins, received);
        Assert.Equal(rows, string.Join(' ', built.Select(r => r.TargetLoginNum + (r.Status switch { EStatus.Received => "R", EStatus.Receivable => "A", _ => "N" }))));
        Logins(0, 0, logins, received);
        Assert.Equal(due, UIDailyLoginHelper.HasLifetimeLoginReward());
    }

    [Fact]
    public void The_title_names_the_month_in_english_and_numbers_it_in_the_other_languages()
    {
        Assert.Equal("Rewards of JAN", UIDailyLoginView.Title(1, ELanguage.EN));
        // A month outside 1 to 12 gives a readable text and does not throw.
        Assert.Equal("Rewards of Undefined Month:13", UIDailyLoginView.Title(13, ELanguage.EN));
        Assert.Equal("Rewards of 12", UIDailyLoginView.Title(12, ELanguage.TW));
    }
}
