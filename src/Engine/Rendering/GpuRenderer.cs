/*
 * Renders a camera's sorted queue and then puts the graphics state back for whatever is drawn
 * next. DrawCamera sets the target, viewport and matrices, clears, stores the scene's light and
 * fog numbers, then passes solid and blended items to Draw. Draw syncs the mesh's GPU copy, takes
 * one of four shader programs from ProgramFor and fills the one shared Raylib material before each
 * draw call. Draw also notes the frame in lastDrawn, which EndFrame reads to find meshes that have
 * gone unused, so EndFrame must run once per frame.
 */
using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Raylib_cs;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Engine.Rendering;

/// <summary>Draws one camera's queue with Raylib: target, viewport, clear, matrices, then the draws.</summary>
internal sealed unsafe class GpuRenderer
{
    /// <summary>
    /// These are rlgl's own numbers for the face to cull.
    /// </summary>
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>GPU copies of meshes no camera drew for this many frames are released (after-images, old effects).</summary>
    private const int UnusedFrames = 600;

    private Raylib_cs.Material material;
    /// <summary>
    /// Indexed by 1 for textured plus 2 for cut-out; sceneSet uses the same index to tell which
    /// programs already hold the current camera's numbers.
    /// </summary>
    private readonly SurfaceProgram?[] programs = new SurfaceProgram?[4];
    private readonly bool[] sceneSet = new bool[4];
    private readonly Dictionary<Mesh, int> lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> stale = new();
    private Vector3 fogColor;
    private SceneUniforms scene;
    private int frame;

    public GpuRenderer() => material = Raylib.LoadMaterialDefault();

    /// <summary>Ends a drawn frame; now and then frees the GPU copies of meshes that stopped being drawn.</summary>
    public void EndFrame()
    {
        frame++;
        // The sweep runs every 600 frames, so a mesh outlives its last draw by 601 to 1200 frames:
        // one last drawn in frame 10 is kept at 600 (590 unused) and dropped at 1200.
        if (frame % UnusedFrames != 0)
        {
            return;
        }
        foreach (var (mesh, last) in lastDrawn)
        {
            if (frame - last > UnusedFrames)
            {
                stale.Add(mesh);
            }
        }
        foreach (var mesh in stale)
        {
            lastDrawn.Remove(mesh);
            mesh.Dispose();
        }
        stale.Clear();
    }

    public void DrawCamera(Camera camera, RenderView view, DrawQueue queue, RenderSettings settings, Light? light, RenderStats stats)
    {
        // Shapes still waiting in Raylib's batch are flushed first, or they would be drawn later
        // under this camera's viewport and matrices.
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        var target = camera.TargetTexture;
        int targetHeight;
        if (target is not null)
        {
            WindowTarget.Limit(null);
            Raylib.BeginTextureMode(target.Target());
            targetHeight = target.Height;
        }
        else
        {
            targetHeight = Raylib.GetRenderHeight();
        }
        var (x, top, w, h) = Viewport(camera, Raylib.GetRenderWidth());
        // OpenGL counts window rows from the bottom: in a 720-pixel window, a 360-pixel viewport
        // with its top at 0 starts at row 360. A texture target takes the top row unflipped.
        var glY = target is null ? targetHeight - (top + h) : top;
        Rlgl.Viewport(x, glY, w, h);
        var cleared = new PaintRect(x, glY, w, h);
        if (target is null && WindowTarget.Clip is { } clip)
        {
            // The clip is turned to bottom-up rows as well, so the clear leaves the window's
            // pixels outside it alone.
            cleared = cleared.Intersect(new PaintRect(clip.X, targetHeight - clip.Bottom, clip.Width, clip.Height));
        }
        Clear(camera, cleared);
        if (target is null)
        {
            // Clear can leave the scissor test switched off, so the window's limit is applied
            // after it.
            WindowTarget.Limit(WindowTarget.Clip);
        }

        // System.Numerics matrices multiply row vectors, Raylib's column vectors, hence the
        // transposes here and in Draw.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.DrawProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        var cull = target is null ? CullFront : CullBack;
        Rlgl.SetCullFace(cull);
        SetSceneUniforms(view, settings, light);

        // An opaque pixel replaces what was there, so it is written without the blend, which a software rasteriser
        // pays for by reading every covered pixel back; cut-outs keep it for the soft texels over their cut-off.
        Rlgl.DisableColorBlend();
        var blending = false;
        foreach (var item in queue.Solid)
        {
            // Blending stays on from the first item that is not opaque, so this relies on the
            // queue being sorted by mode.
            if (!blending && item.Material.Mode != RenderMode.Opaque)
            {
                Rlgl.EnableColorBlend();
                blending = true;
            }
            Draw(item, cull, stats);
        }
        Rlgl.EnableColorBlend();
        // Blended surfaces are still tested against solid depth but write none, so they cannot
        // hide one another.
        Rlgl.DisableDepthMask();
        foreach (var item in queue.Blended)
        {
            Rlgl.SetBlendMode(item.Material.Mode == RenderMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Draw(item, cull, stats);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
        // Depth writes must be on again before the next camera, because a depth clear obeys this
        // mask.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullBack);

        if (target is not null)
        {
            Raylib.EndTextureMode();
            WindowTarget.Restore();
        }
        else
        {
            Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        // EndTextureMode sets matrices of its own, so the saved ones go back only after it.
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
        stats.CountCamera();
    }

    /// <summary>
    /// The camera's viewport in pixels of what it draws into, row 0 at the top: its own picture, or the window, whose
    /// pixels may be more than the screen size the camera's rectangle is given in.
    /// </summary>
    public static (int X, int Top, int Width, int Height) Viewport(Camera camera, int windowWidth)
    {
        // A 2560-pixel window with a TargetWidth of 1280 gives scale 2, moving a rectangle's X
        // from 100 to 200. A zero TargetWidth falls back to 1 instead of dividing by zero.
        var scale = camera.TargetTexture is null && camera.TargetWidth > 0 ? (float)windowWidth / camera.TargetWidth : 1f;
        var rect = camera.PixelRect;
        return ((int)MathF.Round(rect.X * scale), (int)MathF.Round(rect.Y * scale), (int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale));
    }

    /// <summary>Clears the camera's pixels within <paramref name="area"/>, given in the target's own rows (row 0 at the bottom).</summary>
    private static void Clear(Camera camera, PaintRect area)
    {
        if (camera.ClearFlags == CameraClearFlags.Nothing || area.IsEmpty)
        {
            return;
        }
        // A clear ignores the viewport; only the scissor confines it to the area.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        if (camera.ClearFlags == CameraClearFlags.Depth)
        {
            // ClearScreenBuffers wipes colour and depth together, so colour writes are masked to
            // keep the earlier cameras' picture.
            Rlgl.ColorMask(false, false, false, false);
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }
        else
        {
            var c = camera.BackgroundColor.ToColor32();
            Rlgl.ClearColor(c.R, c.G, c.B, c.A);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.DisableScissorTest();
    }

    private void SetSceneUniforms(RenderView view, RenderSettings settings, Light? light)
    {
        var direction = light is not null ? light.Transform.Forward : settings.DefaultLightDirection;
        var lightColor = light is not null ? ToVector(light.Color) * light.Intensity : Vector3.One;
        fogColor = ToVector(settings.FogColor);
        var range = settings.FogEnabled ? new Vector2(settings.FogStart, settings.FogEnd) : Vector2.Zero;
        scene = new SceneUniforms(Vector3.Normalize(direction), lightColor, ToVector(settings.AmbientColor), view.Position, range);
        // Marks each program as out of date; ProgramFor then sends the new numbers only to those
        // this camera uses.
        Array.Clear(sceneSet);
    }

    /// <summary>The program for a material, made at its first use and given the camera's numbers at its first draw.</summary>
    private SurfaceProgram ProgramFor(Material m)
    {
        var textured = m.MainTexture is not null;
        var cutout = m.Mode == RenderMode.Cutout;
        var index = (textured ? 1 : 0) + (cutout ? 2 : 0);
        var program = programs[index] ??= new SurfaceProgram(textured, cutout);
        if (!sceneSet[index])
        {
            program.SetScene(scene);
            sceneSet[index] = true;
        }
        return program;
    }

    private void Draw(DrawItem item, int cull, RenderStats stats)
    {
        var part = GpuMesh.Sync(item.Mesh).Part(item.SubMesh);
        lastDrawn[item.Mesh] = frame;
        if (part.VertexCount == 0)
        {
            return;
        }
        var m = item.Material;
        var program = ProgramFor(m);
        material.Shader = program.Shader;
        if (m.MainTexture is { } texture)
        {
            material.Maps[0].Texture = texture.GpuTexture();
        }
        var c = m.Color.ToColor32();
        material.Maps[0].Color = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
        var tiling = new Vector4(m.MainTextureScale.X, m.MainTextureScale.Y, m.MainTextureOffset.X, m.MainTextureOffset.Y);
        // Additive surfaces fog toward black, since adding black changes nothing and they fade
        // out; the fog colour would brighten the picture instead.
        program.SetDraw(tiling, m.AlphaCutoff, m.Shader.IsLit, m.ReceivesFog, m.Mode == RenderMode.Additive ? Vector3.Zero : fogColor);
        if (m.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        // Such a material still writes depth; the mask is reopened right after the draw so later
        // items show.
        if (!m.WritesColor)
        {
            Rlgl.ColorMask(false, false, false, false);
        }
        Raylib.DrawMesh(part, material, Matrix4x4.Transpose(item.Model));
        if (!m.WritesColor)
        {
            Rlgl.ColorMask(true, true, true, true);
        }
        if (m.DoubleSided)
        {
            // The face is set again because it differs between window and texture targets.
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(cull);
        }
        stats.CountDraw(part.TriangleCount);
    }

    private static Vector3 ToVector(Color c) => new(c.R, c.G, c.B);
}
