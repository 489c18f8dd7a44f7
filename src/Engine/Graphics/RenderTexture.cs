using Raylib_cs;

namespace Courtside.Engine.Graphics;

/// <summary>
/// An off-screen picture that a camera draws into, so a 3D view can be shown inside a 2D screen. Row 0 is the top
/// row, as in <see cref="Texture2D"/>, so 2D code draws it like any other texture. The GPU target is made on first use.
/// </summary>
public sealed class RenderTexture : Texture
{
    private RenderTexture2D target;
    private bool created;
    private string uploadedName = string.Empty;
    private int width;
    private int height;

    public RenderTexture(int width, int height)
    {
        CheckSize(width, height);
        this.width = width;
        this.height = height;
    }

    public override int Width => width;

    public override int Height => height;

    /// <summary>True once the GPU target exists.</summary>
    public bool IsCreated => created;

    /// <summary>Changes the size; the GPU target is made again at the next use.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        CheckSize(newWidth, newHeight);
        if (newWidth == width && newHeight == height)
        {
            return;
        }
        Release();
        width = newWidth;
        height = newHeight;
        Changed();
    }

    /// <summary>A camera drew something new into the picture.</summary>
    internal void Drew() => Changed();

    internal override Raylib_cs.Texture2D GpuTexture() => Target().Texture;

    internal RenderTexture2D Target()
    {
        if (!created)
        {
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            created = true;
            GpuLedger.Took(uploadedName = Name, GpuBytes);
        }
        return target;
    }

    public override void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    ~RenderTexture()
    {
        if (created)
        {
            var copy = target;
            var size = GpuBytes;
            var name = uploadedName;
            GpuLedger.Drop(() =>
            {
                if (GraphicsDevice.Available)
                {
                    Raylib.UnloadRenderTexture(copy);
                    GpuLedger.Gave(name, size);
                }
            });
        }
    }

    /// <summary>
    /// Gives the GPU target back while nothing draws into the picture; the next use makes a new one, blank until a
    /// camera draws into it.
    /// </summary>
    public void Release()
    {
        if (created && GraphicsDevice.Available)
        {
            Raylib.UnloadRenderTexture(target);
            GpuLedger.Gave(uploadedName, GpuBytes);
        }
        created = false;
    }

    /// <summary>The colour picture and the depth buffer beside it.</summary>
    private long GpuBytes => (long)width * height * 8;

    private static void CheckSize(int w, int h)
    {
        if (w <= 0 || h <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(w), $"A render texture needs a positive size, not {w}x{h}.");
        }
    }
}
