/*
 * Runs the practice timing bar frame by frame and checks the grade, combo and shot bonus that come
 * out of it. Open starts a run on the hero's bar, Steps or court.Seconds moves the marker, and
 * ClickStop ends the run, with the result arriving in reports through the callback. The screen is
 * reached through a static accessor and keeps the combo between runs, so tests that depend on a
 * combo set it first.
 */
using Courtside.Client.Match;
using Courtside.Client.Practice;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Practice;

namespace Courtside.Client.Tests.Practice;

/// <summary>The practice timing bar at the practice speed: its window, its late and early stops, one grade per run and its own close.</summary>
public sealed class TimingBarTests
{
    private readonly PracticeFixture court = new();
    private readonly List<(int Lv, int Kind)> reports = [];
    private readonly UIStadiumDoubleClick screen;

    /// <summary>
    /// Field initialisers run before this body, so the court's world exists by now. The templates
    /// are registered before the screen is first asked for.
    /// </summary>
    public TimingBarTests()
    {
        ScreenTemplates.EnsureRegistered(court.Host.World.Resources);
        screen = UIStadiumDoubleClick.Get!;
    }

    private StadiumDoubleClick Bar => court.Hero.DoubleClick!;

    private void Open() => screen.SetData((int)EDoubleClick.Shoot, StadiumController.TimingBarSpeed, (lv, kind) => reports.Add((lv, kind)), Bar);

    private void Steps(int n) => court.Host.RunFrames(n);

    /// <summary>
    /// The cases sit on both sides of the window's edges: steps 20 to 33 are perfect, 19 is still
    /// early and 34 already weak. An untouched run lasts 40 steps, so the window opens at half of
    /// it and closes at 34/40 = 85 percent.
    /// </summary>
    [Theory]
    [InlineData(19, StadiumDoubleClick.LevelEarly)]
    [InlineData(20, StadiumDoubleClick.LevelPerfect)]
    [InlineData(33, StadiumDoubleClick.LevelPerfect)]
    [InlineData(34, StadiumDoubleClick.LevelWeak)]
    public void A_stop_after_so_many_steps_is_graded_by_where_the_marker_stands(int steps, int lv)
    {
        Open();
        Steps(steps);
        screen.ClickStop();
        Assert.Equal(lv, reports.Single().Lv);
    }

    [Fact]
    public void Without_a_tap_the_run_ends_weak_on_step_40_and_resets_the_combo()
    {
        // Starting from 3 makes the reset visible; from 0 the last check on the combo would prove
        // nothing.
        screen.Combo = 3;
        Open();
        Steps(39);
        Assert.Empty(reports);
        Steps(1);
        Assert.Equal((StadiumDoubleClick.LevelWeak, (int)EDoubleType.Weak), reports.Single());
        Assert.Equal(0, screen.Combo);
        Assert.False(Bar.Enable);
    }

    [Fact]
    public void An_early_tap_neither_raises_nor_resets_the_combo()
    {
        screen.Combo = 2;
        Open();
        Steps(5);
        screen.ClickStop();
        // Early has a level of its own but shares the Weak type, so the type alone cannot tell why
        // the combo was kept.
        Assert.Equal((StadiumDoubleClick.LevelEarly, (int)EDoubleType.Weak), reports.Single());
        Assert.Equal(2, screen.Combo);
        Assert.Equal("2hits", Bar.ComboSprite);
    }

    [Fact]
    public void Both_edges_of_one_perfect_tap_raise_the_combo_once()
    {
        Open();
        Steps(25);
        screen.ClickStop();
        // The first stop has already graded the run, so this one must neither report nor count
        // again.
        screen.ClickStop();
        Assert.Single(reports);
        Assert.Equal(1, screen.Combo);
    }

    [Fact]
    public void A_bar_opened_within_a_second_of_a_stop_is_not_closed_by_it_and_starts_from_the_bottom()
    {
        Open();
        Steps(25);
        screen.ClickStop();
        court.Seconds(0.5f);
        Open();
        Assert.Equal(StadiumDoubleClick.FullRun, Bar.CrtValue);
        // This is 1.1 s after the stop, so the first run's delayed close has come due, while the
        // new run is only 0.6 s old and must stay open.
        court.Seconds(0.6f);
        Assert.True(Bar.Enable);
        Assert.True(UIStadiumDoubleClick.Visible);
        screen.ClickStop();
        Assert.Equal(2, reports.Count);
    }

    [Fact]
    public void A_perfect_stop_raises_the_shot_s_bonus_by_the_combo()
    {
        // DoubleShoot is called directly, without a run, so the visible flag and the combo are set
        // by hand.
        UIStadiumDoubleClick.Visible = true;
        screen.Combo = 2;
        court.Controller.DoubleShoot(StadiumDoubleClick.LevelPerfect, (int)EDoubleType.Perfect);
        Assert.Equal(10f + 8f, court.Controller.extraScoreRate);
        // The bonus is replaced, not added to: a weak stop brings 18 back to 0.
        court.Controller.DoubleShoot(StadiumDoubleClick.LevelWeak, (int)EDoubleType.Weak);
        Assert.Equal(0f, court.Controller.extraScoreRate);
    }
}
