using System.Diagnostics;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>The window's draw phase: clears what no camera paints over, draws the world's drawables and, when asked, saves the frame as PNG.</summary>
internal sealed class RaylibRenderer : IRenderer
{
    public Color ClearColor { get; set; } = new(18, 22, 34, 255);

    /// <summary>When set, the next frame drawn is saved to this file.</summary>
    public string? CapturePath { get; set; }

    public bool Captured { get; private set; }

    /// <summary>How long the last frame's drawing took, the wait for the frame rate not counted.</summary>
    public TimeSpan LastDrawTime { get; private set; }

    /// <summary>How long the last frame's buffer swap and event poll took; the wait for the frame cap is not in it.</summary>
    public TimeSpan LastSwapTime { get; private set; }

    /// <summary>The window's picture kept between frames, when the window draws that way.</summary>
    public KeptFrame? Kept { get; set; }

    /// <summary>Compares every kept frame with the same frame drawn whole, when set.</summary>
    public KeptFrameCheck? Check { get; set; }

    public void Render(World world)
    {
        var clock = Stopwatch.StartNew();
        Raylib.BeginDrawing();
        var covered = world.ScreenCovered();
        var kept = Kept is not null && Kept.Draw(world, covered, ClearColor);
        if (!kept)
        {
            if (!covered)
            {
                Raylib.ClearBackground(ClearColor);
            }
            world.Draw();
        }
        else
        {
            Check?.Compare(world, Kept!, covered, ClearColor);
        }
        if (CapturePath is { } path)
        {
            Capture(path);
            CapturePath = null;
        }
        Rlgl.DrawRenderBatchActive();
        LastDrawTime = clock.Elapsed;
        if (kept)
        {
            Kept!.Show();
        }
        else
        {
            Raylib.EndDrawing();
        }
        LastSwapTime = clock.Elapsed - LastDrawTime;
    }

    private void Capture(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Captured = Raylib.ExportImage(image, path);
            if (Captured)
            {
                Log.Message($"Saved a screenshot to {path}.");
            }
            else
            {
                Log.Error($"Could not save a screenshot to {path}.");
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
