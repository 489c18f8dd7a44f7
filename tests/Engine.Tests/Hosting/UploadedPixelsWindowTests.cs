/*
 * Checks, in a real window, textures that drop their CPU pixels after upload. Each test does its
 * texture work inside the first frame through InWindow and Probe, since the graphics context
 * exists only while the window runs. Results are carried out in captured locals and asserted after
 * the host has stopped. OnGpu reads back what the GPU holds, so the comparison does not depend on
 * the CPU copy under test.
 */
using Courtside.Engine.Core;
using Courtside.Engine.Fonts;
using Courtside.Engine.Graphics;
using Courtside.Engine.Hosting;
using Courtside.Engine.Mathematics;
using Raylib_cs;
using Texture2D = Courtside.Engine.Graphics.Texture2D;

namespace Courtside.Engine.Tests.Hosting;

/// <summary>
/// Pictures that let their CPU copy go once uploaded, in a real window: what the GPU holds is read back and compared
/// with what was written.
/// </summary>
[Collection(WindowTests.Collection)]
public class UploadedPixelsWindowTests
{
    /// <summary>
    /// The host must be opened before the probe is added, and Run returns once the probe has quit,
    /// so the captured results are complete when this method returns.
    /// </summary>
    private static void InWindow(Action onFirstFrame)
    {
        var host = new WindowHost(new WindowOptions { Width = 320, Height = 180, Multisampling = false, TargetFrameRate = 0 });
        host.Open();
        new SceneObject("Probe").AddComponent<Probe>().Run = onFirstFrame;
        Assert.True(host.Run());
    }

    /// <summary>
    /// Asking for GpuTexture first uploads pending changes. The image is a native allocation, so it
    /// is unloaded even when reading fails.
    /// </summary>
    private static Color32[] OnGpu(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture.GpuTexture());
        try
        {
            var pixels = new Color32[texture.Width * texture.Height];
            for (var y = 0; y < texture.Height; y++)
            {
                for (var x = 0; x < texture.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    pixels[(y * texture.Width) + x] = new Color32(c.R, c.G, c.B, c.A);
                }
            }
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Coverage is a pattern that differs by codepoint and wraps at 256, so a shifted or swapped
    /// glyph shows up. For 'A' (65) the first value is 65 * 37 = 2405, which wraps to 101, and the
    /// next is 112.
    /// </summary>
    private static GlyphBitmap Bitmap(int codepoint, int width, int height)
    {
        var coverage = new byte[width * height];
        for (var i = 0; i < coverage.Length; i++)
        {
            coverage[i] = (byte)((codepoint * 37) + (i * 11));
        }
        return new GlyphBitmap(codepoint, width, height, 0, 0, width + 1, coverage);
    }

    private static void AssertDrawn(GlyphBitmap bitmap, Glyph glyph, Color32[] page)
    {
        // Texture coordinates are fractions of the page; rounding rather than truncating keeps a
        // float error from landing one pixel short.
        var left = (int)MathF.Round(glyph.U0 * GlyphAtlas.PageSize);
        var top = (int)MathF.Round(glyph.V0 * GlyphAtlas.PageSize);
        for (var row = 0; row < bitmap.Height; row++)
        {
            for (var col = 0; col < bitmap.Width; col++)
            {
                var expected = new Color32(255, 255, 255, bitmap.Coverage[(row * bitmap.Width) + col]);
                Assert.Equal(expected, page[((top + row) * GlyphAtlas.PageSize) + left + col]);
            }
        }
    }

    [WindowFact]
    public void GlyphsAddedAfterThePageLetItsCopyGoAreDrawnBesideTheFirstOnes()
    {
        var first = new[] { Bitmap('A', 9, 12), Bitmap('B', 7, 13) };
        var later = new[] { Bitmap('C', 11, 10), Bitmap(0x4E2D, 14, 15) };
        var firstGlyphs = new List<Glyph>();
        var laterGlyphs = new List<Glyph>();
        Color32[]? page = null;
        var copyGone = false;
        InWindow(() =>
        {
            var atlas = new GlyphAtlas();
            firstGlyphs.AddRange(first.Select(atlas.Add));
            // The upload is what lets the page's copy go, so it must come between the two batches
            // of glyphs.
            _ = atlas.Pages[0].GpuTexture();
            copyGone = Throws(() => atlas.Pages[0].GetPixel(0, 0));
            laterGlyphs.AddRange(later.Select(atlas.Add));
            page = OnGpu(atlas.Pages[0]);
        });

        Assert.True(copyGone);
        Assert.NotNull(page);
        for (var i = 0; i < first.Length; i++)
        {
            AssertDrawn(first[i], firstGlyphs[i], page!);
        }
        for (var i = 0; i < later.Length; i++)
        {
            AssertDrawn(later[i], laterGlyphs[i], page!);
        }
        // The last pixel of the page lies outside the glyphs and must still be transparent white,
        // so adding the later glyphs did not disturb the empty area.
        Assert.Equal(new Color32(255, 255, 255, 0), page![^1]);
    }

    [WindowFact]
    public void APictureThatCanBePaintedAgainReadsItsPaintingAfterItsCopyWent()
    {
        // Returns a new array at each call, so changing the expected one below does not alter what
        // was read.
        static Color32[] Painting() => Enumerable.Range(0, 16).Select(i => new Color32((byte)(i * 9), 40, (byte)(255 - i), 255)).ToArray();
        var paintings = 0;
        Color32[]? read = null;
        Color32[]? onGpu = null;
        var goneAfterWrite = false;
        InWindow(() =>
        {
            var texture = new Texture2D(4, 4) { KeepsPixels = false };
            texture.SetPixels(Painting());
            texture.PaintAgainWith(() =>
            {
                paintings++;
                return Painting();
            });
            _ = texture.GpuTexture();
            // The copy went with the upload above, so this read has to call the painter, which
            // raises the count to 1.
            read = texture.GetPixels();
            texture.SetPixel(1, 2, new Color32(1, 2, 3, 4));
            onGpu = OnGpu(texture);
            // The written pixel is not part of the painting, so after the second upload a read
            // must throw instead of painting again and returning stale pixels.
            goneAfterWrite = Throws(() => texture.GetPixel(0, 0));
        });

        Assert.Equal(Painting(), read);
        Assert.Equal(1, paintings);
        var expected = Painting();
        // Pixel (1, 2) in a picture 4 wide is index 2 * 4 + 1 = 9.
        expected[(2 * 4) + 1] = new Color32(1, 2, 3, 4);
        Assert.Equal(expected, onGpu);
        Assert.True(goneAfterWrite);
    }

    /// <summary>
    /// Only InvalidOperationException counts as a missing copy; another exception still fails the
    /// test.
    /// </summary>
    private static bool Throws(Action read)
    {
        try
        {
            read();
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    private sealed class Probe : Component
    {
        public Action? Run { get; set; }

        protected internal override void Update()
        {
            Run?.Invoke();
            // Cleared after the call so that the action runs once, even if another update comes
            // before the quit takes effect.
            Run = null;
            Application.Quit();
        }
    }
}
