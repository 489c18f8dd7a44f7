/*
 * Supplies glyphs when the faces before it in a font's chain lack them, by enlarging the pixels of
 * raylib's default font in whole steps. Each rasterise call picks its path by whether the graphics
 * device is available: real pictures, or zero-sized bitmaps that carry only an advance. Both paths
 * leave out code points they do not cover, which is how the calling font learns that a glyph is
 * missing.
 */
using Courtside.Engine.Graphics;
using Raylib_cs;

namespace Courtside.Engine.Fonts;

/// <summary>
/// The window library's built-in pixel font, the last resort when no font file is found. Without a window its pictures
/// are not loaded, so it gives metrics only: text is still measured and laid out, and draws nothing.
/// </summary>
public sealed class BuiltinFace : FontFace
{
    private const int BaseSize = 10;
    private const float MetricsOnlyAdvance = 0.6f;
    /// <summary>
    /// Bounds the metrics-only path, which has no loaded font to ask whether it holds a code point.
    /// </summary>
    private const int LastCodepoint = 255;

    public override string Name => "built-in";

    public override IReadOnlyList<GlyphBitmap> Rasterise(IReadOnlyList<int> codepoints, int pixelSize)
    {
        return GraphicsDevice.Available ? FromWindowFont(codepoints, pixelSize) : MetricsOnly(codepoints, pixelSize);
    }

    private static List<GlyphBitmap> MetricsOnly(IReadOnlyList<int> codepoints, int pixelSize)
    {
        // At 20 px this gives 12; the floor of 1 keeps the pen moving at tiny sizes.
        var advance = Math.Max(1, (int)MathF.Round(pixelSize * MetricsOnlyAdvance));
        return codepoints.Where(c => c <= LastCodepoint).Select(c => new GlyphBitmap(c, 0, 0, 0, 0, advance, Array.Empty<byte>())).ToList();
    }

    private static unsafe List<GlyphBitmap> FromWindowFont(IReadOnlyList<int> codepoints, int pixelSize)
    {
        var font = Raylib.GetFontDefault();
        // Integer division keeps the pixels square: 25 px gives scale 2, and anything under 20 px
        // gives 1.
        var scale = Math.Max(1, pixelSize / BaseSize);
        var result = new List<GlyphBitmap>();
        foreach (var cp in codepoints)
        {
            var index = Raylib.GetGlyphIndex(font, cp);
            var glyph = font.Glyphs[index];
            // The index lookup answers with a fallback glyph for an unknown code point, so the
            // value must be compared before the glyph is accepted.
            if (glyph.Value != cp)
            {
                continue;
            }
            var image = glyph.Image;
            var w = image.Width * scale;
            var h = image.Height * scale;
            var coverage = new byte[w * h];
            var bytesPerPixel = image.Format switch
            {
                PixelFormat.UncompressedGrayAlpha => 2,
                PixelFormat.UncompressedR8G8B8A8 => 4,
                _ => 1,
            };
            var src = (byte*)image.Data;
            for (var y = 0; y < h; y++)
            {
                for (var x = 0; x < w; x++)
                {
                    // Dividing by the scale repeats each source pixel: at scale 2, columns 4 and 5
                    // both read source column 2. The last byte of a pixel is its alpha, or its
                    // only channel.
                    var p = (((y / scale) * image.Width) + (x / scale)) * bytesPerPixel;
                    coverage[(y * w) + x] = src is null ? (byte)0 : src[p + bytesPerPixel - 1];
                }
            }
            var advance = (int)((font.Recs[index].Width + 1) * scale);
            // Centres the picture in the line box; this turns negative when the scaled picture is
            // taller than the requested size.
            var top = (pixelSize - h) / 2;
            result.Add(new GlyphBitmap(cp, w, h, 0, top, advance, coverage));
        }
        return result;
    }
}
