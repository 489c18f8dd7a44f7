using System.Numerics;
using Courtside.Client.UI.Match.HeadTop;
using Courtside.Engine.UI;

namespace Courtside.Client.Tests.UI.Match.Skills;

/// <summary>The names over the players' heads kept apart within a frame, and a new frame placing them afresh.</summary>
public sealed class HeadTopStackTests
{
    private static UIRectangle Name(float x, float y) => UIRectangle.FromCenter(new Vector2(x, y), new Vector2(120, 20));

    [Fact]
    public void A_name_over_one_placed_before_it_goes_up_by_rows_a_clear_one_stays_and_the_next_frame_starts_again()
    {
        var stack = new HeadTopStack();
        const float row = 20 + HeadTopStack.Gap;

        Assert.Equal(0f, stack.Lift(1, Name(0, 0)));
        Assert.Equal(row, stack.Lift(1, Name(30, 0)));
        Assert.Equal(2 * row, stack.Lift(1, Name(-20, 0)));
        Assert.Equal(0f, stack.Lift(1, Name(300, 0)));
        Assert.Equal(0f, stack.Lift(2, Name(30, 5)));
    }

    [Fact]
    public void A_crowd_stacks_no_higher_than_its_rows()
    {
        var stack = new HeadTopStack();
        var lifts = Enumerable.Range(0, HeadTopStack.MaxRows + 3).Select(_ => stack.Lift(7, Name(0, 0))).ToList();

        Assert.Equal(HeadTopStack.MaxRows * (20 + HeadTopStack.Gap), lifts.Max());
    }
}
