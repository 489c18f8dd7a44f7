using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>Texture and coordinate helpers of the combiner.</summary>
public static class Utils
{
    /// <summary>
    /// A texture coordinate of a part moved into its rectangle of the atlas, half a pixel inside each edge so that
    /// smooth sampling never reads the neighbour. A generated block maps every coordinate to its centre.
    /// </summary>
    public static Vector2 ReMapUV(Vector2 uv, int atlasWidth, int atlasHeight, AtlasRect rect, bool generated)
    {
        var u = generated ? 0.5f : uv.X;
        var v = generated ? 0.5f : uv.Y;
        var x = rect.X + 0.5f + ((rect.Width - 1) * u);
        var y = rect.Y + 0.5f + ((rect.Height - 1) * v);
        return new Vector2(x / atlasWidth, y / atlasHeight);
    }

    /// <summary>A coordinate outside [0, 1] brought back into it the way a repeating texture reads it.</summary>
    public static float WrapCoordinate(float value) => value is >= 0f and <= 1f ? value : value - MathF.Floor(value);

    public static Texture2D GenerateTexture(Color32 color)
    {
        var texture = new Texture2D(Constants.NullTextureSize, Constants.NullTextureSize) { Name = "Generated" };
        texture.Fill(color);
        return texture;
    }

    public static Color32 ToColor32(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Texture2D CopyTexture(Texture2D texture)
    {
        var copy = new Texture2D(texture.Width, texture.Height) { Name = texture.Name };
        copy.SetPixels(texture.Pixels);
        return copy;
    }

    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
