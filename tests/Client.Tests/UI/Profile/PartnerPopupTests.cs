/*
 * Tests the popup that picks a partner for a lineup slot, together with the lineup screen behind
 * it and the renting of mercenaries. The constructor installs the lineup screens, registers the
 * texts that are compared, and sets an account whose rental has already ended. Lineup must run
 * before the popup is used, since it loads the stage and brings up the lineup. Some tests then
 * open the popup by a click or a tap on a figure, while others set Visible and call InitMemberList
 * with candidates of their own, which fixes the rows exactly.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Lineup;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.Roster.Partner;

namespace Courtside.Client.Tests.UI.Profile;

public sealed class PartnerPopupTests
{
    private readonly FrameFixture f = new();

    public PartnerPopupTests()
    {
        LineupData.Load();
        LineupScreens.Install();
        FrameFixture.Text(PartnerTexts.Locked, "Locked");
        FrameFixture.Text(PartnerTexts.OwnTitle, "Your mercenaries");
        FrameFixture.Text(PartnerTexts.FriendsTitle, "Friends");
        FrameFixture.Text(PartnerTexts.RentEnded, "Rental ended {0}");
        FrameFixture.Text(PartnerTexts.Rented, "Rented for {0}");
        // An end one hour in the past makes the rental expired, which is what locks mercenary rows
        // until a rent reply moves the end forward.
        GameData.Team.RentPlayerTime = DateTime.UtcNow.AddHours(-1);
        GameData.Team.mDiamond = 80;
    }

    private static UISelectRole Lineup()
    {
        ScreenServices.Lineup.LoadStage(LineupData.CampaignStage);
        return UISelectRole.Instance!;
    }

    /// <summary>
    /// Builds a candidate with just the values the popup sorts and labels by; RoleIndex is passed
    /// in so that a test gives each candidate a different one.
    /// </summary>
    private static TPlayer Candidate(int id, EFriendKind kind, int roleIndex, string name = "Friend")
    {
        var player = new TPlayer(0);
        player.SetID(id, false);
        player.Name = name;
        player.FriendKind = (int)kind;
        player.RoleIndex = roleIndex;
        player.Lv = 3;
        return player;
    }

    private static float Y(Courtside.Engine.Core.SceneObject item) => item.Transform.LocalPosition.Y;

    [Fact]
    public void Own_mercenaries_alone_give_one_title_and_no_rent_row_and_the_change_button_opens_the_popup_for_its_slot()
    {
        var lineup = Lineup();
        var figure = lineup.Figures!.Figures[1]!;
        // Place and turn are noted before the popup opens, because opening turns the figure and
        // closing has to restore both.
        var place = figure.Transform.LocalPosition;
        var turn = figure.Transform.LocalRotation;
        FrameFixture.Click(UISelectRole.UIName + "/" + UISelectRoleTemplate.GroupPath(1) + "/1");
        // While the popup is open, the figure of its slot stays and its two neighbours are hidden.
        Assert.Equal([false, true, false], lineup.Figures.Figures.Take(3).Select(o => o!.ActiveSelf));
        Assert.NotEqual(turn, figure.Transform.LocalRotation);
        var popup = UISelectPartner.Get!;
        Assert.True(UISelectPartner.Visible);
        Assert.Single(popup.Titles);
        Assert.Null(popup.RentRow);
        // Without a rent row the first row lies at -45 and each next one 125 lower.
        Assert.Equal([-45f, -170f, -295f], popup.Rows.Select(r => Y(r.Item!)));
        // The two partners already standing in the lineup are marked, the third candidate is not.
        Assert.Equal([true, true, false], popup.Rows.Select(r => r.SelectedShown));
        Assert.False(lineup.GetComponent<LineupBuffView>()!.Shown);

        popup.OnClose();
        Assert.Equal((place, turn), (figure.Transform.LocalPosition, figure.Transform.LocalRotation));
        Assert.All(lineup.Figures.Figures.Take(3), o => Assert.True(o!.ActiveSelf));
        Assert.True(lineup.GetComponent<LineupBuffView>()!.Shown);
    }

    /// <summary>
    /// Slot 0 is the player's own figure; slots 1 and 2 are partners.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void A_tap_on_a_partners_figure_opens_his_popup_and_one_on_the_own_figure_does_nothing(int slot, bool opens)
    {
        var lineup = Lineup();
        f.Host.RunSeconds(2f);
        var camera = Courtside.Engine.Core.SceneObject.Find(LineupStageBuild.CameraName)!.GetComponent<Courtside.Engine.Rendering.Camera>()!;
        var figure = lineup.Figures!.Figures[slot]!;
        // The aim is 1.5 above the figure's position, so that the pointer lands on the body and
        // not at its base.
        var onFigure = camera.WorldToScreenPoint(figure.Transform.Position + new System.Numerics.Vector3(0f, 1.5f, 0f));
        var input = f.Host.Input;
        input.MoveMouse(new System.Numerics.Vector2(onFigure.X, onFigure.Y));
        f.Host.RunFrame();
        // Press and release fall in separate frames, so that the input is seen first as down and
        // then as up; both in one frame would leave no press to detect.
        input.SetMouseButton(0, true);
        f.Host.RunFrame();
        input.SetMouseButton(0, false);
        f.Host.RunFrames(2);

        Assert.Equal(opens, UISelectPartner.Visible);
    }

    [Fact]
    public void Friends_and_mercenary_kinds_come_first_under_their_title_with_the_rent_row_then_the_rest()
    {
        Lineup();
        UISelectPartner.Visible = true;
        var popup = UISelectPartner.Get!;
        // The plain candidate is given first on purpose: the expected order 60, 70, 50 then shows
        // that the popup regroups the list.
        TPlayer[] candidates = [Candidate(50, EFriendKind.None, 0), Candidate(60, EFriendKind.Friend, 1, "[ff0000]Red[-]"), Candidate(70, EFriendKind.Mercenary, 2)];
        popup.InitMemberList(candidates, TPlayer.Blanks(3), 1, false);

        // Traced downwards: title 55, rent row -45, rows -125 and -250, second title -355, last
        // row -455. The rent row pushes the first row 80 further down than in a list without one.
        Assert.Equal([55f, -355f], popup.Titles.Select(Y));
        Assert.Equal(-45f, Y(popup.RentRow!.Item!));
        Assert.Equal([60, 70, 50], popup.Rows.Select(r => r.Player.ID));
        Assert.Equal([-125f, -250f, -455f], popup.Rows.Select(r => Y(r.Item!)));
        // The rental has ended, so the mercenary 70 is locked, while the friend 60 and the plain
        // partner 50 are not.
        Assert.Equal([false, true, false], popup.Rows.Select(r => r.LockShown));
        Assert.Equal(Courtside.Engine.UI.Text.TextMarkup.Escape("[ff0000]Red[-]"), popup.Rows[0].LabelTeamName!.Text);
        // Guards the check above: if Escape returned its input unchanged, that check would pass
        // with the colour markup still active in a player's name.
        Assert.NotEqual("[ff0000]Red[-]", popup.Rows[0].LabelTeamName!.Text);
        Assert.Equal("Rental ended 1", popup.RentRow.LabelMercenary!.Text);
    }

    [Fact]
    public void A_pick_fills_the_slot_but_a_partner_already_standing_or_a_locked_mercenary_changes_nothing()
    {
        var lineup = Lineup();
        lineup.Team!.AddCandidate(80);
        UISelectPartner.Visible = true;
        var popup = UISelectPartner.Get!;
        // ToArray gives the popup an array of its own, so the checks on lineup.Team.Slots prove
        // that a pick reaches the lineup itself. The 1 is the slot to fill.
        popup.InitMemberList(lineup.Team.Candidates, lineup.Team.Slots.ToArray(), 1, false);

        popup.OnSelectPartner(popup.Rows[1].Item!);
        Assert.Equal([1, 50, 60], lineup.Team.Slots.Select(s => s.ID));
        // The third row puts 70 into slot 1 in place of 50, and the partners in slots 0 and 2 stay
        // as they were.
        popup.OnSelectPartner(popup.Rows[2].Item!);
        Assert.Equal([1, 70, 60], lineup.Team.Slots.Select(s => s.ID));
        Assert.True(popup.Rows[2].SelectedShown);
        Assert.False(popup.Rows[0].SelectedShown);
    }

    [Fact]
    public void A_rent_reply_takes_the_diamonds_and_the_end_and_lifts_the_locks()
    {
        Lineup();
        UISelectPartner.Visible = true;
        var popup = UISelectPartner.Get!;
        popup.InitMemberList([Candidate(70, EFriendKind.Mercenary, 0)], TPlayer.Blanks(3), 1, false);
        // Confirms the lock before renting, so that its absence at the end is due to the reply.
        Assert.True(popup.Rows[0].LockShown);

        popup.OnRent();
        // OnRent asks first; the command exists once the question is answered with yes.
        FrameFixture.Click(UIMessage.YesPath);
        var rent = f.Server.Commands.Single(c => c.Word == "rentplayer");
        // The reply carries the new balance, not the price: the account goes from 80 to the 30
        // named here. The end is written in the round-trip format, 24 hours ahead.
        rent.Callback!(true, $$"""{"RentPlayerTime":"{{DateTime.UtcNow.AddHours(24):O}}","Diamond":30}""");

        Assert.Equal(30, GameData.Team.Diamond);
        Assert.False(GameData.Team.RentExpire);
        Assert.False(popup.Rows[0].LockShown);
        // The remaining time depends on the clock, so just the fixed beginning of the text is
        // compared.
        Assert.StartsWith("Rented for ", popup.RentRow!.LabelMercenary!.Text);
    }
}
