using System.Numerics;
using Courtside.Engine.Mathematics;
using Raylib_cs;
using Color = Courtside.Engine.Mathematics.Color;

namespace Courtside.Engine.Rendering;

/// <summary>Draws one camera's queue with Raylib: target, viewport, clear, matrices, then the draws.</summary>
internal sealed unsafe class GpuRenderer
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>GPU copies of meshes no camera drew for this many frames are released (after-images, old effects).</summary>
    private const int UnusedFrames = 600;

    private readonly SceneProgram plain;
    private readonly SceneProgram cutout;
    private Raylib_cs.Material material;
    private readonly Raylib_cs.Texture2D white;
    private readonly Dictionary<Mesh, int> lastDrawn = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> stale = new();
    private Vector3 fogColor;
    private Matrix4x4 savedProjection;
    private Matrix4x4 savedModelView;
    private int cull;
    private int frame;

    public GpuRenderer()
    {
        plain = new SceneProgram(ShaderSources.Fragment);
        cutout = new SceneProgram(ShaderSources.CutoutFragment);
        material = Raylib.LoadMaterialDefault();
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
        var target = camera.TargetTexture;
        int targetHeight;
        float scale;
        if (target is not null)
        {
            Raylib.BeginTextureMode(target.Target());
            target.MarkDrawn();
            targetHeight = target.Height;
            scale = 1f;
        }
        else
        {
            scale = camera.TargetWidth > 0 ? (float)Raylib.GetRenderWidth() / camera.TargetWidth : 1f;
            targetHeight = Raylib.GetRenderHeight();
        }
        var rect = camera.PixelRect;
        var x = (int)MathF.Round(rect.X * scale);
        var w = (int)MathF.Round(rect.Width * scale);
        var h = (int)MathF.Round(rect.Height * scale);
        var top = (int)MathF.Round(rect.Y * scale);
        var glY = target is null ? targetHeight - (top + h) : top;
        Rlgl.Viewport(x, glY, w, h);
        Clear(camera, x, glY, w, h);
        BeginScene(camera, view, settings, light, flipped: target is not null);
        foreach (var item in queue.Solid)
        {
            DrawSolid(item, stats);
        }
        BeginBlended();
        foreach (var item in queue.Blended)
        {
            DrawBlended(item, stats);
        }
        EndScene();
        if (target is not null)
        {
            Raylib.EndTextureMode();
        }
        else
        {
            Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        }
        stats.CountCamera();
    }

    /// <summary>
    /// Sets the camera's matrices, the depth test and the scene's light for the draws that follow, into whatever
    /// target and viewport are bound; a render texture's picture is drawn upside down, so its faces turn the other way.
    /// </summary>
    public void BeginScene(Camera camera, RenderView view, RenderSettings settings, Light? light, bool flipped)
    {
        savedProjection = Rlgl.GetMatrixProjection();
        savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.DrawProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.View));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        cull = flipped ? CullBack : CullFront;
        Rlgl.SetCullFace(cull);
        SetSceneUniforms(view, settings, light);
    }

    public void DrawSolid(DrawItem item, RenderStats stats) => Draw(item, stats);

    /// <summary>Blended draws test depth but leave it as the solid ones wrote it.</summary>
    public void BeginBlended() => Rlgl.DisableDepthMask();

    public void DrawBlended(DrawItem item, RenderStats stats)
    {
        Rlgl.SetBlendMode(item.Material.Mode == RenderMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
        Draw(item, stats);
    }

    public void EndScene()
    {
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    private static void Clear(Camera camera, int x, int y, int w, int h)
    {
        if (camera.ClearFlags == CameraClearFlags.Nothing)
        {
            return;
        }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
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
        var direction = Vector3.Normalize(light is not null ? light.Transform.Forward : settings.DefaultLightDirection);
        var lightColor = light is not null ? ToVector(light.Color) * light.Intensity : Vector3.One;
        fogColor = ToVector(settings.FogColor);
        var range = settings.FogEnabled ? new Vector2(settings.FogStart, settings.FogEnd) : Vector2.Zero;
        var ambient = ToVector(settings.AmbientColor);
        plain.SetScene(direction, lightColor, ambient, view.Position, range);
        cutout.SetScene(direction, lightColor, ambient, view.Position, range);
    }

    private void Draw(DrawItem item, RenderStats stats)
    {
        var part = GpuMesh.Sync(item.Mesh).Part(item.SubMesh);
        lastDrawn[item.Mesh] = frame;
        if (part.VertexCount == 0)
        {
            return;
        }
        var m = item.Material;
        var program = m.Mode == RenderMode.Cutout ? cutout : plain;
        material.Shader = program.Shader;
        material.Maps[0].Texture = m.MainTexture?.GpuTexture() ?? white;
        var c = m.Color.ToColor32();
        material.Maps[0].Color = new Raylib_cs.Color(c.R, c.G, c.B, c.A);
        var tiling = new Vector4(m.MainTextureScale.X, m.MainTextureScale.Y, m.MainTextureOffset.X, m.MainTextureOffset.Y);
        program.SetSurface(tiling, m.AlphaCutoff, m.Shader.IsLit, m.ReceivesFog, m.Mode == RenderMode.Additive ? Vector3.Zero : fogColor);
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

    private static Vector3 ToVector(Color c) => new(c.R, c.G, c.B);
}
