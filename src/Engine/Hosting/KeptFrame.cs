using System.Diagnostics;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>
/// The window's picture kept between frames: each frame records what every drawable will paint and draws the frame
/// again only within the box where that record differs from the frame before. Where the window can show a part of its
/// back buffer without swapping it, the back buffer is the kept picture and only the box is shown; elsewhere the
/// picture is kept in a frame buffer of its own, copied whole to the window and swapped. Anything it cannot tell apart
/// is drawn whole: a drawable that keeps no record, the first frame, a new window size, a frame after a swap.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;
    private const int Nearest = 0x2600;

    /// <summary>How often the whole window is shown again, for what another window may have uncovered on a desktop that does not composite.</summary>
    private static readonly TimeSpan WholeShownEvery = TimeSpan.FromSeconds(1);

    private readonly nint blit;
    private readonly SubBufferCopy? subBuffer;
    private readonly FramePaint paint = new();
    private readonly List<IDrawable> drawn = new();
    private readonly Stopwatch sinceWholeShown = Stopwatch.StartNew();
    private RenderTexture2D picture;
    private bool created;
    private bool whole = true;
    private int width;
    private int height;

    private KeptFrame(nint blit, SubBufferCopy? subBuffer)
    {
        this.blit = blit;
        this.subBuffer = subBuffer;
    }

    /// <summary>A kept frame for the open window, or null when it can neither show part of its back buffer nor copy a picture to it.</summary>
    public static KeptFrame? ForWindow()
    {
        var subBuffer = SubBufferCopy.ForCurrentWindow();
        var blit = GraphicsRenderer.Export("glBlitFramebuffer") ?? 0;
        return subBuffer is not null || blit != 0 ? new KeptFrame(blit, subBuffer) : null;
    }

    /// <summary>True when the window's back buffer is the kept picture.</summary>
    public bool InBackBuffer => subBuffer is not null;

    /// <summary>The box drawn again in the last frame.</summary>
    public PaintRect LastDamage { get; private set; }

    /// <summary>
    /// Draws the world's frame into the kept picture; false (nothing drawn) when a drawable of this frame cannot record
    /// what it paints, so the caller draws the frame the usual way and swaps it.
    /// </summary>
    public bool Draw(World world, bool covered, Color clearColor)
    {
        world.ListDrawn(drawn);
        var w = Raylib.GetRenderWidth();
        var h = Raylib.GetRenderHeight();
        // A window resized since the size was read has a new back buffer of unknown content, shown the usual way.
        if (drawn.Exists(static d => d is not IPaintedDrawable) || w <= 0 || h <= 0 || (subBuffer is not null && subBuffer.WindowSize() != (w, h)))
        {
            whole = true;
            return false;
        }
        if (w != width || h != height)
        {
            (width, height) = (w, h);
            whole = true;
        }
        if (subBuffer is null)
        {
            Fit();
        }
        paint.Begin(width, height);
        if (!covered)
        {
            paint.Key.Add(clearColor.R).Add(clearColor.G).Add(clearColor.B).Add(clearColor.A);
            paint.Add(paint.Screen, null, null);
        }
        try
        {
            foreach (var d in drawn)
            {
                ((IPaintedDrawable)d).RecordPaint(paint);
            }
        }
        catch (Exception e) when (!world.ThrowHookExceptions)
        {
            Log.Exception(e, "Recording the frame");
            whole = true;
            return false;
        }
        LastDamage = whole ? paint.Screen : paint.Damage();
        whole = !Replay(world, subBuffer is null ? picture.Id : 0, LastDamage, covered, clearColor);
        return true;
    }

    /// <summary>
    /// Shows the frame drawn: the box drawn again, or the whole window now and then, from the back buffer without a
    /// swap; or, with a picture of its own, the whole picture copied to the window and swapped.
    /// </summary>
    public unsafe void Show()
    {
        if (subBuffer is null)
        {
            Rlgl.BindFramebuffer(ReadFramebuffer, picture.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, int, void>)blit)(0, 0, width, height, 0, 0, width, height, ColorBufferBit, Nearest);
            Rlgl.DisableFramebuffer();
            Raylib.EndDrawing();
            return;
        }
        var shown = LastDamage;
        if (sinceWholeShown.Elapsed >= WholeShownEvery)
        {
            sinceWholeShown.Restart();
            shown = paint.Screen;
        }
        if (!shown.IsEmpty)
        {
            subBuffer.Show(shown.X, height - shown.Bottom, shown.Width, shown.Height);
        }
        Raylib.PollInputEvents();
    }

    /// <summary>Draws the recorded frame once more, whole, into a frame buffer (0 for the window's back buffer): what the kept one must equal.</summary>
    public void DrawWhole(World world, uint framebuffer, bool covered, Color clearColor) => Replay(world, framebuffer, paint.Screen, covered, clearColor);

    /// <summary>The kept picture when it has a frame buffer of its own.</summary>
    public RenderTexture2D Picture => picture;

    public void Dispose()
    {
        if (created)
        {
            Raylib.UnloadRenderTexture(picture);
            created = false;
        }
    }

    private void Fit()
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

    /// <summary>Draws the recorded frame within the clip; false when a drawable failed, so what it drew is not known.</summary>
    private bool Replay(World world, uint framebuffer, PaintRect clip, bool covered, Color clearColor)
    {
        Rlgl.DrawRenderBatchActive();
        WindowTarget.Set(framebuffer, clip, height);
        FramePaint.Replaying = true;
        var drew = true;
        try
        {
            if (!covered)
            {
                Raylib.ClearBackground(clearColor);
            }
            foreach (var d in drawn)
            {
                try
                {
                    d.Draw();
                }
                catch (Exception e) when (!world.ThrowHookExceptions)
                {
                    Log.Exception(e, $"Drawing {d}");
                    drew = false;
                }
            }
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            FramePaint.Replaying = false;
            WindowTarget.Set(0, null, height);
            Rlgl.DisableFramebuffer();
        }
        return drew;
    }
}
