using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Tutorial;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;
using Xunit;

namespace Courtside.Client.Tests.Tutorial;

/// <summary>A screen with one button of two handlers, the target of click lines, and a first visit of its own.</summary>
public sealed class UITutorialTarget : UIBase
{
    public const string UIName = "UITutorialTarget";
    public const string GoPath = UIName + "/Go";

    private static readonly ScreenSlot<UITutorialTarget> Slot = new(UIName);

    public static UITutorialTarget? Get => Slot.Get;

    public static void UIShow(bool show) => Slot.UIShow(show);

    /// <summary>
    /// Handlers add to this list as they run, so a test can check their order as well as their
    /// number. It is static and outlives a test, which is why the constructor of the tests clears
    /// it.
    /// </summary>
    public static List<string> Pressed { get; } = new();

    /// <summary>
    /// The heights matter: Go lies at 0 and Low at -280, and rows 40 and 41, which hint at them,
    /// expect the bar at opposite edges. Moving either button can change those results.
    /// </summary>
    public static SceneObject Template()
    {
        var root = new SceneObject(UIName);
        var go = UIBuild.Button(root.Transform, "Go", "Button", "Go", Vector2.Zero, 200f);
        // Two separate handlers show that a press runs the whole list in order: one click must
        // give A, then B.
        go.OnClick.Add(() => Pressed.Add("A"));
        go.OnClick.Add(() => Pressed.Add("B"));
        UIBuild.Button(root.Transform, "Low", "Button", "Low", new Vector2(0f, -280f), 200f);
        var badge = UIBuild.Button(root.Transform, "Badge", "Button", "Badge", new Vector2(0f, 200f), 200f);
        badge.OnClick.Add(() => Pressed.Add("badge"));
        // The button's parent is the root named UIName, so the badge's check passes here. A copy
        // under a parent of another name throws from Awake.
        badge.SceneObject.AddComponent<ScreenOnlyBadge>();
        return root;
    }
}

/// <summary>A popup the player opens over the target screen: one wide button across the middle.</summary>
public sealed class UITutorialCover : UIBase
{
    public const string UIName = "UITutorialCover";

    private static readonly ScreenSlot<UITutorialCover> Slot = new(UIName);

    public static void UIShow(bool show) => Slot.UIShow(show);

    public static SceneObject Template()
    {
        var root = new SceneObject(UIName);
        // The target's template sets no panel depth, and this one places the popup over it.
        root.AddComponent<UIPanel>().Depth = 50;
        // Centred on the same point as Go and 1200 wide against its 200, so it hides the button
        // that row 40 hints at.
        UIBuild.Button(root.Transform, "Shield", "Button", "Popup", Vector2.Zero, 1200f);
        return root;
    }
}

/// <summary>A widget the engine cannot bring up away from its own screen, as the click line's copy would have it.</summary>
public sealed class ScreenOnlyBadge : Component
{
    public const string Refusal = "The badge works only on its own screen.";

    /// <summary>The kind of error the badge raises off its screen.</summary>
    public static Func<string, Exception> Error = text => new InvalidOperationException(text);

    /// <summary>
    /// Only the parent's name is compared. A badge with no parent throws too, because null differs
    /// from the name.
    /// </summary>
    protected override void Awake()
    {
        if (Transform.Parent?.Name != UITutorialTarget.UIName)
        {
            throw Error(Refusal);
        }
    }
}

/// <summary>The tutorial overlay on a headless frame: lines in order, the two taps of a message, timed lines, the click copy and first visits.</summary>
public sealed class ScreenTutorialTests
{
    private readonly FrameFixture f = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so this set-up runs before every one of
    /// them, theory rows included.
    /// </summary>
    public ScreenTutorialTests()
    {
        TutorialScreens.Install();
        new TutorialTemplates().Register(f.World.Resources);
        // The root object carries the same UIName, and row paths such as UITutorialTarget/Go begin
        // with it, so the three have to change together.
        f.World.Resources.RegisterTemplate(UIBase.UIPath + UITutorialTarget.UIName, UITutorialTarget.Template);
        f.World.Resources.RegisterTemplate(UIBase.UIPath + UITutorialCover.UIName, UITutorialCover.Template);
        UITutorialTarget.Pressed.Clear();
        GameData.OpenTutorial = true;
        // Equal versions let tutorials show. A server version above the client's stops them, so
        // without this line the result would hang on what an earlier test left.
        GameData.ServerVersion = BundleVersion.Version;
        GameData.Team.Player.Lv = 1;
        TutorialTable.Ins.Load("""
            [
              {"ID": 34, "Line": 1, "Kind": 4, "TextEN": "one", "TalkIndex": 0},
              {"ID": 34, "Line": 2, "Kind": 4, "TextEN": "two", "TalkIndex": 0},
              {"ID": 34, "Line": 3, "Kind": 4, "TextEN": "three", "TalkIndex": 0},
              {"ID": 35, "Line": 1, "Kind": 4, "TextEN": "alone"},
              {"ID": 35, "Line": 3, "Kind": 4, "TextEN": "unreached"},
              {"ID": 36, "Line": 1, "Kind": 4, "Wait": 1.5},
              {"ID": 36, "Line": 2, "Kind": 4, "TextEN": ""},
              {"ID": 36, "Line": 3, "Kind": 4, "TextEN": "after the waits"},
              {"ID": 37, "Line": 1, "Kind": 4, "UIPath": "UITutorialTarget/Go"},
              {"ID": 37, "Line": 2, "Kind": 4, "TextEN": "pressed"},
              {"ID": 38, "Line": 1, "Kind": 4, "UIName": "UITutorialTarget", "TextEN": "first visit"},
              {"ID": 39, "Line": 1, "Kind": 4, "TextEN": "tap me", "TalkL": -1, "TalkR": -1, "TalkIndex": 0},
              {"ID": 39, "Line": 2, "Kind": 4, "TextEN": "or the cover"},
              {"ID": 39, "Line": 3, "Kind": 4, "TextEN": "done"},
              {"ID": 40, "Line": 1, "Kind": 4, "HintPath": "UITutorialTarget/Go", "TextEN": "this goes on"},
              {"ID": 41, "Line": 1, "Kind": 4, "HintPath": "UITutorialTarget/Low", "TextEN": "down there"},
              {"ID": 42, "Line": 1, "Kind": 4, "UIPath": "UITutorialTarget/Badge"},
              {"ID": 42, "Line": 2, "Kind": 4, "TextEN": "unreached"}
            ]
            """);
    }

    /// <summary>
    /// The instance is looked up at each use and outlives the closing of the overlay, so a test can
    /// still read NowMessageIndex after Visible has become false.
    /// </summary>
    private static UITutorial Overlay => UITutorial.Instance!;

    private static void Next() => FrameFixture.Click("UITutorial/" + TutorialPaths.Next);

    [Fact]
    public void A_tutorial_shows_its_lines_in_order_each_message_taking_two_taps_and_closes_after_its_last()
    {
        UITutorial.ShowTutorial(34, 1);
        Assert.True(UITutorial.Visible);
        Assert.Equal(3401, Overlay.NowMessageIndex);
        Assert.False(Overlay.TextFinish);

        // This tap only completes the text being written and leaves the index at 3401. The one
        // after it moves on to 3402, so three lines take six taps.
        Next();
        Assert.True(Overlay.TextFinish);
        Assert.Equal("one", Overlay.MessageText);
        Assert.Equal(3401, Overlay.NowMessageIndex);
        Next();
        Assert.Equal(3402, Overlay.NowMessageIndex);
        Next();
        Next();
        Assert.Equal(3403, Overlay.NowMessageIndex);
        Assert.True(Overlay.LastLine);
        Next();
        Next();
        Assert.False(UITutorial.Visible);
        Assert.Equal([(34, 1), (34, 2), (34, 3)], f.Server.TutorialFlags);
        // Each step goes to the analytics by its own number and the overlay's name: the statistics screen table has no
        // rows for them, and a look-up there warned "ID(23401) don't exist." at every step.
        Assert.Equal([(23401, UITutorial.UIName), (23402, UITutorial.UIName), (23403, UITutorial.UIName)], f.Server.NamedScreens);
    }

    [Fact]
    public void A_message_moves_on_by_a_tap_on_itself_or_on_the_cover_under_a_next_button_and_only_its_speaker_has_a_plate()
    {
        FrameFixture.Text(TutorialTemplates.NextText, "Next");
        UITutorial.ShowTutorial(39, 1);
        Assert.Equal("Next", SceneObject.Find("UITutorial/" + TutorialPaths.Next + "/Label")!.GetComponent<UILabel>()!.Text);
        // Row 39 has TalkIndex 0, so place 0 is the speaker and shows its plate while place 1 does
        // not.
        Assert.True(Overlay.Transform.Find(TutorialPaths.Talk + "0/Name/Plate")!.SceneObject.ActiveInHierarchy);
        Assert.False(Overlay.Transform.Find(TutorialPaths.Talk + "1/Name/Plate")!.SceneObject.ActiveInHierarchy);

        // Two taps on the message itself take 3901 to 3902, then two on the cover take 3902 to
        // 3903. Neither pair touches the next button.
        FrameFixture.Click("UITutorial/" + TutorialPaths.Message);
        FrameFixture.Click("UITutorial/" + TutorialPaths.Message);
        Assert.Equal(3902, Overlay.NowMessageIndex);
        FrameFixture.Click("UITutorial/" + TutorialPaths.CenterBg);
        FrameFixture.Click("UITutorial/" + TutorialPaths.CenterBg);
        Assert.Equal(3903, Overlay.NowMessageIndex);
    }

    /// <summary>
    /// Go at height 0 puts the bar at the bottom, and Low at -280 sends it to the top so that it
    /// does not lie over its target.
    /// </summary>
    [Theory]
    [InlineData(40, TutorialTemplates.BottomY)]
    [InlineData(41, TutorialTemplates.TopY)]
    public void The_hint_bar_lies_along_the_edge_away_from_its_target_with_next_at_its_end(int tutorial, float barY)
    {
        UITutorialTarget.UIShow(true);
        UITutorial.ShowTutorial(tutorial, 1);
        f.Seconds(0.1f);

        Assert.Equal(barY, Overlay.Transform.Find(TutorialPaths.Bottom)!.LocalPosition.Y);
        var next = Overlay.Transform.Find(TutorialPaths.Next)!;
        // The button's world position is turned into the overlay's own space, so the check holds
        // whatever parent the button has. The last argument compares to one decimal place.
        Assert.Equal(barY, Overlay.Transform.InverseTransformPoint(next.Position).Y, 1);
    }

    [Fact]
    public void A_hint_whose_screen_closes_ends_with_it_and_does_not_stay_over_the_next_screen()
    {
        UITutorialTarget.UIShow(true);
        UITutorial.ShowTutorial(40, 1);
        f.Seconds(0.2f);
        Assert.True(Overlay.HintShown);

        UITutorialTarget.UIShow(false);
        f.Seconds(0.2f);

        Assert.False(UITutorial.Visible);
    }

    /// <summary>
    /// The opposite of a closed screen: here the target is still open under the popup, so the hint
    /// only hides and the overlay itself stays visible.
    /// </summary>
    [Fact]
    public void A_hint_steps_aside_while_a_popup_covers_its_target_and_comes_back_when_it_closes()
    {
        UITutorialTarget.UIShow(true);
        UITutorial.ShowTutorial(40, 1);
        f.Seconds(0.2f);
        // Both objects are kept and read again after each change, so the test follows the same bar
        // and button through hiding and return.
        var bar = Overlay.Transform.Find(TutorialPaths.Bottom)!.SceneObject;
        var next = Overlay.Transform.Find(TutorialPaths.Next)!.SceneObject;
        Assert.True(bar.ActiveInHierarchy && next.ActiveInHierarchy);

        UITutorialCover.UIShow(true);
        f.Seconds(0.2f);
        Assert.False(bar.ActiveInHierarchy || next.ActiveInHierarchy);
        Assert.True(UITutorial.Visible);

        UITutorialCover.UIShow(false);
        f.Seconds(0.2f);
        Assert.True(bar.ActiveInHierarchy && next.ActiveInHierarchy);
    }

    [Fact]
    public void A_gap_in_the_lines_ends_the_tutorial_at_the_gap()
    {
        UITutorial.ShowTutorial(35, 1);
        Assert.True(Overlay.LastLine);
        Next();
        Next();
        Assert.False(UITutorial.Visible);
    }

    [Fact]
    public void A_pause_line_waits_its_seconds_and_an_empty_line_half_a_second()
    {
        UITutorial.ShowTutorial(36, 1);
        // The pause of row 36 is 1.5 seconds: at 1.3 it still holds, and at 1.6 the empty line is
        // up. Another 0.6 seconds outlasts that line's half second, with some room for frame
        // steps.
        f.Seconds(1.3f);
        Assert.Equal(3601, Overlay.NowMessageIndex);
        f.Seconds(0.3f);
        Assert.Equal(3602, Overlay.NowMessageIndex);
        f.Seconds(0.6f);
        Assert.Equal(3603, Overlay.NowMessageIndex);
        Assert.True(Overlay.MessageShown);
    }

    [Fact]
    public void The_click_copy_runs_the_targets_handlers_in_order_then_shows_the_next_line()
    {
        // The target screen's first visit shows a half-written message first: the click line must not inherit it.
        UITutorialTarget.UIShow(true);
        f.Seconds(0.1f);
        UITutorial.ShowTutorial(37, 1);
        var proxy = Overlay.ClickProxy;
        Assert.NotNull(proxy);
        Assert.Equal("Go", proxy!.Name);

        // Calling OnTutorial directly does not get past a click line: the index stays and no
        // handler runs. Only a press on the copy does.
        Overlay.OnTutorial();
        Assert.Equal(3701, Overlay.NowMessageIndex);
        Assert.Empty(UITutorialTarget.Pressed);

        proxy.GetComponent<UIButton>()!.Click();
        Assert.Equal(["A", "B"], UITutorialTarget.Pressed);
        Assert.Null(Overlay.ClickProxy);
        Assert.Equal(3702, Overlay.NowMessageIndex);
    }

    /// <summary>
    /// The target screen is not opened here, so the path of row 37 finds nothing and the tutorial
    /// closes instead of waiting for a press that cannot come.
    /// </summary>
    [Fact]
    public void A_click_line_whose_target_is_missing_closes_the_overlay()
    {
        UITutorial.ShowTutorial(37, 1);
        Assert.False(UITutorial.Visible);
        Assert.Empty(UITutorialTarget.Pressed);
    }

    [Theory]
    [InlineData(typeof(InvalidOperationException))]
    [InlineData(typeof(NullReferenceException))]
    [InlineData(typeof(KeyNotFoundException))]
    public void An_engine_error_inside_a_step_is_logged_under_the_steps_words_and_closes_the_overlay(Type error)
    {
        UITutorialTarget.UIShow(true);
        f.Seconds(0.1f);
        using var log = Log.Capture();
        // Each type in the theory has a constructor taking one string, which becomes its Message.
        // That is why the log line can be compared with ClickError followed by the refusal.
        ScreenOnlyBadge.Error = text => (Exception)Activator.CreateInstance(error, text)!;

        try
        {
            UITutorial.ShowTutorial(42, 1);
        }
        finally
        {
            // Error is static, so the usual kind is put back even when ShowTutorial throws.
            // Otherwise later tests would get this case's exception.
            ScreenOnlyBadge.Error = text => new InvalidOperationException(text);
        }

        Assert.False(UITutorial.Visible);
        Assert.Contains(log.Lines, l => l.Text == UITutorial.ClickError + ScreenOnlyBadge.Refusal);
        Assert.Empty(UITutorialTarget.Pressed);
        Assert.NotEqual(4202, Overlay.NowMessageIndex);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_first_visit_shows_its_tutorial_unless_another_one_is_before_its_last_line(int shownLine, bool shown)
    {
        if (shownLine > 0)
        {
            UITutorial.ShowTutorial(34, shownLine + 1);
        }
        // Drops the flags sent by tutorial 34, leaving only what the visit sends.
        f.Server.TutorialFlags.Clear();

        UITutorialTarget.UIShow(true);

        // The visit is flagged to the server in all three cases, even when its tutorial is not
        // shown.
        Assert.Contains((38, 1), f.Server.TutorialFlags);
        Assert.Equal(shown, Overlay.NowMessageIndex == 3801);
    }

    [Fact]
    public void A_message_shows_the_talking_figures_far_from_the_court_in_a_picture_over_the_dark_cover()
    {
        UITutorial.ShowTutorial(34, 1);
        f.Seconds(0.1f);

        Assert.True(UI3DTutorial.Visible);
        var view = UI3DTutorial.Instance!.Transform.Find(UI3DTutorial.ViewPath)!;
        Assert.Equal(UI3DTutorial.StagePlace, view.Position);
        var picture = SceneObject.Find("UITutorial/" + TutorialPaths.Figures)!.GetComponent<UITexture>()!;
        Assert.True(picture.SceneObject.ActiveInHierarchy);
        // The picture must draw from the very feed of the 3D stage, so identity is checked, not
        // equality.
        Assert.Same(UI3DTutorial.Instance.Feed, picture.Source);

        UITutorial.ShowTutorial(36, 1);
        f.Seconds(0.1f);
        Assert.True(UITutorial.Visible);
        Assert.False(picture.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The value is added to the client's version: 0 and -0.5 leave the server level or behind, and
    /// 0.5 puts it ahead, which keeps the overlay closed.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.5f, true)]
    [InlineData(0.5f, false)]
    public void Outside_a_match_a_client_at_least_as_new_as_the_server_shows_tutorials(float serverAhead, bool shown)
    {
        GameData.ServerVersion = BundleVersion.Version + serverAhead;
        UITutorial.ShowTutorial(34, 1);
        Assert.Equal(shown, UITutorial.Visible);
    }
}
