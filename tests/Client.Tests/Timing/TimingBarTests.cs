/*
 * Checks the match's timing bars: how a press is graded by running time, how shot presses build
 * the combo, and how the perfect hook freezes the bars. Tests start a bar with Bars.SetData, or a
 * whole shot through ShotPress, advance the fixture's clock and stop a slot with ClickStop. Grades
 * come back through the callback, while the bar's presence shows in the player's IsDoubleClick.
 * Combo and hook live on the shared Bars object, so the order of presses within a test matters.
 */
using Courtside.Client.Match;
using Courtside.Client.UI.Match.Timing;

namespace Courtside.Client.Tests.Timing;

public sealed class TimingBarTests
{
    private readonly TimingFixture f = new();

    private TDoubleClick Slot0 => f.Bars.DoubleClicks[0];

    /// <summary>
    /// The run-out test below puts a shot bar's length between 1.2 and 1.35 s, so half of it lies
    /// from 0.6 to 0.675 s and 85 percent from 1.02 to 1.1475 s. The cases at 0.6 and 1.15 s fall
    /// just outside the window.
    /// </summary>
    [Theory]
    [InlineData(0.3f, TimingGrade.Early)]
    [InlineData(0.6f, TimingGrade.Early)]
    [InlineData(0.7f, TimingGrade.Perfect)]
    [InlineData(1.05f, TimingGrade.Perfect)]
    [InlineData(1.15f, TimingGrade.Late)]
    public void A_shot_bar_is_graded_by_the_seconds_it_has_run_perfect_from_half_to_85_percent_of_its_run(float after, int grade)
    {
        Assert.Equal(grade, f.ShotPress(after));
        // Early and late presses share the Weak type; only the grade tells them apart.
        Assert.Equal(grade == TimingGrade.Perfect ? EDoubleType.Perfect : EDoubleType.Weak, f.Game.DoubleClickType);
    }

    [Fact]
    public void A_bar_lasts_its_duration_in_seconds_then_runs_out_graded_late_and_vanishes_at_once()
    {
        var grades = new List<int>();
        f.Bars.SetData(EDoubleClick.Shoot, 0, GameController.ShootBarSeconds, grades.Add, null, null);
        Assert.True(f.Me.IsDoubleClick);

        f.Seconds(1.2f);
        Assert.True(Slot0.IsStart);
        Assert.Empty(grades);

        // The two waits add up to 1.35 s and bracket the end of the run. A bar that runs out
        // clears the player's flag at once, whereas a pressed one keeps it for a while.
        f.Seconds(0.15f);
        Assert.Equal(new[] { TimingGrade.Late }, grades);
        Assert.False(f.Me.IsDoubleClick);
    }

    [Fact]
    public void Good_shot_presses_build_the_combo_and_its_picture_an_early_one_keeps_it_a_late_one_ends_it_a_block_adds_nothing()
    {
        var combo = Slot0.DoubleClickEffect!;
        f.ShotPress(0.85f);
        Assert.Equal(1, f.Bars.Combo);
        // A single good press counts but shows no picture; that starts with the second.
        Assert.False(combo.ActiveSelf);

        f.ShotPress(0.85f);
        Assert.True(combo.ActiveSelf);
        Assert.Equal("2hits", Slot0.DoubleClickEffectSp!.SpriteName);

        f.ShotPress(0.3f);
        Assert.Equal(2, f.Bars.Combo);
        Assert.True(combo.ActiveSelf);

        // A block bar reports through the two-argument callback. It hides the combo picture but
        // must leave the count at 2.
        f.Bars.SetData(EDoubleClick.Block, 0, GameController.BlockBarSeconds, null, (_, _) => { }, f.Me);
        f.Seconds(0.45f);
        f.Bars.ClickStop(0);
        Assert.Equal(2, f.Bars.Combo);
        Assert.False(combo.ActiveSelf);
        // Waits out the one-second hide that follows the press, so it is over before the next shot
        // bar starts.
        f.Seconds(1.1f);

        // The count goes from 2 to 6 here, and the picture stops changing at the fifth hit.
        foreach (var picture in new[] { "3hits", "4hits", "maxhits", "maxhits" })
        {
            f.ShotPress(0.85f);
            Assert.Equal(picture, Slot0.DoubleClickEffectSp!.SpriteName);
        }

        f.ShotPress(null);
        Assert.Equal(0, f.Bars.Combo);
        Assert.False(combo.ActiveSelf);
    }

    [Fact]
    public void The_perfect_hook_ignores_early_presses_freezes_every_bar_past_the_mark_and_may_arm_itself_again_inside_the_call()
    {
        var calls = 0;
        void Hook()
        {
            calls++;
            // The hook sets itself again while it is being called, so the bars must not clear it
            // after the call returns; the NotNull check below would catch that.
            f.Bars.PerfectAppear = Hook;
        }
        f.Bars.PerfectAppear = Hook;
        var grades = new List<int>();
        f.Bars.SetData(EDoubleClick.Shoot, 0, GameController.ShootBarSeconds, grades.Add, null, null);
        f.Bars.SetData(EDoubleClick.Shoot, 1, GameController.ShootBarSeconds, grades.Add, null, null);

        f.Seconds(0.3f);
        Assert.True(f.Bars.WaitPauseEvent);
        // At 0.3 s the mark is not reached, and with a hook waiting the press is swallowed instead
        // of being graded early.
        f.Bars.ClickStop(0);
        Assert.Empty(grades);

        // Two seconds exceed a full run, so only the freeze keeps the bars from ending late. The
        // re-armed hook is not called a second time while they stand still.
        f.Seconds(2f);
        Assert.Equal(1, calls);
        Assert.True(f.Bars.eventPause);
        Assert.NotNull(f.Bars.PerfectAppear);
        // The marker moves in steps and can pass the mark slightly before it freezes, hence the
        // allowance of 2.
        Assert.InRange(Slot0.BarY, UIDoubleClick.PerfectAppearY, UIDoubleClick.PerfectAppearY + 2f);
        Assert.True(f.Bars.DoubleClicks[1].IsStart);

        f.Bars.ClickStop(0);
        // Only slot 0 was pressed, so one grade arrives although both bars share the list.
        Assert.Equal(new[] { TimingGrade.Perfect }, grades);
        Assert.False(f.Bars.eventPause);
    }

    [Fact]
    public void The_hide_after_a_press_leaves_a_new_bar_started_on_that_slot_within_the_second()
    {
        f.Bars.SetData(EDoubleClick.Shoot, 0, GameController.ShootBarSeconds, _ => { }, null, null);
        f.Seconds(0.85f);
        f.Bars.ClickStop(0);
        f.Seconds(0.5f);
        Assert.True(f.Me.IsDoubleClick);

        f.Bars.SetData(EDoubleClick.Rebound, 0, GameController.ReboundBarSeconds, _ => { }, null, null);
        // The press is now 1.1 s old, so its hide has come due, but the rebound bar has run only
        // 0.6 s and must survive.
        f.Seconds(0.6f);
        Assert.True(f.Me.IsDoubleClick);
        Assert.True(Slot0.IsStart);
    }

    /// <summary>
    /// Two indexes lie outside the slots, one on each side; 3 stands for a player without a bar
    /// object.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(UIDoubleClick.Slots)]
    [InlineData(3)]
    public void A_bar_for_a_place_past_the_slots_or_a_player_without_a_bar_object_never_runs(int index)
    {
        f.Bars.SetData(EDoubleClick.Shoot, index, GameController.ShootBarSeconds, _ => Assert.Fail("graded"), null, null);
        // Longer than a shot bar's run, so a bar that had started anyway would also run out and
        // fail the test through its callback.
        f.Seconds(1.5f);
        Assert.DoesNotContain(f.Game.PlayerList, p => p.IsDoubleClick);
    }
}
