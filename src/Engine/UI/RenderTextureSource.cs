using System.Runtime.CompilerServices;
using Courtside.Engine.Graphics;

namespace Courtside.Engine.UI;

/// <summary>
/// The drawable side of a <see cref="RenderTexture"/>, so a widget can show what a camera draws into it. The render
/// texture keeps row 0 at the top like any texture, so it is drawn unflipped.
/// </summary>
public sealed class RenderTextureSource : IUITextureSource
{
    private static readonly ConditionalWeakTable<RenderTexture, RenderTextureSource> Sources = new();

    private RenderTextureSource(RenderTexture texture) => Texture = texture;

    public RenderTexture Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public bool FlipVertically => false;

    public static RenderTextureSource Of(RenderTexture texture) => Sources.GetValue(texture, static t => new RenderTextureSource(t));

    public Raylib_cs.Texture2D GetGpuTexture() => Texture.GpuTexture();
}
