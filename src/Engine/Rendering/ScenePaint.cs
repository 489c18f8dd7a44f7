/*
 * Describes one camera's picture to a FramePaint as numbers and pixel rectangles, without drawing
 * anything. RenderSystem calls Record once per camera, after that camera's queue is filled and
 * sorted. Record first writes the camera's own entry and then one per queued draw, each time
 * adding the numbers to the paint's key before adding the rectangle they belong to. ScreenBox
 * works out a draw's rectangle in a static scratch array, so recording must stay on one thread at
 * a time.
 */
using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Records what a camera's queue paints: the camera's clear and scene numbers over its viewport, then each draw with
/// the window pixels its mesh's box covers on screen and every number the GPU draws it with.
/// </summary>
internal static class ScenePaint
{
    /// <summary>
    /// Smallest clip-space w still taken as in front of the eye; dividing by less would give huge
    /// or mirrored positions.
    /// </summary>
    private const float Epsilon = 1e-5f;

    private static readonly Vector3[] Corners = new Vector3[8];

    public static void Record(FramePaint paint, int ordinal, Camera camera, RenderView view, DrawQueue queue, RenderSettings settings, Light? light)
    {
        var target = camera.TargetTexture;
        var (x, top, w, h) = GpuRenderer.Viewport(camera, paint.Screen.Width);
        var viewport = new PaintRect(x, top, w, h);
        // A camera with a target texture is clipped to that texture's size, since its pixels are
        // not window pixels.
        var drawn = viewport.Intersect(target is null ? paint.Screen : new PaintRect(0, 0, target.Width, target.Height));
        if (target is not null)
        {
            paint.BeginTarget(camera);
        }
        // This is the camera's drawing projection, not view.Projection, which the visibility test
        // uses.
        var projection = camera.DrawProjectionMatrix;
        // These are the values shared by all of the camera's draws. Without a light, the settings'
        // default direction and plain white take its place. A new camera-wide setting that alters
        // the picture has to join this chain, or a change to it leaves the numbers the same.
        paint.Key.Add(ordinal).Add((int)camera.ClearFlags).Add(ToVector(camera.BackgroundColor)).Add(x).Add(top).Add(w).Add(h)
            .Add(view.View).Add(projection).Add(view.Position)
            .Add(light is not null ? light.Transform.Forward : settings.DefaultLightDirection)
            .Add(light is not null ? ToVector(light.Color) * light.Intensity : Vector4.One)
            .Add(ToVector(settings.AmbientColor)).Add(settings.FogEnabled).Add(settings.FogStart).Add(settings.FogEnd).Add(ToVector(settings.FogColor));
        paint.Add(drawn, camera, target);
        var viewProjection = view.View * projection;
        foreach (var item in queue.Solid)
        {
            RecordDraw(paint, ordinal, item, viewProjection, viewport, drawn);
        }
        foreach (var item in queue.Blended)
        {
            RecordDraw(paint, ordinal, item, viewProjection, viewport, drawn);
        }
        // EndTarget comes first in the brackets so that it runs for each target and closes the
        // BeginTarget above. The other two tests call Drew whatever it returns, because a camera
        // that does not clear its whole texture draws over older pixels, and the result can differ
        // even when the numbers are equal.
        if (target is not null && (paint.EndTarget() || camera.ClearFlags != CameraClearFlags.SolidColor || camera.Rect != ViewportRect.Full))
        {
            target.Drew();
        }
    }

    private static void RecordDraw(FramePaint paint, int ordinal, DrawItem item, Matrix4x4 viewProjection, PaintRect viewport, PaintRect drawn)
    {
        var m = item.Material;
        var texture = m.MainTexture;
        // Mesh and texture contents enter only as version numbers, so an edit that leaves the
        // version alone does not show here. A missing texture counts as version 0.
        paint.Key.Add(ordinal).Add(item.SubMesh).Add(item.Mesh.TopologyVersion).Add(item.Mesh.DataVersion).Add(item.Model)
            .Add((int)m.Mode).Add(ToVector(m.Color)).Add(m.MainTextureScale).Add(m.MainTextureOffset).Add(m.AlphaCutoff)
            .Add(m.Shader.IsLit).Add(m.ReceivesFog).Add(m.DoubleSided).Add(m.WritesColor).Add(texture?.Version ?? 0);
        paint.Add(ScreenBox(item.Mesh, item.Model * viewProjection, viewport, drawn), item.Mesh, texture);
    }

    /// <summary>The pixels of <paramref name="drawn"/> the mesh's box covers in the viewport; all of them when the box reaches behind the eye.</summary>
    private static PaintRect ScreenBox(Mesh mesh, Matrix4x4 toClip, PaintRect viewport, PaintRect drawn)
    {
        var (min, max) = mesh.VertexBox();
        for (var i = 0; i < Corners.Length; i++)
        {
            // The three low bits of i choose min or max for X, Y and Z: i = 5 (binary 101) gives
            // max X, min Y, max Z.
            Corners[i] = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
        }
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var corner in Corners)
        {
            var clip = Vector4.Transform(new Vector4(corner, 1f), toClip);
            // Written as a negated test so that a NaN w also ends here. One such corner makes the
            // projected box meaningless, so the whole drawn area is returned.
            if (!(clip.W > Epsilon))
            {
                return drawn;
            }
            var ndc = new Vector2(clip.X / clip.W, clip.Y / clip.W);
            low = Vector2.Min(low, ndc);
            high = Vector2.Max(high, ndc);
        }
        // Clip space has y pointing up and pixels have it pointing down, so high.Y gives the top
        // edge. In an 800 by 600 viewport at 0, 0, a low.X of -0.5 becomes 200 and a high.Y of 0.5
        // becomes 150.
        return PaintRect.Around(
            viewport.X + ((low.X + 1f) * 0.5f * viewport.Width),
            viewport.Y + ((1f - high.Y) * 0.5f * viewport.Height),
            viewport.X + ((high.X + 1f) * 0.5f * viewport.Width),
            viewport.Y + ((1f - low.Y) * 0.5f * viewport.Height),
            drawn);
    }

    private static Vector4 ToVector(Color c) => new(c.R, c.G, c.B, c.A);
}
