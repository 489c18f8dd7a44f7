/*
 * Pins the text of the match clocks and the placing of the off-screen player marker. Each theory
 * passes plain numbers to ClockText or MarkerPlacement and compares the result, so no match or
 * screen has to be built.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.UI.Match;

namespace Courtside.Client.Tests.UI.Match;

public sealed class ClockAndMarkerTests
{
    [Theory]
    [InlineData(0.004f, "0.00")]
    [InlineData(0f, "0")]
    [InlineData(-1f, "0")]
    [InlineData(9.5f, "9.50")]
    [InlineData(61f, "1:01")]
    [InlineData(65.2f, "1:05")]
    [InlineData(600f, "10:00")]
    public void The_game_clock_reads_the_same_in_every_culture(float time, string text)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so 9.5 would read 9,50 if the clock followed the
            // current culture. The finally block restores the culture for later tests.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(text, ClockText.Game(time));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(125f, true, "2:05")]
    [InlineData(600f, true, "10:00")]
    [InlineData(125f, false, ClockText.Infinite)]
    public void The_clock_before_play_has_two_digit_seconds_or_the_infinite_mark(float time, bool timed, string text) =>
        Assert.Equal(text, ClockText.Opening(time, timed));

    [Theory]
    [InlineData(3.9f, false, "3", true)]
    [InlineData(19.5f, false, "19", false)]
    [InlineData(19.5f, true, "19", true)]
    [InlineData(20f, true, "20", false)]
    [InlineData(24.5f, false, "24", false)]
    public void The_shot_clock_turns_red_under_four_or_in_the_back_court_from_nineteen(float time, bool backCourt, string text, bool red)
    {
        Assert.Equal(text, ClockText.Shot(time, backCourt, out var isRed));
        Assert.Equal(red, isRed);
    }

    [Theory]
    [InlineData(0f, 300f, 0f, 0f, false, 0f, 0f, 0f)]
    [InlineData(-60f, 300f, 11f, 2f, true, -610f, 0f, 180f)]
    [InlineData(1300f, 300f, 11f, 2f, false, 0f, 0f, 0f)]
    [InlineData(1400f, 300f, 11f, 2f, true, 610f, 0f, 0f)]
    [InlineData(640f, -100f, 11f, 2f, true, -150.55f, -330f, -90f)]
    [InlineData(-60f, -100f, -30f, 30f, true, -610f, -330f, -135f)]
    public void The_marker_sits_on_the_edge_toward_a_player_off_screen(float x, float y, float courtX, float courtZ, bool shown, float px, float py, float angle)
    {
        var visible = MarkerPlacement.Place(new Vector2(x, y), new Vector2(1280, 720), courtX, courtZ, out var at, out var turn);

        Assert.Equal(shown, visible);
        if (shown)
        {
            Assert.Equal(px, at.X, 2);
            Assert.Equal(py, at.Y, 2);
            Assert.Equal(angle, turn);
        }
    }
}
