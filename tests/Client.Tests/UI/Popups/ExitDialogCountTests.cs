/*
 * Checks the count text beside the next daily login reward in the quit dialog. The fixture loads
 * items and one month of rewards, and holds the clock inside that month so the dialog finds that
 * row. A test then sets only how many days were received.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.Support;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Popups;

namespace Courtside.Client.Tests.UI.Popups;

/// <summary>The quit dialog's rows show the reward's one count: what a pack adds in all, or how many items.</summary>
[Collection(WallClockSwitch.Name)]
public sealed class ExitDialogCountTests : IDisposable
{
    private readonly FrameFixture frame = new();
    private readonly IDisposable clock = WallClockSwitch.At(new DateTime(2026, 12, 20, 12, 0, 0, DateTimeKind.Utc));

    public ExitDialogCountTests()
    {
        ItemTable.Ins.Load("""
            [{"ID":1,"Kind":33,"Value":100,"NameEN":"Experience"},{"ID":2,"Kind":40,"Value":20,"NameEN":"Social coins"},
             {"ID":3,"Kind":19,"NameEN":"Iron plate"},{"ID":4,"Kind":31,"Value":500,"NameEN":"Coins"},{"ID":5,"Kind":19,"NameEN":"Glass"}]
            """);
        DailyTable.Ins.Load("""
            [{"Year":2026,"Month":12,"ItemID1":3,"ItemNum1":2,"ItemID2":1,"ItemNum2":1,"ItemID3":4,"ItemNum3":3,"ItemID4":5,"ItemNum4":1,"ItemID5":2,"ItemNum5":1}]
            """);
        // Emptied so that the daily reward is the dialog's only row, as Assert.Single requires.
        LifetimeTable.Ins.Load("[]");
    }

    public void Dispose() => clock.Dispose();

    /// <summary>
    /// The days already received pick the next reward: 2 leads to ItemID3, three packs of 500,
    /// hence 1500. Items without a Value show X2 for two and nothing for one.
    /// </summary>
    [Theory]
    [InlineData(0, "X2")]
    [InlineData(1, "100")]
    [InlineData(2, "1500")]
    [InlineData(3, "")]
    [InlineData(4, "20")]
    public void The_row_of_the_next_login_day_shows_what_the_reward_brings(int received, string count)
    {
        GameData.Team.ReceivedDailyLoginNums = new() { [2026] = new() { [12] = received } };
        UIExit.Visible = true;
        UIExit.Get!.ShowView();

        var row = Assert.Single(UIExit.Get.Rows);
        Assert.Equal(count, row.Count!.Text);
    }
}
