/*
 * Turns styled characters into positioned glyphs in three steps: measure, break, place. Build
 * first stores an advance for each character, then BreakLines turns those advances into line
 * ranges through AddLine, and last Build walks the kept lines with a pen to place glyphs and total
 * the size. Each Build clears and refills the same lists, so results from an earlier call do not
 * survive the next one.
 */
using System.Numerics;
using Courtside.Engine.Fonts;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Text;

/// <summary>One glyph placed by a layout, in units from the text's top-left corner (y down).</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, float X, float Y, float Width, float Height, Color Color, int Line, int Index);

/// <summary>One line of a layout: the characters it holds and its width in units.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Breaks styled characters into lines (at spaces, around CJK characters, or anywhere in a word too long for a line)
/// and places their glyphs.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Runs parallel to the characters given to Build: advances[i] belongs to chars[i], already
    /// scaled and with the horizontal spacing added.
    /// </summary>
    private readonly List<float> advances = new();

    public List<TextLine> Lines { get; } = new();

    public List<PlacedGlyph> Glyphs { get; } = new();

    /// <summary>The size of the printed text in units.</summary>
    public Vector2 PrintedSize { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>True when lines had to be dropped to respect the line limit.</summary>
    public bool Clamped { get; private set; }

    /// <summary>
    /// Lays out the characters. <paramref name="wrapWidth"/> of infinity keeps each paragraph on one line;
    /// <paramref name="maxLines"/> of 0 allows any number of lines.
    /// </summary>
    public void Build(IReadOnlyList<StyledChar> chars, UIFont font, int fontSize, float scale, float spacingX, float spacingY, float wrapWidth, int maxLines)
    {
        Lines.Clear();
        Glyphs.Clear();
        advances.Clear();
        Clamped = false;
        LineHeight = UIFont.LineHeight(fontSize) * scale;
        foreach (var c in chars)
        {
            // A newline gets a zero entry instead of being skipped, because later steps look
            // advances up by character index.
            advances.Add(c.Codepoint == '\n' ? 0f : (font.Advance(c.Codepoint, fontSize) * scale) + spacingX);
        }
        BreakLines(chars, wrapWidth, spacingX);
        if (maxLines > 0 && Lines.Count > maxLines)
        {
            // Dropping happens before measuring, so PrintedSize covers only the lines that remain.
            Lines.RemoveRange(maxLines, Lines.Count - maxLines);
            Clamped = true;
        }
        var width = 0f;
        // One shift for the font size moves all glyphs vertically; it is not counted in
        // PrintedSize.
        var shift = font.CapCentreShift(fontSize) * scale;
        for (var li = 0; li < Lines.Count; li++)
        {
            var line = Lines[li];
            width = MathF.Max(width, line.Width);
            var top = li * (LineHeight + spacingY);
            var pen = 0f;
            for (var i = line.Start; i < line.End; i++)
            {
                var c = chars[i];
                var g = font.GetGlyph(c.Codepoint, fontSize);
                // A character without a drawable glyph adds nothing to the list, but the pen still
                // moves past it.
                if (g is { Page: not null })
                {
                    Glyphs.Add(new PlacedGlyph(g, pen + (g.OffsetX * scale), top + (g.OffsetY * scale) + shift, g.Width * scale, g.Height * scale, c.Color, li, i));
                }
                pen += advances[i];
            }
        }
        // Spacing counts only between lines: 3 lines of height 20 with spacing 4 give 60 + 8 = 68.
        var height = Lines.Count == 0 ? 0f : (Lines.Count * LineHeight) + ((Lines.Count - 1) * spacingY);
        PrintedSize = new Vector2(width, height);
    }

    /// <summary>
    /// Remembers the latest place to break and returns to it on overflow. With advances of 10, no
    /// spacing and a wrap width of 50, "ab cde" overflows at "e" (60), so the lines become "ab"
    /// (20) and "cde" (30).
    /// </summary>
    private void BreakLines(IReadOnlyList<StyledChar> chars, float wrapWidth, float spacingX)
    {
        var wrap = !float.IsPositiveInfinity(wrapWidth);
        var lineStart = 0;
        var lineWidth = 0f;
        var breakNext = -1;
        var breakEnd = -1;
        var breakWidth = 0f;
        for (var i = 0; i < chars.Count; i++)
        {
            var cp = chars[i].Codepoint;
            if (cp == '\n')
            {
                AddLine(lineStart, i, lineWidth, spacingX);
                lineStart = i + 1;
                lineWidth = 0f;
                breakNext = -1;
                continue;
            }
            var a = advances[i];
            // The gap after the last character does not count towards the limit. Requiring i >
            // lineStart leaves at least one character on a line, even when the wrap width is
            // narrower than that character.
            if (wrap && lineWidth + a - spacingX > wrapWidth && i > lineStart)
            {
                // A space that does not fit is swallowed by the break, so it neither ends this
                // line nor starts the next.
                if (cp == ' ')
                {
                    AddLine(lineStart, i, lineWidth, spacingX);
                    lineStart = i + 1;
                    lineWidth = 0f;
                    breakNext = -1;
                    continue;
                }
                if (breakNext > lineStart)
                {
                    AddLine(lineStart, breakEnd, breakWidth, spacingX);
                    lineStart = breakNext;
                    lineWidth = 0f;
                    // Characters between the break point and i move to the new line, so their
                    // width is summed again.
                    for (var k = lineStart; k < i; k++)
                    {
                        lineWidth += advances[k];
                    }
                }
                else
                {
                    AddLine(lineStart, i, lineWidth, spacingX);
                    lineStart = i;
                    lineWidth = 0f;
                }
                breakNext = -1;
            }
            if (cp == ' ')
            {
                // The line would end before the space and the next start after it; the saved width
                // therefore leaves the space out.
                breakNext = i + 1;
                breakEnd = i;
                breakWidth = lineWidth;
            }
            else if (IsCjk(cp) && i > lineStart)
            {
                breakNext = i;
                breakEnd = i;
                breakWidth = lineWidth;
            }
            lineWidth += a;
            if (IsCjk(cp))
            {
                // A break after this character replaces the one before it, so the line keeps as
                // many CJK characters as fit.
                breakNext = i + 1;
                breakEnd = i + 1;
                breakWidth = lineWidth;
            }
        }
        // Runs for empty text and after a final newline too, giving an empty line there.
        AddLine(lineStart, chars.Count, lineWidth, spacingX);
    }

    /// <summary>
    /// Each advance carries spacing, so one is taken off: two characters of 10 with spacing 2 sum
    /// to 24 and measure 22.
    /// </summary>
    private void AddLine(int start, int end, float width, float spacingX) =>
        Lines.Add(new TextLine(start, end, end > start ? MathF.Max(0f, width - spacingX) : 0f));

    /// <summary>
    /// Bounds are inclusive. Hangul syllables (from 0xAC00) and code points above 0xFFFF lie
    /// outside, so they offer no break point of their own.
    /// </summary>
    private static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x3000 and <= 0x303F;
}
