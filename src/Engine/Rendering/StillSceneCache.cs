using System.Runtime.InteropServices;
using Courtside.Engine.Graphics;
using Raylib_cs;

namespace Courtside.Engine.Rendering;

/// <summary>
/// Draws a screen camera through off-screen pictures of the screen's size, following <see cref="StillScenePlan"/>:
/// the still picture (the settled solid draws, colour and depth) and the kept frame, in which only the changed
/// rectangle is drawn again each frame. With an overlay, a third picture keeps the frame with the overlay over it,
/// drawn again where either changed; the last picture is then copied to the screen whole. On a software rasterizer a
/// still scene with one small moving figure then costs the figure's pixels and a copy rather than every pixel shaded.
/// </summary>
internal sealed class StillSceneCache
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBits = 0x4000;
    private const int DepthBits = 0x100;
    private const string Name = "still scene";

    private readonly StillScenePlan plan = new();
    private RenderTexture2D still;
    private RenderTexture2D frame;
    private RenderTexture2D composed;
    private bool composedValid;
    private PixelBox lastChanged;
    private int width;
    private int height;

    /// <summary>The frame is drawn another way; the pictures are kept for later, but not what they show.</summary>
    public void Forget()
    {
        plan.Forget();
        composedValid = false;
    }

    /// <summary>Draws the camera's frame into the kept pictures, or returns false when it must be drawn the usual way.</summary>
    public bool Draw(GpuRenderer gpu, RenderView view, DrawQueue queue, RenderSettings settings, Light? light, RenderStats stats)
    {
        var screen = new PixelBox(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var (pass, changed) = plan.Next(view, queue, screen, settings, light);
        if (pass == StillPass.Direct)
        {
            composedValid = false;
            return false;
        }
        Rlgl.DrawRenderBatchActive();
        MakePictures(screen.Width, screen.Height);
        if (pass == StillPass.Rebuild)
        {
            DrawStill(gpu, view, queue, settings, light, stats);
        }
        if (!changed.IsEmpty)
        {
            Copy(still.Id, frame.Id, changed, ColorBits | DepthBits);
            DrawChanged(gpu, view, queue, settings, light, stats, changed);
        }
        lastChanged = changed;
        stats.CountCamera();
        return true;
    }

    /// <summary>
    /// Shows the frame drawn last on the screen, with the overlay over it when one is given; called once the frame's
    /// other cameras have drawn, since the overlay may show their pictures.
    /// </summary>
    public void Present(IScreenOverlay? overlay)
    {
        var screen = new PixelBox(0, 0, width, height);
        if (overlay is null)
        {
            composedValid = false;
            Copy(frame.Id, 0, screen, ColorBits);
        }
        else
        {
            var overlayChanged = overlay.Prepare(screen);
            Compose(overlay, composedValid ? lastChanged.Union(overlayChanged) : screen);
            Copy(composed.Id, 0, screen, ColorBits);
        }
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Release()
    {
        if (width > 0 && GraphicsDevice.Available)
        {
            Raylib.UnloadRenderTexture(still);
            Raylib.UnloadRenderTexture(frame);
            Raylib.UnloadRenderTexture(composed);
            GpuLedger.Gave(Name, Bytes);
        }
        width = 0;
        height = 0;
    }

    private void DrawStill(GpuRenderer gpu, RenderView view, DrawQueue queue, RenderSettings settings, Light? light, RenderStats stats)
    {
        Rlgl.EnableFramebuffer(still.Id);
        Rlgl.Viewport(0, 0, width, height);
        var c = view.Camera.BackgroundColor.ToColor32();
        Rlgl.ClearColor(c.R, c.G, c.B, c.A);
        Rlgl.ClearScreenBuffers();
        gpu.BeginScene(view.Camera, view, settings, light, flipped: false);
        var i = 0;
        foreach (var item in queue.Solid)
        {
            if (plan.IsKept(plan.Draws[i++].State))
            {
                gpu.DrawSolid(item, stats);
            }
        }
        gpu.EndScene();
        Rlgl.DrawRenderBatchActive();
    }

    private void DrawChanged(GpuRenderer gpu, RenderView view, DrawQueue queue, RenderSettings settings, Light? light, RenderStats stats, PixelBox changed)
    {
        Rlgl.EnableFramebuffer(frame.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(changed.X, changed.Y, changed.Width, changed.Height);
        gpu.BeginScene(view.Camera, view, settings, light, flipped: false);
        var i = 0;
        foreach (var item in queue.Solid)
        {
            var (state, box) = plan.Draws[i++];
            if (!plan.IsKept(state) && box.Overlaps(changed))
            {
                gpu.DrawSolid(item, stats);
            }
        }
        gpu.BeginBlended();
        foreach (var item in queue.Blended)
        {
            if (plan.Draws[i++].Box.Overlaps(changed))
            {
                gpu.DrawBlended(item, stats);
            }
        }
        gpu.EndScene();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    /// <summary>The kept frame with the overlay drawn over it, drawn again inside the changed rectangle.</summary>
    private void Compose(IScreenOverlay overlay, PixelBox changed)
    {
        composedValid = true;
        if (changed.IsEmpty)
        {
            return;
        }
        Copy(frame.Id, composed.Id, changed, ColorBits);
        Rlgl.EnableFramebuffer(composed.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(changed.X, changed.Y, changed.Width, changed.Height);
        overlay.DrawPrepared();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
    }

    private void MakePictures(int w, int h)
    {
        if (w == width && h == height)
        {
            return;
        }
        Release();
        still = Raylib.LoadRenderTexture(w, h);
        frame = Raylib.LoadRenderTexture(w, h);
        composed = Raylib.LoadRenderTexture(w, h);
        composedValid = false;
        width = w;
        height = h;
        GpuLedger.Took(Name, Bytes);
    }

    /// <summary>Copies a rectangle between targets (0 is the screen); the scissor test is off, so the whole rectangle is copied.</summary>
    private static void Copy(uint from, uint to, PixelBox box, int buffers)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        BlitFramebuffer(box.X, box.Y, box.Width, box.Height, box.X, box.Y, box.Width, box.Height, buffers);
    }

    /// <summary>Three pictures of four bytes a pixel, each with a depth buffer of four more.</summary>
    private long Bytes => 3L * width * height * 8;

    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);
}
