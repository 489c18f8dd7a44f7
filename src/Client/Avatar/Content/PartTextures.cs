/*
 * Paints the pixels of a part from its slot letter, model and texture number and wraps them in a
 * texture. Paint first looks in a process-wide store of finished paintings, otherwise calls
 * PaintPixels, which picks the painter for the slot. Each painter lays a base colour, adds details
 * in order so that later ones cover earlier ones, and places them by the rectangles of PartLayout
 * that the meshes use as well. A pixel budget limits what the store keeps; a painting that is not
 * kept is made again from the same three values.
 */
using System.Collections.Concurrent;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Avatar.Content;

/// <summary>
/// Paints the texture of a part from its slot letter, model and texture number, so that every identifier gives its
/// own look: skin tones and faces for bodies, colours, stripes, numbers and logos for clothes, shoes and pieces.
/// </summary>
public static class PartTextures
{
    /// <summary>
    /// Base strength of the grain; the painters scale it, from half for skin and shoes to one and a
    /// half times for hair.
    /// </summary>
    private const float GrainAmount = 0.08f;
    private const int MaxJerseyNumber = 99;

    /// <summary>
    /// How many painted pixels the process keeps for the next world that asks for the same part (16 MB): a
    /// simulation builds the same six figures in every match in worlds of its own.
    /// </summary>
    private const long KeptPixelBudget = 4L * 1024 * 1024;

    /// <summary>
    /// Shared by all callers in the process, hence the concurrent dictionary. Entries are added by
    /// Paint and not removed, so a stored painter must not be painted on again.
    /// </summary>
    private static readonly ConcurrentDictionary<(char Slot, int Model, int Texture), TexturePainter> Painted = new();
    /// <summary>
    /// Sum of the pixels of the stored paintings, changed only through Interlocked. The budget of
    /// 4,194,304 holds 64 body or jersey paintings of 256 by 256.
    /// </summary>
    private static long keptPixels;

    private static long KeptPixels => Interlocked.Read(ref keptPixels);

    /// <summary>Whether the painting of a part is kept for later worlds.</summary>
    public static bool IsKept(char slot, int model, int texture) => Painted.ContainsKey((slot, model, texture));

    /// <summary>
    /// A new texture of the part. With <paramref name="keepPainting"/> the painting is done once per process while
    /// the budget lasts. Without it the pixels live only in the texture, which lets them go once they are on the GPU
    /// and paints them again when they are read (the figures' combined atlas reads them).
    /// </summary>
    public static Texture2D Paint(char slot, int model, int texture, string name, bool keepPainting = true)
    {
        var key = (slot, model, texture);
        // A stored painting is used even when the caller passes keepPainting as false; that flag
        // decides about storing and about the texture's own pixels, not about the lookup.
        if (!Painted.TryGetValue(key, out var painted))
        {
            painted = PaintPixels(slot, model, texture);
            var pixels = (long)painted.Width * painted.Height;
            // TryAdd comes last so that nothing is stored over budget or without being asked for.
            // If two threads paint the same part at once, only the one whose entry goes in adds to
            // the count, and the other still uses its own painting.
            if (keepPainting && KeptPixels + pixels <= KeptPixelBudget && Painted.TryAdd(key, painted))
            {
                Interlocked.Add(ref keptPixels, pixels);
            }
        }
        var result = painted.ToTexture(name);
        if (!keepPainting)
        {
            result.KeepsPixels = false;
            // The callback holds just the three identifying values, not the painter, so it doesn't
            // keep the pixels in memory. It relies on PaintPixels giving the same picture for the
            // same values.
            result.PaintAgainWith(() => PaintPixels(slot, model, texture).Pixels);
        }
        return result;
    }

    /// <summary>
    /// Letters without their own painter, such as the A of head pieces, go to Piece. A body's look
    /// depends on the texture number alone, although its model is still part of the store key.
    /// </summary>
    private static TexturePainter PaintPixels(char slot, int model, int texture) => slot switch
    {
        'B' => Body(texture),
        'H' => Hair(model, texture),
        'M' => HandDress(model, texture),
        'C' => Cloth(model, texture),
        'P' => Pants(model, texture),
        'S' => Shoes(model, texture),
        _ => Piece(model, texture),
    };

    /// <summary>The number printed on a jersey.</summary>
    public static int JerseyNumber(int model, int texture) => (((model * 10) + texture - 1) % MaxJerseyNumber) + 1;

    /// <summary>
    /// The three shaded quadrants are trunk, arms and legs as in PartLayout. The head quadrant at
    /// the origin is left unshaded, and the face is painted last so that grain doesn't touch it.
    /// </summary>
    private static TexturePainter Body(int texture)
    {
        var size = PartLayout.BodyTextureSize;
        var p = new TexturePainter(size, size);
        var skin = AvatarPalette.SkinTone(texture);
        p.Fill(skin);
        p.Grain(texture, GrainAmount * 0.5f);
        var half = size / 2;
        p.Shade(half, 0, half, half, 0.25f);
        p.Shade(0, half, half, half, 0.3f);
        p.Shade(half, half, half, half, 0.3f);
        Face(p, half, texture, skin);
        return p;
    }

    /// <summary>
    /// Positions are shares of the head region, which starts at the texture's origin, so no offset
    /// is added. With a region of 128 pixels the face is centred on column 64 and the eyes are near
    /// row 60.
    /// </summary>
    private static void Face(TexturePainter p, int region, int texture, Color32 skin)
    {
        var cx = region * 0.5f;
        var eyeY = region * 0.47f;
        var eyeGap = region * 0.075f;
        var eyeRadius = region * 0.028f;
        var dark = TexturePainter.Scale(skin, 0.45f);
        var brow = AvatarPalette.HairColor(texture + 1);
        foreach (var side in new[] { -1f, 1f })
        {
            // The white disc must come before the smaller dark one, which would otherwise be
            // covered.
            p.Disc(cx + (side * eyeGap), eyeY, eyeRadius * 1.35f, new Color32(245, 245, 240));
            p.Disc(cx + (side * eyeGap), eyeY, eyeRadius * 0.8f, new Color32(50, 34, 24));
            p.Rect((int)(cx + (side * eyeGap) - (eyeRadius * 1.6f)), (int)(eyeY - (eyeRadius * 2.6f)), (int)(eyeRadius * 3.2f), Math.Max(2, (int)(eyeRadius * 0.7f)), brow);
        }
        p.Rect((int)(cx - (region * 0.012f)), (int)(region * 0.5f), Math.Max(2, (int)(region * 0.024f)), (int)(region * 0.08f), TexturePainter.Scale(skin, 0.8f));
        // The texture number varies the mouth among three widths: 11, 12 or 14 pixels in a region
        // of 128.
        var mouthWidth = (int)(region * (0.09f + (0.01f * (texture % 3))));
        p.Rect((int)(cx - (mouthWidth / 2f)), (int)(region * 0.63f), mouthWidth, Math.Max(2, (int)(region * 0.018f)), dark);
        // These darker spots lie almost a quarter of the width from the face's centre, which is
        // about a quarter turn round the head, at the ears.
        p.Disc(cx - (region * 0.245f), region * 0.5f, region * 0.03f, TexturePainter.Scale(skin, 0.85f));
        p.Disc(cx + (region * 0.245f), region * 0.5f, region * 0.03f, TexturePainter.Scale(skin, 0.85f));
    }

    private static TexturePainter Hair(int model, int texture)
    {
        var size = PartLayout.HairTextureSize;
        var p = new TexturePainter(size, size);
        var hair = AvatarPalette.HairColor(texture);
        p.Fill(hair);
        // One darker column in three gives the look of strands.
        for (var x = 0; x < size; x += 3)
        {
            p.Rect(x, 0, 1, size, TexturePainter.Scale(hair, 0.78f));
        }
        // Models divisible by 4 get a band in the team colour; it goes over the strands and under
        // the grain.
        if (model % 4 == 0)
        {
            p.Rect(0, size / 2, size, size / 10, AvatarPalette.TeamColor(model, texture));
        }
        p.Grain(texture + model, GrainAmount * 1.5f);
        return p;
    }

    private static TexturePainter HandDress(int model, int texture)
    {
        var size = PartLayout.HandTextureSize;
        var p = new TexturePainter(size, size);
        var main = AvatarPalette.TeamColor(model, texture);
        var trim = AvatarPalette.TrimColor(model, texture);
        p.Fill(main);
        var bands = 1 + (texture % 3);
        for (var i = 0; i < bands; i++)
        {
            // Multiplying before dividing keeps the spacing even: with 64 pixels the bands start
            // at rows 8, 20 and 33.
            p.Rect(0, (size / 8) + (i * size / 5), size, size / 14, trim);
        }
        p.Rect(0, size - (size / 10), size, size / 10, trim);
        p.Grain(model * 7 + texture, GrainAmount);
        return p;
    }

    private static TexturePainter Cloth(int model, int texture)
    {
        var size = PartLayout.ClothTextureSize;
        var p = new TexturePainter(size, size);
        var main = AvatarPalette.TeamColor(model, texture);
        var trim = AvatarPalette.TrimColor(model, texture);
        var trunkHeight = (int)(size * PartLayout.ClothTrunk.Height);
        p.Fill(main);
        // The second remainder keeps the pattern within 0 to 3 for models below 1: model 0 gives
        // -1, then 3. Pattern 0 has no case and stays plain.
        var pattern = ((model - 1) % 4 + 4) % 4;
        switch (pattern)
        {
            case 1:
                p.Rect(0, (int)(trunkHeight * 0.42f), size, trunkHeight / 9, trim);
                break;
            case 2:
                for (var x = 0; x < size; x += size / 16)
                {
                    p.Rect(x, 0, Math.Max(1, size / 96), trunkHeight, TexturePainter.Mix(main, trim, 0.55f));
                }
                break;
            case 3:
                // The chest is at u 0.25, so the right half of the texture is the back, and this
                // pattern tints only that.
                p.Rect(size / 2, 0, size / 2, trunkHeight, TexturePainter.Mix(main, trim, 0.3f));
                break;
        }
        var side = size / 28;
        // The stripes run down the sides of the trunk, at u 0 and 0.5. The first and last hang
        // over the texture's edges and meet as one stripe where the tube closes.
        foreach (var x in new[] { 0, size / 2, size })
        {
            p.Rect(x - side, 0, 2 * side, trunkHeight, trim);
        }
        p.Rect(0, 0, size, size / 40 + 2, trim);
        p.Rect(0, trunkHeight - (size / 32), size, size / 32, trim);
        // Model 3 with texture 5 gives 35. Model 9 with texture 10 reaches 99, which the remainder
        // turns into 0 and so into number 1.
        var number = JerseyNumber(model, texture);
        // Light jerseys get dark digits and dark ones white, so the number stays readable on any
        // team colour.
        var ink = AvatarPalette.Luma(main) > 150 ? AvatarPalette.Ink : AvatarPalette.White;
        p.Number(number, size * 0.25f, trunkHeight * 0.36f, size / 64, ink, trim);
        // The back number uses a scale of 5 against 4 on the chest, from the whole-number
        // divisions 256 / 44 and 256 / 64.
        p.Number(number, size * 0.75f, trunkHeight * 0.34f, size / 44, ink, trim);
        p.Star(size * 0.19f, trunkHeight * 0.14f, size / 36f, trim);
        // Returns the sleeve strip to the plain colour after the trunk is done, so it has to come
        // before the cuff line below it.
        p.Rect(0, trunkHeight, size, size - trunkHeight, main);
        p.Rect(0, size - (size / 24), size, size / 24, trim);
        p.Grain(model * 13 + texture, GrainAmount * 0.6f);
        return p;
    }

    private static TexturePainter Pants(int model, int texture)
    {
        var size = PartLayout.PantsTextureSize;
        var p = new TexturePainter(size, size);
        // The colour index is one ahead of the jersey's, so pants and jersey with equal numbers
        // ask the palette for different entries.
        var main = AvatarPalette.TeamColor(model, texture + 1);
        var trim = AvatarPalette.TrimColor(model, texture + 1);
        p.Fill(main);
        var waistHeight = (int)(size * PartLayout.PantsWaist.Height);
        p.Rect(0, 0, size, size / 14, trim);
        var legTop = waistHeight;
        var legHeight = size - waistHeight;
        var stripe = Math.Max(2, size / 32);
        // The two stripes mirror each other: 0.375 is three quarters across the left leg's half
        // and 0.625 one quarter across the right's.
        p.Rect((int)(size * 0.375f) - stripe, legTop, 2 * stripe, legHeight, trim);
        p.Rect((int)(size * 0.625f) - stripe, legTop, 2 * stripe, legHeight, trim);
        p.Rect(0, size - (size / 14), size, size / 14, trim);
        p.Star(size * 0.25f, legTop + (legHeight * 0.75f), size / 18f, trim);
        p.Grain(model * 17 + texture, GrainAmount * 0.6f);
        return p;
    }

    private static TexturePainter Shoes(int model, int texture)
    {
        var size = PartLayout.ShoesTextureSize;
        var p = new TexturePainter(size, size);
        var main = AvatarPalette.TeamColor(model + 2, texture);
        var trim = AvatarPalette.TrimColor(model + 2, texture);
        p.Fill(main);
        var collar = (int)(size * PartLayout.ShoeCollarShare);
        p.Rect(0, collar - (size / 20), size, size / 20, trim);
        // With 128 pixels the collar ends at row 38 and the sole starts at row 90. The trim line
        // is drawn after the white so that it stays visible on the sole's upper edge.
        var soleTop = collar + (int)((size - collar) * 0.58f);
        p.Rect(0, soleTop, size, size - soleTop, AvatarPalette.White);
        p.Rect(0, soleTop, size, Math.Max(2, size / 40), trim);
        // Each shoe has half the texture, so these four values put two marks on each, at a quarter
        // and three quarters of its width.
        foreach (var u in new[] { 0.125f, 0.375f, 0.625f, 0.875f })
        {
            p.Rect((int)(size * u) - (size / 20), collar + ((soleTop - collar) / 3), size / 10, Math.Max(3, size / 24), trim);
        }
        p.Grain(model * 19 + texture, GrainAmount * 0.5f);
        return p;
    }

    private static TexturePainter Piece(int model, int texture)
    {
        var size = PartLayout.PieceTextureSize;
        var p = new TexturePainter(size, size);
        var main = AvatarPalette.TeamColor(model + 4, texture);
        var trim = AvatarPalette.TrimColor(model + 4, texture);
        p.Fill(main);
        p.Rect(0, size / 3, size, size / 6, trim);
        p.Rect(0, (size * 2) / 3, size, size / 12, trim);
        p.Grain(model * 23 + texture, GrainAmount * 0.5f);
        return p;
    }
}
