using System.Text;
using Courtside.Engine.Hosting;
using Courtside.Engine.Logging;

namespace Courtside.Engine.Fonts;

/// <summary>
/// The font labels draw with: a chain of faces tried in order for each code point (Latin, then CJK, then the
/// built-in font). Glyphs are rasterised per pixel size the first time a text uses them.
/// </summary>
public sealed class UIFont
{
    private const float MissingAdvance = 0.5f;

    private readonly List<FontFace> faces;
    private readonly Dictionary<long, Glyph?> glyphs = new();
    private readonly List<int> missing = new();
    private readonly GlyphAtlas atlas = new();
    private bool warnedNoCjk;

    public UIFont(string name, IEnumerable<FontFace> faces, bool hasCjkFace)
    {
        Name = name;
        this.faces = faces.ToList();
        HasCjkFace = hasCjkFace;
    }

    public string Name { get; }

    public IReadOnlyList<FontFace> Faces => faces;

    public bool HasCjkFace { get; }

    public GlyphAtlas Atlas => atlas;

    /// <summary>The line box height at a pixel size.</summary>
    public static int LineHeight(int pixelSize) => pixelSize;

    /// <summary>
    /// How far to move text down so the middle of its capital letters sits on the middle of the line box (fonts
    /// place letters higher or lower in the box); from the letter H, 0 when the font has none.
    /// </summary>
    public float CapCentreShift(int pixelSize)
    {
        var h = GetGlyph('H', pixelSize);
        return h is null || h.Height == 0 ? 0f : (pixelSize / 2f) - (h.OffsetY + (h.Height / 2f));
    }

    /// <summary>Makes sure every code point of the text has a glyph at the size, rasterising the new ones in one go.</summary>
    public void Prepare(string text, int pixelSize)
    {
        missing.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var cp = CodepointAt(text, ref i);
            if (cp >= ' ' && !glyphs.ContainsKey(Key(cp, pixelSize)) && !missing.Contains(cp))
            {
                missing.Add(cp);
            }
        }
        if (missing.Count > 0)
        {
            Load(missing, pixelSize);
        }
    }

    /// <summary>The glyph of a code point, loading it when new; none when no face has it.</summary>
    public Glyph? GetGlyph(int codepoint, int pixelSize)
    {
        var key = Key(codepoint, pixelSize);
        if (glyphs.TryGetValue(key, out var glyph))
        {
            return glyph;
        }
        missing.Clear();
        missing.Add(codepoint);
        Load(missing, pixelSize);
        return glyphs[key];
    }

    /// <summary>How far the pen moves for a code point; a sensible width even for one no face has.</summary>
    public float Advance(int codepoint, int pixelSize) =>
        GetGlyph(codepoint, pixelSize)?.Advance ?? pixelSize * MissingAdvance;

    public static int CodepointAt(string text, ref int index)
    {
        if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            var cp = char.ConvertToUtf32(text[index], text[index + 1]);
            index++;
            return cp;
        }
        return text[index];
    }

    private void Load(List<int> codepoints, int pixelSize)
    {
        FrameProfile.Note("glyphs drawn", pixelSize.ToString(System.Globalization.CultureInfo.InvariantCulture) + " px");
        var wanted = new List<int>(codepoints);
        foreach (var face in faces)
        {
            if (wanted.Count == 0)
            {
                break;
            }
            foreach (var bitmap in face.Rasterise(wanted, pixelSize))
            {
                glyphs[Key(bitmap.Codepoint, pixelSize)] = atlas.Add(bitmap);
                wanted.Remove(bitmap.Codepoint);
            }
        }
        foreach (var cp in wanted)
        {
            glyphs[Key(cp, pixelSize)] = null;
            if (!warnedNoCjk && !HasCjkFace && IsCjk(cp))
            {
                warnedNoCjk = true;
                Log.Warning($"No font with Chinese or Japanese glyphs was found (fontconfig); such text shows as gaps. Install fonts-droid-fallback or set the setting {FontSettings.CjkFontFile}.");
            }
        }
    }

    private static bool IsCjk(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FA1F;

    private static long Key(int codepoint, int pixelSize) => ((long)pixelSize << 32) | (uint)codepoint;

    public override string ToString() => new StringBuilder(Name).Append(" (").Append(string.Join(", ", faces.Select(f => f.Name))).Append(')').ToString();
}
