/*
 * Draws into one row-major array, sized once in the constructor, where pixel (x, y) sits at y *
 * Width + x and digits are laid out with y growing downward. Calls build on each other: shapes
 * overwrite what is there, while Grain and Shade rescale it, so they affect just what was painted
 * before them. Number passes its text to Digits, which paints through Rect and so shares its
 * clipping. The result leaves as the live array through Pixels or as a new texture through
 * ToTexture.
 */
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Avatar.Content;

/// <summary>Paints a part texture on the CPU: fills, bands, discs, grain and block digits, in pixel units.</summary>
public sealed class TexturePainter
{
    private const int DigitColumns = 3;
    private const int DigitRows = 5;

    /// <summary>
    /// Indexed by the digit itself; each string holds DigitRows * DigitColumns flags, row after row
    /// from the top, and '1' marks a painted cell.
    /// </summary>
    private static readonly string[] DigitRowsOf =
    {
        "111101101101111", "010110010010111", "111001111100111", "111001111001111", "101101111001001",
        "111100111001111", "111100111101111", "111001010010010", "111101111101111", "111101111001111",
    };

    private readonly Color32[] pixels;

    public TexturePainter(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Color32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The painted pixels themselves, for a painting made only to be handed over.</summary>
    public Color32[] Pixels => pixels;

    public void Fill(Color32 color) => Array.Fill(pixels, color);

    /// <summary>
    /// The loop limits clip the rectangle to the texture: x = -2 with w = 5 paints columns 0 to 2.
    /// A zero or negative size paints nothing.
    /// </summary>
    public void Rect(int x, int y, int w, int h, Color32 color)
    {
        for (var j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
        {
            for (var i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                pixels[(j * Width) + i] = color;
            }
        }
    }

    public void Disc(float cx, float cy, float radius, Color32 color)
    {
        for (var j = (int)(cy - radius); j <= (int)(cy + radius); j++)
        {
            for (var i = (int)(cx - radius); i <= (int)(cx + radius); i++)
            {
                // The bounds test comes per pixel because the loops run over the unclipped square
                // round the centre, which may reach past the edges.
                if (i >= 0 && j >= 0 && i < Width && j < Height && ((i - cx) * (i - cx)) + ((j - cy) * (j - cy)) <= radius * radius)
                {
                    pixels[(j * Width) + i] = color;
                }
            }
        }
    }

    /// <summary>A five-pointed star, the logo of several parts.</summary>
    public void Star(float cx, float cy, float radius, Color32 color)
    {
        for (var j = (int)(cy - radius); j <= (int)(cy + radius); j++)
        {
            for (var i = (int)(cx - radius); i <= (int)(cx + radius); i++)
            {
                if (i < 0 || j < 0 || i >= Width || j >= Height)
                {
                    continue;
                }
                var dx = i - cx;
                var dy = j - cy;
                var r = MathF.Sqrt((dx * dx) + (dy * dy));
                var a = MathF.Atan2(dx, -dy);
                // Splits the turn into five sectors and gives 1 on a point, 0 midway between two.
                // Straight up, a = 0 gives 1 and the full radius; at 36 degrees the fraction is
                // 0.5, giving 0 and 0.45 of the radius. The second % 1f brings negative angles
                // into range.
                var spike = MathF.Abs(((a / MathF.Tau * 5f) % 1f + 1f) % 1f - 0.5f) * 2f;
                if (r <= radius * (0.45f + (0.55f * spike)))
                {
                    pixels[(j * Width) + i] = color;
                }
            }
        }
    }

    /// <summary>Darkens or lightens every pixel a little by a fixed hash, so flat colours read as cloth or skin.</summary>
    public void Grain(int seed, float amount)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            // The products are expected to wrap on int overflow, which i reaches within a few
            // pixels. The result depends on index and seed alone, so equal sizes and seeds give
            // equal grain.
            var h = (uint)((i * 374761393) + (seed * 668265263));
            h = (h ^ (h >> 13)) * 1274126177u;
            // One hash byte becomes a factor centred on 1: an amount of 0.1 gives 0.95 to 1.05.
            var f = 1f + ((((h >> 8) & 0xFF) / 255f) - 0.5f) * amount;
            pixels[i] = Scale(pixels[i], f);
        }
    }

    /// <summary>Shades rows toward the top and bottom of a band, as light falls round a limb.</summary>
    public void Shade(int x, int y, int w, int h, float depth)
    {
        for (var j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
        {
            // Measured at the row's centre against the unclipped band, so a band cut by the edge
            // keeps its shading. With h = 10 and depth 0.4, the first row has t = 0.05 and a
            // factor of about 0.71.
            var t = (j - y + 0.5f) / h;
            var f = 1f - (depth * MathF.Pow(MathF.Abs((t * 2f) - 1f), 3f));
            for (var i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                pixels[(j * Width) + i] = Scale(pixels[(j * Width) + i], f);
            }
        }
    }

    /// <summary>A number in block digits centred on a point, each digit cell the given size.</summary>
    public void Number(int value, float cx, float cy, int cell, Color32 color, Color32? outline = null)
    {
        var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var digitWidth = (DigitColumns + 1) * cell;
        // The last digit's trailing gap is left out of the width. For 23 with cell 4 and cx 64,
        // the width is 2 * 16 - 4 = 28 and left is 50. The value must not be negative, as the
        // table has no minus sign.
        var left = (int)(cx - ((text.Length * digitWidth) - cell) / 2f);
        var top = (int)(cy - (DigitRows * cell / 2f));
        if (outline is { } edge)
        {
            // The widened digits go down first, so the ones painted next leave just a rim of them
            // visible.
            Digits(text, left, top, cell, digitWidth, edge, grow: Math.Max(1, cell / 3));
        }
        Digits(text, left, top, cell, digitWidth, color, grow: 0);
    }

    public Texture2D ToTexture(string name)
    {
        var texture = new Texture2D(Width, Height) { Name = name };
        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Clamps before the cast because a factor above 1 can push a channel past 255; alpha is kept.
    /// </summary>
    public static Color32 Scale(Color32 c, float f) =>
        new((byte)Math.Clamp(c.R * f, 0f, 255f), (byte)Math.Clamp(c.G * f, 0f, 255f), (byte)Math.Clamp(c.B * f, 0f, 255f), c.A);

    /// <summary>
    /// Expects t from 0 to 1, as nothing is clamped here, and returns an opaque colour whatever the
    /// alphas of a and b.
    /// </summary>
    public static Color32 Mix(Color32 a, Color32 b, float t) =>
        new((byte)(a.R + ((b.R - a.R) * t)), (byte)(a.G + ((b.G - a.G) * t)), (byte)(a.B + ((b.B - a.B) * t)), 255);

    private void Digits(string text, int left, int top, int cell, int digitWidth, Color32 color, int grow)
    {
        for (var k = 0; k < text.Length; k++)
        {
            var bits = DigitRowsOf[text[k] - '0'];
            for (var row = 0; row < DigitRows; row++)
            {
                for (var col = 0; col < DigitColumns; col++)
                {
                    if (bits[(row * DigitColumns) + col] == '1')
                    {
                        Rect(left + (k * digitWidth) + (col * cell) - grow, top + (row * cell) - grow, cell + (2 * grow), cell + (2 * grow), color);
                    }
                }
            }
        }
    }
}
