using Courtside.Engine.Graphics;

namespace Courtside.Engine.Fonts;

/// <summary>A glyph ready to draw: where its picture sits on an atlas page and how it is placed on a line, in pixels.</summary>
public sealed class Glyph
{
    public required int Codepoint { get; init; }

    public required int Advance { get; init; }

    public required int OffsetX { get; init; }

    /// <summary>From the top of the line box down to the top of the picture.</summary>
    public required int OffsetY { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    /// <summary>The atlas page, none for a glyph with no picture (a space, or metrics only).</summary>
    public Texture2D? Page { get; init; }

    public float U0 { get; init; }

    public float V0 { get; init; }

    public float U1 { get; init; }

    public float V1 { get; init; }
}
