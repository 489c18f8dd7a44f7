using Courtside.Engine.Rendering;

namespace Courtside.Engine.UI.Rendering;

/// <summary>
/// Where a frame's draw list differs from the one compared before it: the pixels of every quad that is new, gone or
/// changed (its corners, its colours or its picture), where it was and where it is.
/// </summary>
internal sealed class UIDrawListChanges
{
    private readonly List<UIVertex> lastVertices = new();
    private List<(IUITextureSource Source, int Version)> lastPictures = new();
    private List<(IUITextureSource Source, int Version)> pictures = new();

    /// <summary>Compares the list with the last one and keeps it for the next; boxes count from the bottom-left of a screen this high.</summary>
    public PixelBox Compare(UIDrawList list, PixelBox screen)
    {
        pictures.Clear();
        foreach (var batch in list.Batches)
        {
            var picture = (batch.Texture, batch.Texture.ContentVersion);
            for (var q = 0; q < batch.QuadCount; q++)
            {
                pictures.Add(picture);
            }
        }
        var vertices = list.Vertices;
        var quads = list.QuadCount;
        var lastQuads = lastVertices.Count / 4;
        var changed = PixelBox.Empty;
        for (var q = 0; q < Math.Max(quads, lastQuads); q++)
        {
            if (q < quads && q < lastQuads && pictures[q] == lastPictures[q] && SameQuad(vertices, q))
            {
                continue;
            }
            if (q < quads)
            {
                changed = changed.Union(Box(vertices, q, screen.Height));
            }
            if (q < lastQuads)
            {
                changed = changed.Union(Box(lastVertices, q, screen.Height));
            }
        }
        lastVertices.Clear();
        for (var i = 0; i < vertices.Count; i++)
        {
            lastVertices.Add(vertices[i]);
        }
        (lastPictures, pictures) = (pictures, lastPictures);
        return changed.Intersect(screen);
    }

    private bool SameQuad(IReadOnlyList<UIVertex> vertices, int quad)
    {
        for (var i = quad * 4; i < (quad * 4) + 4; i++)
        {
            var a = vertices[i];
            var b = lastVertices[i];
            if (a.Position != b.Position || a.UV != b.UV || a.Color != b.Color)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The pixels a quad covers, with a margin, from the bottom-left of the screen.</summary>
    private static PixelBox Box(IReadOnlyList<UIVertex> vertices, int quad, int screenHeight)
    {
        var first = vertices[quad * 4].Position;
        var min = first;
        var max = first;
        for (var i = (quad * 4) + 1; i < (quad * 4) + 4; i++)
        {
            min = System.Numerics.Vector2.Min(min, vertices[i].Position);
            max = System.Numerics.Vector2.Max(max, vertices[i].Position);
        }
        var x0 = (int)MathF.Floor(min.X) - PixelBox.Margin;
        var x1 = (int)MathF.Ceiling(max.X) + PixelBox.Margin;
        var y0 = screenHeight - (int)MathF.Ceiling(max.Y) - PixelBox.Margin;
        var y1 = screenHeight - (int)MathF.Floor(min.Y) + PixelBox.Margin;
        return new PixelBox(x0, y0, x1 - x0, y1 - y0);
    }
}
