using Raylib_cs;

namespace Courtside.Engine.Graphics;

/// <summary>
/// Where the window's draws go: the window itself, or the kept frame's picture, and the rectangle they are limited
/// to. Drawing into a camera's own picture leaves both and comes back with <see cref="Restore"/>.
/// </summary>
internal static class WindowTarget
{
    [ThreadStatic] private static uint framebuffer;
    [ThreadStatic] private static PaintRect? clip;
    [ThreadStatic] private static int height;

    public static PaintRect? Clip => clip;

    /// <summary>Draws the window into a frame buffer (0 for the window itself), limited to a rectangle when one is given.</summary>
    public static void Set(uint frameBuffer, PaintRect? limit, int windowHeight)
    {
        framebuffer = frameBuffer;
        clip = limit;
        height = windowHeight;
        Restore();
    }

    /// <summary>Binds the window's frame buffer again and limits drawing to its rectangle.</summary>
    public static void Restore()
    {
        if (framebuffer != 0)
        {
            Rlgl.EnableFramebuffer(framebuffer);
        }
        Limit(clip);
    }

    /// <summary>Limits drawing to a rectangle of window pixels, or lifts the limit.</summary>
    public static void Limit(PaintRect? rect)
    {
        if (rect is { } r)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(r.X, height - r.Bottom, r.Width, r.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }
    }
}
