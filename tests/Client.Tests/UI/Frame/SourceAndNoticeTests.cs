/*
 * Covers the popup that lists where an item can be found, the notice for newly unlocked features
 * and the level-up page. The constructor loads small stage and limit tables and sets a level 3
 * player whose next main stage is 135. Whether a row is open or locked follows from comparing that
 * player with the tables, so tests move the player to change the outcome. Lists are checked as
 * built data and also through the popup, by clicking its buttons.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class SourceAndNoticeTests
{
    private const string Stages = """
        [{"ID": 134, "Chapter": 5, "nameEN": "Stage 5-2"},
         {"ID": 135, "Chapter": 5, "nameEN": "Stage 5-3"},
         {"ID": 2003, "Chapter": 1, "nameEN": "Instance 1-3"}]
        """;

    /// <summary>
    /// Level 3 lies between the shop's level 2 and the mall's level 5, so one is open and the other
    /// locked. Two features share level 8, so a single level can unlock more than one.
    /// </summary>
    private const string Limits = """
        [{"nameEN": "Shop", "OpenID": 3, "Lv": 2, "VisibleLv": 1},
         {"nameEN": "Mall", "OpenID": 7, "Lv": 5, "VisibleLv": 1},
         {"nameEN": "Instances", "OpenID": 9, "Lv": 8, "VisibleLv": 1},
         {"nameEN": "Rankings", "OpenID": 18, "Lv": 8, "VisibleLv": 1}]
        """;

    private readonly FrameFixture f = new();
    /// <summary>
    /// Collects what the popup reports to its caller: true after a jump, false when the row was
    /// locked.
    /// </summary>
    private readonly List<bool> started = new();

    public SourceAndNoticeTests()
    {
        StageTable.Ins.Load(Stages);
        LimitTable.Ins.Load(Limits);
        FrameFixture.Text(StageLockText.ClearFirstText, "Clear {0} first.");
        FrameFixture.Text(100010, "Lottery");
        FrameFixture.Text(100100, "Shop");
        FrameFixture.Text(4118, "New features:\n");
        GameData.Team.Player.Lv = 3;
        GameData.Team.Player.NextMainStageID = 135;
    }

    /// <summary>
    /// Either list may be null, which means that the item has no source of that sort.
    /// </summary>
    private static TItemData Item(int[]? stages, int[]? codes) => new() { ID = 5101, Kind = 4, Quality = 3, StageSource = stages, UISource = codes, NameEN = "Shoes" };

    [Fact]
    public void Feature_codes_make_rows_in_order_open_or_locked_by_their_unlock_level()
    {
        var rows = UIItemSourceBuilder.Build(Item(null, new[] { 1, 10, 99, 21 }), null);

        // Four codes give two rows, because 99 and 21 add none. The lottery leads to the mall,
        // which opens at level 5, so it is listed but locked at level 3.
        Assert.Equal(new[] { ("Lottery", false), ("Shop", true) }, rows.Select(r => (r.KindName, r.StartEnabled)));
        Assert.IsType<OpenMallAction>(rows[0].StartAction);
    }

    [Fact]
    public void Stage_rows_come_first_and_an_instance_waits_for_its_chapter()
    {
        var rows = UIItemSourceBuilder.Build(Item(new[] { 135, 404, 2003 }, new[] { 10 }), null);

        // Stage 404 is not in the table and is skipped, which leaves two stages and the shop.
        // Stage 135 is open because it is the player's next main stage.
        Assert.Equal(3, rows.Length);
        Assert.True(rows[0].StartEnabled);
        Assert.False(rows[1].StartEnabled);
        Assert.Equal("Shop", rows[2].KindName);

        // Moving the player back one stage locks 135, since 134 must be cleared first.
        GameData.Team.Player.NextMainStageID = 134;
        Assert.False(UIItemSourceBuilder.Build(Item(new[] { 135 }, null), null)[0].StartEnabled);
    }

    [Fact]
    public void A_locked_row_says_why_and_keeps_the_popup_an_open_one_jumps_closes_and_then_tells()
    {
        GameData.Team.Player.NextMainStageID = 134;
        var popup = UIItemSource.Get!;
        popup.ShowAvatar(Item(new[] { 135 }, new[] { 10 }), used => started.Add(used));
        var rows = popup.View!.Rows;
        Assert.Equal(new[] { 0f, -70f }, rows.Select(r => r.Transform.LocalPosition.Y));

        // A locked row can still be clicked: it names the stage to clear, reports false and leaves
        // the popup open.
        rows[0].StartButton!.Click();
        Assert.Equal("Clear Stage 5-2 first.", UIHint.Get!.Text);
        Assert.True(UIItemSource.Visible);
        Assert.Equal(new[] { false }, started);
        started.Clear();

        // Stage 200 is beyond 135, so the same row is now open.
        GameData.Team.Player.NextMainStageID = 200;
        UIItemSource.Get!.ShowAvatar(Item(new[] { 135 }, null), used =>
        {
            started.Add(used);
            // Checked inside the callback, because the popup must already be closed when its
            // caller is told. The single entry in the list afterwards proves that the callback
            // ran.
            Assert.False(UIItemSource.Visible);
        });
        UIItemSource.Get.View!.Rows[0].StartButton!.Click();
        Assert.Equal(new[] { "stage 135" }, f.Lobby.Calls);
        Assert.Equal(new[] { true }, started);
    }

    [Fact]
    public void A_level_that_unlocks_features_lists_them_under_the_heading()
    {
        GameData.DExpData[8] = new TExpData { Lv = 8 };

        UIAchievement.ShowView(8);
        // Both features of level 8 appear in table order, one to a line, under the heading from
        // text 4118.
        Assert.Equal("New features:\nInstances\nRankings", UIAchievement.Get!.Description);

        UIAchievement.Visible = false;
        // No feature in the limit table opens at level 9, so the notice stays closed.
        UIAchievement.ShowView(9);
        Assert.False(UIAchievement.Visible);
    }

    [Fact]
    public void The_level_up_page_shows_the_lobbys_portrait_on_both_heads_and_hides_the_cost_group_when_the_capacity_does_not_change()
    {
        GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Guard","BodyType":2}]""");
        GameData.Team.Player.ID = 1;
        GameData.Team.Player.HeadTextureNo = 5;
        var before = GameData.Team.Player;
        // The level is raised on a copy, so the state before the level-up keeps its old value.
        var after = before.Copy();
        after.Lv = before.Lv + 1;

        // The later state carries no portrait of its own, yet both heads must show the team
        // player's picture.
        after.HeadTextureNo = Courtside.Client.Data.Account.TPlayer.NoHeadTexture;

        UILevelUp.Get!.Show(before, after, false);

        Assert.Equal(0, UILevelUp.Get.ShownPage);
        Assert.Equal(
            (GameData.Team.Player.FacePicture, GameData.Team.Player.FacePicture),
            (UILevelUp.Get.PlayerPage!.Before!.Face!.SpriteName, UILevelUp.Get.PlayerPage.After!.Face!.SpriteName));
        // Only the level differs between the two states, so there is no change of capacity to
        // show.
        Assert.False(UILevelUp.Get.PlayerPage!.CostGroup!.ActiveSelf);
        Assert.True(UILevelUp.Get.NextShown);
        Assert.Equal((after.Lv).ToString(), UILevelUp.Get.PlayerPage.LabelLevelUp!.Text);
    }

    public static TheoryData<string, int, int, bool> Portraits => new()
    {
        // why, role definition, chosen portrait (-1 none) → the worn hair is laid over the portrait
        { "a created role on its position's portrait", 1, -1, true },
        { "a created role on a fixed portrait", 1, 2, true },
        { "a guard on the portrait its definition gives, as the account's set-up leaves it", 1, 3, true },
        { "a created role on a card's portrait", 1, 5, false },
        { "a mercenary, whose portrait is his own", 50, -1, false },
    };

    [Theory]
    [MemberData(nameof(Portraits))]
    public void The_level_up_heads_wear_the_hair_colour_of_the_figure_on_the_roles_own_portraits(string why, int role, int portrait, bool hair)
    {
        GreatPlayerTable.Ins.Load("""[{"ID":1,"NameEN":"Guard","BodyType":2},{"ID":50,"NameEN":"Merc","BodyType":0,"HeadTextureNo":7}]""");
        // The hair's Avatar is 2006, and the heads are expected to wear hair colour 6.
        ItemTable.Ins.Load("""[{"ID":1006,"Kind":1,"Avatar":2006,"NameEN":"White hair"}]""");
        GameData.Team.Player.ID = role;
        GameData.Team.Player.HeadTextureNo = portrait;
        GameData.Team.Player.Items = [new Courtside.Wire.TItem { ID = 1006 }];
        // Copied after the role, portrait and items are set, so that both heads describe the same
        // figure and differ only in level.
        var after = GameData.Team.Player.Copy();
        after.Lv++;

        UILevelUp.Get!.Show(GameData.Team.Player, after, false);

        foreach (var head in new[] { UILevelUp.Get.PlayerPage!.Before!, UILevelUp.Get.PlayerPage.After! })
        {
            // Comparing the two flags covers shown and hidden hair in one check, and the message
            // names the case that failed. Colour and sprite are checked only where hair is
            // expected.
            Assert.True(hair == head.Hair!.SceneObject.ActiveSelf, why);
            if (hair)
            {
                Assert.Equal((Courtside.Engine.Mathematics.Color)Courtside.Client.Avatar.Content.AvatarPalette.HairColor(6), head.Hair.Color);
                Assert.Equal(Courtside.Client.Foundation.Sprites.GameSprites.PortraitHair(GameData.Team.Player.FaceNumber), head.Hair.SpriteName);
            }
        }
    }
}
