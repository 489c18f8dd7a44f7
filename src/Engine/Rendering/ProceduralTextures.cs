using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>Pictures generated in code for effects: soft dots for particles and blob shadows.</summary>
public static class ProceduralTextures
{
    public const int DefaultSize = 64;

    /// <summary>
    /// A white disc whose alpha falls from the centre to the rim; <paramref name="hardness"/> 0 fades all the way,
    /// 1 gives a sharp edge.
    /// </summary>
    public static Texture2D SoftDisc(int size = DefaultSize, float hardness = 0f, string name = "SoftDisc")
    {
        var texture = new Texture2D(size, size) { Name = name };
        var half = size / 2f;
        var solid = Math.Clamp(hardness, 0f, 0.999f);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var d = MathF.Sqrt((dx * dx) + (dy * dy));
                var t = Math.Clamp((1f - d) / (1f - solid), 0f, 1f);
                var alpha = t * t * (3f - (2f * t));
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha).ToColor32());
            }
        }
        texture.Apply();
        return texture;
    }
}
