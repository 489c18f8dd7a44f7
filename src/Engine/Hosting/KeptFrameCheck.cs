using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Hosting;

/// <summary>
/// A check of the kept frame: each frame is drawn once more, whole, into a picture of its own, and the two are
/// compared pixel for pixel. Frames that differ are counted, and the first few saved as PNG pairs in a folder.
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

    internal unsafe void Compare(World world, KeptFrame kept, bool covered, Color clearColor)
    {
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        if (!created || whole.Texture.Width != width || whole.Texture.Height != height)
        {
            Dispose();
            whole = Raylib.LoadRenderTexture(width, height);
            created = true;
        }
        // Read before the whole draw: the window's own pixels come back with row 0 at the top, a picture's at the bottom.
        var a = kept.InBackBuffer ? Raylib.LoadImageFromScreen() : Raylib.LoadImageFromTexture(kept.Picture.Texture);
        kept.DrawWhole(world, whole, covered, clearColor);
        var b = Raylib.LoadImageFromTexture(whole.Texture);
        try
        {
            Frames++;
            var same = true;
            for (var y = 0; y < height && same; y++)
            {
                var keptRow = new ReadOnlySpan<uint>((uint*)a.Data + ((kept.InBackBuffer ? height - 1 - y : y) * width), width);
                var wholeRow = new ReadOnlySpan<uint>((uint*)b.Data + (y * width), width);
                for (var x = 0; x < width && same; x++)
                {
                    same = ((keptRow[x] ^ wholeRow[x]) & ColourBits) == 0;
                }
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
                }
                Raylib.ImageFlipVertical(ref b);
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
