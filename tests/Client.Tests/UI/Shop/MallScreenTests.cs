/*
 * Drives the lottery window headless. Open shows the mall through the shop screens and runs three
 * frames before the boxes are read; Press then clicks a button under the window's table. What a
 * click sent is read from the commands and forms the fixture's server has recorded, and f.Reply
 * plays the server's answer. The results are checked in the shared GameData.Team and in which
 * screens are visible.
 */
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Shop.Lottery;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Shop;

/// <summary>The lottery window headless: its boxes, what each pick button sends, and the price prompts by currency.</summary>
public sealed class MallScreenTests
{
    /// <summary>
    /// Below this prefix a path is box name, then button name. The number after the box is the
    /// box's table position, not a pick count: MallBox5 stands third, so its button is MallBox5/3.
    /// </summary>
    private const string Table = "UIMall/Center/Window/ScrollView/Table/";
    private readonly LotteryFixture f = new();

    private UIMall Open()
    {
        Client.UI.Frame.ScreenServices.Shop.ShowMall();
        f.Frame.Host.RunFrames(3);
        return UIMall.Instance!;
    }

    private static void Press(string path) => SceneObject.Find(Table + path)!.GetComponent<UIButton>()!.Click();

    /// <summary>
    /// Takes the form of the latest command, so at least one command must have been sent before it
    /// is read.
    /// </summary>
    private IReadOnlyDictionary<string, string> LastForm => f.Server.Forms[^1]!;

    [Fact]
    public void Open_boxes_are_built_in_table_order_and_each_pick_sends_its_own_table_position()
    {
        var mall = Open();
        Assert.Equal([1, 2, 3], mall.Boxes.Select(b => b.mIndex));
        Assert.All(mall.Boxes, b => Assert.Equal(Enumerable.Repeat(b.mIndex.ToString(), 3), new[] { b.BtnOne!, b.BtnFive!, b.BtnTen! }.Select(x => x.SceneObject.Name)));

        Press("MallBox2/1");
        Assert.Empty(f.Server.Commands);
        FrameFixture.Click("UIMessage/Window/CheckBtn");
        Assert.Equal(URLConst.PickLottery, f.Server.Commands[^1].Word);
        Assert.Equal(("1", "1", false), (LastForm["Type"], LastForm["Index"], LastForm.ContainsKey("Free")));

        // A free time that has passed makes this pick free: the command goes out on the click with
        // Free set and no price prompt to confirm. Entry 2 belongs to the box at table position 2,
        // which is MallBox3.
        GameData.Team.LotteryFreeTime![2] = DateTime.UtcNow.AddSeconds(-1);
        Press("MallBox3/2");
        Assert.Equal(("1", "2", "1"), (LastForm["Type"], LastForm["Index"], LastForm["Free"]));
        Press("MallBox3/Tween/2");
        Assert.Equal(2, f.Server.Commands.Count);
    }

    /// <summary>
    /// Climbs from the part to the cell and includes the cell itself. Ancestors above the cell are
    /// not looked at, so cells in a box that is hidden as a whole can still be measured.
    /// </summary>
    private static bool ShownWithin(Transform part, Transform cell)
    {
        for (var t = part; t is not null && t != cell.Parent; t = t.Parent)
        {
            if (!t.SceneObject.ActiveSelf)
            {
                return false;
            }
        }
        return true;
    }

    [Fact]
    public void Every_previewed_card_and_item_lies_whole_inside_its_list()
    {
        var mall = Open();
        var lists = mall.Boxes.SelectMany(b => new[] { b.DiskScrollView!, b.ItemScrollView! }).ToList();
        Assert.All(lists, list =>
        {
            var clip = list.Transform.Parent!.SceneObject.GetComponent<UIPanel>()!.ClipRect;
            Assert.NotEmpty(list.Transform.Children);
            foreach (var cell in list.Transform.Children)
            {
                // The shown widget with the largest area stands for the cell's outline.
                var frame = cell.SceneObject.GetComponentsInChildren<UIWidget>(includeInactive: true).Where(w => ShownWithin(w.Transform, cell)).MaxBy(w => w.Width * w.Height)!;
                // Half the width after scaling, measured from the cell's centre: a frame 100 wide
                // at scale 0.5 reaches 25 to either side.
                var half = frame.Width * cell.LocalScale.X / 2f;
                Assert.InRange(cell.LocalPosition.X - half, clip.Min.X, clip.Max.X);
                Assert.InRange(cell.LocalPosition.X + half, clip.Min.X, clip.Max.X);
            }
        });
    }

    [Fact]
    public void A_box_priced_in_league_coins_is_checked_and_its_new_balance_taken_from_the_reply()
    {
        Open();
        Press("MallBox5/3");
        Assert.Empty(f.Server.Commands);

        GameData.Team.mPVPCoin = 100;
        Press("MallBox5/3");
        FrameFixture.Click("UIMessage/Window/CheckBtn");
        Assert.Equal(("1", "3"), (LastForm["Type"], LastForm["Index"]));

        // The reply names drawn items, so the balance is applied at once while the card's count is
        // still held back when the presentation opens.
        f.Reply(true, $$$"""{"ItemIDs": [{{{LotteryFixture.NewCard}}}], "PVPCoin": 0, "Diamond": 1000, "Money": 1000, "GotItemCount": {"{{{LotteryFixture.NewCard}}}": 1}}""");
        Assert.Equal(0, GameData.Team.PVPCoin);
        Assert.False(GameData.Team.IsGetItem(LotteryFixture.NewCard));
        f.Frame.Host.RunFrames(3);
        Assert.True(UIBuyStore.Visible);
        Assert.False(UIMall.Visible);
    }

    [Fact]
    public void A_reply_without_drawn_items_opens_no_presentation_and_its_counts_go_into_the_account_at_once()
    {
        Open();
        Press("MallBox2/1");
        FrameFixture.Click("UIMessage/Window/CheckBtn");
        f.Reply(true, $$$"""{"Diamond": 1000, "Money": 900, "GotItemCount": {"{{{LotteryFixture.NewCard}}}": 1}}""");
        f.Frame.Host.RunFrames(3);

        Assert.Equal(900, GameData.Team.Money);
        Assert.True(GameData.Team.IsGetItem(LotteryFixture.NewCard));
        Assert.False(UIBuyStore.Visible);
        Assert.True(UIMall.Visible);
    }
}
