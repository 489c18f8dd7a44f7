/*
 * Pins down the order in which the crawler presses a screen's widgets, how it finds its way back
 * to the lobby, and which screen of a leg it visits next. Paths are plain strings, so no engine or
 * window is needed. The ordering tests go through PressAll, which asks the screen for its next
 * widget and records an effect until none is left. The route test works one level up, on a leg
 * that is told of each screen as it is met.
 */
using Courtside.Drivers.Crawl;

namespace Courtside.Drivers.Tests.Crawl;

public class CrawlScreenTests
{
    private const string Panel = "UI2D/UIMainStage/Window";
    private const string Start = Panel + "/StartButtonGroup/StartButton";
    private const string Close = Panel + "/CloseButton";
    private const string Home = "UI2D/UIResource/TopLeft/HomeButton";
    private const string Reward = Panel + "/Reward0/ItemAwardGroup";

    private static string Stage(int id) => "UI2D/UIMainStage/ScrollView/Chapter1/Open/StageElement" + id;

    /// <summary>
    /// Recording is what moves the loop on: a widget with an effect is not offered again, so
    /// without it the first answer would come back for ever.
    /// </summary>
    private static List<string> PressAll(CrawlScreen screen, IReadOnlyList<string> pressable, string? keepLast = null, bool seekLobby = false)
    {
        var pressed = new List<string>();
        while (screen.NextToPress(pressable, keepLast, seekLobby) is { } next)
        {
            pressed.Add(next);
            // The effect keeps the screen's own key, so the press counts as a change on this
            // screen and not as one that opened another.
            screen.Record(next, new PressEffect(PressKind.Changed, screen.Key, ["~" + next]));
        }
        return pressed;
    }

    [Fact]
    public void Widgets_that_stay_come_first_then_those_that_lead_on_then_the_close_and_last_the_ways_out()
    {
        var screen = new CrawlScreen("UIMainStage + UIResource", []);

        // The widgets are handed in as the exact reverse of the expected order, so a screen that
        // merely kept the order given would fail.
        var order = PressAll(screen, [Home, Close, Start, Reward]);

        Assert.Equal([Reward, Start, Close, Home], order);
    }

    [Fact]
    public void Before_the_lobby_is_met_the_ways_out_come_before_what_leads_on()
    {
        var screen = new CrawlScreen("UIMainStage + UIResource", null);

        // Seeking the lobby moves only Home forward, ahead of Start. Close still comes last, and
        // the widget that stays still comes first.
        var order = PressAll(screen, [Home, Close, Start, Reward], seekLobby: true);

        Assert.Equal([Reward, Home, Start, Close], order);
    }

    [Fact]
    public void A_list_is_pressed_up_to_its_bound_the_first_item_last_and_the_rest_count_as_alike()
    {
        var screen = new CrawlScreen("UIMainStage + UIResource", []);

        var order = PressAll(screen, [Stage(97), Stage(98), Stage(99), Stage(100)]);

        // Two of the four stages are pressed, 98 and then 97. Stages 99 and 100 are never pressed
        // and point to 97 as the one that stands for them.
        Assert.Equal([Stage(98), Stage(97)], order);
        Assert.Equal(Stage(97), screen.Alike[Stage(100)]);
        Assert.Equal(Stage(97), screen.Alike[Stage(99)]);
    }

    [Fact]
    public void Numbered_widgets_outside_a_list_are_each_pressed_as_tabs_and_buildings_are_no_list()
    {
        var screen = new CrawlScreen("UIGym + UIMainLobby + UIResource", []);
        // Four siblings are more than the two a list would allow, so pressing all of them shows
        // that a number at the end of a path does not make a list.
        string[] buildings = ["UI2D/UIGym/Window/Center/0", "UI2D/UIGym/Window/Center/1", "UI2D/UIGym/Window/Center/2", "UI2D/UIGym/Window/Center/3"];

        var order = PressAll(screen, buildings);

        Assert.Equal(buildings.Length, order.Count);
        Assert.Empty(screen.Alike);
    }

    [Fact]
    public void The_stage_played_next_is_pressed_last_of_its_list_whatever_the_bound()
    {
        var screen = new CrawlScreen("UIMainStage + UIResource", []);

        // The last argument is only a part of a path, and it picks out stage 101. That stage is
        // pressed on top of the usual two, and 97 loses its place at the end of the list to it; 99
        // and 100 are still left out, and Start follows the whole list.
        var order = PressAll(screen, [Stage(97), Stage(98), Stage(99), Stage(100), Stage(101), Start], "Open/StageElement101");

        Assert.Equal([Stage(97), Stage(98), Stage(101), Start], order);
    }

    [Fact]
    public void A_widget_is_pressed_once_per_screen_and_its_first_effect_is_kept()
    {
        var screen = new CrawlScreen("UIMainLobby", []);
        screen.Record(Start, new PressEffect(PressKind.Dead, screen.Key, []));
        // A later effect for the same widget is dropped, so the Dead from the first press must
        // survive this Opened.
        screen.Record(Start, new PressEffect(PressKind.Opened, "UIGameMode", []));

        Assert.Null(screen.NextToPress([Start]));
        Assert.Equal(PressKind.Dead, screen.Widgets[Start]!.Kind);
    }

    [Fact]
    public void The_way_back_prefers_the_screens_own_close_to_leaving_it()
    {
        // Home stands before Close in the list, so the choice is made by kind and not by position.
        Assert.Equal(Close, CrawlScreen.WayBack([Start, Home, Close]));
        Assert.Equal(Home, CrawlScreen.WayBack([Start, Home]));
        Assert.Null(CrawlScreen.WayBack([Start, Reward]));
    }

    [Fact]
    public void The_way_to_the_lobby_goes_back_where_it_can_and_on_where_a_screen_is_only_left_forwards()
    {
        const string tapToContinue = "UI2D/UIGameResult/BottomRight/StatsNextLabel";
        Assert.Equal(Close, CrawlScreen.WayToLobby([Start, Close]));
        // With no way back on offer, a widget that only leads forward will do; a reward alone will
        // not, and gives null.
        Assert.Equal(tapToContinue, CrawlScreen.WayToLobby([Reward, tapToContinue]));
        Assert.Null(CrawlScreen.WayToLobby([Reward]));
    }

    [Fact]
    public void Routes_run_from_the_uncovered_lobby_and_the_next_screen_to_visit_is_the_first_found_not_yet_explored()
    {
        var leg = new CrawlLeg("new account");
        var login = leg.Meet("UILogin", null, atLobby: false);
        // The lobby under the settings is met first but not as the lobby, so it must not become
        // the anchor that routes start from.
        leg.Meet("UIMainLobby + UIResource + UISetting", null, atLobby: false);
        var lobby = leg.Meet("UIMainLobby + UIResource", null, atLobby: true);
        var modes = leg.Meet("UIGameMode", CrawlLeg.RouteOn(lobby, "StartButton"), atLobby: false);
        var map = leg.Meet("UIMainStage + UIResource", CrawlLeg.RouteOn(modes, "ButtonStory"), atLobby: false);
        // The login screen has no route, so nothing reached from it can have one: null means
        // unknown, while the lobby's empty route means already there.
        var fromLogin = leg.Meet("UICreateRole", CrawlLeg.RouteOn(login, "Login"), atLobby: false);

        Assert.Equal(lobby.Key, leg.Anchor);
        Assert.Empty(lobby.Route!);
        Assert.Equal(["StartButton", "ButtonStory"], map.Route);
        Assert.Null(fromLogin.Route);
        Assert.Same(lobby, leg.NextToVisit());
        lobby.Explored = true;
        // An unreachable screen is passed over like an explored one. With the lobby and the modes
        // both out, the map is next, although the login was met before it and has no route.
        modes.Unreachable = "its route led to UIMainLobby";
        Assert.Same(map, leg.NextToVisit());
    }

    /// <summary>
    /// In the second row the lobby is among the screens shown, but its start button cannot be
    /// pressed, so the names of the screens alone do not decide.
    /// </summary>
    [Theory]
    [InlineData(new[] { "UIGym", "UIMainLobby", "UIResource" }, "UI2D/UIMainLobby/BottomGroup/StartButton", true)]
    [InlineData(new[] { "UIMainLobby", "UIResource", "UISetting" }, "UI2D/UISetting/Window/Close", false)]
    [InlineData(new[] { "UIGameMode" }, "UI2D/UIGameMode/Center/Window/ButtonExit", false)]
    public void The_lobby_counts_as_reached_only_when_nothing_covers_its_start(string[] screens, string pressable, bool atLobby) =>
        Assert.Equal(atLobby, CrawlPaths.AtLobby(new ScreenSnapshot(screens, new Dictionary<string, string>(), [pressable])));
}
