/*
 * Checks how the suit album works out a set's level and which sets may be launched within a power
 * budget. The constructor loads the tables and gives the role all four cards; Own and Hold then
 * replace what is owned and which card levels are held. Some tests read the computed
 * TSuitCardGroupValue or the Decide rule directly. Others open the album, click by path, inspect
 * the last command and answer it through Reply, since the launched list changes with the server's
 * answer. Tables and GameData.Team are static, so each test starts from the constructor's values.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Wardrobe;
using Courtside.Client.UI.Roster.Wardrobe.Album;
using Courtside.Engine.Core;

namespace Courtside.Client.Tests.UI.Album;

/// <summary>
/// The suit album against small tables: cards 1 (base 5 stars), 2 (base 3), 3 (base 4) and 4 (base 4) as items
/// 201, 202, 203 and 204; suit card 7 takes [201, 202], [203] and [204] (thresholds 0, 10, 20, 30), 8 takes only
/// [203] and [204] (power 6), 9 takes [201] (power 2); the start-point item 95001 is worth 1.
/// </summary>
public sealed class SuitAlbumTests
{
    /// <summary>
    /// Below this path come the set's ID and its position in the table: 7/0 is the launch button of
    /// set 7, and 8/More/1 opens the caption of set 8.
    /// </summary>
    private const string Groups = UISuitAvatar.UIName + "/Center/Window0/SuitCardsView/MainView/ScrollView/Grid/";

    private readonly FrameFixture f = new();

    public SuitAlbumTests()
    {
        WardrobeScreens.Install();
        SkillTable.Ins.Load("""
            [{"ID": 1, "BasicStar": 5, "MaxStar": 9}, {"ID": 2, "BasicStar": 3, "MaxStar": 9},
             {"ID": 3, "BasicStar": 4, "MaxStar": 9}, {"ID": 4, "BasicStar": 4, "MaxStar": 9}]
            """);
        ItemTable.Ins.Load("""
            [{"ID": 201, "Kind": 21, "Avatar": 1}, {"ID": 202, "Kind": 21, "Avatar": 2}, {"ID": 203, "Kind": 21, "Avatar": 3},
             {"ID": 204, "Kind": 21, "Avatar": 4}, {"ID": 95001, "Kind": 45, "Value": 1}]
            """);
        SuitCardTable.Ins.Load("""
            [{"ID": 7, "Item1": [201, 202], "Item2": [203], "Item3": [204], "CardPower": 4, "StarNum": [0, 10, 20, 30],
              "AttrKind1": [1, 2, 3, 4], "Value1": [1, 2, 3, 4], "AttrKind2": [30, 30, 30, 30], "Value2": [0, 0, -1, -2]},
             {"ID": 8, "Item1": [203], "Item2": [204], "CardPower": 6, "StarNum": [9, 12], "AttrKind1": [5, 5], "Value1": [1, 2]},
             {"ID": 9, "Item1": [201], "CardPower": 2, "StarNum": [1]}]
            """);
        LimitTable.Ins.Load("[]");
        // Taken by reference so that the assignments below reach the shared GameData.Team.
        ref var team = ref GameData.Team;
        team.Player = new TPlayer(0) { Lv = 20 };
        team.PlayerBank = [];
        team.SuitCardCost = [];
        Own(201, 202, 203, 204);
    }

    /// <summary>
    /// Replaces the whole count table with one of each item, so anything not listed, start-point
    /// items included, is no longer owned. A repeated ID would throw.
    /// </summary>
    private static void Own(params int[] items) => GameData.Team.GotItemCount = items.ToDictionary(id => id, _ => 1);

    /// <summary>
    /// Serial numbers count from 1, so two copies of one card, such as (1, 2) and (1, 4), stay
    /// separate entries.
    /// </summary>
    private static void Hold(params (int Card, int Lv)[] cards) =>
        GameData.Team.SkillCards = [.. cards.Select((c, i) => new TSkill { ID = c.Card, Lv = c.Lv, SN = i + 1 })];

    /// <summary>
    /// Computed from the team as it stands at the call, so call it again after Own or Hold to see
    /// their effect.
    /// </summary>
    private static TSuitCardGroupValue Seven() => TSuitCardGroupValue.Of(0, GameData.DSuitCard[7], GameData.Team);

    /// <summary>
    /// A slot gives its card's base stars plus its best level. With the fourth card at level 4 that
    /// is 5+4, 4+4 and 4+4, or 25 stars: past 20, so level 2, with 30 next. At level 9 the sum is
    /// 30, the top, and NextStar is 0.
    /// </summary>
    [Theory]
    [InlineData(4, 25, 2, 30, false)]
    [InlineData(9, 30, 3, 0, true)]
    [InlineData(0, 21, 2, 30, false)]
    public void A_sets_level_is_the_highest_threshold_its_star_total_reaches(int fourthLv, int stars, int level, int next, bool top)
    {
        Hold((1, 2), (1, 4), (2, 9), (3, 4), (4, fourthLv));
        var v = Seven();
        Assert.Equal(stars, v.NowStar);
        Assert.Equal(level, v.ExecuteLevel);
        Assert.Equal(next, v.NextStar);
        Assert.Equal(top, v.IsHighLevel);
        // AttrKind1 holds 1 to 4, so the entry at the level's index is level + 1, while AttrKind2
        // is 30 throughout.
        Assert.Equal(new[] { level + 1, 30 }, v.AttrKinds);
    }

    /// <summary>
    /// Base stars decide, not the sum: card 1 has 5+4=9 and card 2 has 3+9=12, yet 201 is shown.
    /// Card 2 takes the slot only once 201 is no longer owned.
    /// </summary>
    [Fact]
    public void A_slot_shows_its_owned_card_of_most_base_stars_at_the_best_level_held()
    {
        Hold((1, 2), (1, 4), (2, 9));
        var v = Seven();
        Assert.Equal(201, v.Items[0].ID);
        Assert.Equal(4, v.ItemsLv[0]);
        Own(202, 203, 204);
        v = Seven();
        Assert.Equal(202, v.Items[0].ID);
        Assert.Equal(9, v.ItemsLv[0]);
    }

    [Fact]
    public void A_set_missing_a_slots_card_or_below_its_first_threshold_is_at_level_0()
    {
        // Neither 201 nor 203 fills the third slot, which takes only 204, so the set is
        // incomplete.
        Own(201, 203);
        Assert.False(Seven().IsGetAllCard);
        Assert.Equal(0, Seven().ExecuteLevel);
        Assert.Equal(201, TSuitCardGroupValue.Of(1, GameData.DSuitCard[7], GameData.Team).Items[0].ID);

        Own(203, 204);
        // With no levels held the base stars still count: 4+4=8, below the first threshold of 9.
        // NextStar is the entry after index 0, which is 12.
        Hold();
        var eight = TSuitCardGroupValue.Of(1, GameData.DSuitCard[8], GameData.Team);
        Assert.True(eight.IsGetAllCard);
        Assert.Equal(8, eight.NowStar);
        Assert.Equal(0, eight.ExecuteLevel);
        Assert.Equal(12, eight.NextStar);
    }

    /// <summary>
    /// Completeness is judged first, then whether the set is launched, then the budget: 6+4 just
    /// fits 10, 7+4 does not, and a launched set can be removed even with 20 in use.
    /// </summary>
    [Theory]
    [InlineData(true, false, 6, 4, 10, ESuitCardLaunch.Add)]
    [InlineData(true, false, 7, 4, 10, ESuitCardLaunch.OverBudget)]
    [InlineData(true, true, 20, 4, 10, ESuitCardLaunch.Remove)]
    [InlineData(false, true, 0, 4, 10, ESuitCardLaunch.NotComplete)]
    [InlineData(false, false, 0, 1, 10, ESuitCardLaunch.NotComplete)]
    public void A_launch_press_fits_the_set_to_the_budget(bool complete, bool launched, int inUse, int power, int budget, ESuitCardLaunch expected) =>
        Assert.Equal(expected, UISuitCard.Decide(complete, launched, inUse, power, budget));

    [Fact]
    public void Launching_up_to_the_budget_sends_the_table_position_and_a_removal_the_launched_position()
    {
        // Two start-point items worth 1 each are part of the maximum of 12. Sets 9 and 8 use
        // 2+6=8, so set 7 with power 4 fits exactly.
        GameData.Team.GotItemCount![95001] = 2;
        GameData.Team.SuitCardCost = [9, 8];
        var album = Open(0);
        Assert.Equal(12, album.SuitCard.CostMax);
        Assert.Equal("8 / 12", album.SuitCard.CostText);

        FrameFixture.Click(Groups + "7/0");
        Assert.Equal(("addsuitcardexecute", "0"), Last());
        Reply("[9,8,7]");
        Assert.Equal("12 / 12", album.SuitCard.CostText);
        Assert.Equal("E7703", FrameFixture.Label(Groups + "7/0/LabelBG/Label").Text);

        // Set 8 is already launched, so the same kind of button now removes it. Its index in [9,
        // 8, 7] is 1.
        FrameFixture.Click(Groups + "8/1");
        Assert.Equal(("removesuitcardexecute", "1"), Last());
        Reply("[9,7]");
        Assert.Equal("6 / 12", album.SuitCard.CostText);
        Assert.Equal(new[] { 9, 7 }, GameData.Team.SuitCardCost);
    }

    [Fact]
    public void A_set_past_the_budget_or_incomplete_is_refused_with_a_hint_and_no_command()
    {
        // Sets 9 and 7 use 2+4=6, and set 8 would add 6 more. No start-point items are owned here,
        // so 12 is past the budget.
        GameData.Team.SuitCardCost = [9, 7];
        Open(0);
        FrameFixture.Click(Groups + "8/1");
        Assert.Equal("E7708", UIHint.Get!.Text);
        Own(203);
        GameData.Team.SuitCardCost = [];
        // Closes the album so that the next Open shows it afresh with the changed cards.
        UISuitAvatar.Visible = false;
        Open(0);
        FrameFixture.Click(Groups + "8/1");
        Assert.Equal("E7706", UIHint.Get!.Text);
        Assert.Empty(f.Server.Commands);
    }

    [Fact]
    public void The_caption_shows_the_levels_the_set_has()
    {
        var album = Open(0);
        FrameFixture.Click(Groups + "8/More/1");
        Assert.True(album.SuitCard.CaptionVisible);
        var rows = SceneObject.Find(UISuitAvatar.UIName + "/Center/Window0/SuitCardsView/CaptionView/View/ScrollView")!.Transform.Children;
        // One row per threshold: set 8 has two and set 7 has four. Only active rows are counted,
        // as hidden ones may remain among the children.
        Assert.Equal(2, rows.Count(r => r.SceneObject.ActiveSelf));
        FrameFixture.Click(Groups + "7/More/0");
        Assert.Equal(4, rows.Count(r => r.SceneObject.ActiveSelf));
    }

    private UISuitAvatar Open(int tab)
    {
        // The texts are set before the album is shown, and each reads as E and its number, so a
        // test can tell which message or label came up.
        foreach (var id in new[] { 7702, 7703, 7704, 7706, 7708 })
        {
            FrameFixture.Text(id, "E" + id);
        }
        ScreenServices.Features.ShowSuitAvatar(0, tab, 0, () => { });
        f.Seconds(0.1f);
        return UISuitAvatar.Instance!;
    }

    private (string, string) Last() => (f.Server.Commands[^1].Word, f.Server.Forms[^1]![UISuitCard.IndexField]);

    /// <summary>
    /// Answers the latest command as a success, with the launched list as JSON, then runs the frame
    /// so that labels are up to date. A command must have been sent first.
    /// </summary>
    private void Reply(string launched)
    {
        f.Server.Commands[^1].Callback!(true, "{\"SuitCardCost\":" + launched + "}");
        f.Seconds(0.1f);
    }
}
