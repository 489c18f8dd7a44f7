namespace Courtside.Engine.Fonts;

/// <summary>A rasterised glyph: coverage bytes (row 0 at the top), its offset from the line top and its advance, in pixels.</summary>
public sealed record GlyphBitmap(int Codepoint, int Width, int Height, int OffsetX, int OffsetY, int Advance, byte[] Coverage);
