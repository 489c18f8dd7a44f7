/*
 * Checks that painted part textures are repeatable and independent of each other, and that a
 * painting is kept only when asked for. A part is identified by a letter and two numbers, while
 * the name only labels the result. Kept paintings outlast a single Paint call, so the order of
 * calls matters.
 */
using Courtside.Client.Avatar.Content;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Tests.Avatar;

public class PartTexturesTests
{
    [Fact]
    public void A_part_painted_again_is_a_texture_of_its_own_with_the_same_pixels()
    {
        var first = PartTextures.Paint('C', 3, 2, "first");
        var second = PartTextures.Paint('C', 3, 2, "second");

        Assert.NotSame(first, second);
        Assert.Equal("second", second.Name);
        Assert.True(first.Pixels.SequenceEqual(second.Pixels));

        var before = second.GetPixel(0, 0);
        // Writing to one texture must reach neither its sibling nor what a later Paint call
        // returns.
        first.SetPixel(0, 0, new Color32(1, 2, 3));
        Assert.Equal(before, second.GetPixel(0, 0));
        Assert.Equal(before, PartTextures.Paint('C', 3, 2, "third").GetPixel(0, 0));
    }

    [Fact]
    public void Other_parts_keep_their_own_look()
    {
        var cloth = PartTextures.Paint('C', 3, 2, "cloth");
        Assert.False(cloth.Pixels.SequenceEqual(PartTextures.Paint('C', 3, 3, "other texture").Pixels));
        Assert.False(cloth.Pixels.SequenceEqual(PartTextures.Paint('C', 4, 2, "other model").Pixels));
    }

    [Fact]
    public void A_part_painted_for_a_window_is_not_kept_beside_its_texture()
    {
        var shown = PartTextures.Paint('P', 9, 9, "shown", keepPainting: false);
        // Checked before the second Paint, which keeps its painting and turns this answer to true.
        Assert.False(PartTextures.IsKept('P', 9, 9));

        var kept = PartTextures.Paint('P', 9, 9, "kept");
        Assert.True(PartTextures.IsKept('P', 9, 9));
        Assert.True(shown.Pixels.SequenceEqual(kept.Pixels));
    }
}
