/*
 * Checks the album's suit tab and group tab through the real screen. The constructor loads the
 * tables and sets up a level 31 forward who owns pieces 11 to 14. Open then shows the album at a
 * suit and tab and runs the frame, after which tests press cells, tabs or arrows and read the
 * album's state. Tables and GameData.Team are static, so a test that needs another level changes
 * it before calling Open.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Wardrobe;
using Courtside.Client.UI.Roster.Wardrobe.Album;

namespace Courtside.Client.Tests.UI.Album;

/// <summary>
/// The album's suit and group tabs against small tables: suits 1 (centre, pieces 11 to 14, card 21), 3 (guard, no
/// cards), 5 (guard, 35 cards) and 105 (forward, an empty card list); group 0 of players 110 (grades 110 to 115),
/// 220 and 990, which the player table does not have; 80110 is the card of the series 110. The role is a forward.
/// </summary>
public sealed class SuitItemAndGroupTabTests
{
    private const string Group = UISuitAvatar.UIName + "/Center/Window2/PlayerInfo0/";

    private readonly FrameFixture f = new();

    public SuitItemAndGroupTabTests()
    {
        WardrobeScreens.Install();
        // Thirty-five copies of card 21 give suit 5 more cards than the panel has places for.
        var manyCards = string.Join(",", Enumerable.Range(0, 35).Select(_ => "21"));
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON stay as they are.
        SuitItemTable.Ins.Load($$"""
            [{"ID": 1, "Position": 0, "Card": [21], "Item1": 11, "Item2": 12, "Item3": 13, "Item4": 14,
              "AttrKind1": 1, "Value1": 1, "AttrKind2": 2, "Value2": 2, "AttrKind3": 3, "Value3": 3, "AttrKind4": 4, "Value4": 4},
             {"ID": 3, "Position": 2, "Item1": 11},
             {"ID": 5, "Position": 2, "Card": [{{manyCards}}], "Item1": 12},
             {"ID": 105, "Position": 1, "Card": [], "Item1": 13}]
            """);
        ItemTable.Ins.Load("""
            [{"ID": 11, "Kind": 1, "Avatar": 2001}, {"ID": 12, "Kind": 2, "Avatar": 1}, {"ID": 13, "Kind": 3, "Avatar": 5001},
             {"ID": 14, "Kind": 4, "Avatar": 6001}, {"ID": 21, "Kind": 21, "Avatar": 1010}, {"ID": 80110, "Kind": 25, "Avatar": 110}]
            """);
        SkillTable.Ins.Load("""[{"ID": 1010, "MaxStar": 3, "space": 2}]""");
        GreatPlayerTable.Ins.Load("""
            [{"ID": 110, "NameEN": "Ace", "BodyType": 2}, {"ID": 111, "NameEN": "Ace", "BodyType": 2}, {"ID": 112, "NameEN": "Ace", "BodyType": 2},
             {"ID": 113, "NameEN": "Ace", "BodyType": 2}, {"ID": 114, "NameEN": "Ace", "BodyType": 2}, {"ID": 115, "NameEN": "Ace", "BodyType": 2},
             {"ID": 220, "NameEN": "Bolt", "BodyType": 1}]
            """);
        PlayerGroupTable.Ins.Load("""[{"ID": 1, "Color": 2, "Players": [110, 220, 990], "NameEN": "Crew"}]""");
        // The suit tab needs level 30, which the role's 31 passes. The explanation's {0} is filled
        // with that level when the tab is refused.
        LimitTable.Ins.Load("""[{"OpenID": 27, "Lv": 30, "VisibleLv": 1, "explainEN": "Suits open at level {0}"}, {"OpenID": 26, "Lv": 1}]""");
        ref var team = ref GameData.Team;
        team.Player = new TPlayer(0) { Lv = 31, BodyType = 1 };
        team.PlayerBank = [];
        team.SuitCardCost = [];
        team.GotItemCount = [];
        team.GotAvatar = new Dictionary<int, int> { [11] = 1, [12] = 1, [13] = 1, [14] = 1 };
    }

    private UISuitAvatar Open(int suit, int tab)
    {
        ScreenServices.Features.ShowSuitAvatar(suit, tab, 0, () => { });
        f.Seconds(0.1f);
        return UISuitAvatar.Instance!;
    }

    /// <summary>
    /// The list comes from the suit's Position, not from its ID or the role: suit 5 has Position 2,
    /// so suits 3 and 5 are listed although the role is a forward. Sorting keeps the check free of
    /// display order.
    /// </summary>
    [Fact]
    public void A_suit_opens_on_its_own_positions_list_however_its_identifier_reads()
    {
        var album = Open(5, 1);
        Assert.Equal(2, album.ChosenKind);
        Assert.Equal(5, album.CurrentSuitItemID);
        Assert.Equal(new[] { 3, 5 }, album.ShownSuits.Select(s => s.ID).Order());
        Assert.NotNull(album.SuitModel);
    }

    [Fact]
    public void From_another_screen_without_a_suit_the_roles_position_shows_and_no_suit_until_one_is_pressed()
    {
        var album = Open(0, 1);
        Assert.Equal(1, album.ChosenKind);
        Assert.Equal(0, album.CurrentSuitItemID);
        // Single also proves that 105 is the only suit listed for Position 1.
        album.OnClickSuit(album.ShownSuits.Single().mSelf!);
        Assert.Equal(105, album.CurrentSuitItemID);
    }

    [Fact]
    public void A_card_list_longer_than_the_panel_shows_its_first_cards_and_an_empty_one_the_no_card_label()
    {
        var album = Open(5, 1);
        Assert.Equal(TSuitItemRight.Cards, album.SuitCards.ShownCards);
        Assert.True(album.SuitCards.CostCaptionVisible);

        // Suit 3 has no Card field at all, and it shows the same label as an empty list should.
        album.OnClickSuit(SuitCell(album, 3));
        Assert.True(album.SuitCards.NoCardLabelVisible);
        Assert.False(album.SuitCards.CostCaptionVisible);
        Assert.Equal(0, album.SuitCards.ShownCards);
    }

    [Fact]
    public void The_bonus_lines_light_up_to_the_owned_piece_count()
    {
        var album = Open(1, 1);
        var lit = album.Bonuses.BonusLabel.Select(l => l!.Color == TMiddleBonusView.GetIt).ToArray();
        // All four pieces of suit 1 are owned, which lights the first three of six lines. A single
        // piece, checked below, lights none.
        Assert.Equal(new[] { true, true, true, false, false, false }, lit);
        Assert.False(album.Pieces.Covered(0));
        Assert.Equal(new[] { false, false, false, false, false, false }, Enumerable.Range(0, 6).Select(i => TMiddleBonusView.IsLit(i, 1)));
    }

    [Fact]
    public void A_locked_suit_tab_keeps_the_current_tab_and_says_why_in_red()
    {
        // Level 5 is under the 30 that the suit tab asks for. It is set before Open so that the
        // album is built with the tab locked.
        GameData.Team.Player.Lv = 5;
        var album = Open(0, 2);
        Assert.Equal(2, album.NowPage);
        Assert.False(album.ClickTab(1, 0));
        Assert.Equal(2, album.NowPage);
        Assert.True(album.TabLocked(1));
        Assert.Equal("Suits open at level 30", UIHint.Get!.Text);

        // The second half asks for the locked tab from outside: with no current tab to keep, the
        // album does not open at all.
        UISuitAvatar.Visible = false;
        ScreenServices.Features.ShowSuitAvatar(3, 1, 0, () => { });
        Assert.False(ScreenServices.Features.SuitAvatarVisible);
        Assert.Null(UISuitAvatar.Instance);
    }

    [Fact]
    public void Grades_step_from_1_to_6_and_a_player_missing_from_the_table_leaves_his_place_as_it_was()
    {
        var album = Open(0, 2);
        // Player 990 has no table row, yet keeps his ID in the list; only his name and model stay
        // empty.
        Assert.Equal(new[] { 110, 220, 990 }, album.GroupPlayers);
        Assert.Equal(string.Empty, album.GroupPlayerName(2));
        Assert.Null(album.GroupModel(2));

        Assert.Equal((false, true), (ArrowEnabled("0"), ArrowEnabled("3")));
        FrameFixture.Click(Group + "0");
        Assert.Equal(110, album.GroupPlayers[0]);
        // Five presses lead from 110 to 115. The other two must change nothing, which shows that
        // the grade stops at the sixth.
        for (var i = 0; i < 7; i++)
        {
            FrameFixture.Click(Group + "3");
        }
        Assert.Equal(115, album.GroupPlayers[0]);
        Assert.StartsWith("Lv6", album.GroupPlayerAttr(0));
        Assert.Equal((true, false), (ArrowEnabled("0"), ArrowEnabled("3")));

        // The place now shows 115, while the card item belongs to 110, the first of the series;
        // the press still opens the item's source.
        FrameFixture.Click(Group + "PlayerClick0");
        Assert.True(UIItemSource.Visible);
    }

    /// <summary>
    /// The short Engine names resolve through the enclosing Courtside namespace. A wrong arrow name
    /// gives null and fails here.
    /// </summary>
    private static bool ArrowEnabled(string name) => Engine.Core.SceneObject.Find(Group + name)!.GetComponent<Engine.UI.Widgets.UIButton>()!.IsEnabled;

    private static Engine.Core.SceneObject SuitCell(UISuitAvatar album, int id)
    {
        // The position is handed over as the name of a scene object, here 2, so only suits 3 and 5
        // can be found. Another ID makes Single throw.
        album.choosePosition(new Engine.Core.SceneObject("2"));
        return album.ShownSuits.Single(s => s.ID == id).mSelf!;
    }
}
