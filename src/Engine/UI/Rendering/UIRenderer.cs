/*
 * Draws the list through Rlgl between two flushes. The first sends earlier geometry under its own
 * state; the last must precede re-enabling culling, because queued quads take the state in force
 * when they are flushed. Depth testing stays off on return.
 */
using Raylib_cs;

namespace Courtside.Engine.UI.Rendering;

/// <summary>Sends a draw list to the GPU: one textured quad batch per run of quads that share a texture.</summary>
internal static class UIRenderer
{
    private const int QuadsPerChunk = 2048;

    public static void Submit(UIDrawList list)
    {
        var verts = list.Vertices;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        foreach (var batch in list.Batches)
        {
            var texture = batch.Texture.GetGpuTexture();
            var flip = batch.Texture.FlipVertically;
            var end = batch.FirstQuad + batch.QuadCount;
            for (var start = batch.FirstQuad; start < end; start += QuadsPerChunk)
            {
                // A batch of 5000 quads goes out as 2048, 2048 and 904.
                var count = Math.Min(QuadsPerChunk, end - start);
                // Has to come before the chunk's vertices, since it flushes the buffer if they
                // would not fit.
                Rlgl.CheckRenderBatchLimit(count * 4);
                Rlgl.SetTexture(texture.Id);
                Rlgl.Begin((int)DrawMode.Quads);
                for (var i = start * 4; i < (start + count) * 4; i++)
                {
                    var v = verts[i];
                    Rlgl.Color4ub(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
                    // Flipped sources store their rows bottom up, so v is mirrored here and the
                    // stored vertices stay untouched.
                    Rlgl.TexCoord2f(v.UV.X, flip ? 1f - v.UV.Y : v.UV.Y);
                    Rlgl.Vertex2f(v.Position.X, v.Position.Y);
                }
                Rlgl.End();
                Rlgl.SetTexture(0);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }
}
