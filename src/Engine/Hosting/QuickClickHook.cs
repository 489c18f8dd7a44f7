using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Courtside.Engine.Input;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Hosting;

/// <summary>
/// Sees every mouse press and release the window receives. The window library keeps only whether a button is down
/// when the frame's events have been read, so a click whose press and release arrive in the same frame (a quick
/// mouse, a touchpad tap, scripted input) leaves no trace there. This hook sits in front of the library's own
/// mouse-button callback, notes each press and release, and passes the event on.
/// </summary>
internal static unsafe class QuickClickHook
{
    private const string Library = "libraylib.so";
    private const string ExportedAnchor = "InitWindow";
    private const string SetCallback = "glfwSetMouseButtonCallback";
    private const string CurrentContext = "glfwGetCurrentContext";
    private const int ActionRelease = 0;
    private const int ActionPress = 1;

    private static readonly bool[] Pressed = new bool[InputSnapshot.MouseButtonCount];
    private static readonly bool[] Released = new bool[InputSnapshot.MouseButtonCount];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> next;

    public static bool Installed { get; private set; }

    /// <summary>Hooks the open window's mouse-button callback; false, with a log line, where the library allows no hook.</summary>
    public static bool Install()
    {
        if (Installed)
        {
            return true;
        }
        Array.Clear(Pressed);
        Array.Clear(Released);
        if (!OperatingSystem.IsLinux() || LoadedLibraryPath() is not { } path)
        {
            Log.Message("Mouse clicks shorter than a frame are read from the button state only on this system.");
            return false;
        }
        var symbols = ElfSymbols.Find(path, [ExportedAnchor, SetCallback, CurrentContext]);
        if (symbols.Count < 3 || !NativeLibrary.TryLoad(path, out var handle) || !NativeLibrary.TryGetExport(handle, ExportedAnchor, out var anchor))
        {
            Log.Warning($"The window library at {path} has no mouse-button hook; clicks shorter than a frame may be lost.");
            return false;
        }
        var imageBase = anchor - (nint)symbols[ExportedAnchor];
        var currentContext = (delegate* unmanaged[Cdecl]<nint>)(imageBase + (nint)symbols[CurrentContext]);
        var setCallback = (delegate* unmanaged[Cdecl]<nint, nint, nint>)(imageBase + (nint)symbols[SetCallback]);
        var window = currentContext();
        if (window == 0)
        {
            return false;
        }
        next = (delegate* unmanaged[Cdecl]<nint, int, int, int, void>)setCallback(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnMouseButton);
        Installed = true;
        return true;
    }

    /// <summary>The window is closing: a window opened later is hooked afresh.</summary>
    public static void Forget()
    {
        Installed = false;
        next = null;
    }

    /// <summary>Copies the presses and releases seen since the last call into the snapshot and forgets them.</summary>
    public static void Take(InputSnapshot snapshot)
    {
        for (var b = 0; b < InputSnapshot.MouseButtonCount; b++)
        {
            snapshot.MouseButtonsPressed[b] = Pressed[b];
            snapshot.MouseButtonsReleased[b] = Released[b];
            Pressed[b] = false;
            Released[b] = false;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if ((uint)button < InputSnapshot.MouseButtonCount)
        {
            if (action == ActionPress)
            {
                Pressed[button] = true;
            }
            else if (action == ActionRelease)
            {
                Released[button] = true;
            }
        }
        if (next != null)
        {
            next(window, button, action, mods);
        }
    }

    private static string? LoadedLibraryPath()
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var at = line.IndexOf('/');
            if (at >= 0 && line.EndsWith(Library, StringComparison.Ordinal))
            {
                return line[at..];
            }
        }
        return null;
    }
}
