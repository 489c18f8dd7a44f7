using System.Numerics;
using Courtside.Engine.Graphics;
using Courtside.Engine.Mathematics;
using Raylib_cs;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Engine.Rendering;

/// <summary>Draws one camera's queue with Raylib: target, viewport, clear, matrices, then the draws.</summary>
internal sealed unsafe class GpuRenderer
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const float NoCutoff = -1f;

    /// <summary>GPU copies of meshes no camera drew for this many frames are released (after-images, old effects).</summary>
    private const int UnusedFrames = 600;

    private readonly Raylib_cs.Shader program;
    private readonly Raylib_cs.Material material;
    private readonly int lightDirLoc;
    private readonly int lightColorLoc;
    private readonly int ambientLoc;
    private readonly int viewPosLoc;
    private readonly int fogRangeLoc;
    private readonly int fogColorLoc;
    private readonly int fogAmountLoc;
    private readonly int tilingLoc;
    private readonly int cutoffLoc;
    private readonly int litLoc;
    private readonly Raylib_cs.Texture2D white;
    private readonly Dictionary<Mesh, int> lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> stale = new();
    private Vector3 fogColor;
    private int frame;

    public GpuRenderer()
    {
        program = Raylib.LoadShaderFromMemory(ShaderSources.Vertex, ShaderSources.Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = program;
        lightDirLoc = Raylib.GetShaderLocation(program, "lightDir");
        lightColorLoc = Raylib.GetShaderLocation(program, "lightColor");
        ambientLoc = Raylib.GetShaderLocation(program, "ambient");
        viewPosLoc = Raylib.GetShaderLocation(program, "viewPos");
        fogRangeLoc = Raylib.GetShaderLocation(program, "fogRange");
        fogColorLoc = Raylib.GetShaderLocation(program, "fogColor");
        fogAmountLoc = Raylib.GetShaderLocation(program, "fogAmount");
        tilingLoc = Raylib.GetShaderLocation(program, "texTiling");
        cutoffLoc = Raylib.GetShaderLocation(program, "alphaCutoff");
        litLoc = Raylib.GetShaderLocation(program, "lit");
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Ends a drawn frame; now and then frees the GPU copies of meshes that stopped being drawn.</summary>
    public void EndFrame()
    {
        frame++;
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
        var glY = target is null ? targetHeight - (top + h) : top;
        Rlgl.Viewport(x, glY, w, h);
        var cleared = new PaintRect(x, glY, w, h);
        if (target is null && WindowTarget.Clip is { } clip)
        {
            cleared = cleared.Intersect(new PaintRect(clip.X, targetHeight - clip.Bottom, clip.Width, clip.Height));
        }
        Clear(camera, cleared);
        if (target is null)
        {
            WindowTarget.Limit(WindowTarget.Clip);
        }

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
            if (!blending && item.Material.Mode != RenderMode.Opaque)
            {
                Rlgl.EnableColorBlend();
                blending = true;
            }
            Draw(item, cull, stats);
        }
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var item in queue.Blended)
        {
            Rlgl.SetBlendMode(item.Material.Mode == RenderMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
            Draw(item, cull, stats);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);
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
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(area.X, area.Y, area.Width, area.Height);
        if (camera.ClearFlags == CameraClearFlags.Depth)
        {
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
        SetVec3(lightDirLoc, Vector3.Normalize(direction));
        SetVec3(lightColorLoc, lightColor);
        SetVec3(ambientLoc, ToVector(settings.AmbientColor));
        SetVec3(viewPosLoc, view.Position);
        var range = settings.FogEnabled ? new Vector2(settings.FogStart, settings.FogEnd) : Vector2.Zero;
        Raylib.SetShaderValue(program, fogRangeLoc, range, ShaderUniformDataType.Vec2);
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
        material.Maps[0].Texture = m.MainTexture?.GpuTexture() ?? white;
        var c = m.Color.ToColor32();
        material.Maps[0].Color = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
        var tiling = new Vector4(m.MainTextureScale.X, m.MainTextureScale.Y, m.MainTextureOffset.X, m.MainTextureOffset.Y);
        Raylib.SetShaderValue(program, tilingLoc, tiling, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(program, cutoffLoc, m.Mode == RenderMode.Cutout ? m.AlphaCutoff : NoCutoff, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(program, litLoc, m.Shader.IsLit ? 1f : 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(program, fogAmountLoc, m.ReceivesFog ? 1f : 0f, ShaderUniformDataType.Float);
        SetVec3(fogColorLoc, m.Mode == RenderMode.Additive ? Vector3.Zero : fogColor);
        if (m.DoubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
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
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(cull);
        }
        stats.CountDraw(part.TriangleCount);
    }

    private void SetVec3(int location, Vector3 value) => Raylib.SetShaderValue(program, location, value, ShaderUniformDataType.Vec3);

    private static Vector3 ToVector(Color c) => new(c.R, c.G, c.B);
}
