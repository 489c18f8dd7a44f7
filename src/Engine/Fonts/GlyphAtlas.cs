/*
 * Places each glyph picture at a cursor that moves right along a row, then down to a new row, then
 * on to a new page. Adding a bitmap reserves a rectangle, uploads the pixels there and returns a
 * glyph holding the page and its texture coordinates. The cursor and row height describe only the
 * last page; earlier pages are not revisited, and space is never reclaimed.
 */
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Fonts;

/// <summary>Packs glyph pictures into texture pages, row by row, as they are first needed.</summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    private const int Padding = 1;

    private readonly List<Texture2D> pages = new();
    private int cursorX = Padding;
    private int cursorY = Padding;
    private int rowHeight;

    public IReadOnlyList<Texture2D> Pages => pages;

    public Glyph Add(GlyphBitmap bitmap)
    {
        // Empty pictures and those over 1022 pixels on a side take no space. The glyph keeps its
        // advance but has no page, so text still spaces correctly.
        if (bitmap.Width == 0 || bitmap.Height == 0 || bitmap.Width > PageSize - (2 * Padding) || bitmap.Height > PageSize - (2 * Padding))
        {
            return new Glyph
            {
                Codepoint = bitmap.Codepoint,
                Advance = bitmap.Advance,
                OffsetX = bitmap.OffsetX,
                OffsetY = bitmap.OffsetY,
                Width = 0,
                Height = 0,
            };
        }
        var page = Reserve(bitmap.Width, bitmap.Height, out var x, out var y);
        var block = new Color32[bitmap.Width * bitmap.Height];
        for (var i = 0; i < block.Length; i++)
        {
            // White with coverage as alpha lets the drawing colour tint the glyph.
            block[i] = new Color32(255, 255, 255, bitmap.Coverage[i]);
        }
        page.SetPixels(x, y, bitmap.Width, bitmap.Height, block);
        return new Glyph
        {
            Codepoint = bitmap.Codepoint,
            Advance = bitmap.Advance,
            OffsetX = bitmap.OffsetX,
            OffsetY = bitmap.OffsetY,
            Width = bitmap.Width,
            Height = bitmap.Height,
            Page = page,
            U0 = (float)x / PageSize,
            V0 = (float)y / PageSize,
            U1 = (float)(x + bitmap.Width) / PageSize,
            V1 = (float)(y + bitmap.Height) / PageSize,
        };
    }

    private Texture2D Reserve(int w, int h, out int x, out int y)
    {
        if (pages.Count == 0)
        {
            NewPage();
        }
        // With the cursor at 1000, a 30 pixel wide glyph needs 1031 and wraps. This must come
        // before the height check, because wrapping moves the cursor down.
        if (cursorX + w + Padding > PageSize)
        {
            cursorX = Padding;
            cursorY += rowHeight + Padding;
            rowHeight = 0;
        }
        if (cursorY + h + Padding > PageSize)
        {
            NewPage();
        }
        x = cursorX;
        y = cursorY;
        cursorX += w + Padding;
        // The tallest glyph so far sets how far the next row drops, so rows cannot overlap.
        rowHeight = Math.Max(rowHeight, h);
        return pages[^1];
    }

    private void NewPage()
    {
        // Once on the GPU a page takes each new glyph as a block of its own, so its 4 MB copy is not kept.
        var page = new Texture2D(PageSize, PageSize) { Name = $"glyphs{pages.Count}", KeepsPixels = false };
        // The gaps match the glyphs in colour and differ only in alpha, so filtering at an edge
        // blends no other colour in.
        page.Fill(new Color32(255, 255, 255, 0));
        pages.Add(page);
        cursorX = Padding;
        cursorY = Padding;
        rowHeight = 0;
    }
}
