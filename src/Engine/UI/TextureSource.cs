using System.Runtime.CompilerServices;
using Courtside.Engine.Graphics;

namespace Courtside.Engine.UI;

/// <summary>The drawable side of an engine <see cref="Texture2D"/>: one shared source per texture, so batches compare by reference.</summary>
public sealed class TextureSource : IUITextureSource
{
    private static readonly ConditionalWeakTable<Texture2D, TextureSource> Sources = new();

    private TextureSource(Texture2D texture) => Texture = texture;

    public Texture2D Texture { get; }

    public int Width => Texture.Width;

    public int Height => Texture.Height;

    public bool FlipVertically => false;

    public static TextureSource Of(Texture2D texture) => Sources.GetValue(texture, static t => new TextureSource(t));

    public Raylib_cs.Texture2D GetGpuTexture() => Texture.GpuTexture();
}
