/*
 * Runs the toast line and the combat power bubble through time: each test asks for a message,
 * moves the fixture's clock on with Seconds and looks at what is shown. A toast lasts three
 * seconds, so the waits end slightly past a multiple of three to stay clear of the exact moment of
 * change.
 */
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.UI.Frame;

public sealed class ToastTests
{
    private readonly FrameFixture f = new();

    private static string Shown => UIHint.Get!.Text;

    [Fact]
    public void Toasts_asked_for_while_one_shows_follow_one_at_a_time_then_the_toast_hides()
    {
        UIHint.ShowHint("A", UIHint.Black, false);
        UIHint.ShowHint("B", UIHint.Black, false);
        UIHint.ShowHint("C", UIHint.Black, false);
        // B is already waiting and A is on show, so neither repeat is queued; B and C make the
        // count of 2.
        UIHint.ShowHint("B", UIHint.Black, false);
        UIHint.ShowHint("A", UIHint.Black, false);

        Assert.Equal("A", Shown);
        Assert.Equal(2, UIHint.Get!.QueuedCount);
        f.Seconds(3.05f);
        Assert.Equal("B", Shown);
        f.Seconds(3f);
        Assert.Equal("C", Shown);
        Assert.True(UIHint.Visible);
        f.Seconds(3f);
        Assert.False(UIHint.Visible);
    }

    [Fact]
    public void A_forced_toast_replaces_the_one_shown_drops_the_queue_and_gets_its_own_three_seconds()
    {
        UIHint.ShowHint("A", UIHint.Black, false);
        UIHint.ShowHint("B", UIHint.Black, false);
        f.Seconds(2f);

        UIHint.ShowHint("Forced", UIHint.Red, true);
        Assert.Equal("Forced", Shown);
        Assert.Equal(0, UIHint.Get!.QueuedCount);
        // Four seconds after A began but only two into the forced toast, which shows that it did
        // not inherit A's remaining second.
        f.Seconds(2f);
        Assert.Equal("Forced", Shown);
        f.Seconds(1.1f);
        Assert.False(UIHint.Visible);
    }

    [Fact]
    public void After_a_forced_toast_on_a_hidden_line_later_toasts_still_show()
    {
        UIHint.ShowHint("Forced", UIHint.Red, true);
        UIHint.ShowHint("Next", UIHint.Black, false);
        f.Seconds(3.05f);
        Assert.Equal("Next", Shown);
        f.Seconds(3f);
        Assert.False(UIHint.Visible);

        UIHint.ShowHint("Later", UIHint.Black, false);
        Assert.True(UIHint.Visible);
        Assert.Equal("Later", Shown);
    }

    [Fact]
    public void An_empty_red_toast_only_sounds_the_warning()
    {
        UIHint.ShowHint(string.Empty, UIHint.Red, true);

        Assert.False(UIHint.Visible);
    }

    [Fact]
    public void The_combat_power_bubble_holds_the_old_value_rolls_and_settles_on_the_new_one()
    {
        var bubble = UIOverallHint.Get!;
        bubble.ShowView(1500f, 1620.5f);
        Assert.Equal("1500.00", bubble.ValueText);
        Assert.True(bubble.UpArrowShown);

        // The old value still stands at 0.9 seconds, digits roll at 1.2, the new value stands at
        // 1.7 and the bubble is gone by 3.2.
        f.Seconds(0.9f);
        Assert.Equal("1500.00", bubble.ValueText);
        f.Seconds(0.3f);
        Assert.Matches(@"^\d\d\.000$", bubble.ValueText);
        f.Seconds(0.5f);
        Assert.Equal("1620.50", bubble.ValueText);
        f.Seconds(1.5f);
        Assert.False(UIOverallHint.Visible);

        var again = UIOverallHint.Get!;
        // With no change in value there is nothing to show, and the bubble destroys itself at
        // once.
        again.ShowView(1500f, 1500f);
        Assert.True(again.IsDestroyed);
    }
}
