using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>
/// A check of the kept frame: each frame is drawn once more, whole, and the two are compared pixel for pixel. Frames that differ are counted, and the first few saved as PNG pairs in a folder.
/// </summary>
public sealed class KeptFrameCheck : IDisposable
{
    /// <summary>The environment variable naming the folder for differing frames; set, it turns the check on.</summary>
    public const string FolderVariable = "COURTSIDE_KEPT_FRAME_CHECK";

    private const int SavedPairs = 5;

    /// <summary>The red, green and blue bytes of a pixel: the window's alpha is not shown, and a window may have none.</summary>
    private const uint ColourBits = 0x00FFFFFF;

    private readonly string folder;
    private RenderTexture2D whole;
    private bool created;

    public KeptFrameCheck(string folder) => this.folder = folder;

    public int Frames { get; private set; }

    public int Differed { get; private set; }

    public static KeptFrameCheck? FromEnvironment() =>
        Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? new KeptFrameCheck(folder) : null;

    /// <summary>
    /// Compares the kept frame with the same frame drawn whole into the same kind of buffer (the rasterizer may round a
    /// blend differently in the window's buffer and in a picture). Drawn whole into the back buffer, the next frame
    /// then starts from a frame known to be right, so each frame checks one step of drawing only what changed.
    /// </summary>
    internal unsafe void Compare(World world, KeptFrame kept, bool covered, Color clearColor)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        Image a;
        Image b;
        if (kept.InBackBuffer)
        {
            a = Raylib.LoadImageFromScreen();
            kept.DrawWhole(world, 0, covered, clearColor);
            b = Raylib.LoadImageFromScreen();
        }
        else
        {
            if (!created || whole.Texture.Width != width || whole.Texture.Height != height)
            {
                Dispose();
                whole = Raylib.LoadRenderTexture(width, height);
                created = true;
            }
            a = Raylib.LoadImageFromTexture(kept.Picture.Texture);
            kept.DrawWhole(world, whole.Id, covered, clearColor);
            b = Raylib.LoadImageFromTexture(whole.Texture);
        }
        try
        {
            Frames++;
            var pixels = width * height;
            var same = true;
            var keptPixels = new ReadOnlySpan<uint>(a.Data, pixels);
            var wholePixels = new ReadOnlySpan<uint>(b.Data, pixels);
            for (var i = 0; i < pixels && same; i++)
            {
                same = ((keptPixels[i] ^ wholePixels[i]) & ColourBits) == 0;
            }
            if (same)
            {
                return;
            }
            Differed++;
            Log.Warning($"Kept frame check: frame {Frames} differs from the same frame drawn whole (drawn again: {kept.LastDamage}).");
            if (Differed <= SavedPairs)
            {
                Directory.CreateDirectory(folder);
                if (!kept.InBackBuffer)
                {
                    Raylib.ImageFlipVertical(ref a);
                    Raylib.ImageFlipVertical(ref b);
                }
                Raylib.ExportImage(a, Path.Combine(folder, $"frame{Frames:D5}-kept.png"));
                Raylib.ExportImage(b, Path.Combine(folder, $"frame{Frames:D5}-whole.png"));
            }
        }
        finally
        {
            Raylib.UnloadImage(a);
            Raylib.UnloadImage(b);
        }
    }

    public string Summary() => $"Kept frame check: {Frames} frames compared, {Differed} differed from the frame drawn whole.";

    public void Dispose()
    {
        if (created)
        {
            Raylib.UnloadRenderTexture(whole);
            created = false;
        }
    }
}
