namespace Courtside.Engine.UI;

/// <summary>
/// A picture widgets can draw: an atlas, a glyph page, a texture, or (later) a render texture. Draw calls are batched
/// while consecutive quads use the same source.
/// </summary>
public interface IUITextureSource
{
    int Width { get; }

    int Height { get; }

    /// <summary>True for pictures whose rows run bottom up on the GPU, as render targets do.</summary>
    bool FlipVertically { get; }

    /// <summary>The GPU texture to sample. Only called while a window exists.</summary>
    Raylib_cs.Texture2D GetGpuTexture();
}
