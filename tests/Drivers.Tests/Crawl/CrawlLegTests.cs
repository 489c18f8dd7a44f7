/*
 * Checks how the crawler recognises the lobby, finds its way back to it and divides the buttons
 * between account legs. CrawlPaths is tested on hand-made snapshots of shown screens and pressable
 * paths, so no game has to run. CrawlLegs decides which leg takes a button, and a CrawlLeg
 * remembers the screens met and the buttons pressed. CrawlReport turns that record into the text
 * checked at the end.
 */
using Courtside.Drivers.Crawl;

namespace Courtside.Drivers.Tests.Crawl;

public class CrawlLegTests
{
    private const string Start = "UI2D/UIMainLobby/BottomGroup/StartButton";
    private const string Zoom = "UI2D/UIMainLobby/ZoomGroup/ZoomInOutButton";
    private const string Vip = "UI2D/UIMainLobby/TopLeftGroup/VIP";
    private const string Shop = "UI2D/UIMainLobby/FeatureBar/ShopButton";
    private const string Skill = "UI2D/UIMainLobby/FeatureBar/SkillButton";
    private const string Building = "UI2D/UIGym/Window/Center/8";
    private const string Diamond = "UI2D/UIResource/Top/Diamond";
    private const string Home = "UI2D/UIResource/TopLeft/HomeButton";
    private const string VipHelp = "UI2D/UIVIP/Window/Center/Help";
    private const string VipNo = "UI2D/UIVIP/Window/NoBtn";
    private const string Untaken = "UI2D/UIMainLobby/BottomGroup/NewButton";
    private const string QueueBack = "UI2D/UIMainLobby/ClubCourt/BuildQueueStrip/QueueGroup/Back";
    private const string Queue = "UI2D/UIMainLobby/ClubCourt/BuildQueueStrip/QueueButton";

    /// <summary>
    /// The dictionary stays empty, so the answers rest on the screen names and pressable paths
    /// alone.
    /// </summary>
    private static ScreenSnapshot Look(string[] screens, params string[] pressable) => new(screens, new Dictionary<string, string>(), pressable);

    private static readonly string[] Lobby = ["UIGym", "UIMainLobby", "UIResource"];

    [Fact]
    public void The_lobby_is_reached_only_with_nothing_but_its_own_screens_shown_and_its_start_free()
    {
        Assert.True(CrawlPaths.AtLobby(Look(Lobby, Building, Zoom, Start)));
        Assert.False(CrawlPaths.AtLobby(Look([.. Lobby, "UIVIP"], VipHelp, VipNo, Start)));
        // The lobby and the building screen are shown, but Start can not be pressed and the
        // resource bar is missing, so this does not count as arrived.
        Assert.False(CrawlPaths.AtLobby(Look(["UIGym", "UIMainLobby"], Building, Zoom)));
        Assert.False(CrawlPaths.AtLobby(Look(["UIMainStage", "UIResource"], Home)));
        // A free Start is not enough: the building screen is absent and the queue strip offers its
        // Back.
        Assert.False(CrawlPaths.AtLobby(Look(["UIMainLobby", "UIResource"], QueueBack, Zoom, Start)));
    }

    [Fact]
    public void The_lobby_is_bare_only_while_a_building_holds_the_focus_before_its_window_comes()
    {
        // Here the building's window has not come yet and the resource bar is the one thing left
        // to press. The refused cases show a building screen.
        Assert.True(CrawlPaths.IsBareLobby(Look(["UIMainLobby", "UIResource"], Diamond)));
        Assert.False(CrawlPaths.IsBareLobby(Look(["UIGym", "UIMainLobby"], Building, Zoom)));
        Assert.False(CrawlPaths.IsBareLobby(Look(["UIGymEngage", "UIMainLobby", "UIResource"], "UI2D/UIGymEngage/Window/BackBtn")));
        Assert.False(CrawlPaths.IsBareLobby(Look(Lobby, Building, Zoom, Start)));
    }

    [Fact]
    public void The_way_home_closes_what_covers_the_lobby_never_the_lobby_under_it()
    {
        // Zoom comes first in the list but belongs to the lobby underneath, so the close button of
        // the covering screen wins.
        Assert.Equal(VipNo, CrawlPaths.WayHome(Look([.. Lobby, "UIVIP"], Zoom, VipHelp, VipNo, Start)));
        // With no way to close the covering screen the answer is null; falling back to Zoom would
        // act on the lobby below it.
        Assert.Null(CrawlPaths.WayHome(Look([.. Lobby, "UIVIP"], Zoom, VipHelp, Start)));
        Assert.Equal(Home, CrawlPaths.WayHome(Look(["UIMainStage", "UIResource"], "UI2D/UIMainStage/Open/StageElement101", Home)));
        // Without Start the view is still on a building, and here Zoom is the right way out.
        Assert.Equal(Zoom, CrawlPaths.WayHome(Look(["UIGym", "UIMainLobby"], Building, Zoom)));
        // Without the building screen the queue strip goes before Zoom: its Back when that can be
        // pressed, otherwise the button of the strip.
        Assert.Equal(QueueBack, CrawlPaths.WayHome(Look(["UIMainLobby", "UIResource"], Zoom, QueueBack, Start)));
        Assert.Equal(Queue, CrawlPaths.WayHome(Look(["UIMainLobby", "UIResource"], Zoom, Queue, Start)));
    }

    [Fact]
    public void A_screen_a_press_opened_is_left_by_its_own_way_back_and_the_lobby_is_not_left_by_its_zoom()
    {
        // Null means there is nothing to leave, even though Zoom could be pressed.
        Assert.Null(CrawlPaths.WayBackFrom(Look(Lobby, Building, Zoom, Start)));
        Assert.Equal(VipNo, CrawlPaths.WayBackFrom(Look([.. Lobby, "UIVIP"], Zoom, VipHelp, VipNo, Start)));
        // The mall offers no close button of its own here, so the resource bar's Home is used and
        // the lobby's Zoom is again passed over.
        Assert.Equal(Home, CrawlPaths.WayBackFrom(Look(["UIMainLobby", "UIMall", "UIResource"], Zoom, "UI2D/UIMall/Center/Window/Box1", Home)));
    }

    /// <summary>
    /// Null means that the leg presses the button itself; otherwise the text names the leg it is
    /// left to. NewButton shows the fallback: the roster leg leaves it to the advanced leg, which
    /// takes it.
    /// </summary>
    [Theory]
    [InlineData(CrawlLegs.New, Shop, null)]
    [InlineData(CrawlLegs.Shop, Shop, null)]
    [InlineData(CrawlLegs.Shop, Diamond, null)]
    [InlineData(CrawlLegs.Shop, Skill, "left to the roster account leg")]
    [InlineData(CrawlLegs.Roster, Untaken, "left to the advanced account leg")]
    [InlineData(CrawlLegs.Advanced, Untaken, null)]
    [InlineData(CrawlLegs.Advanced, Vip, null)]
    [InlineData(CrawlLegs.Club, Building, null)]
    [InlineData(CrawlLegs.Social, Building, "left to the club account leg")]
    public void Each_leg_presses_its_own_lobby_buttons_and_leaves_the_rest_to_the_leg_that_takes_them(string leg, string path, string? left) =>
        Assert.Equal(left, CrawlLegs.LeftBy(CrawlLegs.Find(leg)!, path));

    [Fact]
    public void Every_lobby_button_a_leg_takes_is_taken_by_that_leg_alone()
    {
        var taken = CrawlLegs.All.SelectMany(l => l.LobbyButtons.Select(b => (b, l.Name))).ToList();

        // Assert.Single fails both when two legs claim a button and when the leg that lists it
        // does not take it.
        Assert.All(taken, t => Assert.Single(CrawlLegs.All, l => l.Takes(t.b)));
    }

    [Fact]
    public void A_widget_pressed_on_one_screen_is_passed_by_on_the_others_that_show_it()
    {
        var leg = new CrawlLeg("shop account");
        var lobby = leg.Meet("UIMainLobby + UIResource", null, atLobby: true);
        var map = leg.Meet("UIMainStage + UIResource", CrawlLeg.RouteOn(lobby, Start), atLobby: false);
        // The press is stored with the key of its screen, so it counts as made elsewhere for the
        // map but not for the lobby itself.
        leg.Pressed(Diamond, lobby.Key);

        Assert.Null(leg.PressedElsewhere(Diamond, lobby.Key));
        // Diamond is offered first, but the callback gives a reason to pass it by, so Home is
        // chosen and the reason is kept in Passed.
        Assert.Equal(Home, map.NextToPress([Diamond, Home], passBy: p => leg.PressedElsewhere(p, map.Key)));
        Assert.Equal("pressed on " + lobby.Key, map.Passed[Diamond]);
        // Passing a button by does not count as a press.
        Assert.Equal(1, leg.ButtonsPressed);
    }

    [Fact]
    public void The_report_says_per_leg_what_was_visited_pressed_and_found_dead_and_why_the_leg_ended()
    {
        var leg = new CrawlLeg("club account") { Ended = "its time share of 600 s was used, 3 screens found not yet visited" };
        var lobby = leg.Meet("UIGym + UIMainLobby + UIResource", null, atLobby: true);
        // One dead press is entered three times: as the effect on the screen, as a press of the
        // leg and as a fault. The effect stays on the same screen key with an empty list of
        // changes.
        lobby.Record(Building, new PressEffect(PressKind.Dead, lobby.Key, []));
        leg.Pressed(Building, lobby.Key);
        leg.Fault($"{CrawlLeg.DeadButtonFault}: {Building} on the screen {lobby.Key} changed nothing drawn");

        var text = CrawlReport.Render([leg], 640);

        // The line break in the expected text pins the number, so a count such as 10 would not
        // match.
        Assert.Contains("- screens visited: 1\n", text, StringComparison.Ordinal);
        Assert.Contains("- buttons pressed: 1 ", text, StringComparison.Ordinal);
        Assert.Contains("- dead buttons: 1 (and 0 known", text, StringComparison.Ordinal);
        Assert.Contains("- ended: its time share of 600 s was used", text, StringComparison.Ordinal);
        Assert.Contains(Building + ": DEAD", text, StringComparison.Ordinal);
    }
}
