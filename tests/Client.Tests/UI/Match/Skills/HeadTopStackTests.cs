/*
 * Checks how HeadTopStack shifts a name so that it stays on the screen and clear of other names
 * and obstacles. Place takes a frame number, the name's box, the screen and a callback that
 * gathers obstacles, and returns the shift to apply. Names placed earlier under the same frame
 * number count as taken, so the order of calls decides who moves. A new frame number forgets them
 * and gathers the obstacles again.
 */
using System.Numerics;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.UI.Match.Skills;

/// <summary>
/// The names over the players' heads kept apart within a frame, inside the screen and clear of the display's
/// buttons, the goal panel and the marks over the heads, and a new frame placing them afresh.
/// </summary>
public sealed class HeadTopStackTests
{
    /// <summary>
    /// One step up or down is a name's height of 20 plus the gap, so expected shifts are given as
    /// multiples of it.
    /// </summary>
    private const float Row = 20 + HeadTopStack.Gap;
    /// <summary>
    /// The screen is centred on zero and reaches 640 to either side and 360 up and down.
    /// </summary>
    private static readonly UIRectangle Screen = UIRectangle.FromCenter(Vector2.Zero, new Vector2(1280, 720));

    /// <summary>
    /// A name reaches 60 to either side of its centre and 10 above and below, from which the edge
    /// cases follow.
    /// </summary>
    private static UIRectangle Name(float x, float y) => UIRectangle.FromCenter(new Vector2(x, y), new Vector2(120, 20));

    private static Action<List<UIRectangle>> Blocked(params UIRectangle[] boxes) => into => into.AddRange(boxes);

    private static readonly Action<List<UIRectangle>> Nothing = Blocked();

    /// <summary>A goal row of the panel at the top left, as the panel lays it out on this screen.</summary>
    private static UIRectangle GoalRow(int i) => UIRectangle.FromCenter(new Vector2(-410, 234 - (i * 42)), new Vector2(300, 38));

    [Fact]
    public void A_name_over_one_placed_before_it_goes_up_by_rows_a_clear_one_stays_and_the_next_frame_starts_again()
    {
        var stack = new HeadTopStack();

        Assert.Equal(Vector2.Zero, stack.Place(1, Name(0, 0), Screen, Nothing));
        Assert.Equal(new Vector2(0, Row), stack.Place(1, Name(30, 0), Screen, Nothing));
        // This name overlaps the first one at its own height and the second one a row up, so it
        // ends two rows up.
        Assert.Equal(new Vector2(0, 2 * Row), stack.Place(1, Name(-20, 0), Screen, Nothing));
        Assert.Equal(Vector2.Zero, stack.Place(1, Name(300, 0), Screen, Nothing));
        // In frame 2 the same area is free again, although the names of frame 1 covered it.
        Assert.Equal(Vector2.Zero, stack.Place(2, Name(30, 5), Screen, Nothing));
    }

    [Fact]
    public void A_crowd_stacks_no_more_rows_up_than_its_limit_and_the_rest_go_down()
    {
        var stack = new HeadTopStack();
        // All names want the same spot. The first stays, the next MaxRows go up one row each, and
        // the last two find the upper rows used up and go down by one and two.
        var lifts = Enumerable.Range(0, HeadTopStack.MaxRows + 3).Select(_ => stack.Place(7, Name(0, 0), Screen, Nothing).Y).ToList();

        Assert.Equal(HeadTopStack.MaxRows * Row, lifts.Max());
        Assert.Equal([-Row, -2 * Row], lifts.TakeLast(2));
    }

    /// <summary>
    /// A name at x 620 ends at 680, so it moves back 40 to the edge at 640. The arrow reaches from
    /// -3 to 27: one row up still touches it and two rows clear it. The column spans more than the
    /// screen's height, so no row is free and the name slides left, the shorter way, past the
    /// column's edge at -20.
    /// </summary>
    public static TheoryData<string, UIRectangle, UIRectangle[], Vector2> Cases => new()
    {
        { "clear in the middle", Name(0, 0), [], Vector2.Zero },
        { "cut by the right edge", Name(620, 0), [], new Vector2(-40, 0) },
        { "cut by the left edge", Name(-630, 0), [], new Vector2(50, 0) },
        { "above the top edge", Name(0, 360), [], new Vector2(0, -10) },
        { "in a corner", Name(-600, -355), [], new Vector2(20, 5) },
        { "under a button", Name(0, 0), [UIRectangle.FromCenter(new Vector2(10, 0), new Vector2(90, 30))], new Vector2(0, 2 * Row) },
        { "under a pass badge", Name(0, 0), [UIRectangle.FromCenter(new Vector2(0, -10), new Vector2(30, 30))], new Vector2(0, Row) },
        { "under the ball owner's arrow", Name(0, 0), [UIRectangle.FromCenter(new Vector2(0, 12), new Vector2(30, 30))], new Vector2(0, 2 * Row) },
        { "on a goal row", Name(-420, 200), [GoalRow(0), GoalRow(1)], new Vector2(0, 3 * Row) },
        {
            "pushed up by a pass badge under the goal rows goes down", Name(-420, 150),
            [UIRectangle.FromCenter(new Vector2(-420, 140), new Vector2(30, 30)), GoalRow(0), GoalRow(1)], new Vector2(0, -2 * Row)
        },
        { "under a panel at the top goes down", Name(600, 340), [UIRectangle.FromCenter(new Vector2(560, 310), new Vector2(240, 60))], new Vector2(-20, -4 * Row) },
        { "beside a column with no clear row slides sideways", Name(0, 0), [UIRectangle.FromCenter(new Vector2(10, 0), new Vector2(60, 1000))], new Vector2(-82, 0) },
        { "beside a button", Name(0, 0), [UIRectangle.FromCenter(new Vector2(100, 0), new Vector2(60, 60))], Vector2.Zero },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_name_moves_inside_the_screen_and_clear_of_what_is_drawn_over_it(string place, UIRectangle name, UIRectangle[] blocked, Vector2 expected)
    {
        var moved = new HeadTopStack().Place(1, name, Screen, Blocked(blocked));

        Assert.True(Vector2.Distance(expected, moved) < 0.01f, $"{place}: {moved}");
        var at = name.Offset(moved);
        // Checked apart from the expected shift, so a wrong figure in a case cannot hide a name
        // that is cut off or still covered.
        Assert.True(at.Min.X >= Screen.Min.X && at.Max.X <= Screen.Max.X && at.Min.Y >= Screen.Min.Y && at.Max.Y <= Screen.Max.Y, place);
        Assert.DoesNotContain(blocked, b => b.Overlaps(at));
    }

    [Fact]
    public void The_obstacles_are_gathered_once_a_frame_and_afresh_the_next()
    {
        var stack = new HeadTopStack();
        var calls = 0;
        Action<List<UIRectangle>> gather = into =>
        {
            calls++;
            into.Add(Name(0, 0));
        };

        // This name is far from the obstacle and does not move, but it triggers the frame's only
        // gathering. The next name is pushed up by the box gathered then, and the second call to
        // gather comes with frame 4.
        stack.Place(3, Name(500, 0), Screen, gather);
        Assert.Equal(new Vector2(0, Row), stack.Place(3, Name(0, 0), Screen, gather));
        stack.Place(4, Name(500, 0), Screen, gather);

        Assert.Equal(2, calls);
    }
}
