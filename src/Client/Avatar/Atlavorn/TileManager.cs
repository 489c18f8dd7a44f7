using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Client.Avatar.Atlavorn;

/// <summary>
/// Bakes a material's texture tiling into the pixels: a texture drawn n × n times becomes n × n smaller copies of
/// itself in a picture of its own size, so the atlas can show it with plain [0, 1] coordinates.
/// </summary>
public static class TileManager
{
    public static Texture2D TileTexture(Texture2D texture, Vector2 scale, Vector2 offset)
    {
        if (scale == Vector2.One && offset == Vector2.Zero)
        {
            return texture;
        }
        var mirrorX = scale.X < 0f;
        var mirrorY = scale.Y < 0f;
        var sx = MathF.Max(MathF.Abs(scale.X), Constants.MinTilingScale);
        var sy = MathF.Max(MathF.Abs(scale.Y), Constants.MinTilingScale);
        var cw = Math.Clamp((int)MathF.Round(texture.Width / sx), 1, Constants.MaxAtlasSize);
        var ch = Math.Clamp((int)MathF.Round(texture.Height / sy), 1, Constants.MaxAtlasSize);
        var dx = (int)(Fraction(offset.X) * cw);
        var dy = (int)(Fraction(offset.Y) * ch);
        var source = texture.Pixels;
        var result = new Color32[texture.Width * texture.Height];
        for (var j = 0; j < texture.Height; j++)
        {
            var row = Wrap((mirrorY ? ch - 1 - j : j) + dy, ch);
            var sourceRow = row * texture.Height / ch;
            for (var i = 0; i < texture.Width; i++)
            {
                var column = Wrap((mirrorX ? cw - 1 - i : i) + dx, cw);
                result[(j * texture.Width) + i] = source[(sourceRow * texture.Width) + (column * texture.Width / cw)];
            }
        }
        var tiled = new Texture2D(texture.Width, texture.Height) { Name = texture.Name };
        tiled.SetPixels(result);
        return tiled;
    }

    /// <summary>The fractional part in [0, 1), so a negative offset shifts the other way instead of reading outside.</summary>
    private static float Fraction(float value) => value - MathF.Floor(value);

    private static int Wrap(int value, int count) => ((value % count) + count) % count;
}
