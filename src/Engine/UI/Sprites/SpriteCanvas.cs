/*
 * Holds the pixels of one sprite while shapes and text are composited onto it. Fill asks a shape
 * for its distance and a paint for its colour at each pixel centre, and Blend lays the result over
 * what is there, so the order of calls is the order of layers. Shadow is a Fill of a grown and
 * moved shape, and Text blends glyph cover through the same Blend. ToPixels converts a copy at the
 * end and leaves the canvas unchanged.
 */
using System.Numerics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>How a shape is coloured at a point.</summary>
public delegate Color Paint(Vector2 p);

/// <summary>A picture being painted for an atlas: anti-aliased shapes composited over each other.</summary>
public sealed class SpriteCanvas
{
    /// <summary>
    /// Rows from the top, indexed y * Width + x. The colours are not multiplied by their alpha, and
    /// they start out fully transparent.
    /// </summary>
    private readonly Color[] pixels;

    public SpriteCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Center => new(Width / 2f, Height / 2f);

    public static Paint Solid(Color c) => _ => c;

    /// <summary>
    /// The share is (Y - y0) / (y1 - y0): from 3 to 55, Y = 29 gives 26 / 52 = 0.5. The span is at
    /// least 1, so equal ends do not divide by zero. Points beyond the ends are passed to Lerp
    /// unclamped.
    /// </summary>
    public static Paint Vertical(Color top, Color bottom, float y0, float y1) => p => Color.Lerp(top, bottom, (p.Y - y0) / MathF.Max(1f, y1 - y0));

    public static Paint Radial(Vector2 c, float r, Color inner, Color outer) => p => Color.Lerp(inner, outer, Vector2.Distance(p, c) / MathF.Max(1f, r));

    /// <summary>Paints a shape; <paramref name="feather"/> widens the soft edge (1 is a crisp anti-aliased edge).</summary>
    public void Fill(Sdf shape, Paint paint, float feather = 1f)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Samples the middle of the pixel, so a shape with whole-number edges covers its
                // pixels fully.
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var d = shape(p);
                // Cover falls from 1 to 0 across feather pixels centred on the outline: with 1 it
                // runs from half a pixel inside to half a pixel outside, with 14 from 7 inside to
                // 7 outside. The feather must be above zero.
                var cover = Math.Clamp(0.5f - (d / feather), 0f, 1f);
                if (cover <= 0f)
                {
                    continue;
                }
                var c = paint(p);
                Blend(x, y, c with { A = c.A * cover });
            }
        }
    }

    public void Fill(Sdf shape, Color color, float feather = 1f) => Fill(shape, Solid(color), feather);

    /// <summary>A soft shadow of a shape, moved by an offset.</summary>
    public void Shadow(Sdf shape, Vector2 offset, float blur, Color color) => Fill(Shapes.Move(Shapes.Grow(shape, blur * 0.25f), offset), color, blur);

    /// <summary>Stamps text centred on a point in a font file's glyphs; nothing when no face is given.</summary>
    public void Text(FontFace? face, string text, int pixelSize, Vector2 center, Color color)
    {
        if (face is null)
        {
            return;
        }
        var codepoints = text.Select(c => (int)c).ToList();
        // The codepoints are made distinct because ToDictionary throws on a repeated key.
        var glyphs = face.Rasterise(codepoints.Distinct().ToList(), pixelSize).ToDictionary(g => g.Codepoint);
        // A character without a glyph adds no width here and is skipped in the loop below, so the
        // text stays centred.
        var width = codepoints.Sum(c => glyphs.TryGetValue(c, out var g) ? g.Advance : 0);
        var x = (int)MathF.Round(center.X - (width / 2f));
        // Centres the line by the pixel size, not by the height of the glyphs, so texts of one
        // size line up whatever letters they hold.
        var top = (int)MathF.Round(center.Y - (pixelSize / 2f));
        foreach (var c in codepoints)
        {
            if (!glyphs.TryGetValue(c, out var g))
            {
                continue;
            }
            for (var gy = 0; gy < g.Height; gy++)
            {
                for (var gx = 0; gx < g.Width; gx++)
                {
                    var px = x + g.OffsetX + gx;
                    var py = top + g.OffsetY + gy;
                    var a = g.Coverage[(gy * g.Width) + gx] / 255f;
                    // Glyph pixels beyond the canvas are dropped, so text that is too wide is cut
                    // off at the edges.
                    if (a > 0f && px >= 0 && py >= 0 && px < Width && py < Height)
                    {
                        Blend(px, py, color with { A = color.A * a });
                    }
                }
            }
            x += g.Advance;
        }
    }

    /// <summary>The finished pixels; fully transparent pixels take their neighbours' colour so filtering leaves no dark fringe.</summary>
    public Color32[] ToPixels()
    {
        var result = new Color32[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            result[i] = pixels[i].ToColor32();
        }
        // Each pass carries colour one pixel further out, so two passes give a margin of 2 pixels.
        // Alpha stays 0, and the visible picture does not change.
        Bleed(result);
        Bleed(result);
        return result;
    }

    private void Bleed(Color32[] px)
    {
        // Reads from a copy, because reading the pixels being written would smear colour along the
        // scan in a single pass.
        var source = (Color32[])px.Clone();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width) + x;
                if (source[i].A != 0)
                {
                    continue;
                }
                int r = 0, g = 0, b = 0, n = 0;
                for (var dy = -1; dy <= 1; dy++)
                {
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        var nx = x + dx;
                        var ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= Width || ny >= Height)
                        {
                            continue;
                        }
                        var s = source[(ny * Width) + nx];
                        // Counts visible pixels, black ones included, and transparent ones
                        // coloured by the earlier pass. A transparent pixel with no colour would
                        // pull the average towards black.
                        if (s.A != 0 || (s.R | s.G | s.B) != 0)
                        {
                            r += s.R;
                            g += s.G;
                            b += s.B;
                            n++;
                        }
                    }
                }
                if (n > 0)
                {
                    px[i] = new Color32((byte)(r / n), (byte)(g / n), (byte)(b / n), 0);
                }
            }
        }
    }

    private void Blend(int x, int y, Color src)
    {
        var i = (y * Width) + x;
        var dst = pixels[i];
        // Source over destination: white at alpha 0.5 over opaque black gives alpha 1 and grey
        // 0.5. Over an empty pixel, dividing by the new alpha gives back the source colour
        // undarkened.
        var a = src.A + (dst.A * (1f - src.A));
        // Nothing is visible in either layer, and the division below would be by zero.
        if (a <= 0f)
        {
            return;
        }
        pixels[i] = new Color(
            ((src.R * src.A) + (dst.R * dst.A * (1f - src.A))) / a,
            ((src.G * src.A) + (dst.G * dst.A * (1f - src.A))) / a,
            ((src.B * src.A) + (dst.B * dst.A * (1f - src.A))) / a,
            a);
    }
}
