using Courtside.Client.Match;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Tests.Match;

public class CourtLookTests
{
    /// <summary>Below this summed channel difference a painted area and the line round it read as one blob.</summary>
    private const int LeastContrast = 120;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_centre_circle_paint_stands_apart_from_the_lines_that_draw_the_circle(int courtNo)
    {
        var look = CourtLook.Of(courtNo);
        Assert.True(Difference(look.CentreDisc, look.Line) >= LeastContrast, $"court {courtNo}: {look.CentreDisc} against {look.Line}");
    }

    private static int Difference(Color32 a, Color32 b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
