/*
 * Walks through role creation as a player would, by toggles, tabs, rows and buttons, and checks
 * the flat screen and the 3D stage together. UICreateRole holds the position and style views, and
 * UI3DCreateRole holds the matching figures; a choice on the first must show up on the second.
 * Tests open the position choice with OpenAsNewAccount and, where needed, move on with ToStyle.
 * Time passes only when the fixture runs frames, so the waits decide which stage of an animation
 * or transition is seen.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.UI.Widgets;
using EPart = Courtside.Client.UI.Roster.RoleCreation.UICreateRole.EPart;

namespace Courtside.Client.Tests.UI.RoleCreation;

/// <summary>A new account's way through the position choice and the style choice, headless, with the repository's tables.</summary>
public sealed class RoleCreationViewTests
{
    private readonly RoleCreationFixture f = new();

    /// <summary>
    /// Looked up through the static Get each time, so it is usable only after the screen has been
    /// opened.
    /// </summary>
    private UICreateRole Screen => UICreateRole.Get!;

    private UI3DCreateRolePositionView Stage => UI3DCreateRole.Get!.PositionView!;

    /// <summary>
    /// Level 0 stands for an account without a role. The short wait opens the screen but ends while
    /// the candidates are still dropping in, which some tests depend on.
    /// </summary>
    private void OpenAsNewAccount()
    {
        GameData.Team.Player.Lv = 0;
        ScreenServices.Lineup.ShowPositionView();
        f.Seconds(0.1f);
    }

    /// <summary>
    /// Show fixes the position before OnStart leaves with it. One second outlasts the transition,
    /// which still blocks input at half a second.
    /// </summary>
    private void ToStyle(EPlayerPostion pos)
    {
        Screen.PositionView!.Show(pos, null);
        Screen.PositionView.OnStart();
        f.Seconds(1f);
    }

    [Fact]
    public void A_new_account_enters_at_the_position_choice_with_three_candidates_dropping_forward_first()
    {
        OpenAsNewAccount();

        Assert.True(ScreenServices.Lineup.CreateRoleVisible);
        Assert.Contains(38, f.Server.Screens);
        Assert.Contains("hide False", f.Lobby.Calls);
        Assert.False(SceneObjectAt(UICreateRolePositionView.BackPath)!.ActiveSelf);
        var shown = new List<EPlayerPostion>();
        // Steps frame by frame, for at most 90, because each candidate must be caught in the frame
        // it appears. The scan goes G, F, C, so a forward that appeared together with the guard
        // would be listed second and fail the expected order F, G, C.
        for (var i = 0; i < 90 && shown.Count < 3; i++)
        {
            f.Host.RunFrame();
            foreach (var pos in new[] { EPlayerPostion.G, EPlayerPostion.F, EPlayerPostion.C })
            {
                if (!shown.Contains(pos) && Stage.Candidate(pos)!.Model!.ActiveSelf)
                {
                    shown.Add(pos);
                    // Checked in the frame the model turns active, before the fall moves its
                    // parent away from the starting height.
                    Assert.Equal(UI3DCreateRolePositionView.DropHeight, Stage.Candidate(pos)!.Parent.Position.Y, 3);
                }
            }
        }
        Assert.Equal(new[] { EPlayerPostion.F, EPlayerPostion.G, EPlayerPostion.C }, shown);
        // Enough for the last candidate to land; all three parents must then rest at height 0.
        f.Seconds(0.2f);
        Assert.All(shown, pos => Assert.Equal(0f, Stage.Candidate(pos)!.Parent.Position.Y, 3));
    }

    private static Courtside.Engine.Core.SceneObject? SceneObjectAt(string path) =>
        UICreateRole.Get!.Transform.Find(path)?.SceneObject;

    [Theory]
    [InlineData(EPlayerPostion.G, 3, "Guard")]
    [InlineData(EPlayerPostion.F, 2, "Forward")]
    [InlineData(EPlayerPostion.C, 1, "Center")]
    public void A_position_toggle_shows_its_name_in_its_colour_and_its_definitions_attributes(EPlayerPostion pos, int playerID, string name)
    {
        OpenAsNewAccount();
        var view = Screen.PositionView!;
        var path = pos switch
        {
            EPlayerPostion.G => UICreateRolePositionView.GuardTogglePath,
            EPlayerPostion.F => UICreateRolePositionView.ForwardTogglePath,
            _ => UICreateRolePositionView.CenterTogglePath,
        };
        // Another toggle is switched on first, so that switching on the tested one is a real
        // change even if it was already selected when the view opened.
        var other = pos == EPlayerPostion.G ? UICreateRolePositionView.CenterTogglePath : UICreateRolePositionView.GuardTogglePath;
        SceneObjectAt(other)!.GetComponent<UIToggle>()!.Set(true, true);
        SceneObjectAt(path)!.GetComponent<UIToggle>()!.Set(true, true);
        // Leaves time for the attribute hexagon and the selection effect to settle before they are
        // measured.
        f.Seconds(3f);

        Assert.Equal(pos, view.CurrentPosition);
        Assert.Equal(name, view.PosName);
        Assert.Equal(UICreateRole.PosInfos[pos].TextColor, SceneObjectAt(UICreateRolePositionView.PosNamePath)!.GetComponent<UILabel>()!.Color.ToColor32());
        Assert.Equal((int)pos, GameData.DPlayers[playerID].BodyType);
        // The hexagon draws an attribute as a share of 100, so a value of 50 would be drawn as
        // 0.5, compared to two decimals.
        Assert.Equal(GameData.DPlayers[playerID].Block / 100f, view.Hexagon!.Drawn(Courtside.Client.Foundation.Display.EAttributeGroup.Block), 2);
        Assert.Equal(GameData.DPlayers[playerID].Point3 / 100f, view.Hexagon.Drawn(Courtside.Client.Foundation.Display.EAttributeGroup.Point3), 2);
        Assert.Equal(Stage.Candidate(pos)!.Parent.LocalPosition.X, Stage.SelectEffect!.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void The_next_suit_cycles_through_every_suit_and_dresses_all_three_candidates()
    {
        OpenAsNewAccount();
        var view = Screen.PositionView!;
        var count = CreateRoleTable.Ins.GetSuiteNum();
        // Starts one before the last suit to cross the wrap. Suit numbers begin at 1, so three
        // steps give count, 1 and 2, never 0.
        view.CurrentSuitID = count - 1;
        var seen = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            view.OnNextSuit();
            seen.Add(view.CurrentSuitID);
        }

        Assert.Equal(new[] { count, 1, 2 }, seen);
        Assert.Equal(3, f.Server.Events.Count(e => e == RoleCreationConst.NextSuitEvent));
        // The third step ended on suit 2, so the figures must now wear that suit's items for their
        // own positions.
        var suit = CreateRoleTable.Ins.GetSuite(2, EPlayerPostion.C)!;
        Assert.Equal(suit.Cloth, Stage.Candidate(EPlayerPostion.C)!.PartItemID(EPart.Cloth));
        Assert.Equal(CreateRoleTable.Ins.GetSuite(2, EPlayerPostion.G)!.Hair, Stage.Candidate(EPlayerPostion.G)!.PartItemID(EPart.Hair));
    }

    [Fact]
    public void Custom_and_start_lead_to_the_style_choice_of_the_position_wearing_its_suit()
    {
        OpenAsNewAccount();
        Screen.PositionView!.Show(EPlayerPostion.F, null);
        // Read before leaving, to be compared with what the style view starts from.
        var suit = Screen.PositionView.Appearance(EPlayerPostion.F);
        Screen.PositionView.OnCustom();
        f.Seconds(0.5f);
        // Halfway through the transition the screen refuses input; by one second it must accept it
        // again.
        Assert.True(Screen.Blocked);
        f.Seconds(0.5f);

        Assert.False(Screen.Blocked);
        Assert.Contains(39, f.Server.Screens);
        var style = Screen.StyleView!;
        Assert.Equal(2, style.PlayerID);
        Assert.Equal(suit, style.Appearance);
        Assert.True(style.Tab(EPart.Body)!.IsOn);
        // The body tab is open at first, with one button per item and exactly one marked, the body
        // of the suit.
        Assert.Equal(style.Tab(EPart.Body)!.Items.Count, style.Parts!.Buttons.Count);
        Assert.Equal(suit[EPart.Body], Assert.Single(style.Parts.Buttons, b => b.Selected).ItemID);
    }

    [Fact]
    public void Switching_tabs_marks_the_row_picked_last_and_a_pick_dresses_the_figure()
    {
        OpenAsNewAccount();
        ToStyle(EPlayerPostion.G);
        var style = Screen.StyleView!;
        var figure = UI3DCreateRole.Get!.StyleView!.Player!;
        var bodies = style.Tab(EPart.Body)!.Items;
        var list = UICreateRole.Get!.Transform.Find(UICreateRoleStyleView.PartsWindowPath + "/" + UICreateRoleStyleViewPartsWindow.ScrollViewName)!;
        // Remembers where the scroll list stands, so that coming back to the body tab can be shown
        // not to have shifted it.
        var top = list.LocalPosition;
        style.Parts!.Buttons[1].OnClick();
        // One click must reach both sides: the figure on the stage and the appearance that is
        // later sent.
        Assert.Equal(bodies[1].ID, figure.PartItemID(EPart.Body));
        Assert.Equal(bodies[1].ID, style.Appearance[EPart.Body]);

        style.Tab(EPart.Hair)!.SetSelected();
        // The tabs share one set of buttons, refilled in the order of the open tab's items. The
        // mark therefore has to be worked out again on return, and it must be on row 1, not on the
        // first row.
        Assert.Equal(style.Tab(EPart.Hair)!.Items.Select(i => i.ID), style.Parts.Buttons.Select(b => b.ItemID));
        style.Tab(EPart.Body)!.SetSelected();

        Assert.True(style.Parts.Buttons[1].Selected);
        Assert.False(style.Parts.Buttons[0].Selected);
        Assert.Equal(top, list.LocalPosition);
    }

    [Fact]
    public void Every_tab_marks_the_row_of_the_part_worn_and_a_random_style_moves_the_marks_with_it()
    {
        OpenAsNewAccount();
        ToStyle(EPlayerPostion.F);
        var style = Screen.StyleView!;

        // Opens each tab in turn and requires exactly one marked row, the one of the worn item.
        // Single fails on no mark as well as on two. It leaves the last tab of TabOrder open.
        void AssertMarksFollowTheFigure()
        {
            foreach (var part in UICreateRoleStyleView.TabOrder)
            {
                style.Tab(part)!.SetSelected();
                Assert.Equal(style.Appearance[part], Assert.Single(style.Parts!.Buttons, b => b.Selected).ItemID);
            }
        }

        // Changes the hair alone to the last item of its list, so a view that simply marked the
        // first row would be caught.
        var dressed = new Dictionary<EPart, int>(style.Appearance) { [EPart.Hair] = style.Tab(EPart.Hair)!.Items[^1].ID };
        style.Show(EPlayerPostion.F, style.PlayerID, dressed);
        f.Seconds(0.5f);
        Assert.Equal(dressed[EPart.Hair], style.Appearance[EPart.Hair]);
        AssertMarksFollowTheFigure();
        // Repeats the draw, since one random outfit could agree with the old marks by chance.
        for (var draw = 0; draw < 5; draw++)
        {
            style.OnRandomStyle();
            // Checked before a tab is selected, so the rows on show right after a draw must
            // already be the bodies, with the new one marked.
            Assert.Equal(style.Appearance[EPart.Body], Assert.Single(style.Parts!.Buttons, b => b.Selected).ItemID);
            AssertMarksFollowTheFigure();
        }
    }

    [Fact]
    public void Picking_the_worn_item_rebuilds_nothing_and_the_random_style_changes_all_five_parts()
    {
        OpenAsNewAccount();
        ToStyle(EPlayerPostion.C);
        var style = Screen.StyleView!;
        var side = UI3DCreateRole.Get!.StyleView!;
        // The ball serves as a sign of a rebuild: a rebuilt figure gets a new ball object, so the
        // same reference means that nothing was rebuilt.
        var ball = side.Player!.Ball;
        var worn = side.Player.PartItemID(EPart.Body);
        var row = style.Parts!.Buttons.First(b => b.ItemID == worn);
        row.OnClick();
        Assert.Same(ball, side.Player.Ball);

        style.OnRandomStyle();

        Assert.NotSame(ball, side.Player.Ball);
        Assert.Contains(RoleCreationConst.RandomStyleEvent, f.Server.Events);
        // Each random part must come from its own tab's list, and the figure must wear what the
        // view reports.
        foreach (var part in UICreateRoleStyleView.RandomOrder)
        {
            Assert.Contains(style.Appearance[part], style.Tab(part)!.Items.Select(i => i.ID));
            Assert.Equal(style.Appearance[part], side.Player.PartItemID(part));
        }
    }

    [Fact]
    public void The_shoes_shot_puts_the_ball_away_so_it_never_sits_behind_the_title_and_the_other_shots_bring_it_back()
    {
        OpenAsNewAccount();
        ToStyle(EPlayerPostion.G);
        f.Seconds(1.5f);
        var style = Screen.StyleView!;
        var player = UI3DCreateRole.Get!.StyleView!.Player!;
        Assert.True(player.Ball!.ActiveSelf);

        style.Tab(EPart.Shoes)!.SetSelected();
        f.Seconds(0.2f);
        Assert.False(player.Ball!.ActiveSelf);
        // Picking a shoe rebuilds the figure and with it the ball. The new ball must be hidden
        // too, which is why Ball is read again each time.
        style.Parts!.Buttons[^1].OnClick();
        f.Seconds(0.2f);
        Assert.False(player.Ball!.ActiveSelf);

        style.Tab(EPart.Hair)!.SetSelected();
        f.Seconds(0.2f);
        Assert.True(player.Ball!.ActiveSelf);
    }

    [Fact]
    public void A_touch_on_the_styled_figure_reaches_it_even_when_the_position_choice_was_left_during_the_drop()
    {
        OpenAsNewAccount();
        // Leaves right after opening, while candidates are still falling, to show that the
        // unfinished drop does not disturb the next view.
        ToStyle(EPlayerPostion.G);
        f.Seconds(1f);
        var figure = UI3DCreateRole.Get!.StyleView!.Player!.Model!;
        var camera = UI3DCreateRole.Get.Transform.Find(UI3DCreateRoleStyleView.CameraName)!;
        // Aims 1.2 above the figure's origin, inside the body and not at its feet, then turns that
        // point into screen coordinates for the hit test.
        var chest = figure.Transform.Position + new System.Numerics.Vector3(0f, 1.2f, 0f);
        var screen = camera.SceneObject.GetComponent<Courtside.Engine.Rendering.Camera>()!.WorldToScreenPoint(chest);

        var hit = camera.SceneObject.GetComponent<Courtside.Engine.UI.ColliderEventCamera>()!.HitTest(new System.Numerics.Vector2(screen.X, screen.Y));

        Assert.Same(figure, hit);
        Assert.NotNull(figure.GetComponent<Courtside.Client.Foundation.Scene.DragRotateObject>());
        // The guard's candidate must be hidden, or it could stand in the way of the styled figure.
        // The centre must have reached the floor even though its drop was cut short.
        Assert.False(Stage.Candidate(EPlayerPostion.G)!.Model!.ActiveSelf);
        Assert.Equal(0f, Stage.Candidate(EPlayerPostion.C)!.Parent.Position.Y, 3);
    }

    [Fact]
    public void Back_returns_to_the_position_choice_keeping_the_edited_parts_and_every_candidate_with_its_shadow()
    {
        OpenAsNewAccount();
        ToStyle(EPlayerPostion.F);
        var style = Screen.StyleView!;
        style.Tab(EPart.Hair)!.SetSelected();
        style.Parts!.Buttons[^1].OnClick();
        // Taken after the new hair was picked, so the comparison fails if going back restores the
        // original suit.
        var edited = style.Appearance;
        style.OnBack();
        f.Seconds(1.2f);

        Assert.Equal(EPlayerPostion.F, Screen.PositionView!.CurrentPosition);
        Assert.Equal(edited, Screen.PositionView.Appearance(EPlayerPostion.F));
        Assert.Equal(edited[EPart.Hair], Stage.Candidate(EPlayerPostion.F)!.PartItemID(EPart.Hair));
        var common = UI3DCreateRole.Get!.GetComponent<UI3DCreateRoleCommon>()!;
        foreach (var pos in new[] { EPlayerPostion.G, EPlayerPostion.F, EPlayerPostion.C })
        {
            // ActiveInHierarchy also covers the parents, so a figure or shadow left under a hidden
            // object fails even when its own flag is on.
            Assert.True(Stage.Candidate(pos)!.Model!.ActiveInHierarchy);
            Assert.True(common.GetShadow(pos)!.ActiveInHierarchy);
        }
    }
}
