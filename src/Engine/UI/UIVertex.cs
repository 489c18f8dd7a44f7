using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI;

/// <summary>One corner of a drawn quad: position, texture coordinate and colour.</summary>
public struct UIVertex
{
    public Vector2 Position;
    public Vector2 UV;
    public Color32 Color;

    public UIVertex(Vector2 position, Vector2 uv, Color32 color)
    {
        Position = position;
        UV = uv;
        Color = color;
    }
}
