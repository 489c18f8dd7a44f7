/*
 * Checks buttons, event listeners, toggles and sliders by sending them simulated touches. The
 * fixture supplies the root to build widgets under, the host that runs frames and the Click,
 * Press, MoveTo, Release and Drag calls. Positions are in UI units with zero at the middle of the
 * root, so a touch hits a widget when it falls within half its size of its centre. A test builds
 * widgets, touches them and compares the recorded calls or the resulting state.
 */
using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class ButtonAndToggleTests
{
    private readonly UiFixture ui = new();

    [Fact]
    public void Click_handlers_run_in_list_order_after_add_insert_first_and_remove()
    {
        var button = UIBuild.Button(ui.RootTransform, "7", "button_orange1", "Go", Vector2.Zero, 200);
        var calls = new List<string>();
        void Second() => calls.Add("second");
        void Dropped() => calls.Add("dropped");
        button.OnClick.Add(Second);
        button.OnClick.Add(Dropped);
        // Current names the button whose handlers are running; once the click is over it is null
        // again, as the last line checks.
        button.OnClick.InsertFirst(() => calls.Add("first:" + UIButton.Current?.Name));
        button.OnClick.Add(() => calls.Add("last"));
        // Passing the local function again makes a new delegate, but delegates with the same
        // method and target are equal, so Remove finds it.
        Assert.True(button.OnClick.Remove(Dropped));

        ui.Click(Vector2.Zero);
        Assert.Equal(new[] { "first:7", "second", "last" }, calls);

        button.OnClick.Clear();
        ui.Click(Vector2.Zero);
        // The count stays at the three calls from the first click, because the cleared list has
        // nothing left to run.
        Assert.Equal(3, calls.Count);
        Assert.Null(UIButton.Current);
    }

    [Fact]
    public void Disabled_buttons_and_dragged_touches_do_not_click()
    {
        var clicks = 0;
        var button = UIBuild.Button(ui.RootTransform, "B", "button_orange1", "Go", Vector2.Zero, 300, onClick: () => clicks++);
        button.DisabledSprite = "button_gray";
        button.IsEnabled = false;
        ui.Click(Vector2.Zero);
        Assert.Equal(0, clicks);
        Assert.Equal("button_gray", ((UISprite)button.TweenTarget!).SpriteName);

        button.IsEnabled = true;
        // The button reaches 150 units to each side, so the touch starts and ends on it; the
        // movement alone must stop the click.
        ui.Drag(new Vector2(-100, 0), new Vector2(100, 0));
        Assert.Equal(0, clicks);
        ui.Click(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_disabled_under_a_hidden_parent_is_shaded_once_when_it_shows()
    {
        // A button disabled while visible serves as the model for the one disabled under an
        // inactive page.
        var shown = UIBuild.Button(ui.RootTransform, "Shown", "button_orange1", "Go", new Vector2(0, 200), 200);
        shown.IsEnabled = false;
        var page = new SceneObject("Page");
        page.Transform.SetParent(ui.RootTransform, false);
        page.SetActive(false);
        var hidden = UIBuild.Button(page.Transform, "Hidden", "button_orange1", "Go", Vector2.Zero, 200);
        hidden.IsEnabled = false;

        page.SetActive(true);
        ui.Host.RunFrame();

        // The default colours would differ if the hidden button had taken an already shaded colour
        // as its normal one.
        Assert.Equal(shown.DefaultColor, hidden.DefaultColor);
        Assert.Equal(shown.TweenTarget!.Color, hidden.TweenTarget!.Color);
    }

    [Fact]
    public void Press_drag_over_long_press_and_release_reach_listeners()
    {
        var button = UIBuild.Button(ui.RootTransform, "Shoot", "button_round_orange", "", Vector2.Zero, 120, 120);
        var events = new List<string>();
        var listener = UIEventListener.Get(button.SceneObject);
        listener.Press = (_, down) => events.Add(down ? "down" : "up");
        listener.DragOver = (_, from) => events.Add("over:" + from?.Name);
        listener.LongPress = _ => events.Add("long");

        ui.Press(Vector2.Zero);
        // The touch is held still long enough for the long press to be raised before the move.
        ui.Host.RunSeconds(0.6f);
        // The button reaches 60 units from its centre, so the touch is still over it and the event
        // names the button itself.
        ui.MoveTo(new Vector2(30, 0));
        ui.Release();

        Assert.Equal(new[] { "down", "long", "over:Shoot", "up" }, events);
    }

    [Fact]
    public void Toggles_in_a_group_exclude_each_other_and_can_change_silently()
    {
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var w = UIBuild.Widget<UIWidget>(ui.RootTransform, $"T{i}", new Vector2(i * 100, 0), 80, 40);
            var t = w.SceneObject.AddComponent<UIToggle>();
            t.Group = 4;
            return t;
        }).ToArray();
        var changes = new List<string>();
        foreach (var t in toggles)
        {
            t.OnChange.Add(() => changes.Add($"{UIToggle.Current!.Name}={UIToggle.Current.Value}"));
        }

        // The second argument turns notification off, so the value changes without running
        // OnChange.
        toggles[0].Set(true, false);
        Assert.Empty(changes);

        ui.Click(new Vector2(100, 0));
        // The click on T1 first turns off T0 and then reports T1, so handlers see the old choice
        // leave before the new one arrives.
        Assert.Equal(new[] { "T0=False", "T1=True" }, changes);
        Assert.Same(toggles[1], UIToggle.GetActiveToggle(4));

        // Clicking the active toggle again leaves it on until OptionCanBeNone allows the group to
        // have no choice.
        ui.Click(new Vector2(100, 0));
        Assert.True(toggles[1].Value);

        toggles[1].OptionCanBeNone = true;
        ui.Click(new Vector2(100, 0));
        Assert.Null(UIToggle.GetActiveToggle(4));
    }

    [Fact]
    public void Slider_follows_the_touch_and_progress_bar_sizes_its_foreground()
    {
        var track = UIBuild.Sprite(ui.RootTransform, "Track", "slider_track", Vector2.Zero, 200, 20);
        var fill = UIBuild.Sprite(track.Transform, "Fill", "slider_fill", Vector2.Zero, 200, 20, 1);
        var slider = track.SceneObject.AddComponent<UISlider>();
        slider.Foreground = fill;
        slider.NumberOfSteps = 11;

        ui.Drag(new Vector2(-100, 0), new Vector2(52, 0));

        // The track runs from -100 to 100, so 52 lies at 152 / 200 = 0.76. Eleven steps are 0.1
        // apart, and the nearest is 0.8.
        Assert.Equal(0.8f, slider.Value, 4);
        Assert.Equal(160f, fill.Width, 2);
        // A fill of 160 that keeps its left edge at -100 has its centre at -100 + 80 = -20.
        Assert.Equal(-20f, fill.Transform.LocalPosition.X, 2);
    }
}
