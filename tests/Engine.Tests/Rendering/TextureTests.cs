/*
 * Checks block copies, resizing and upload bookkeeping for Texture2D without a window. Numbered()
 * fills a texture with Code(x, y), so each pixel carries its own coordinates and a misplaced one
 * shows where it came from. The last test uses StaleRows alone, which tracks the span of rows
 * changed since it was last cleared.
 */
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Tests.Rendering;

public class TextureTests
{
    /// <summary>
    /// The byte casts wrap above 255, so codes are unique only in textures up to 256 pixels a side.
    /// </summary>
    private static Color32 Code(int x, int y) => new((byte)x, (byte)y, 0);

    private static Texture2D Numbered(int w, int h)
    {
        var t = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                t.SetPixel(x, y, Code(x, y));
            }
        }
        return t;
    }

    [Fact]
    public void BlocksCopyIntoAnAtlasAtTheirPlaceRowByRow()
    {
        var picture = Numbered(3, 2);
        var atlas = new Texture2D(8, 4);
        // The block fills columns 4 to 6 and rows 1 to 2, so picture pixel (2, 1) lands on (6, 2),
        // while columns 3 and 7 stay untouched.
        atlas.SetPixels(4, 1, 3, 2, picture.GetPixels());

        Assert.Equal(picture.GetPixels(), atlas.GetPixels(4, 1, 3, 2));
        Assert.Equal(Code(2, 1), atlas.GetPixel(6, 2));
        Assert.Equal(default, atlas.GetPixel(3, 1));
        Assert.Equal(default, atlas.GetPixel(7, 1));
        Assert.Equal(new[] { Code(1, 0), Code(2, 0) }, picture.GetPixels(1, 0, 2, 1));
    }

    /// <summary>
    /// In turn: 6 + 3 passes the width 8, x is negative, 3 + 2 passes the height 4, and the width
    /// is negative.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 3, 2)]
    [InlineData(-1, 0, 3, 2)]
    [InlineData(0, 3, 3, 2)]
    [InlineData(0, 0, -1, 2)]
    public void BlocksReachingOutsideAreRefused(int x, int y, int w, int h)
    {
        var atlas = new Texture2D(8, 4);
        Assert.Throws<ArgumentOutOfRangeException>(() => atlas.GetPixels(x, y, w, h));
        // Max keeps the array length from going negative, which would throw before SetPixels is
        // reached.
        Assert.Throws<ArgumentOutOfRangeException>(() => atlas.SetPixels(x, y, w, h, new Color32[Math.Max(0, w * h)]));
    }

    [Fact]
    public void ABlockOfTheWrongLengthIsRefused() =>
        Assert.Throws<ArgumentException>(() => new Texture2D(4, 4).SetPixels(0, 0, 2, 2, new Color32[3]));

    [Fact]
    public void ResizingPicksTheNearestPixel()
    {
        var t = Numbered(4, 2);
        t.Resize(2, 4);
        Assert.Equal((2, 4), (t.Width, t.Height));
        // Halving the width picks columns 0 and 2; doubling the height shows each row twice.
        Assert.Equal(new[] { Code(0, 0), Code(2, 0), Code(0, 0), Code(2, 0), Code(0, 1), Code(2, 1), Code(0, 1), Code(2, 1) }, t.GetPixels());
    }

    [Fact]
    public void TheRowsSentAgainSpanEveryChangeSinceTheLastUploadAndNoMore()
    {
        var rows = default(StaleRows);
        Assert.False(rows.Any);

        // Marks merge into one span from the lowest top to the highest bottom; 45 to 47 already
        // lies inside.
        rows.Mark(40, 52);
        rows.Mark(10, 12);
        rows.Mark(45, 47);
        Assert.Equal((10, 52), (rows.Top, rows.Bottom));
        Assert.False(rows.Covers(64));

        rows.Clear();
        rows.Mark(60, 64);
        Assert.Equal((60, 64), (rows.Top, rows.Bottom));
        // Joined with 60 to 64 this spans 0 to 64, so all rows count as covered although the
        // middle ones were not marked.
        rows.Mark(0, 1);
        Assert.True(rows.Covers(64));
    }
}
