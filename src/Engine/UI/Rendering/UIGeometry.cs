using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Rendering;

/// <summary>
/// The quads of one widget in its own local space (y up), kept until the widget changes. Corners go top left,
/// bottom left, bottom right, top right.
/// </summary>
public sealed class UIGeometry
{
    private readonly List<UIVertex> vertices = new();
    private readonly List<IUITextureSource> textures = new();

    public int QuadCount => textures.Count;

    public IReadOnlyList<UIVertex> Vertices => vertices;

    public IReadOnlyList<IUITextureSource> Textures => textures;

    public void Clear()
    {
        vertices.Clear();
        textures.Clear();
    }

    /// <summary>Adds an axis-aligned quad from its bottom-left and top-right corners and texture coordinates (v down).</summary>
    public void AddQuad(IUITextureSource texture, Vector2 min, Vector2 max, Vector2 uvTopLeft, Vector2 uvBottomRight, Color32 color)
    {
        vertices.Add(new UIVertex(new Vector2(min.X, max.Y), uvTopLeft, color));
        vertices.Add(new UIVertex(min, new Vector2(uvTopLeft.X, uvBottomRight.Y), color));
        vertices.Add(new UIVertex(new Vector2(max.X, min.Y), uvBottomRight, color));
        vertices.Add(new UIVertex(max, new Vector2(uvBottomRight.X, uvTopLeft.Y), color));
        textures.Add(texture);
    }

    /// <summary>Adds a quad with four free corners: top left, bottom left, bottom right, top right.</summary>
    public void AddQuad(IUITextureSource texture, UIVertex topLeft, UIVertex bottomLeft, UIVertex bottomRight, UIVertex topRight)
    {
        vertices.Add(topLeft);
        vertices.Add(bottomLeft);
        vertices.Add(bottomRight);
        vertices.Add(topRight);
        textures.Add(texture);
    }
}
