/*
 * Draws a picture from an identity and a name without storing anything, so the same input gives
 * the same pixels. Png fills the canvas with a background colour, takes up to two letters from
 * Initials, scales and centres them, and has Draw paint each glyph into the shared pixel buffer.
 * PngImage then encodes that buffer.
 */
using System.Security.Cryptography;
using System.Text;

namespace Courtside.Server.Social;

/// <summary>A profile picture drawn for an identity: its initials (up to two) in white on a colour picked from its identifier.</summary>
public static class ProfilePicture
{
    public const int MinSize = 16;
    public const int MaxSize = 256;
    private const int MaxInitials = 2;
    private const int GlyphGap = 1;
    private const int Margin = 2;
    private const byte Ink = 0xFF;

    private static readonly (byte R, byte G, byte B)[] Backgrounds =
    [
        (0xC0, 0x39, 0x2B), (0xD3, 0x54, 0x00), (0x27, 0xAE, 0x60), (0x16, 0xA0, 0x85),
        (0x29, 0x80, 0xB9), (0x8E, 0x44, 0xAD), (0x2C, 0x3E, 0x50), (0x7F, 0x8C, 0x8D),
    ];

    /// <summary>The initials the picture shows: the first drawable character of the first two words, upper case.</summary>
    public static string Initials(string name) =>
        new(name.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.FirstOrDefault(c => InitialsFont.Glyph(c) is not null))
            .Where(c => c != default)
            .Take(MaxInitials)
            .Select(char.ToUpperInvariant)
            .ToArray());

    /// <summary>
    /// Does not check the size itself: the picture route refuses sides outside MinSize to MaxSize
    /// before calling.
    /// </summary>
    public static byte[] Png(string identity, string name, int width, int height)
    {
        // The first hash byte modulo the eight colours picks one, so reordering or resizing the
        // list recolours existing identities. A byte of 13 picks index 5.
        var (r, g, b) = Backgrounds[SHA256.HashData(Encoding.UTF8.GetBytes(identity))[0] % Backgrounds.Length];
        var rgb = new byte[width * height * 3];
        for (var i = 0; i < rgb.Length; i += 3)
        {
            (rgb[i], rgb[i + 1], rgb[i + 2]) = (r, g, b);
        }
        var initials = Initials(name);
        // A name without drawable characters leaves the plain background, and the division by the
        // text width is never reached.
        if (initials.Length > 0)
        {
            var textWidth = initials.Length * InitialsFont.Width + (initials.Length - 1) * GlyphGap;
            // Integer steps from left to right: the largest scale that fits inside the margins,
            // then two thirds of it. If 10 fits, 10 * 2 / 3 gives 6; if only 1 fits, the result 0
            // is raised to 1.
            var scale = Math.Max(1, Math.Min((width - 2 * Margin) / textWidth, (height - 2 * Margin) / InitialsFont.Height) * 2 / 3);
            var left = (width - textWidth * scale) / 2;
            var top = (height - InitialsFont.Height * scale) / 2;
            for (var n = 0; n < initials.Length; n++)
            {
                Draw(rgb, width, InitialsFont.Glyph(initials[n])!, left + n * (InitialsFont.Width + GlyphGap) * scale, top, scale);
            }
        }
        return PngImage.Encode(width, height, rgb);
    }

    private static void Draw(byte[] rgb, int width, byte[] rows, int left, int top, int scale)
    {
        for (var row = 0; row < InitialsFont.Height; row++)
        {
            for (var column = 0; column < InitialsFont.Width; column++)
            {
                // The leftmost column is the highest of the glyph's Width bits; clear bits keep
                // the background.
                if ((rows[row] & (1 << (InitialsFont.Width - 1 - column))) == 0)
                {
                    continue;
                }
                for (var dy = 0; dy < scale; dy++)
                {
                    // Byte offset of this run's first pixel. One fill covers scale pixels, since
                    // white has the same value in all three channels.
                    var start = ((top + row * scale + dy) * width + left + column * scale) * 3;
                    rgb.AsSpan(start, scale * 3).Fill(Ink);
                }
            }
        }
    }
}
