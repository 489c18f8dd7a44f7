/*
 * Carries each local quad to the screen, scales its alpha, drops it if nothing would show, and
 * adds it to the draw list whole or through WriteClipped. That method rejects quads outside the
 * region, passes on those the clip leaves unchanged, fades just the corners of tilted ones, and
 * splits upright ones into at most nine pieces, with Cuts choosing the lines and At building each
 * corner. The whole path relies on the corner order top left, bottom left, bottom right, top
 * right.
 */
using System.Numerics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.UI.Rendering;

/// <summary>
/// Moves a widget's local quads to the screen and cuts them to the panel's clip region on the CPU, so clipping needs no
/// scissor and never breaks a batch. Soft edges are cut at the fade lines so the fade stays linear inside each piece.
/// </summary>
internal static class UIQuadWriter
{
    private const float Epsilon = 0.01f;

    /// <summary>
    /// Scratch for the cut lines, one pair per thread and overwritten by each split quad. A thread
    /// static starts as null on every new thread, so WriteClipped creates the arrays on first use.
    /// Entries past the count returned by Cuts are stale.
    /// </summary>
    [ThreadStatic] private static float[]? cutsX;
    [ThreadStatic] private static float[]? cutsY;

    public static void Write(UIDrawList list, UIGeometry geometry, in Matrix3x2 toScreen, float alpha, in UIClip clip)
    {
        var verts = geometry.Vertices;
        var textures = geometry.Textures;
        // Allocated once outside the loop so the stack does not grow with the quad count.
        // WriteClipped may change it in place, which is harmless because the next quad refills all
        // four corners.
        Span<UIVertex> q = stackalloc UIVertex[4];
        for (var quad = 0; quad < textures.Count; quad++)
        {
            for (var i = 0; i < 4; i++)
            {
                var v = verts[(quad * 4) + i];
                v.Position = Vector2.Transform(v.Position, toScreen);
                // Adding 0.5 rounds to nearest: 255 at alpha 0.5 becomes 128. The clamp comes
                // before the byte cast so an alpha outside 0 to 1 cannot wrap around.
                v.Color = v.Color with { A = (byte)Math.Clamp((int)((v.Color.A * alpha) + 0.5f), 0, 255) };
                q[i] = v;
            }
            if (q[0].Color.A == 0 && q[1].Color.A == 0 && q[2].Color.A == 0 && q[3].Color.A == 0)
            {
                continue;
            }
            if (!clip.Active)
            {
                list.Add(textures[quad], q[0], q[1], q[2], q[3]);
                continue;
            }
            WriteClipped(list, textures[quad], q, clip);
        }
    }

    private static void WriteClipped(UIDrawList list, IUITextureSource texture, Span<UIVertex> q, in UIClip clip)
    {
        var minX = MathF.Min(MathF.Min(q[0].Position.X, q[1].Position.X), MathF.Min(q[2].Position.X, q[3].Position.X));
        var maxX = MathF.Max(MathF.Max(q[0].Position.X, q[1].Position.X), MathF.Max(q[2].Position.X, q[3].Position.X));
        var minY = MathF.Min(MathF.Min(q[0].Position.Y, q[1].Position.Y), MathF.Min(q[2].Position.Y, q[3].Position.Y));
        var maxY = MathF.Max(MathF.Max(q[0].Position.Y, q[1].Position.Y), MathF.Max(q[2].Position.Y, q[3].Position.Y));
        if (maxX <= clip.Left || minX >= clip.Right || maxY <= clip.Top || minY >= clip.Bottom)
        {
            return;
        }
        // Full alpha needs the quad clear of both fade bands: with edges 0 and 100 and softness
        // 10, it must lie within 10 to 90.
        var softInsideX = clip.SoftX <= 0f || (minX >= clip.Left + clip.SoftX && maxX <= clip.Right - clip.SoftX);
        var softInsideY = clip.SoftY <= 0f || (minY >= clip.Top + clip.SoftY && maxY <= clip.Bottom - clip.SoftY);
        if (minX >= clip.Left && maxX <= clip.Right && minY >= clip.Top && maxY <= clip.Bottom && softInsideX && softInsideY)
        {
            list.Add(texture, q[0], q[1], q[2], q[3]);
            return;
        }
        var axisAligned = MathF.Abs(q[0].Position.X - q[1].Position.X) < Epsilon && MathF.Abs(q[2].Position.X - q[3].Position.X) < Epsilon
            && MathF.Abs(q[0].Position.Y - q[3].Position.Y) < Epsilon && MathF.Abs(q[1].Position.Y - q[2].Position.Y) < Epsilon;
        if (!axisAligned)
        {
            for (var i = 0; i < 4; i++)
            {
                q[i].Color = Faded(q[i].Color, clip.Fade(q[i].Position));
            }
            list.Add(texture, q[0], q[1], q[2], q[3]);
            return;
        }

        var xs = cutsX ??= new float[6];
        var ys = cutsY ??= new float[6];
        // Taken from the corners, not from the minimum and maximum, so a mirrored quad keeps left
        // greater than right and At still samples its texture the right way round.
        var left = q[0].Position.X;
        var right = q[3].Position.X;
        var top = q[0].Position.Y;
        var bottom = q[1].Position.Y;
        var nx = Cuts(xs, minX, maxX, clip.Left, clip.Right, clip.SoftX);
        var ny = Cuts(ys, minY, maxY, clip.Top, clip.Bottom, clip.SoftY);
        for (var iy = 0; iy + 1 < ny; iy++)
        {
            for (var ix = 0; ix + 1 < nx; ix++)
            {
                var x0 = xs[ix];
                var x1 = xs[ix + 1];
                var y0 = ys[iy];
                var y1 = ys[iy + 1];
                // Skips slivers under a hundredth of a pixel, including those of a quad or clip
                // region with no width or height.
                if (x1 - x0 < Epsilon || y1 - y0 < Epsilon)
                {
                    continue;
                }
                var tl = At(q, left, right, top, bottom, x0, y0, clip);
                var bl = At(q, left, right, top, bottom, x0, y1, clip);
                var br = At(q, left, right, top, bottom, x1, y1, clip);
                var tr = At(q, left, right, top, bottom, x1, y0, clip);
                if (tl.Color.A == 0 && bl.Color.A == 0 && br.Color.A == 0 && tr.Color.A == 0)
                {
                    continue;
                }
                list.Add(texture, tl, bl, br, tr);
            }
        }
    }

    /// <summary>The cut lines inside [min, max] clamped to the clip edges, in ascending order.</summary>
    private static int Cuts(float[] into, float min, float max, float clipMin, float clipMax, float soft)
    {
        // A quad from 0 to 100 in a clip from 20 to 200 with softness 30 gives 20, 50 and 100, so
        // two pieces; the other fade line, 170, lies past the quad.
        var lo = MathF.Max(min, clipMin);
        var hi = MathF.Min(max, clipMax);
        var n = 0;
        into[n++] = lo;
        if (soft > 0f)
        {
            var a = clipMin + soft;
            var b = clipMax - soft;
            if (a > lo && a < hi)
            {
                into[n++] = a;
            }
            // The last test keeps the order ascending when the fade bands overlap: a clip from 0
            // to 100 with softness 60 has lines at 60 and 40, and 40 is dropped.
            if (b > lo && b < hi && b > into[n - 1])
            {
                into[n++] = b;
            }
        }
        into[n++] = hi;
        return n;
    }

    private static UIVertex At(Span<UIVertex> q, float left, float right, float top, float bottom, float x, float y, in UIClip clip)
    {
        // The signed division also serves mirrored quads: left 100, right 0 and x 25 give 0.75. An
        // edge with almost no length uses 0 to avoid dividing by zero.
        var fx = MathF.Abs(right - left) < Epsilon ? 0f : (x - left) / (right - left);
        var fy = MathF.Abs(bottom - top) < Epsilon ? 0f : (y - top) / (bottom - top);
        var upper = UIDrawList.Lerp(q[0], q[3], fx);
        var lower = UIDrawList.Lerp(q[1], q[2], fx);
        var v = UIDrawList.Lerp(upper, lower, fy);
        // Sets the exact cut position over the interpolated one, so neighbouring pieces share
        // identical corners and leave no seam.
        v.Position = new Vector2(x, y);
        v.Color = Faded(v.Color, clip.Fade(v.Position));
        return v;
    }

    private static Color32 Faded(Color32 c, float fade) => fade >= 1f ? c : c with { A = (byte)(c.A * fade) };
}
