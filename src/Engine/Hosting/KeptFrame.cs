using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>
/// The window's picture kept between frames in a picture of its own: each frame records what every drawable will
/// paint, draws the frame again only within the box where that record differs from the frame before, and copies the
/// whole picture to the window. Anything it cannot tell apart is drawn whole: a drawable that keeps no record, the
/// first frame, a new window size.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    private readonly nint blit;

    private readonly FramePaint paint = new();
    private readonly List<IDrawable> drawn = new();
    private RenderTexture2D picture;
    private bool created;
    private bool whole = true;

    private KeptFrame(nint blit) => this.blit = blit;

    /// <summary>A kept frame for the open window, or null when its OpenGL cannot copy one picture to another.</summary>
    public static KeptFrame? ForWindow() => GraphicsRenderer.Export("glBlitFramebuffer") is { } blit ? new KeptFrame(blit) : null;

    /// <summary>The box drawn again in the last frame.</summary>
    public PaintRect LastDamage { get; private set; }

    /// <summary>
    /// Draws the world's frame into the kept picture and copies it to the window; false (nothing drawn) when a
    /// drawable of this frame cannot record what it paints, so the caller draws the frame the usual way.
    /// </summary>
    public bool Draw(World world, bool covered, Color clearColor)
    {
        world.ListDrawn(drawn);
        if (drawn.Exists(static d => d is not IPaintedDrawable))
        {
            whole = true;
            return false;
        }
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        if (width <= 0 || height <= 0)
        {
            whole = true;
            return false;
        }
        Fit(width, height);
        paint.Begin(width, height);
        if (!covered)
        {
            paint.Key.Add(clearColor.R).Add(clearColor.G).Add(clearColor.B).Add(clearColor.A);
            paint.Add(paint.Screen, null, null);
        }
        foreach (var d in drawn)
        {
            ((IPaintedDrawable)d).RecordPaint(paint);
        }
        LastDamage = whole ? paint.Screen : paint.Damage();
        whole = false;
        Replay(world, picture.Id, LastDamage, height, covered, clearColor);
        Show(picture.Id, width, height);
        return true;
    }

    /// <summary>Draws the recorded frame once more, whole, into another picture: what the kept one must equal.</summary>
    public void DrawWhole(World world, RenderTexture2D into, bool covered, Color clearColor)
    {
        var height = Raylib.GetRenderHeight();
        Replay(world, into.Id, new PaintRect(0, 0, Raylib.GetRenderWidth(), height), height, covered, clearColor);
        WindowTarget.Set(0, null, height);
    }

    /// <summary>The kept picture, for a check that reads it back.</summary>
    public RenderTexture2D Picture => picture;

    /// <summary>The next frame is drawn whole: something outside the record changed the kept picture or the window.</summary>
    public void Forget() => whole = true;

    public void Dispose()
    {
        if (created)
        {
            Raylib.UnloadRenderTexture(picture);
            created = false;
        }
    }

    private void Fit(int width, int height)
    {
        if (created && picture.Texture.Width == width && picture.Texture.Height == height)
        {
            return;
        }
        Dispose();
        picture = Raylib.LoadRenderTexture(width, height);
        created = true;
        whole = true;
    }

    private static void Replay(World world, uint framebuffer, PaintRect clip, int height, bool covered, Color clearColor)
    {
        Rlgl.DrawRenderBatchActive();
        WindowTarget.Set(framebuffer, clip, height);
        FramePaint.Replaying = true;
        try
        {
            if (!covered)
            {
                Raylib.ClearBackground(clearColor);
            }
            world.Draw();
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            FramePaint.Replaying = false;
            WindowTarget.Set(0, null, height);
            Rlgl.DisableFramebuffer();
        }
    }

    private unsafe void Show(uint framebuffer, int width, int height)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)blit)(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
        Rlgl.DisableFramebuffer();
    }
}
