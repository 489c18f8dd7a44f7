using System.Numerics;
using Courtside.Engine.Graphics;

namespace Courtside.Engine.UI.Rendering;

/// <summary>
/// Records what a draw list paints: each quad with the pixels of its corners' box and its corners, colours and
/// picture. A quad of a picture whose changes cannot be told counts as changed in every frame.
/// </summary>
internal static class UIPaint
{
    public static void Record(FramePaint paint, UIDrawList list)
    {
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            var version = VersionOf(batch.Texture);
            for (var q = batch.FirstQuad; q < batch.FirstQuad + batch.QuadCount; q++)
            {
                var low = new Vector2(float.MaxValue);
                var high = new Vector2(float.MinValue);
                for (var i = q * 4; i < (q * 4) + 4; i++)
                {
                    var v = vertices[i];
                    low = Vector2.Min(low, v.Position);
                    high = Vector2.Max(high, v.Position);
                    paint.Key.Add(v.Position).Add(v.UV).Add((v.Color.R << 24) | (v.Color.G << 16) | (v.Color.B << 8) | v.Color.A);
                }
                var rect = PaintRect.Around(low.X, low.Y, high.X, high.Y, paint.Screen);
                if (version is { } known)
                {
                    paint.Key.Add(known).Add(batch.Texture.FlipVertically);
                    paint.Add(rect, batch.Texture, null);
                }
                else
                {
                    paint.AddChanging(rect);
                }
            }
        }
    }

    private static int? VersionOf(IUITextureSource source) => source switch
    {
        TextureSource t => t.Texture.Version,
        RenderTextureSource r => r.Texture.Version,
        _ => null,
    };
}
