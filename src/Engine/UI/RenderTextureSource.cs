using Courtside.Engine.Graphics;

namespace Courtside.Engine.UI;

/// <summary>The drawable side of a <see cref="RenderTexture"/>, so that a 2D screen can show what a camera draws into it.</summary>
public sealed class RenderTextureSource(RenderTexture texture) : IUITextureSource
{
    public RenderTexture Texture { get; } = texture;

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    /// <summary>Cameras draw into render textures upside down already, so their row 0 is the top.</summary>
    public bool FlipVertically => false;

    public Raylib_cs.Texture2D GetGpuTexture() => Texture.GpuTexture();
}
