using System.Runtime.InteropServices;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Shows a rectangle of the window's back buffer and leaves the back buffer as it was (GLX_MESA_copy_sub_buffer,
/// offered by Mesa's drivers, its software rasterizer among them). A window shown only this way is never swapped, so
/// its back buffer keeps every frame drawn into it. Elsewhere (another window system, no extension) there is none.
/// </summary>
internal sealed unsafe class SubBufferCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";
    private const int GlxScreen = 0x800C;
    private const int GlxWidth = 0x801D;
    private const int GlxHeight = 0x801E;

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly delegate* unmanaged<nint, nuint, int, uint*, void> query;

    private SubBufferCopy(nint display, nuint drawable, nint copy, nint query)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copy;
        this.query = (delegate* unmanaged<nint, nuint, int, uint*, void>)query;
    }

    /// <summary>The copy for the current OpenGL context's window, or null when its GLX does not offer one.</summary>
    public static SubBufferCopy? ForCurrentWindow()
    {
        if (GraphicsRenderer.Export("glXGetCurrentDisplay") is not { } currentDisplay
            || GraphicsRenderer.Export("glXGetCurrentDrawable") is not { } currentDrawable
            || GraphicsRenderer.Export("glXGetCurrentContext") is not { } currentContext
            || GraphicsRenderer.Export("glXQueryContext") is not { } queryContext
            || GraphicsRenderer.Export("glXQueryExtensionsString") is not { } queryExtensions
            || GraphicsRenderer.Export("glXQueryDrawable") is not { } queryDrawable
            || GraphicsRenderer.Export("glXCopySubBufferMESA") is not { } copy)
        {
            return null;
        }
        var display = ((delegate* unmanaged<nint>)currentDisplay)();
        var drawable = ((delegate* unmanaged<nuint>)currentDrawable)();
        var context = ((delegate* unmanaged<nint>)currentContext)();
        var screen = 0;
        if (display == 0 || drawable == 0 || context == 0 || ((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, GlxScreen, &screen) != 0)
        {
            return null;
        }
        var names = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        return names is not null && names.Split(' ').Contains(Extension) ? new SubBufferCopy(display, drawable, copy, queryDrawable) : null;
    }

    /// <summary>The window's size as the window system has it now, which may run ahead of the size the frame was drawn for.</summary>
    public (int Width, int Height) WindowSize()
    {
        uint w = 0;
        uint h = 0;
        query(display, drawable, GlxWidth, &w);
        query(display, drawable, GlxHeight, &h);
        return ((int)w, (int)h);
    }

    /// <summary>Shows a rectangle of the back buffer, given in window pixels from the bottom-left as OpenGL counts them.</summary>
    public void Show(int x, int y, int width, int height) => copy(display, drawable, x, y, width, height);
}
