using Courtside.Engine.Logging;
using Courtside.Engine.Storage;

namespace Courtside.Engine.Fonts;

/// <summary>
/// The fonts of one world. The default font chains the Latin file, the CJK file and the built-in font; the files come
/// from the stored settings when set there, else from fontconfig.
/// </summary>
public sealed class FontLibrary
{
    private readonly SettingsStore settings;
    private UIFont? defaultFont;

    public FontLibrary(SettingsStore settings) => this.settings = settings;

    public UIFont Default => defaultFont ??= Build();

    private UIFont Build()
    {
        var faces = new List<FontFace>();
        var latin = Open(settings.GetString(FontSettings.LatinFontFile), FontLocator.LatinFontFile, "Latin");
        var cjk = Open(settings.GetString(FontSettings.CjkFontFile), FontLocator.CjkFontFile, "CJK");
        if (latin is not null)
        {
            faces.Add(latin);
        }
        if (cjk is not null)
        {
            faces.Add(cjk);
        }
        faces.Add(new BuiltinFace());
        var font = new UIFont("Default", faces, cjk is not null);
        Log.Message($"UI font: {font}.");
        return font;
    }

    private static TrueTypeFace? Open(string configured, string? found, string kind)
    {
        if (!string.IsNullOrWhiteSpace(configured))
        {
            var face = File.Exists(configured) ? TrueTypeFace.Open(configured) : null;
            if (face is not null)
            {
                return face;
            }
            Log.Warning($"The {kind} font file set in the settings ({configured}) cannot be used; falling back to fontconfig.");
        }
        return found is null ? null : TrueTypeFace.Open(found);
    }
}
