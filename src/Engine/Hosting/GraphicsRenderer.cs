using System.Runtime.InteropServices;
using Courtside.Engine.Storage;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Which OpenGL renderer draws the window, asked once it is open, and whether it is a software rasterizer (Mesa's
/// llvmpipe or softpipe, SwiftShader, the Windows fallback), where every multisampled pixel costs processor time. The
/// answer is remembered in the stored settings, because multisampling has to be chosen before the window opens.
/// </summary>
public static class GraphicsRenderer
{
    public const string SoftwareKey = "SoftwareRenderer";
    private const uint RendererString = 0x1F01;
    private const string Entry = "glGetString";

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "SwiftShader", "Software Rasterizer", "GDI Generic"];
    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];

    /// <summary>The renderer string of the current OpenGL context, or null when it cannot be asked.</summary>
    public static unsafe string? Name()
    {
        if (Export(Entry) is not { } entry)
        {
            return null;
        }
        var text = ((delegate* unmanaged<uint, nint>)entry)(RendererString);
        return text == 0 ? null : Marshal.PtrToStringUTF8(text);
    }

    /// <summary>An OpenGL function that the system's OpenGL library exports by name, or null.</summary>
    internal static nint? Export(string name)
    {
        foreach (var library in Libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var entry))
            {
                return entry;
            }
        }
        return null;
    }

    public static bool IsSoftware(string name) => SoftwareNames.Any(s => name.Contains(s, StringComparison.OrdinalIgnoreCase));

    /// <summary>What the last window found: true for a software renderer, false for hardware, null when never asked.</summary>
    public static bool? Remembered(SettingsStore settings) =>
        settings.HasKey(SoftwareKey) ? settings.GetInt(SoftwareKey) != 0 : null;

    public static void Remember(SettingsStore settings, bool software)
    {
        if (Remembered(settings) != software)
        {
            settings.SetInt(SoftwareKey, software ? 1 : 0);
        }
    }
}
