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
        var width = kept.Picture.Texture.Width;
        var height = kept.Picture.Texture.Height;
        if (!created || whole.Texture.Width != width || whole.Texture.Height != height)
        {
            Dispose();
            whole = Raylib.LoadRenderTexture(width, height);
            created = true;
        }
        kept.DrawWhole(world, whole, covered, clearColor);
        var a = Raylib.LoadImageFromTexture(kept.Picture.Texture);
        var b = Raylib.LoadImageFromTexture(whole.Texture);
        try
        {
            Frames++;
            var bytes = width * height * 4;
            if (new ReadOnlySpan<byte>(a.Data, bytes).SequenceEqual(new ReadOnlySpan<byte>(b.Data, bytes)))
            {
                return;
            }
            Differed++;
            Log.Warning($"Kept frame check: frame {Frames} differs from the same frame drawn whole (drawn again: {kept.LastDamage}).");
            if (Differed <= SavedPairs)
            {
                Directory.CreateDirectory(folder);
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
