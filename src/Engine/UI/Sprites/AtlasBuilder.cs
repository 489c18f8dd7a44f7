/*
 * Holds sprites with their pixels and borders until Build sorts them, has Pack lay them out in
 * rows, and has Compose copy them into one texture and record their rectangles. Placements match
 * sprites by index alone, so Pack and Compose must receive the same ordered list. Build leaves the
 * collected sprites in place, so a later Build includes them again.
 */
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Sprites;

/// <summary>Collects painted sprites and packs them, tallest first, into one atlas texture.</summary>
public sealed class AtlasBuilder
{
    private const int Padding = 2;
    private const int MaxSize = 4096;

    private readonly List<(string Name, int W, int H, Color32[] Pixels, int L, int B, int R, int T)> items = new();

    public int Count => items.Count;

    public void Add(string name, SpriteCanvas canvas, int borderLeft = 0, int borderBottom = 0, int borderRight = 0, int borderTop = 0) =>
        items.Add((name, canvas.Width, canvas.Height, canvas.ToPixels(), borderLeft, borderBottom, borderRight, borderTop));

    /// <summary>Adds a nine-sliced sprite with the same border on every side.</summary>
    public void AddSliced(string name, SpriteCanvas canvas, int border) => Add(name, canvas, border, border, border, border);

    public UIAtlas Build(string name)
    {
        // Similar heights share a row, which wastes less space, and the ordinal name order settles
        // ties independently of culture.
        var order = items.OrderByDescending(i => i.H).ThenBy(i => i.Name, StringComparer.Ordinal).ToList();
        var width = 1024;
        while (true)
        {
            // Null means too tall at this width, so the width doubles from 1024 to 2048 to 4096;
            // at 4096 Pack accepts the result, which ends the loop.
            var placements = Pack(order, width, out var height);
            if (placements is not null)
            {
                // Rounds up to a power of two, at least 64: a packed height of 300 gives 512.
                var texHeight = 64;
                while (texHeight < height)
                {
                    texHeight *= 2;
                }
                return Compose(name, order, placements, width, texHeight);
            }
            width *= 2;
        }
    }

    private static List<(int X, int Y)>? Pack(List<(string Name, int W, int H, Color32[] Pixels, int L, int B, int R, int T)> order, int width, out int height)
    {
        var result = new List<(int, int)>(order.Count);
        int x = Padding, y = Padding, row = 0;
        foreach (var item in order)
        {
            // At width 1024, sprites 500 wide land at x 2 and 504; a third would start at 1006 and
            // so opens a new row.
            if (x + item.W + Padding > width)
            {
                x = Padding;
                y += row + Padding;
                row = 0;
            }
            result.Add((x, y));
            x += item.W + Padding;
            row = Math.Max(row, item.H);
        }
        height = y + row + Padding;
        return height > MaxSize && width < MaxSize ? null : result;
    }

    private static UIAtlas Compose(string name, List<(string Name, int W, int H, Color32[] Pixels, int L, int B, int R, int T)> order, List<(int X, int Y)> at, int width, int height)
    {
        var all = new Color32[width * height];
        var sprites = new List<UISpriteData>(order.Count);
        for (var i = 0; i < order.Count; i++)
        {
            var item = order[i];
            var (px, py) = at[i];
            for (var row = 0; row < item.H; row++)
            {
                // Copies one sprite row at a time because the atlas rows are longer: a sprite at
                // (2, 2) in a 1024 wide atlas starts at index 2050.
                Array.Copy(item.Pixels, row * item.W, all, ((py + row) * width) + px, item.W);
            }
            sprites.Add(new UISpriteData(item.Name, px, py, item.W, item.H, item.L, item.B, item.R, item.T));
        }
        var texture = new Texture2D(width, height) { Name = name, KeepsPixels = false };
        texture.SetPixels(all);
        return new UIAtlas(name, texture, sprites);
    }
}
