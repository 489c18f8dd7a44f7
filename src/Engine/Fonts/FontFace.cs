namespace Courtside.Engine.Fonts;

/// <summary>A source of glyphs: a font file or the window library's built-in font.</summary>
public abstract class FontFace
{
    public abstract string Name { get; }

    /// <summary>
    /// Rasterises the code points at a pixel size; code points the face lacks are left out of the result.
    /// </summary>
    public abstract IReadOnlyList<GlyphBitmap> Rasterise(IReadOnlyList<int> codepoints, int pixelSize);
}
