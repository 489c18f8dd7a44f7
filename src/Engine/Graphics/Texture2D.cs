using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Raylib_cs;

namespace Courtside.Engine.Graphics;

/// <summary>
/// An RGBA32 picture kept on the CPU, where code draws it pixel by pixel, and sent to the GPU on
/// <see cref="Apply"/> when a window exists. Row 0 is the top row.
/// </summary>
public sealed class Texture2D : Texture
{
    private Color32[]? kept;
    private Func<Color32[]>? repaint;
    private readonly List<(Rectangle Area, Color32[] Pixels)> pendingBlocks = new();
    private Raylib_cs.Texture2D gpu;
    private bool uploaded;
    private string uploadedName = string.Empty;
    private StaleRows stale;
    private int width;
    private int height;

    public Texture2D(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        }
        this.width = width;
        this.height = height;
        kept = new Color32[width * height];
        MarkStale(0, height);
    }

    public override int Width => width;

    public override int Height => height;

    /// <summary>
    /// False to let the CPU copy go once the picture is on the GPU, for a picture that is never read again (a finished
    /// atlas, a glyph page): its pixels then cannot be read, and only a block written through
    /// <see cref="SetPixels(int, int, int, int, ReadOnlySpan{Color32})"/> can still change it, sent to the GPU alone.
    /// With <see cref="PaintAgainWith"/> the pixels are painted again when they are read. Without a window the copy stays.
    /// </summary>
    public bool KeepsPixels { get; set; } = true;

    /// <summary>
    /// Paints the picture's pixels as they are now, for a picture that lets its copy go after the upload and may be read
    /// later. Any write forgets it, since the pixels are then no longer the painting's.
    /// </summary>
    public void PaintAgainWith(Func<Color32[]> paint) => repaint = paint;

    /// <summary>Smooth sampling between pixels; off for crisp pixel art.</summary>
    public bool Bilinear { get; set; } = true;

    /// <summary>Keeps smaller copies on the GPU so a texture seen far away or at a slant does not shimmer (3D floors).</summary>
    public bool Mipmaps { get; set; }

    public Color32 GetPixel(int x, int y) => Own[Index(x, y)];

    public void SetPixel(int x, int y, Color32 color)
    {
        Written[Index(x, y)] = color;
        MarkStale(y, y + 1);
    }

    public Color32[] GetPixels() => (Color32[])Own.Clone();

    public ReadOnlySpan<Color32> Pixels => Own;

    public void SetPixels(ReadOnlySpan<Color32> source)
    {
        if (source.Length != width * height)
        {
            throw new ArgumentException($"Expected {width * height} pixels, got {source.Length}.", nameof(source));
        }
        source.CopyTo(Written);
        MarkStale(0, height);
    }

    /// <summary>A copy of a block of pixels, row by row from its top row.</summary>
    public Color32[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var block = new Color32[blockWidth * blockHeight];
        for (var row = 0; row < blockHeight; row++)
        {
            Own.AsSpan(((y + row) * width) + x, blockWidth).CopyTo(block.AsSpan(row * blockWidth, blockWidth));
        }
        return block;
    }

    /// <summary>Writes a block of pixels given row by row from its top row: how pictures are packed into an atlas.</summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, ReadOnlySpan<Color32> block)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        if (block.Length != blockWidth * blockHeight)
        {
            throw new ArgumentException($"A {blockWidth}x{blockHeight} block needs {blockWidth * blockHeight} pixels, got {block.Length}.", nameof(block));
        }
        if (kept is null && repaint is null && uploaded)
        {
            pendingBlocks.Add((new Rectangle(x, y, blockWidth, blockHeight), block.ToArray()));
            Changed();
            return;
        }
        var own = Written;
        for (var row = 0; row < blockHeight; row++)
        {
            block.Slice(row * blockWidth, blockWidth).CopyTo(own.AsSpan(((y + row) * width) + x, blockWidth));
        }
        MarkStale(y, y + blockHeight);
    }

    public void Fill(Color32 color)
    {
        Array.Fill(Written, color);
        MarkStale(0, height);
    }

    /// <summary>Changes the size, resampling the picture to the nearest pixel.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width}x{height}.");
        }
        var resized = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            var sy = y * Height / height;
            for (var x = 0; x < width; x++)
            {
                resized[(y * width) + x] = Own[(sy * Width) + (x * Width / width)];
            }
        }
        ReleaseGpu();
        repaint = null;
        kept = resized;
        this.width = width;
        this.height = height;
        stale.Clear();
        MarkStale(0, height);
    }

    /// <summary>
    /// Marks the pixels as ready to be sent to the GPU; the upload happens before the next draw that uses them. Only
    /// the rows changed since the last upload are sent again, or every row when none was changed.
    /// </summary>
    public void Apply()
    {
        _ = Own;
        if (!stale.Any)
        {
            MarkStale(0, height);
        }
    }

    /// <summary>The GPU copy, uploaded now when the pixels changed. Only call it while a window exists.</summary>
    internal override unsafe Raylib_cs.Texture2D GpuTexture()
    {
        if (uploaded && !stale.Any)
        {
            if (pendingBlocks.Count > 0)
            {
                UploadPendingBlocks();
            }
            if (!KeepsPixels)
            {
                kept = null;
            }
            return gpu;
        }
        fixed (Color32* data = Own)
        {
            if (!uploaded)
            {
                var image = new Image
                {
                    Data = data,
                    Width = Width,
                    Height = Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                gpu = Raylib.LoadTextureFromImage(image);
                uploaded = true;
                GpuLedger.Took(uploadedName = Name, GpuBytes);
                FrameProfile.Note("texture uploaded", Name);
            }
            else if (stale.Covers(height))
            {
                Raylib.UpdateTexture(gpu, data);
                FrameProfile.Note("texture updated", Name);
            }
            else
            {
                Raylib.UpdateTextureRec(gpu, new Rectangle(0, stale.Top, width, stale.Bottom - stale.Top), data + (stale.Top * width));
                FrameProfile.Note("texture rows updated", Name);
            }
        }
        if (Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref gpu);
        }
        Raylib.SetTextureFilter(gpu, !Bilinear ? TextureFilter.Point : Mipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        stale.Clear();
        if (!KeepsPixels)
        {
            kept = null;
        }
        return gpu;
    }

    private unsafe void UploadPendingBlocks()
    {
        foreach (var (area, pixels) in pendingBlocks)
        {
            fixed (Color32* data = pixels)
            {
                Raylib.UpdateTextureRec(gpu, area, data);
            }
        }
        FrameProfile.Note("texture blocks updated", Name);
        pendingBlocks.Clear();
        if (Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref gpu);
        }
    }

    public override void Dispose()
    {
        ReleaseGpu();
        GC.SuppressFinalize(this);
    }

    ~Texture2D()
    {
        if (uploaded)
        {
            var copy = gpu;
            var size = GpuBytes;
            var name = uploadedName;
            GpuLedger.Drop(() =>
            {
                if (GraphicsDevice.Available)
                {
                    Raylib.UnloadTexture(copy);
                    GpuLedger.Gave(name, size);
                }
            });
        }
    }

    private void MarkStale(int top, int bottom)
    {
        stale.Mark(top, bottom);
        Changed();
    }

    private void ReleaseGpu()
    {
        if (uploaded && GraphicsDevice.Available)
        {
            Raylib.UnloadTexture(gpu);
            GpuLedger.Gave(uploadedName, GpuBytes);
        }
        uploaded = false;
        pendingBlocks.Clear();
    }

    private long GpuBytes => (long)width * height * 4;

    private Color32[] Own => kept ??= repaint?.Invoke() ?? throw new InvalidOperationException($"The texture '{Name}' let its pixels go after its upload.");

    /// <summary>The pixels for a write, which makes them the picture's own rather than its painting's.</summary>
    private Color32[] Written
    {
        get
        {
            var own = Own;
            repaint = null;
            return own;
        }
    }

    private void CheckBlock(int x, int y, int blockWidth, int blockHeight)
    {
        if (x < 0 || y < 0 || blockWidth < 0 || blockHeight < 0 || x + blockWidth > width || y + blockHeight > height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"The block {blockWidth}x{blockHeight} at ({x}, {y}) is outside {width}x{height}.");
        }
    }

    private int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width}x{Height}.");
        }
        return (y * Width) + x;
    }
}
