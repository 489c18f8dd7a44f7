/*
 * Exercises the countdown and status timers, then small helpers for digit strings, headings, floor
 * distance, fan areas and number grouping. The timers are driven by hand through Update with
 * chosen steps, so each test knows on which tick a period ends. Refused input is checked through
 * the captured log as well as through the result.
 */
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;
using AIBits = Courtside.Client.Foundation.AI.BitConverter;

namespace Courtside.Client.Tests.Foundation;

public sealed class TimerAndMathTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void A_timer_runs_out_on_the_tick_that_crosses_zero_and_stops()
    {
        var timer = new CountDownTimer(2f);
        var raised = 0;
        timer.TimeUpListener += () => raised++;
        // A timer that has never been started already counts as run out, whatever its default
        // time.
        Assert.True(timer.IsTimeUp);
        timer.Start(1f);

        var remaining = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            timer.Update(0.4f);
            remaining.Add(timer.RemainTime);
        }

        Assert.Equal(1, raised);
        // From 1, steps of 0.4 leave 0.6 and 0.2; the third would give -0.2, so the timer raises
        // its event and reads -1 from then on. Rounding hides the float error.
        Assert.Equal(new[] { 0.6f, 0.2f, -1f, -1f, -1f }, remaining.Select(r => MathF.Round(r, 3)));
        Assert.True(timer.IsTimeUp);
    }

    [Fact]
    public void A_looping_timer_raises_once_per_period_and_pause_and_stop_hold_it()
    {
        var timer = new CountDownTimer(1f);
        var raisedAt = new List<int>();
        var tick = 0;
        // The handler captures the loop variable itself, so it records the tick during which it
        // was raised.
        timer.TimeUpListener += () => raisedAt.Add(tick);
        timer.StartAgain(loop: true);
        for (tick = 1; tick <= 12; tick++)
        {
            timer.Update(0.25f);
        }
        // A period of 1 in steps of 0.25 ends on each fourth tick. 0.25 is exact in binary, so no
        // error builds up.
        Assert.Equal(new[] { 4, 8, 12 }, raisedAt);

        // Leaves 0.75 of the fourth period. The 5 seconds passed while paused must not touch it,
        // and after Stop another 5 must raise nothing.
        timer.Update(0.25f);
        timer.Pause();
        timer.Update(5f);
        Assert.Equal(0.75f, timer.RemainTime);
        timer.Resume();
        timer.Stop();
        timer.Update(5f);
        Assert.Equal(3, raisedAt.Count);
    }

    [Fact]
    public void A_handler_that_restarts_the_timer_keeps_it_counting()
    {
        var timer = new CountDownTimer(1f);
        // The handler calls Start from inside Update. The full 3 must remain afterwards, so Update
        // may neither write its stopped value over the restart nor take off the 0.1 by which the
        // first run overshot.
        timer.TimeUpListener += () => timer.Start(3f);
        timer.Start(0.1f);
        timer.Update(0.2f);

        Assert.Equal(3f, timer.RemainTime);
        Assert.False(timer.IsTimeUp);
    }

    [Fact]
    public void A_non_positive_default_is_refused_and_starts_again_at_zero()
    {
        using var log = Log.Capture();
        var timer = new CountDownTimer(0f);
        var raised = false;
        timer.TimeUpListener += () => raised = true;
        // The refused default leaves zero to count from, so the first small step already ends the
        // run and raises the event.
        timer.StartAgain();
        timer.Update(0.01f);

        Assert.Equal("defaultRemainTime(0) must be great than zero.", Assert.Single(log.Errors).Text);
        Assert.True(raised);
    }

    [Fact]
    public void A_status_is_on_for_its_time_and_clearing_it_raises_nothing()
    {
        var status = new StatusTimer();
        var raised = 0;
        status.TimeUpListener += () => raised++;
        status.StartCounting(0.5f);
        Assert.True(status.IsOn);
        status.Clear();
        Assert.True(status.IsOff);

        // Only this second count may raise: 0.5 less two steps of 0.3 crosses zero on the second
        // update, and the third adds nothing.
        status.StartCounting(0.5f);
        status.Update(0.3f);
        status.Update(0.3f);
        status.Update(0.3f);
        Assert.Equal(1, raised);
        Assert.True(status.IsOff);
    }

    /// <summary>
    /// The last character comes first in the array, and the error index counts from the right too:
    /// in 12a4 the 4 is index 0 and the a is index 1. Length 49 is accepted and 50 refused. Empty
    /// and null give null without an error.
    /// </summary>
    public static TheoryData<string?, int[]?, string?> Digits => new()
    {
        { "1101", new[] { 1, 0, 1, 1 }, null },
        { "1234", new[] { 4, 3, 2, 1 }, null },
        { new string('7', 49), Enumerable.Repeat(7, 49).ToArray(), null },
        { new string('7', 50), null, "Parameter is too long, Length:50" },
        { "12a4", null, "Parse int fail. char:a, index:1" },
        { "", null, null },
        { null, null, null },
    };

    [Theory]
    [MemberData(nameof(Digits))]
    public void Digit_strings_become_digit_arrays_read_from_the_right(string? text, int[]? expected, string? error)
    {
        using var log = Log.Capture();
        Assert.Equal(expected, AIBits.Convert(text));
        // With nothing logged, SingleOrDefault gives a default entry whose Text is null, matching
        // the rows without an error. More than one error would throw.
        Assert.Equal(error, log.Errors.SingleOrDefault().Text);
    }

    /// <summary>
    /// The height of 5 in the first row must not change the heading, and two equal points give 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, 0f, 90f)]
    [InlineData(0f, 0f, -1f, 180f)]
    [InlineData(-1f, 0f, 0f, -90f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void World_headings_are_measured_from_plus_z_towards_plus_x(float x, float y, float z, float degrees)
    {
        Assert.Equal(degrees, MathUtils.FindAngle(Vector3.Zero, new Vector3(x, y, z)), 3);
    }

    [Fact]
    public void Floor_distance_ignores_heights_and_local_headings_follow_the_source()
    {
        // The floor offsets are 3 and 4, giving 5; the height difference of 12 is left out.
        Assert.Equal(5f, MathUtils.Find2DDis(new Vector3(0, 10, 0), new Vector3(3, -2, 4)), 4);

        var source = new SceneObject("Source").Transform;
        source.Position = new Vector3(20f, 0f, -7f);
        // The quarter turn takes the source off the world axes, so the headings below come out
        // right only if measured from its own facing.
        source.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        var ahead = source.Position + (source.Forward * 3f);
        var right = source.Position + (source.Right * 2f);

        Assert.Equal(0f, MathUtils.FindAngle(source, ahead), 3);
        Assert.True(MathUtils.FindAngle(source, right) > 0f);
        Assert.True(MathUtils.FindAngle(source, source.Position - source.Right) < 0f);
    }

    /// <summary>
    /// The distance limit is inclusive: 3 is within 3 but not within 2.9. The opening is split to
    /// both sides, so a point at 45 degrees is inside 100 (50 each side) and outside 80 (40 each
    /// side).
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 3f, 10f, true)]
    [InlineData(0f, 3f, 2.9f, 360f, false)]
    [InlineData(45f, 2f, 3f, 100f, true)]
    [InlineData(45f, 2f, 3f, 80f, false)]
    public void A_fan_holds_points_within_its_distance_and_half_opening(float degrees, float distance, float fanDis, float fanAngle, bool inside)
    {
        var source = new SceneObject("Source").Transform;
        var radians = degrees * MathF.PI / 180f;
        // The height grows to 4 times the distance, so the points count as inside only if the fan
        // ignores heights.
        var target = new Vector3(MathF.Sin(radians), 4f, MathF.Cos(radians)) * distance;

        Assert.Equal(inside, source.IsInFanArea(target, fanDis, fanAngle));
    }

    [Theory]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-1234, "-1,234")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(0, "0")]
    public void Numbers_are_grouped_by_thousands_in_any_culture(int value, string text)
    {
        var before = Thread.CurrentThread.CurrentCulture;
        // German formatting groups with dots, so commas in the result show that the thread's
        // culture is not used. The finally block restores it because the thread may go on to run
        // other tests.
        Thread.CurrentThread.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, NumFormater.Convert(value));
        }
        finally
        {
            Thread.CurrentThread.CurrentCulture = before;
        }
    }
}
