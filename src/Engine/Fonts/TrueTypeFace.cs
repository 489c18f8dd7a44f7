using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Fonts;

/// <summary>A TrueType or OpenType file rasterised on the CPU, so text can be measured without a window.</summary>
public sealed class TrueTypeFace : FontFace
{
    private readonly byte[] data;

    private TrueTypeFace(string path, byte[] data)
    {
        Path = path;
        this.data = data;
    }

    public string Path { get; }

    public override string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Reads a font file; null (with a warning) when it cannot be read.</summary>
    public static TrueTypeFace? Open(string path)
    {
        try
        {
            return new TrueTypeFace(path, File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"Cannot read the font file {path}: {e.Message}");
            return null;
        }
    }

    public override unsafe IReadOnlyList<GlyphBitmap> Rasterise(IReadOnlyList<int> codepoints, int pixelSize)
    {
        var result = new List<GlyphBitmap>(codepoints.Count);
        if (codepoints.Count == 0)
        {
            return result;
        }
        var points = codepoints.ToArray();
        fixed (byte* file = data)
        fixed (int* cps = points)
        {
            var glyphs = Raylib.LoadFontData(file, data.Length, pixelSize, cps, points.Length, FontType.Default);
            if (glyphs is null)
            {
                return result;
            }
            try
            {
                for (var i = 0; i < points.Length; i++)
                {
                    var g = glyphs[i];
                    if (g.AdvanceX <= 0 && g.Image.Data is null)
                    {
                        continue;
                    }
                    var coverage = new byte[g.Image.Width * g.Image.Height];
                    if (g.Image.Data is not null && coverage.Length > 0)
                    {
                        new ReadOnlySpan<byte>(g.Image.Data, coverage.Length).CopyTo(coverage);
                    }
                    result.Add(new GlyphBitmap(points[i], g.Image.Width, g.Image.Height, g.OffsetX, g.OffsetY, g.AdvanceX, coverage));
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, points.Length);
            }
        }
        return result;
    }
}
