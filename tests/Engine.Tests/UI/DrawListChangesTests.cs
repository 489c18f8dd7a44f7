/*
 * Checks how UIDrawListChanges finds the part of the screen that differs between two frames.
 * Compare remembers the list it was given, so each call is measured against the one before it and
 * the order of calls within a test matters. The List helper builds quads from the top-left with y
 * down, while QuadAt gives the expected box from the bottom-left with a margin on each side. Boxes
 * are joined with Union into one that encloses them all.
 */
using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Rendering;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Rendering;

namespace Courtside.Engine.Tests.UI;

public class DrawListChangesTests
{
    private static readonly PixelBox Screen = new(0, 0, 1280, 720);

    private readonly UIDrawListChanges changes = new();
    private readonly Texture2D atlas = new(4, 4);
    private readonly Texture2D other = new(4, 4);

    /// <summary>A list of quads, each given by its top-left corner on the screen (y down) and a size of 10 pixels.</summary>
    private UIDrawList List(params (float X, float Y, Texture2D Picture, byte Alpha)[] quads)
    {
        var list = new UIDrawList();
        // Each quad is given its corners in turn from the top-left, then top-right, bottom-right
        // and bottom-left.
        foreach (var (x, y, picture, alpha) in quads)
        {
            var c = new Color32(255, 255, 255, alpha);
            list.Add(
                TextureSource.Of(picture),
                new UIVertex(new Vector2(x, y), Vector2.Zero, c),
                new UIVertex(new Vector2(x + 10f, y), Vector2.UnitX, c),
                new UIVertex(new Vector2(x + 10f, y + 10f), Vector2.One, c),
                new UIVertex(new Vector2(x, y + 10f), Vector2.UnitY, c));
        }
        return list;
    }

    /// <summary>The box of the 10-pixel quad at a top-left corner, from the bottom-left, with the margin.</summary>
    private static PixelBox QuadAt(int x, int y) =>
        new(x - PixelBox.Margin, Screen.Height - y - 10 - PixelBox.Margin, 10 + (2 * PixelBox.Margin), 10 + (2 * PixelBox.Margin));

    [Fact]
    public void TheSameListTwiceChangesNothingAndTheFirstCoversEveryQuad()
    {
        // Nothing was compared before, so every quad counts as new.
        Assert.Equal(QuadAt(100, 100).Union(QuadAt(300, 50)), changes.Compare(List((100, 100, atlas, 255), (300, 50, other, 255)), Screen));
        // The second list is a new object with equal content, so the comparison has to go by
        // content and not by reference.
        Assert.True(changes.Compare(List((100, 100, atlas, 255), (300, 50, other, 255)), Screen).IsEmpty);
    }

    [Fact]
    public void AMovedFadedOrRepaintedQuadChangesWhereItWasAndWhereItIs()
    {
        changes.Compare(List((100, 100, atlas, 255), (300, 50, other, 255)), Screen);

        // The moved quad has to be redrawn at both places: the old one to clear it and the new one
        // to show it.
        Assert.Equal(QuadAt(300, 50).Union(QuadAt(320, 60)), changes.Compare(List((100, 100, atlas, 255), (320, 60, other, 255)), Screen));
        Assert.Equal(QuadAt(100, 100), changes.Compare(List((100, 100, atlas, 128), (320, 60, other, 255)), Screen));
        // The quads stay the same here; only a pixel of the texture changes, and that alone must
        // mark the quad that uses it.
        other.SetPixel(0, 0, new Color32(1, 2, 3));
        Assert.Equal(QuadAt(320, 60), changes.Compare(List((100, 100, atlas, 128), (320, 60, other, 255)), Screen));
        // Place and colour are unchanged, but the quad now takes its picture from another texture.
        Assert.Equal(QuadAt(320, 60), changes.Compare(List((100, 100, atlas, 128), (320, 60, atlas, 255)), Screen));
    }

    [Fact]
    public void QuadsAddedOrDroppedAtTheEndChangeOnlyTheirOwnPixels()
    {
        changes.Compare(List((100, 100, atlas, 255)), Screen);

        Assert.Equal(QuadAt(500, 500), changes.Compare(List((100, 100, atlas, 255), (500, 500, atlas, 255)), Screen));
        // The dropped quad still counts, because its old pixels have to be cleared.
        Assert.Equal(QuadAt(500, 500), changes.Compare(List((100, 100, atlas, 255)), Screen));
        Assert.Equal(QuadAt(100, 100), changes.Compare(List(), Screen));
    }

    [Fact]
    public void ChangesOffTheScreenAreCutToIt()
    {
        changes.Compare(List(), Screen);

        var changed = changes.Compare(List((1275, -5, atlas, 255)), Screen);

        // With a margin of 2 the box starts at x = 1275 - 2 = 1273 and y = 720 + 5 - 10 - 2 = 713.
        // The screen ends at 1280 and 720, which leaves 7 by 7.
        Assert.Equal(new PixelBox(1273, 713, 7, 7), changed);
    }
}
