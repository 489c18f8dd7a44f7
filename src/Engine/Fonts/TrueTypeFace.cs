/*
 * Opens a font file as a read-only memory mapping and hands its address to raylib's rasteriser
 * whenever glyphs are requested. Opening returns null on failure, so the font chain can go on
 * without this face. Rasterising pins the mapping and the code point array for the length of the
 * native call, copies the coverage into managed arrays and then frees the native glyphs. Nothing
 * returned points into native memory.
 */
using System.IO.MemoryMappedFiles;
using Courtside.Engine.Logging;
using Raylib_cs;

namespace Courtside.Engine.Fonts;

/// <summary>
/// A TrueType or OpenType file rasterised on the CPU, so text can be measured without a window. The file is mapped,
/// not read: the rasteriser touches only the tables and outlines of the glyphs asked for, and those pages are the
/// file's, which the system can drop and read again.
/// </summary>
public sealed class TrueTypeFace : FontFace
{
    /// <summary>
    /// Held for as long as the face lives, since each rasterise call reads the file through it.
    /// </summary>
    private readonly MemoryMappedViewAccessor view;
    private readonly int length;

    private TrueTypeFace(string path, MemoryMappedViewAccessor view, int length)
    {
        Path = path;
        this.view = view;
        this.length = length;
    }

    public string Path { get; }

    public override string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    /// <summary>Reads a font file; null (with a warning) when it cannot be read.</summary>
    public static TrueTypeFace? Open(string path)
    {
        try
        {
            var length = new FileInfo(path).Length;
            // An empty file cannot be mapped, and the rasteriser takes the length as an int, so
            // both limits are checked before the cast below.
            if (length is 0 or > int.MaxValue)
            {
                Log.Warning($"Cannot read the font file {path}: it holds {length} bytes.");
                return null;
            }
            // Disposing the mapping object on return is fine: the view holds the mapped memory by
            // its own handle.
            using var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
            return new TrueTypeFace(path, file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read), (int)length);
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
        // An empty array would pin to a null pointer, which the library takes as a request for its
        // default characters.
        if (codepoints.Count == 0)
        {
            return result;
        }
        var points = codepoints.ToArray();
        byte* mapped = null;
        // Acquiring the pointer adds a reference that keeps the view mapped; it must be matched by
        // the release in the finally block.
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        try
        {
            // The acquired pointer is the start of the mapped region, so the view's own offset
            // must be added to reach the first byte of the file.
            Rasterise(mapped + view.PointerOffset, points, pixelSize, result);
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
        return result;
    }

    private unsafe void Rasterise(byte* file, int[] points, int pixelSize, List<GlyphBitmap> result)
    {
        fixed (int* cps = points)
        {
            var glyphs = Raylib.LoadFontData(file, length, pixelSize, cps, points.Length, FontType.Default);
            if (glyphs is null)
            {
                return;
            }
            try
            {
                for (var i = 0; i < points.Length; i++)
                {
                    var g = glyphs[i];
                    // Neither an advance nor a picture means the face lacks the code point;
                    // leaving it out lets the next face try. A space has an advance and is kept.
                    if (g.AdvanceX <= 0 && g.Image.Data is null)
                    {
                        continue;
                    }
                    var coverage = new byte[g.Image.Width * g.Image.Height];
                    if (g.Image.Data is not null && coverage.Length > 0)
                    {
                        // The copy must happen before the unload below, which frees the images.
                        // The default font type gives one coverage byte per pixel, hence width
                        // times height.
                        new ReadOnlySpan<byte>(g.Image.Data, coverage.Length).CopyTo(coverage);
                    }
                    // Native glyphs are matched to code points by index, so the array passed in
                    // must keep its order.
                    result.Add(new GlyphBitmap(points[i], g.Image.Width, g.Image.Height, g.OffsetX, g.OffsetY, g.AdvanceX, coverage));
                }
            }
            finally
            {
                Raylib.UnloadFontData(glyphs, points.Length);
            }
        }
    }
}
