/*
 * Checks how a press is judged from three snapshots: two taken before it and one after. What
 * differs between the first two changes by itself and is left out when the last is compared. A
 * hint, a selection mark or a chosen toggle can also alter the verdict when nothing drawn has
 * changed. The snapshots are built by hand from widget paths and their looks, so no screen is
 * drawn.
 */
using Courtside.Drivers.Crawl;

namespace Courtside.Drivers.Tests.Crawl;

public class PressJudgeTests
{
    private const string Button = "UI2D/UIMainLobby/BottomGroup/StartButton";
    private const string Clock = "UI2D/UIMainLobby/Top/ClockLabel";
    private const string Lobby = "UIMainLobby";

    /// <summary>
    /// Each path may appear once only, as ToDictionary throws on a duplicate key. The start button
    /// is listed as pressable even where a test leaves its look out.
    /// </summary>
    private static ScreenSnapshot Shot(string[] screens, params (string Path, string Look)[] looks) =>
        new(screens, looks.ToDictionary(l => l.Path, l => l.Look), [Button]);

    private static ScreenSnapshot Lobbies(params (string Path, string Look)[] looks) => Shot([Lobby, "UIResource"], looks);

    [Fact]
    public void A_press_that_changes_nothing_drawn_is_dead()
    {
        var before = Lobbies((Button, "sprite button_orange1"), (Clock, "label \"1:00\""));

        var effect = PressJudge.Judge(before, before, before, null, Button);

        Assert.Equal(PressKind.Dead, effect.Kind);
    }

    [Fact]
    public void What_changes_by_itself_before_the_press_does_not_count_as_its_effect()
    {
        var before = Lobbies((Button, "sprite button_orange1"), (Clock, "label \"1:00\""));
        // The clock goes from 1:00 to 0:59 with no press in between, which marks it as restless,
        // so its step to 0:58 afterwards is not put down to the press.
        var again = Lobbies((Button, "sprite button_orange1"), (Clock, "label \"0:59\""));
        var after = Lobbies((Button, "sprite button_orange1"), (Clock, "label \"0:58\""));

        Assert.Equal(PressKind.Dead, PressJudge.Judge(before, again, after, null, Button).Kind);
    }

    /// <summary>
    /// Each snapshot is compared with a lobby that draws the button as "sprite a". The fourth row
    /// leaves that look as it was, so the change of screen alone makes it Opened; the fifth adds
    /// only the hint's screen, which does not count.
    /// </summary>
    public static TheoryData<string, ScreenSnapshot, PressKind> Effects => new()
    {
        { "a widget appears", Lobbies((Button, "sprite a"), ("UI2D/UIMainLobby/Window", "sprite panel")), PressKind.Changed },
        { "a widget goes", Lobbies(), PressKind.Changed },
        { "a label's text changes", Lobbies((Button, "sprite b")), PressKind.Changed },
        { "another screen is shown", Shot(["UIGameMode"], (Button, "sprite a")), PressKind.Opened },
        { "a passing hint does not make another screen", Shot([Lobby, "UIResource", "UIHint"], (Button, "sprite a")), PressKind.Dead },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_press_is_judged_by_the_screens_shown_and_the_widgets_drawn(string what, ScreenSnapshot after, PressKind expected)
    {
        var before = Lobbies((Button, "sprite a"));

        // Assert.True takes a message, so a failing row is named by its description.
        Assert.True(expected == PressJudge.Judge(before, before, after, null, Button).Kind, what);
    }

    [Fact]
    public void A_hint_shown_while_the_press_settled_is_an_effect()
    {
        var before = Lobbies((Button, "sprite a"));

        // The three snapshots are one and the same, so the hint is the only thing that can lift
        // the verdict from Dead to Changed.
        var effect = PressJudge.Judge(before, before, before, "the hint \"Not enough stamina.\"", Button);

        Assert.Equal(PressKind.Changed, effect.Kind);
        Assert.Contains("Not enough stamina.", effect.ToString());
    }

    [Fact]
    public void Pressing_the_item_already_chosen_again_is_no_dead_button()
    {
        // A Select widget drawn beneath the button's own path shows that the item is chosen
        // already.
        var before = Lobbies((Button, "sprite a"), (Button + "/Select", "sprite frame"));

        Assert.Equal(PressKind.AlreadyOn, PressJudge.Judge(before, before, before, null, Button).Kind);
        // Without a mark, the caller can say so itself through chosenToggle, and the verdict is
        // the same.
        Assert.Equal(PressKind.AlreadyOn, PressJudge.Judge(Lobbies(), Lobbies(), Lobbies(), null, Button, chosenToggle: true).Kind);
    }
}
