/*
 * Opens font files from temporary folders and checks that a face goes on drawing glyphs once its
 * file has been deleted, and that an empty or missing file gives null and a warning instead of an
 * exception.
 */
using Courtside.Engine.Fonts;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Tests.Fonts;

public class TrueTypeFaceTests
{
    [Fact]
    public void AMappedFileRasterisesItsGlyphsAfterItsPathIsGone()
    {
        var latin = FontLocator.LatinFontFile;
        Assert.NotNull(latin);
        var folder = Directory.CreateTempSubdirectory("courtside-face-").FullName;
        var copy = Path.Combine(folder, "face.ttf");
        File.Copy(latin!, copy);
        var face = TrueTypeFace.Open(copy);
        var before = face!.Rasterise(new[] { (int)'A', 'g' }, 24);
        File.Delete(copy);

        // The "W" was not drawn before the deletion, so its outline has to be read from the font
        // data now. The two earlier glyphs must come out with the same coverage as before.
        var after = face.Rasterise(new[] { (int)'A', 'g', 'W' }, 24);

        Assert.Equal(3, after.Count);
        Assert.All(after, g => Assert.Contains(g.Coverage, a => a > 0));
        Assert.Equal(before[0].Coverage, after[0].Coverage);
        Assert.Equal(before[1].Coverage, after[1].Coverage);
        // A plain delete works only on an empty folder, so the copy must really be gone by now.
        Directory.Delete(folder);
    }

    [Fact]
    public void AnEmptyOrMissingFileIsNoFace()
    {
        var folder = Directory.CreateTempSubdirectory("courtside-face-").FullName;
        var empty = Path.Combine(folder, "empty.ttf");
        File.WriteAllBytes(empty, Array.Empty<byte>());
        using var log = Log.Capture();

        Assert.Null(TrueTypeFace.Open(empty));
        Assert.Null(TrueTypeFace.Open(Path.Combine(folder, "missing.ttf")));
        Assert.Equal(2, log.Warnings.Count(w => w.Text.Contains("Cannot read the font file", StringComparison.Ordinal)));
        Directory.Delete(folder, recursive: true);
    }
}
