namespace Courtside.Engine.Graphics;

/// <summary>A picture that materials and 2D code can draw: a CPU texture or a camera's render target.</summary>
public abstract class Texture : IDisposable
{
    public string Name { get; set; } = string.Empty;

    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Grows with every change of the picture, so a kept frame can tell whether what shows it must be drawn again.</summary>
    internal int Version { get; private set; }

    /// <summary>The GPU copy, made or refreshed on demand. Only call it while <see cref="GraphicsDevice.Available"/>.</summary>
    internal abstract Raylib_cs.Texture2D GpuTexture();

    public abstract void Dispose();

    private protected void Changed() => Version++;
}
